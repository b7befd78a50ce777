namespace Game.Quests;

/// <summary>
/// Stands a marker's column of light on the ground under its trigger, wherever that has been put, and widens and brightens
/// it with the camera's distance, so that a far goal still shows over the roofs between.
/// </summary>
public sealed class MarkerColumn : Component
{
    /// <summary>Metres up and down; with no ground so near, the column starts in the air.</summary>
    private const float Reach = 1.2f;

    /// <summary>Metres from the camera. Closer, the column keeps its own width; farther, it keeps its width on screen.</summary>
    public float KeepsWidthWithin = 20f;

    /// <summary>Of the mesh's light, shown within <see cref="KeepsWidthWithin"/>; it rises to the whole at four times that.</summary>
    public float NearLight = 1f;

    /// <summary>
    /// Metres between the lens and the column's side within which it fades, gone at the side and inside, where it would
    /// wash the whole view in its colour.
    /// </summary>
    public float FadesWithin = 2f;

    /// <summary>Of the column's mesh.</summary>
    public float Radius = 1f;
    public LayerSet Ground;
    public SphereCollider? AsWideAs;

    private Vector3? fittedAt;
    private float shownFarness = -1f;
    private MeshView? view;

    protected override void OnCreate() => view = Get<MeshView>();

    protected override void OnEnable() => (fittedAt, shownFarness) = (null, -1f);

    protected override void OnLateFrame()
    {
        var place = Transform.Parent!.Position;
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

        var farness = Farness(place);
        if (farness != shownFarness)
        {
            shownFarness = farness;
            Transform.LocalScale = new(DrawnRadius / Radius, 1f, DrawnRadius / Radius);
        }
        if (view != null)
            view.Tint = view.Tint with { A = Scalar.Lerp(NearLight, 1f, (farness - 1f) / 3f) * Clearance() };
    }

    /// <summary>Metres from the middle to the side, as drawn.</summary>
    private float DrawnRadius => MathF.Max(AsWideAs != null ? AsWideAs.Radius : Radius, Radius * shownFarness);

    /// <summary>How far the lens stands out of the column, in <see cref="FadesWithin"/>s, from 0 at its side to 1.</summary>
    private float Clearance()
    {
        if (Camera.Main.Alive is not { } camera)
            return 1f;
        var outside = (camera.Transform.Position - Transform.Position).Flat.Length() - DrawnRadius;
        return Scalar.Clamp01(outside / FadesWithin);
    }

    /// <summary>
    /// The camera's distance in <see cref="KeepsWidthWithin"/>s, never under one, in steps of a tenth so that a walk towards
    /// the column does not change it every frame.
    /// </summary>
    private float Farness(Vector3 place)
    {
        if (Camera.Main.Alive is not { } camera)
            return 1f;
        var distance = (camera.Transform.Position - place).Flat.Length();
        return MathF.Max(1f, MathF.Round(distance / KeepsWidthWithin, 1));
    }
}
