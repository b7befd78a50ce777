namespace Game.RobotGame;

/// <summary>Keeps a car from tumbling while it is high above the ground.</summary>
public sealed class SteerHelperCustom : Component
{
    /// <summary>Seconds in the air after which it reports ground for a moment.</summary>
    public int Threshold = 5;
    public float rayHeight = 10f;

    private Body rb = null!;
    private bool onGround = true;
    private Routine? GroundHelper;

    public bool GetGrounded() => onGround;

    protected override void OnEnable() => Get<DrivenCar>()?.StartEngine();

    protected override void OnStart() => rb = Require<Body>();

    protected override void OnPhysicsStep()
    {
        onGround = Space.CastRay(Transform.Position, Vector3.Down, rayHeight);
        if (onGround)
        {
            StopRoutine(GroundHelper);
            GroundHelper = null;
        }
        else
        {
            GroundHelper ??= StartRoutine(CountTimeInAir());
        }
        rb.Frozen = onGround ? Freeze.None : Freeze.Rotation;
    }

    private IEnumerator CountTimeInAir()
    {
        for (var seconds = 0; !onGround && seconds < Threshold; seconds++)
            yield return Wait.Seconds(1f);
        onGround = true;
    }
}
