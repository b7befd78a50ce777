namespace Game.Quests;

/// <summary>
/// Stands a marker's column of light on the ground under its trigger, wherever that has been put, and widens it with the
/// camera's distance, so that a far goal still shows over the roofs between.
/// </summary>
public sealed class MarkerColumn : Component
{
    /// <summary>Metres up and down; with no ground so near, the column starts in the air.</summary>
    private const float Reach = 1.2f;

    /// <summary>Metres from the camera. Closer, the column keeps its own width; farther, it keeps its width on screen.</summary>
    public float KeepsWidthWithin = 20f;

    /// <summary>Of the column's mesh.</summary>
    public float Radius = 1f;
    public LayerSet Ground;
    public SphereCollider? AsWideAs;

    private Vector3? fittedAt;
    private float shownWidening;

    protected override void OnEnable() => (fittedAt, shownWidening) = (null, 0f);

    protected override void OnLateFrame()
    {
        var place = Transform.Parent!.Position;
        var widening = Widening(place);
        if (place == fittedAt && widening == shownWidening)
            return;

        if (place != fittedAt)
        {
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
        }

        shownWidening = widening;
        var width = (AsWideAs != null ? AsWideAs.Radius / Radius : 1f) * widening;
        Transform.LocalScale = new(width, 1f, width);
    }

    /// <summary>In steps of a tenth, so that a walk towards the column does not rescale it every frame.</summary>
    private float Widening(Vector3 place)
    {
        if (Camera.Main.Alive is not { } view)
            return 1f;
        var distance = (view.Transform.Position - place).Flat.Length();
        return MathF.Max(1f, MathF.Round(distance / KeepsWidthWithin, 1));
    }
}
