/*
 * Scales the speeds read in OnStart rather than the current ones, so stacks do not compound and a
 * factor of 1 restores the saved values.
 */
namespace Game.Combat;

/// <summary>Makes the player faster on the ground, in the air and on walls.</summary>
public sealed class SpeedBurstCombo : ComboManager.BaseComboEffect
{
    public float SpeedPercentPerStack = 10f;

    private AnimationController? movement;
    private (Vector2 Ground, float Air, float Climbing) saved;

    /// <summary>
    /// Two stacks at 10 percent give a factor of 1.2.
    /// </summary>
    public override void AddStackEffect() => ScaleSpeeds(Boost(SpeedPercentPerStack));

    public override void ClearStacksEffects() => ScaleSpeeds(1f);

    protected override void OnStart()
    {
        base.OnStart();
        movement = Player.Require<AnimationController>();
        saved = (movement.SpeedMults, movement.airSpeed, movement.climbingSpeed);
    }

    private void ScaleSpeeds(float factor)
    {
        // The effect can be stopped before OnStart has found the controller, when there is nothing
        // to restore.
        if (movement == null)
            return;

        movement.SpeedMults = saved.Ground * factor;
        movement.airSpeed = saved.Air * factor;
        movement.climbingSpeed = saved.Climbing * factor;
    }
}
