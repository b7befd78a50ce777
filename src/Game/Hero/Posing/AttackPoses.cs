/*
 * Serves the AnimationController that owns it and keeps no state of its own: it reads the owner's
 * settings, input and look target. Look turns these into the animator's look goal and writes the
 * followed point back to owner.lookPos. HasRobotInFront and Smash are independent of it and of
 * each other, so the choice between blow and smash lies with the caller.
 */
namespace Game.Hero;

/// <summary>Where the hero looks, and the ground smash that stands in for a blow at nobody.</summary>
internal sealed class AttackPoses(AnimationController owner)
{
    private const float RobotReach = 4f;

    private Transform Transform => owner.Transform;

    public bool HasRobotInFront()
    {
        // The height is the length of the whole offset, not its Y: (0.3, 1.2, 0.4) gives 1.3.
        var height = PlayerManager.Instance.Player.NPCShootVectorOffset.Length();
        var start = Transform.Position + Vector3.UnitY * height;
        return Space.CastRay(
                start,
                Transform.Forward,
                out var hit,
                RobotReach,
                TargetManager.Instance.ShootingLayerMask
            ) && hit.SceneObject.Tag is "Player" or "Robot";
    }

    public void Smash()
    {
        if (owner.smashPrefab == null)
            return;

        var place = Transform.Position + Transform.ToWorldDirection(owner.smashOffset);
        Explosion.TakeAt(owner.smashPrefab, place).Init(owner.player, [owner.SceneObject]);
    }

    public void Look()
    {
        if (owner.mainAnimator == null || !owner.useIkLook)
            return;

        var settings = owner.advancedSettings;
        var (weights, offset) = (settings.IdlelookAtWeights, Vector2.Zero);
        if (owner.input.AttackState is { Aim: true } or { CanAttack: true })
        {
            weights = owner.IsSuperFlying ? settings.FlyAimlookAtWeights : settings.AimlookAtWeights;
            offset = PlayerManager.Instance.WeaponController.CurrentWeapon.Alive?.AimOffset ?? Vector2.Zero;
        }

        // Copied to the owner, so that he goes on looking at the last point once the target is
        // gone.
        if (owner.lookTarget != null)
            owner.lookPos = owner.lookTarget.Position;
        // StepIn is asked only when there is no target and the head bone is found; its answer is
        // used for this call and not stored.
        var lookPos =
            owner.lookTarget == null && HeadPoint() is { } head
                ? owner.StepIn.LookAtMark(head) ?? owner.lookPos
                : owner.lookPos;

        // Scaled by the distance, the offset is a fixed angle.
        var distance = Vector3.Distance(Transform.Position, lookPos);
        var look = owner.mainAnimator.Goals.Look;
        look.SetWeights(
            weights.weight,
            weights.bodyWeight,
            weights.headWeight,
            weights.eyesWeight,
            weights.clampWeight
        );
        // An offset of 0.1 moves the point by 1 at a distance of 10, and by 2 at 20.
        look.Position = lookPos + (Transform.Right * offset.X + Vector3.UnitY * offset.Y) * distance;
    }

    private Vector3? HeadPoint() => owner.mainAnimator?.GetBone(HumanBone.Head)?.Position;
}
