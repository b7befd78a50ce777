/*
 * Each physics step places the arrow by the driven vehicle, else the ragdoll's hips, else the
 * player, bobs it along its own forward axis and turns it to the marked target.
 */
namespace Game.Quests;

/// <summary>Bobs near the player and points at the marked quest's target. The quest manager switches it on.</summary>
public sealed class DirectionArrow : Component
{
    private const float BobDistance = 0.3f;
    private const float RagdollFollowRate = 5f;

    public Vector3 Shift;

    /// <summary>Radians per physics step.</summary>
    public float AnimSpeed = 0.4f;

    private float animValue;
    private Vector3 currShift;

    public void RefreshShift(Vector3 offset) => currShift = Shift + offset;

    protected override void OnStart() => RefreshShift(PlayerInteractionsManager.Instance.Player.NPCShootVectorOffset);

    protected override void OnPhysicsStep()
    {
        if (GameEventManager.Instance.MarkedTarget is not { } target)
        {
            // This stops the physics steps too, so the arrow cannot bring itself back.
            SceneObject.SetActive(false);
            return;
        }

        var position = NextPosition(Transform.Forward * MathF.Cos(animValue) * BobDistance);
        Transform.RecordStepPose(position, Rotation.Look(target.Position - position));

        animValue += AnimSpeed;
        // Cosine is -1 at both ends, so the wrap does not show; at 0.4 a step, one bob takes about
        // 16 steps.
        if (animValue > MathF.PI)
            animValue = -MathF.PI;
    }

    private Vector3 NextPosition(Vector3 bob)
    {
        var interactions = PlayerInteractionsManager.Instance;
        // Here the offset turns with the vehicle; on foot it keeps to the world's axes.
        if (interactions.IsDrivingAVehicle() && interactions.LastDrivableVehicle is { } vehicle)
            return vehicle.Transform.ToWorldPoint(vehicle.VehicleSpecificPrefab?.ArrowPosOffset ?? currShift) + bob;

        var player = interactions.Player;
        // Eased: a step of 0.02 s closes a tenth of the gap, which softens the tumbling.
        return player.GetRagdollHips().Alive is { } hips
            ? Vectors.Lerp(Transform.Position, hips.Position + Shift + bob, Clock.Step * RagdollFollowRate)
            : player.Transform.Position + currShift + bob;
    }
}
