/*
 * Copies the hero's state into the animator's parameters, one pass for each call of Write. The
 * pass goes from situation through steering, triggers and melee to ranged, and each step reads the
 * owner afresh. It also acts outside the parameters: it sets root motion and playback speed, the
 * owner's look IK and the crosshair. Only the melee flag and the melee speed are kept here between
 * passes.
 */
using P = Game.Hero.HeroParameters;

namespace Game.Hero;

/// <summary>Tells the animator the outcome of a step.</summary>
internal sealed class AnimatorFeed(AnimationController owner, AttackPoses attacks)
{
    private const float DampSeconds = 0.1f;
    private const float LeastMove = 0.1f;

    /// <summary>
    /// Set by a strike that is not a smash, and cleared by the first pass without a strike.
    /// </summary>
    private bool meleePerformed;

    /// <summary>
    /// Reaches the animator only in a pass that strikes without smashing, so a change made between
    /// blows waits for the next.
    /// </summary>
    public float MeleeSpeed { get; set; } = 1f;

    public void Write()
    {
        var animator = owner.mainAnimator;
        if (!animator.IsInitialised)
            return;

        WriteSituation(animator);
        WriteSteering(animator);
        WriteTriggers(animator);
        WriteMelee(animator, owner.input.AttackState);
        WriteRanged(animator, owner.input.AttackState);
    }

    private static void WriteRanged(Animator animator, AttackState attack)
    {
        animator.SetBool(P.RangedWeaponShoot, attack.RangedAttackState == RangedAttackState.Shoot);
        animator.SetInt(P.RangedWeaponType, (int)attack.RangedWeaponType);
        animator.SetBool(P.RangedWeaponRecharge, attack.RangedAttackState == RangedAttackState.Recharge);
    }

    private void WriteSituation(Animator animator)
    {
        animator.ApplyRootMotion = owner.animOnGround || owner.IsSuperFlying || owner.IsSwimming;
        animator.SetBool(P.Flying, owner.RopeShooting.Stage is RopeShootState.FlyStarting or RopeShootState.Flying);
        animator.SetBool(P.NearWall, owner.HasWall);
        animator.SetBool(P.Gliding, owner.IsGliding);
        animator.SetBool(P.UseSuperheroLandings, owner.useSuperheroLandings);
        animator.SetBool(P.IsFlying, owner.IsSuperFlying);
        animator.SetBool(P.OnGround, owner.animOnGround);
        // A swimmer counts as on water unless he is both a transformer and drowning; with no
        // player, swimming alone decides.
        animator.SetBool(
            P.IsOnWater,
            owner.IsSwimming && owner.player is not { IsTransformer: true, IsDrowning: true }
        );
        if (!owner.animOnGround && !owner.IsSwimming)
            animator.SetFloat(P.Jump, owner.velocity.Y);

        var settings = owner.advancedSettings;
        // The pattern matches whether or not he is drowning and only captures which; for anyone
        // but a transformer the multiplier is left as it was.
        if (owner.player is { IsTransformer: true, IsDrowning: var wades })
            animator.SetFloat(
                P.GroundedSpeedMultiplier,
                wades ? settings.UnderWaterSpeedMult : settings.DefaultSpeedMult
            );
    }

    private void WriteSteering(Animator animator)
    {
        var (forward, strafe) = (owner.GetForwardAmount(), owner.GetStrafeAmount());
        var aims = owner.input.AttackState.Aim;
        animator.SetBool(P.Strafe, aims);
        animator.SetFloat(P.StrafeDir, strafe);
        animator.SetFloat(P.Forward, forward, DampSeconds, Clock.Delta);
        animator.SetBool(P.Sprint, owner.input.sprint);
        // Judged on the undamped amounts: a forward of 0.1 is not yet moving, -0.2 is, and so is
        // the slightest strafe.
        animator.SetBool(P.IsMoving, strafe != 0f || MathF.Abs(forward) > LeastMove);
        if (!aims)
        {
            animator.SetFloat(
                P.Turn,
                owner.Locomotion.TurnAmount * owner.Flight.TurnAnimMult,
                DampSeconds,
                Clock.Delta
            );
            animator.SetBool(P.Crouch, owner.animState == AnimState.Crouch);
        }

        // Only the fraction of the cycle counts: 2.5 played with an offset of 0.25 gives 0.75, the
        // second half, so the leg value is -forward.
        var runCycle = Scalar.Repeat(
            animator.CurrentState().NormalisedTime + owner.advancedSettings.runCycleLegOffset,
            1f
        );
        if (owner.animOnGround)
            animator.SetFloat(P.JumpLeg, runCycle < 0.5f ? forward : -forward);

        // Without move input, or with a multiplier below 1, the speed set last stays in force.
        if (owner.animSpeedMultiplier >= 1f && owner.input.camMove != Vector3.Zero)
            animator.Speed = owner.animOnGround && !owner.IsSuperFlying ? owner.animSpeedMultiplier : 1f;
    }

    private void WriteTriggers(Animator animator)
    {
        // Death wins when both are asked for, and the opposite trigger is cleared so that it
        // cannot fire later.
        if (owner.input.die || owner.input.reset)
        {
            animator.SetTrigger(owner.input.die ? P.Die : P.Reset);
            animator.ResetTrigger(owner.input.die ? P.Reset : P.Die);
        }
        if (owner.Vaulting.TakeTrigger() is { } vault)
            animator.SetTrigger(vault);
    }

    private void WriteMelee(Animator animator, AttackState attack)
    {
        var strikes = attack.MeleeAttackState != MeleeAttackState.None;
        var smashes = strikes && owner.smashPrefab != null && !attacks.HasRobotInFront();
        owner.useIkLook = !smashes;
        animator.SetBool(P.DoSmash, smashes);
        animator.SetBool(P.DoMelee, strikes && !smashes);

        // The first pass after such a strike stops here, so the crosshair stays hidden for one
        // pass more.
        if (!strikes && meleePerformed)
        {
            meleePerformed = false;
            return;
        }

        TargetManager.Instance.HideCrosshair = strikes;
        if (smashes)
            return;

        animator.SetInt(P.MeleeWeaponType, (int)attack.MeleeWeaponType);
        if (!strikes)
            return;

        meleePerformed = true;
        animator.SetFloat(P.MeleeWeaponAttackSpeed, MeleeSpeed);
        animator.SetInt(P.Melee, (int)attack.MeleeAttackState);
    }
}
