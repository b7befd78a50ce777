/*
 * Starts a routine that checks every two seconds whether any object in toFollow is within
 * distanceToOn, and shows or hides the first child to match; the touch sound does not depend on
 * that check.
 */
namespace Game.RobotGame;

/// <summary>Shows its first child only while the car or the robot is near, and sounds when the player touches it.</summary>
public sealed class TurnOnInVicinity : Component
{
    private static readonly Wait CheckPeriod = Wait.Seconds(2f);

    public SoundSource? audiosource;
    public SoundClip? audioclip;
    public float distanceToOn = 50f;
    public List<SceneObject> toFollow = [];

    protected override void OnStart()
    {
        // Adds to what the list already holds, so objects set there beforehand count too.
        toFollow.AddRange(PlayerManager.instance.car, PlayerManager.instance.robot);
        StartRoutine(Check(Transform.Children[0].SceneObject));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag.Contains(GlobalStringsContainer.PlayerTag, StringComparison.Ordinal))
            audiosource?.PlayOneShot(audioclip);
    }

    private IEnumerator Check(SceneObject objectToDisable)
    {
        while (true)
        {
            objectToDisable.SetActive(false);
            objectToDisable.SetActive(toFollow.Exists(IsNear));
            yield return CheckPeriod;
        }
    }

    /// <summary>
    /// The limit itself is outside: with the default, 49.9 is near and 50 is not.
    /// </summary>
    private bool IsNear(SceneObject form) =>
        Vector3.Distance(form.Transform.Position, Transform.Position) < distanceToOn;
}
