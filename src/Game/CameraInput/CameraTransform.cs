namespace Game.CameraInput;

/// <summary>The pose shown during a change of mode, on its way to the pose that the new mode sets.</summary>
internal struct CameraTransform(Camera camera)
{
    private const float FovSmoothTime = 0.05f;
    private const float Tolerance = 0.001f;
    private const float SameRotationDot = 0.999999f;

    private Vector3 pos = camera.Transform.Position;
    private Quaternion rot = camera.Transform.Rotation;
    private float fov = camera.FieldOfView;
    private Vector3 posVel;
    private Vector3 rotVel;
    private float fovVel;
    private float timeout;
    private float speedRatio = 1f;

    /// <summary>Moves the blended pose along with what the camera follows.</summary>
    public void Carry(Vector3 travel) => pos += travel;

    /// <summary>Replaces the camera's pose by the blended one. True while the blend goes on.</summary>
    public bool Interpolate(Camera cam, float speed, float timeMax)
    {
        var view = cam.Transform;
        var smoothTime = speed * speedRatio;
        pos = Vectors.SmoothDamp(pos, view.Position, ref posVel, smoothTime);
        TurnTowards(view.Angles, smoothTime);
        fov = Scalar.SmoothDamp(fov, cam.FieldOfView, ref fovVel, FovSmoothTime);

        var hasArrived =
            Vector3.DistanceSquared(view.Position, pos) < Tolerance
            && MathF.Abs(Quaternion.Dot(view.Rotation, rot)) > SameRotationDot
            && MathF.Abs(cam.FieldOfView - fov) < Tolerance;

        timeout += Clock.Delta;
        speedRatio = 1f - Interpolation.Progress(timeout, timeMax);
        view.SetPose(pos, rot);
        cam.FieldOfView = fov;
        return !hasArrived;
    }

    private void TurnTowards(Vector3 wanted, float smoothTime)
    {
        var angles = rot.Angles;
        angles.X = Scalar.SmoothDampAngle(angles.X, wanted.X, ref rotVel.X, smoothTime);
        angles.Y = Scalar.SmoothDampAngle(angles.Y, wanted.Y, ref rotVel.Y, smoothTime);
        angles.Z = Scalar.SmoothDampAngle(angles.Z, wanted.Z, ref rotVel.Z, smoothTime);
        if (angles.IsNumber)
            rot = Rotation.Euler(angles);
        CameraMath.CorrectRotationUp(ref rot);
    }
}
