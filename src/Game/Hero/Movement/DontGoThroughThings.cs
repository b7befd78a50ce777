namespace Game.Hero;

/// <summary>Stops an airborne character short of whatever it passed through between two physics steps.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>After a longer gap between steps, the character has been put somewhere rather than moved there.</summary>
    private const float MinDeltaTime = 0.3f;
    private const float SpeedAfterHit = 5f;

    private static readonly Vector3 Offset = Vector3.UnitY;

    public LayerSet layerMask = LayerSet.All;

    /// <summary>The share of the collider's smallest extent by which it may stay in the surface.</summary>
    public float skinWidth = 0.1f;

    private Body myRigidbody = null!;
    private Collider myCollider = null!;
    private AnimationController controller = null!;
    private float partialExtent;
    private float previousTime;
    private Vector3 previousPosition;

    public void SetPrevPostion(Vector3 newPosition) => previousPosition = newPosition;

    public void SetPrevPostion() => previousPosition = Transform.Position;

    protected override void OnStart()
    {
        myRigidbody = Require<Body>();
        myCollider = Require<Collider>();
        controller = Require<AnimationController>();
        var extents = myCollider.Bounds.Extents;
        partialExtent = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)) * (1f - skinWidth);
        NotePlace();
    }

    protected override void OnPhysicsStep()
    {
        if (!controller.animOnGround && Clock.StepNow - previousTime < MinDeltaTime)
            Sweep(Transform.Position + Offset - previousPosition);
        NotePlace();
    }

    private void NotePlace() => (previousTime, previousPosition) = (Clock.StepNow, Transform.Position + Offset);

    private void Sweep(Vector3 movement)
    {
        if (!Space.CastRay(previousPosition, movement, out var hit, movement.Length(), layerMask))
            return;

        if (hit.Collider.IsTrigger)
        {
            hit.SceneObject.Send(nameof(OnTriggerEnter), myCollider);
            return;
        }

        Transform.Position = hit.Point - movement.Normalised * partialExtent;
        myRigidbody.Velocity = Vectors.ClampLength(myRigidbody.Velocity, SpeedAfterHit);
    }
}
