using System.Collections;

namespace Game.City;

/// <summary>
/// A prop that stands fast until it is hit hard, and stands again once its sector has been away, or, where it is told
/// to, once it has lain out of sight for a while.
/// </summary>
public sealed class PseudoDynamicObject : Component
{
    private const float RigidbodyClampSpeedPeriod = 5f;

    public int BodyMass = 100;

    /// <summary>Newton-seconds that it withstands.</summary>
    public float StayImpulse = 1000f;
    public float MaxVelocity = 75f;
    public bool isAnimated;
    public bool IsDebug;

    /// <summary>
    /// Seconds of game time that it may lie loose out of every camera's sight before it stands again at its place; 0
    /// leaves it down until its sector is away. A post fallen across a road would otherwise bar it for good.
    /// </summary>
    public float StandsAgainUnseenAfter;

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
            if (StandsAgainUnseenAfter > 0f)
                StartRoutine(StandAgainUnseen());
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

        StandAgain();
    }

    private void StandAgain()
    {
        StopAllRoutines();
        if (ownRigidbody != null)
            ownRigidbody.DestroyNow();
        ownRigidbody = null;
        Transform.SetPose(initialPosition, initialRotation);
        SetAnimating(true);
    }

    private IEnumerator StandAgainUnseen()
    {
        var view = GetInChildren<View>();
        for (var unseen = 0f; unseen < StandsAgainUnseenAfter || !IsPlaceFree(); )
        {
            yield return null;
            unseen = view is { IsVisible: true } ? 0f : unseen + Clock.Delta;
        }
        StandAgain();
    }

    /// <summary>Whether nothing that moves stands where it stood, which it would otherwise come up inside.</summary>
    private bool IsPlaceFree()
    {
        if (Get<BoxCollider>() is not { } box)
            return true;

        var movers = LayerSet.Of(VehicleLayers.BigDynamic, VehicleLayers.Character, VehicleLayers.SmallDynamic);
        // Short of the ground that it stood on.
        var halfSize = Vector3.Max(box.Size / 2f - new Vector3(0.05f), Vector3.Zero);
        var centre = initialPosition + initialRotation * box.Centre;
        foreach (var other in Space.OverlapBox(centre, halfSize, initialRotation, movers, triggers: false))
        {
            if (other.SceneObject != SceneObject)
                return false;
        }
        return true;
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
