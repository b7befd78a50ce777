namespace Game.Quests;

/// <summary>Stands a marker's column of light on the ground under its trigger, wherever that has been put.</summary>
public sealed class MarkerColumn : Component
{
    /// <summary>Metres up and down; with no ground so near, the column starts in the air.</summary>
    private const float Reach = 1.2f;

    /// <summary>Of the column's mesh.</summary>
    public float Radius = 1f;
    public LayerSet Ground;
    public SphereCollider? AsWideAs;

    private Vector3? fittedAt;

    protected override void OnEnable() => fittedAt = null;

    protected override void OnLateFrame()
    {
        var place = Transform.Parent!.Position;
        if (place == fittedAt)
            return;

        fittedAt = place;
        var isGrounded = Space.CastRay(
            place + Vector3.Up * Reach,
            Vector3.Down,
            out var hit,
            2f * Reach,
            Ground,
            triggers: false
        );
        Transform.Position = isGrounded ? hit.Point : place;
        if (AsWideAs != null)
            Transform.LocalScale = new(AsWideAs.Radius / Radius, 1f, AsWideAs.Radius / Radius);
    }
}
