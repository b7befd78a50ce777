namespace Game.RobotGame;

/// <summary>The flying forms' chase camera, with their health bar.</summary>
public sealed class FlightView : Component
{
    public SceneObject? Target;

    /// <summary>The view adds its own object when it wakes.</summary>
    public SceneObject[] Cameras = [];
    public int indexCamera;
    public float FollowSpeedMult;
    public float TurnSpeedMult;

    /// <summary>Metres that it looks ahead of the target, the weight of the target's up, and metres behind.</summary>
    public Vector3 Offset;

    /// <summary>What the camera draws in towards the form to keep out of.</summary>
    public LayerSet Obstacles;

    [Required]
    public Picture health = null!;

    private Vector3 positionTargetUp;
    private CameraBoom boom;

    public void SwitchCameras()
    {
        indexCamera = (indexCamera + 1) % Cameras.Length;
        foreach (var camera in Cameras)
            Use(camera, false);
        Use(Cameras[indexCamera], true);
    }

    // Scenes may bind these; they have no effect.
    public void Fire() { }

    public void SwitchCams() { }

    protected override void OnCreate() => Cameras = [.. Cameras, SceneObject];

    /// <summary>Starts behind the form, rather than sweep across the town from where the last flight ended.</summary>
    protected override void OnEnable()
    {
        if (Target == null)
            return;

        var form = Target.Transform;
        positionTargetUp = form.Up * Offset.Y - form.Forward;
        Transform.Position = form.Position + positionTargetUp * Offset.Z;
        Transform.LookAt(form.Position + form.Forward * Offset.X);
    }

    protected override void OnPhysicsStep()
    {
        if (Target == null)
            return;

        var (form, from) = (Target.Transform, Transform.Position);
        var facing = Rotation.Look(form.Position + form.Forward * Offset.X - from);
        positionTargetUp = Vectors.Lerp(
            positionTargetUp,
            form.Up * Offset.Y - form.Forward,
            Clock.Step * TurnSpeedMult
        );
        var wanted = form.Position + positionTargetUp * Offset.Z;
        var share = Clock.Step * Vector3.Distance(from, wanted) * FollowSpeedMult;
        var trailing = Vectors.Lerp(from, wanted, share) - form.Position;
        Transform.RecordStepPose(boom.Reach(form.Position, trailing, Obstacles), facing);
    }

    protected override void OnFrame()
    {
        Target.Alive?.Get<PlayerHealthBike>()?.EaseBar(health);
        foreach (var camera in Cameras)
            if (camera.Get<Camera>() is { Enabled: true })
                return;
        Use(SceneObject, true);
    }

    private static void Use(SceneObject camera, bool used)
    {
        camera.Get<Camera>()?.Enabled = used;
        camera.Get<SoundListener>()?.Enabled = used;
    }
}
