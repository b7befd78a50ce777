/*
 * Places a wheel's visible model at the pose its collider reports on each frame, and separately
 * adjusts the collider's radius from physics steps through a throttled callback. The radius
 * measured at creation is the resting size to which both the slow update and ResetWheelCollider
 * return.
 */
namespace Game.City;

/// <summary>Keeps a wheel's model on its collider, and lets the collider reach for the ground while airborne.</summary>
public sealed class SimpleWheelController : Component
{
    private const float MaxGrowth = 1.5f;

    public WheelCollider Wheel = null!;
    public SceneObject? WheelModel;

    /// <summary>The end of a two-wheeler's fork.</summary>
    public SceneObject? WheelPoint;
    public bool IsBikeWheel;

    private float startWheelRadius;
    private SlowUpdateProc slowUpdateProc = null!;

    public void ResetWheelCollider() => Wheel.Radius = startWheelRadius;

    protected override void OnCreate()
    {
        Wheel ??= Require<WheelCollider>();
        if (WheelModel == null && Transform.ChildCount > 0)
            WheelModel = Transform.Children[0].SceneObject;
        startWheelRadius = Wheel.Radius;
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, 0.1f);
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnFrame()
    {
        if (WheelModel == null)
            return;

        Wheel.GetHubPose(out var position, out var rotation);
        // On a bike only the height comes from the collider; the other two coordinates follow the
        // fork's end, so the wheel stays in the fork.
        if (IsBikeWheel && WheelPoint != null)
            position = WheelPoint.Transform.Position with { Y = position.Y };
        WheelModel.Transform.SetPose(position, rotation);
    }

    private void SlowUpdate()
    {
        // Growth stops once the radius reaches 1.5 times the resting one, so 0.4 grows to about
        // 0.6. Shrinking is twice as quick and clamped, so it cannot undershoot.
        if (Wheel.IsGrounded && Wheel.Radius > startWheelRadius)
            Wheel.Radius = MathF.Max(startWheelRadius, Wheel.Radius - 2f * Clock.Step);
        else if (!Wheel.IsGrounded && Wheel.Radius < startWheelRadius * MaxGrowth)
            Wheel.Radius += Clock.Step;
    }
}
