/*
 * Blends the player's skeleton into the rider's pose, plays the mounting animation and only then
 * lets BikeController take input. BikeController calls Init and DeInit; between them, the first
 * frame in which the player counts as in the vehicle starts TakeSeat. That routine raises
 * isTweaking, and OnLateFrame runs the blend until its time is up.
 */
namespace Game.City;

/// <summary>Seats the rider on a bicycle, then feeds the ride to the bicycle's animator.</summary>
public sealed class BikeAnimatorController : Component
{
    private const float MaxAnimatorSpeed = 4f;
    private const float TweakingTimeout = 0.3f;

    /// <summary>Seconds between mounting and sitting.</summary>
    public float TimeToSit;

    private Animator? animator;
    private BikeController bikeController = null!;
    /// <summary>
    /// Lets TakeSeat start only once in each ride; DeInit clears it for the next.
    /// </summary>
    private bool sit;
    private bool isTweaking;
    private float tweakingTimer;

    public void Init(Animator bicycle)
    {
        tweakingTimer = 0f;
        bikeController = Require<BikeController>();
        // Blocks pedalling and steering until TakeSeat clears it, once the rider sits.
        bikeController.crashed = true;
        animator = bicycle;
        animator.Enabled = true;
    }

    public void DeInit()
    {
        animator?.Rebind();
        animator?.Enabled = false;
        animator = null;
        sit = false;
        isTweaking = false;
    }

    protected override void OnFrame()
    {
        if (animator == null)
            return;

        if (!sit && PlayerInteractionsManager.Instance.inVehicle)
        {
            sit = true;
            StartRoutine(TakeSeat(animator));
        }

        // Maps steering from -1..1 to 0..1, so straight ahead is 0.5.
        animator.SetFloat("Steer", (bikeController.steerInput + 1f) / 2f);
        animator.SetInt("Direction", (int)bikeController.MotorInput);
        // Scaled so that top speed reads 4: 90 out of 180 gives 2.
        animator.SetFloat("Speed", bikeController.Speed * MaxAnimatorSpeed / bikeController.maxSpeed);
        animator.SetBool("Revers", bikeController.reversing);
    }

    protected override void OnLateFrame()
    {
        if (!isTweaking)
            return;

        var interactions = PlayerInteractionsManager.Instance;
        tweakingTimer += Clock.Delta;
        interactions.TweakingSkeleton(interactions.CharacterHips, interactions.DriverHips, tweakingTimer);
        if (tweakingTimer < TweakingTimeout)
            return;

        interactions.SwitchSkeletons(true, true);
        isTweaking = false;
        tweakingTimer = 0f;
    }

    private IEnumerator TakeSeat(Animator bicycle)
    {
        isTweaking = true;

        // The blend ends in a rebind, which would forget a flag set before it.
        yield return Wait.Seconds(2f * Clock.Delta + TweakingTimeout);
        bicycle.SetBool("Enter", true);
        yield return Wait.Seconds(TimeToSit);
        bicycle.SetBool("Sit", true);
        bikeController.crashed = false;
    }
}
