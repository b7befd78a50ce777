/*
 * Holds the measurements and seat poses that come with a vehicle's detailed model, and picks the
 * skeleton to use for the player.
 */
namespace Game.City;

/// <summary>The detailed model of a vehicle, with its seat poses and measurements.</summary>
public class VehicleSpecific : Component
{
    public VehicleList Name;
    public Transform Skeleton = null!;
    public Transform SkeletonDead = null!;
    public Vector3 DriverStatusPosition;
    public Vector3 DriverStatusRotation;
    public Transform? PlayerOnlySkeleton;
    public Transform? PlayerOnlyDeadSkeleton;
    public Vector3 PlayerDriverStatusPosition;
    public Vector3 PlayerDriverStatusRotation;
    public float MaxLength = 3f;
    public float MaxHeight = 2f;
    public float MaxWidth = 2.5f;
    public bool HasRadio = true;
    public float forceGetOutAnimationLength = 3f;
    public int PullForce = 300_000;
    /// <summary>
    /// MotorcycleController drives with its own field of this name, not with this value.
    /// </summary>
    public int EngineTorque = 10_000;
    public int RotateForce = 10_000;
    public float BrakeTorque = 50f;
    public int SteerMaxAngle = 60;
    public Vector3 ArrowPosOffset;

    /// <summary>
    /// Falls back to the common skeleton when the model has none for the player alone, so callers
    /// need no check of their own.
    /// </summary>
    public Transform PlayerSkeleton => PlayerOnlySkeleton ?? Skeleton;

    public Transform PlayerDeadSkeleton => PlayerOnlyDeadSkeleton ?? SkeletonDead;
}
