/*
 * Turns one "Destroy" event into a delayed explosion. Begin starts a routine that waits a random
 * moment, plays a sound at a random pitch, jolts the object for 1 to 3 seconds, then puts the
 * explosion in its place.
 */
namespace Game.RobotGame.NamedEvents;

/// <summary>On the event "Destroy", shudders for a while and then blows up.</summary>
public sealed class SelfDestruct : Component
{
    private const string EventName = "Destroy";
    private const float DegreesPerShake = 100f;

    [Required]
    public SceneObject explosion = null!;
    public float shake = 0.2f;

    private SoundSource source = null!;

    /// <summary>
    /// Drawn anew at each read, so the two axes and the turn differ. A shake of 0.2 turns up to 0.2
    /// * 100 = 20 degrees either way.
    /// </summary>
    private float Jolt => Chance.Range(-shake, shake);

    protected override void OnCreate() => source = Require<SoundSource>();

    protected override void OnEnable() => EventManager.StartListening(EventName, Begin);

    protected override void OnDisable() => EventManager.StopListening(EventName, Begin);

    private void Begin()
    {
        // A second "Destroy" during the shudder would otherwise start another routine.
        EventManager.StopListening(EventName, Begin);
        StartRoutine(ShudderAndExplode());
    }

    private IEnumerator ShudderAndExplode()
    {
        yield return Wait.Seconds(Chance.Value);
        source.Pitch = Chance.Range(0.75f, 1.75f);
        source.Play();

        for (var end = Clock.Now + Chance.Range(1f, 3f); Clock.Now < end; )
        {
            Transform.MoveLocal(new(Jolt, 0f, Jolt));
            Transform.RotateLocal(0f, Jolt * DegreesPerShake, 0f);
            yield return null;
        }
        Template.Copy(explosion, Transform.Position, Transform.Rotation);
        SceneObject.Destroy();
    }
}
