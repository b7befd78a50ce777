/*
 * Turns its object round a point while the right mouse button is held, and zooms with the wheel.
 * OnStart reads the starting angles and copies the target's position once, so the orbit stays
 * there if the target moves later. OnLateFrame then updates the angles and the distance and sets
 * the whole pose from them.
 */
namespace Game.CameraInput;

/// <summary>Lets the right mouse button and the wheel orbit its object round a fixed point, without the camera manager.</summary>
public sealed class CameraOrbit : Component
{
    private const float WheelStep = 5f;

    public Transform? target;
    public float distance = 2f;
    public float xSpeed = 5f;
    public float ySpeed = 5f;
    public float yMinLimit = -90f;
    public float yMaxLimit = 90f;
    public float distanceMin = 2f;
    public float distanceMax = 10f;

    private Vector3 fixedPosition;
    private float rotationYAxis;
    private float rotationXAxis;

    /// <summary>
    /// Takes off at most one full turn before clamping: with limits of -90 and 90, 370 becomes 10,
    /// while -460 becomes -100 and so ends at -90.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (MathF.Abs(angle) > 360f)
            angle -= MathF.CopySign(360f, angle);
        return Scalar.Clamp(angle, min, max);
    }

    protected override void OnStart()
    {
        (rotationXAxis, rotationYAxis) = (Scalar.DeltaAngle(0f, Transform.Angles.X), Transform.Angles.Y);
        if (TryGet<Body>(out var body))
            body.Frozen |= Freeze.Rotation;
        if (target != null)
            fixedPosition = target.Position;
    }

    protected override void OnLateFrame()
    {
        if (target == null)
            return;

        if (Keyboard.IsHeld(Key.MouseRight))
        {
            rotationYAxis += xSpeed * DeviceBindings.MouseAxes.X * distance;
            rotationXAxis = ClampAngle(rotationXAxis - ySpeed * DeviceBindings.MouseAxes.Y, yMinLimit, yMaxLimit);
        }

        distance = Scalar.Clamp(distance - DeviceBindings.GetAxis("Mouse Wheel") * WheelStep, distanceMin, distanceMax);
        var rotation = Rotation.Euler(rotationXAxis, rotationYAxis, 0f);
        // Standing back along its own view axis keeps the fixed point straight ahead at any angle.
        Transform.SetPose(fixedPosition + rotation * (Vector3.Back * distance), rotation);
    }
}
