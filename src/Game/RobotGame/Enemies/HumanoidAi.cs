/*
 * Adds animator flags, a hit reaction and a kill reward to the shared Enemy behaviour. OnStart
 * schedules the sight test, while OnFrame separately keeps a target and passes it to Decide along
 * with the hit flag. Move, Stop and Attack run the base action first and then pick one animator
 * flag through Animate. TakeDamage lowers the health and leaves Dead to judge whether the hit was
 * fatal.
 */
namespace Game.RobotGame;

/// <summary>An enemy robot driven by an animator. It looks for the player once a second.</summary>
public sealed class HumanoidAi : Enemy
{
    private const int KillCoins = 100;

    public bool useIK;
    public bool userightIk;
    public bool useLeftIk;
    public Transform? leftHandIk;
    public Transform? rightHandIk;

    /// <summary>Once hit, it shoots from any distance.</summary>
    public bool ifFollowOnHit;

    [Required]
    public SceneObject bloodParticle = null!;

    [Required]
    public Transform bloodParticlePosition = null!;

    private bool hitted;

    /// <summary>An angle outside the range, also when taken a turn round, becomes the nearer limit.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle >= min && angle <= max)
            return angle;
        // With limits -30 and 30, an angle of 350 shifts to -10 and is accepted. An angle of 100
        // shifts to -260 and fails, so the shorter way round decides: 130 degrees to min, 70 to
        // max, giving 30. A tie goes to max.
        var shifted =
            angle
            + (
                min > 0f ? 360f
                : min < 0f && max > 0f ? -360f
                : 0f
            );
        if (shifted >= min && shifted <= max)
            return shifted;
        return MathF.Abs(Scalar.DeltaAngle(angle, min)) < MathF.Abs(Scalar.DeltaAngle(angle, max)) ? min : max;
    }

    public void TakeDamage(int amount)
    {
        // Dead reads the health, so the subtraction comes first. Blood is shown only for a hit
        // that it survives.
        currentHealth -= amount;
        hitted |= ifFollowOnHit;
        Dead();
        if (!isDead)
            Template.Copy(bloodParticle, bloodParticlePosition.Position, Quaternion.Identity);
    }

    public override void Move(NavigationAgent? legs, Transform? towards)
    {
        base.Move(legs, towards);
        Animate(TelkConstantManager.walk);
    }

    public override void Stop(NavigationAgent? legs)
    {
        base.Stop(legs);
        Animate(TelkConstantManager.idle);
    }

    public override void Attack()
    {
        base.Attack();
        Animate(TelkConstantManager.shoot);
    }

    public override void Dead()
    {
        if (currentHealth > 0)
            return;
        // The flag is read before the base call, so a body already marked dead pays no more coins.
        if (!isDead)
            PrefsMgr.COINS += KillCoins;
        base.Dead();
        humanoidAnimator.Alive?.SetBool(TelkConstantManager.dead, true);
    }

    protected override void OnStart()
    {
        ComeIntoPlay();
        CallRepeating(TestSight, firstAfter: 2f, period: 1f);
    }

    protected override void OnFrame()
    {
        if (isDead)
            return;
        // Changing form hides the old one, so an inactive target is exchanged for the player's
        // present form.
        if (target == null || !target.IsActive)
            target = PlayerManager.instance.currentPlayer;
        if (target != null)
            Decide(target, provoked: hitted);
    }

    protected override void OnPose(int layer)
    {
        // Both hand targets must be set, even when only one hand is to reach.
        if (!useIK || isDead || leftHandIk == null || rightHandIk == null || humanoidAnimator == null)
            return;
        if (useLeftIk)
            humanoidAnimator.Goals.LeftHand.Reach(leftHandIk);
        if (userightIk)
            humanoidAnimator.Goals.RightHand.Reach(rightHandIk);
    }

    private void Animate(string state)
    {
        // The dead flag is not in the list below, so a change of action leaves it alone.
        animatorStae = state;
        foreach (
            var flag in (ReadOnlySpan<string>)
                [TelkConstantManager.idle, TelkConstantManager.walk, TelkConstantManager.shoot]
        )
            humanoidAnimator.Alive?.SetBool(flag, flag == state);
    }
}
