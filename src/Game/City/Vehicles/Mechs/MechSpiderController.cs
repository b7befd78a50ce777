/*
 * Each physics step casts a ray from the hull along its own down axis and works out the rotation
 * that would set the hull flat on the surface it hits. Each frame then eases the hull towards that
 * stored rotation and turns the top part by the camera.
 */
namespace Game.City;

/// <summary>The spider mech, which lies flat on whatever it walks over and turns its top with the camera.</summary>
public sealed class MechSpiderController : MechController
{
    private const float RayDistance = 2f;
    private const float CameraOffset = -100f;
    private const float AlignRate = 5f;

    private Quaternion targetRotation = Quaternion.Identity;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;

        var hull = MainRigidbody.Transform;
        targetRotation = Space.CastRay(hull.Position, -hull.Up, out var hit, RayDistance, GroundMask)
            ? Rotation.FromTo(hull.Up, hit.Normal) * hull.Rotation
            : Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;

        var hull = MainRigidbody.Transform;
        hull.Rotation = Rotation.Lerp(hull.Rotation, targetRotation, AlignRate * Clock.Delta);
        // The offset is negative, so the point looked at lies 100 units behind the camera.
        var eye = CameraManager.Instance.MirelCamera.Transform;
        (DrivableVehicle as DrivableMech)?.rotatedPart?.Transform.LookAt(eye.Position + eye.Forward * CameraOffset);
    }
}
