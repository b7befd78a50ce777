namespace Game.CameraInput;

/// <summary>Tells the camera modes how far the point looked at may leave the head, and the camera that point.</summary>
[Order(-820)]
public sealed class CameraCollision : Component
{
    private const float DistanceToSwitchNearClipPlanes = 2f;
    private const float LowDistanceNearClipPlanes = 0.07f;

    private Config config = null!;
    private TargetCollision targetCollision = null!;
    private SimpleCollision simpleCollision = null!;
    private SphericalCollision sphericalCollision = null!;
    private VolumetricCollision volumetricCollision = null!;
    private WallGuard wallGuard = null!;
    private float standardNearClip;
    private float givenNearClip;

    public static CameraCollision Instance { get; private set; } = null!;

    public bool IsAvoidingObstacles { get; private set; } = true;

    /// <param name="collisionTarget">The free share of the way from the head to the point looked at.</param>
    /// <param name="collisionDistance">How far back from there the camera may stand.</param>
    public void ProcessCollision(
        Vector3 cameraTarget,
        Vector3 targetHead,
        Vector3 dir,
        float distance,
        out float collisionTarget,
        out float collisionDistance
    )
    {
        (collisionTarget, collisionDistance) = (1f, distance);
        if (IsAvoidingObstacles)
        {
            collisionTarget = targetCollision.CalculateTarget(targetHead, cameraTarget);
            var algorithm = GetCollisionAlgorithm(config.GetSelection("CollisionAlgorithm")) ?? simpleCollision;
            collisionDistance = algorithm.Process(
                Vectors.Lerp(targetHead, cameraTarget, collisionTarget),
                dir,
                distance
            );
        }
        ControllCameraNearClipPlanes(collisionDistance);
    }

    /// <summary>Holds the view, as it stands this frame, out of the walls round the hero.</summary>
    public void KeepOutOfWall(Transform view, Vector3 head, ref Vector3 cameraTarget, float distance, float wanted)
    {
        if (IsAvoidingObstacles)
            wallGuard.Hold(view, head, ref cameraTarget, distance, wanted);
    }

    /// <summary>Holds the view of a vehicle, as it stands this frame, out of the walls round it.</summary>
    public void StopShortOfWall(Transform view, Vector3 head, ref Vector3 cameraTarget, float distance, float wanted)
    {
        if (IsAvoidingObstacles)
            wallGuard.StopShort(view, head, ref cameraTarget, distance, wanted);
    }

    public void ControllCameraNearClipPlanes(float collisionDistance)
    {
        var nearClip =
            collisionDistance >= DistanceToSwitchNearClipPlanes ? standardNearClip : LowDistanceNearClipPlanes;
        if (nearClip != givenNearClip)
            CameraManager.Instance.MirelCamera.NearClip = givenNearClip = nearClip;
    }

    public ViewCollision? GetCollisionAlgorithm(string? algorithm) =>
        algorithm switch
        {
            "Simple" => simpleCollision,
            "Spherical" => sphericalCollision,
            "Volumetric" => volumetricCollision,
            _ => null,
        };

    public ViewCollision.CollisionClass GetCollisionClass(Collider coll) =>
        ViewCollision.GetCollisionClass(coll, config);

    public void SetCollisionConfig(string modeName) => config.SetCameraMode(modeName);

    public void Enable(bool status) => IsAvoidingObstacles = status;

    public float GetRaycastTolerance() => config.GetFloat("RaycastTolerance");

    public float GetClipSpeed() => config.GetFloat("ClipSpeed");

    public float GetTargetClipSpeed() => config.GetFloat("TargetClipSpeed");

    public float GetReturnSpeed() => config.GetFloat("ReturnSpeed");

    public float GetReturnTargetSpeed() => config.GetFloat("ReturnTargetSpeed");

    public float GetHeadOffset() => config.GetFloat("HeadOffset");

    protected override void OnCreate()
    {
        Instance = this;
        config = Require<CollisionConfig>().Loaded();
        (targetCollision, simpleCollision) = (new(config), new(config));
        (sphericalCollision, volumetricCollision) = (new(config), new(config));
        wallGuard = new(config);
        standardNearClip = config.GetFloat("NearClipPlane");
    }

    protected override void OnStart() => ControllCameraNearClipPlanes(DistanceToSwitchNearClipPlanes);

    protected override void OnFrame() => config.Step();
}
