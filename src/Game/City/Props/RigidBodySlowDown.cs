/*
 * Holds a loose body to its parent with two corrections a frame: one for its velocity, one for its
 * distance. OnStart measures the rest distance once, so the object must stand in its rest place by
 * then.
 */
namespace Game.City;

/// <summary>Keeps a loose child body from being torn away from its parent.</summary>
public sealed class RigidBodySlowDown : Component
{
    private const float MaxStretch = 1.5f;

    /// <summary>Relative to the main body.</summary>
    public float MaxSpeed = 3f;

    [Required]
    public Body MainRigidbody = null!;

    private Body? body;
    private Transform? parent;

    public float StartDistanceToParant { get; private set; }

    protected override void OnStart()
    {
        body = Get<Body>();
        parent = Transform.Parent;
        if (parent != null)
            StartDistanceToParant = Vector3.Distance(Transform.Position, parent.Position);
    }

    protected override void OnFrame()
    {
        if (body != null && Vector3.Distance(MainRigidbody.Velocity, body.Velocity) > MaxSpeed)
            body.Velocity = MainRigidbody.Velocity;
        if (
            parent == null
            || Vector3.Distance(Transform.Position, parent.Position) <= MaxStretch * StartDistanceToParant
        )
            return;

        // The direction from the parent is kept and only the length is reset. With a starting
        // distance of 2, an object 3.5 away goes back to 2, while one exactly 3 away is left
        // alone.
        body?.Sleep();
        Transform.Position =
            parent.Position + (Transform.Position - parent.Position).Normalised * StartDistanceToParant;
        body?.Wake();
    }
}
