using System.Collections;

namespace Game.City;

/// <summary>A prop that stands fast until it is hit hard, and stands again once its sector has been away.</summary>
public sealed class PseudoDynamicObject : Component
{
    private const float RigidbodyClampSpeedPeriod = 5f;

    public int BodyMass = 100;

    /// <summary>Newton-seconds that it withstands.</summary>
    public float StayImpulse = 1000f;
    public float MaxVelocity = 75f;
    public bool isAnimated;
    public bool IsDebug;

    private Vector3 initialPosition;
    private Quaternion initialRotation;
    private Body? ownRigidbody;

    /// <summary>Knocks the prop loose, with an impulse and an angular impulse.</summary>
    public void ReplaceOnDynamic(Vector3 force = default, Vector3 torque = default)
    {
        SetAnimating(false);
        if (ownRigidbody == null)
        {
            if (!IsActive || Get<Body>() != null)
                return;
            ownRigidbody = SceneObject.Add(new Body { Mass = BodyMass });
            StartRoutine(ClampSpeed(ownRigidbody));
        }

        ownRigidbody.AddForce(force, Push.Impulse);
        ownRigidbody.AddTorque(torque, Push.Impulse);
    }

    protected override void OnCreate()
    {
        (initialPosition, initialRotation) = (Transform.Position, Transform.Rotation);
        Get<MeshCollider>()?.IsConvex = true;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (ownRigidbody != null || collision.Body is not { } other)
            return;

        var impulse = collision.Impulse.Length();
        if (IsDebug)
            Log.Info($"PDO collision impule = {impulse}");
        if (impulse < StayImpulse)
            return;

        // The prop has just stopped the other body like a wall; give it its speed back.
        other.Velocity = collision.RelativeVelocity;
        ReplaceOnDynamic();
    }

    protected override void OnDisable()
    {
        if (ownRigidbody == null || SceneObject.IsActive)
            return;

        StopAllRoutines();
        ownRigidbody.DestroyNow();
        ownRigidbody = null;
        Transform.SetPose(initialPosition, initialRotation);
        SetAnimating(true);
    }

    private void SetAnimating(bool isOn)
    {
        if (isAnimated)
            Get<ClipPlayer>()?.Enabled = isOn;
    }

    private IEnumerator ClampSpeed(Body body)
    {
        for (var left = RigidbodyClampSpeedPeriod; left > 0f; left -= Clock.Delta)
        {
            yield return Wait.EndOfFrame;
            if (body.Velocity.Length() > MaxVelocity)
                body.Velocity = Vectors.ClampLength(body.Velocity, MaxVelocity);
        }
    }
}
