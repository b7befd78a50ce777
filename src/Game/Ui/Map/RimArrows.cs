namespace Game.Ui;

/// <summary>
/// Keeps the minimap's rim arrows apart: arrows that would lie over each other are nudged along the rim until each
/// reads on its own, as when two quests are offered in much the same direction.
/// </summary>
[Order(1000)]
public sealed class RimArrows : Component
{
    /// <summary>Room between the middles of neighbouring arrows, as a share of an arrow's size.</summary>
    public float Spacing = 1.1f;

    private static RimArrows? instance;

    private readonly List<MarkForMiniMap> onRim = [];
    private float[] bearings = [];

    public static RimArrows? Instance => instance.Alive;

    /// <summary>Called by each mark whose arrow stands on the rim this frame, once the arrow is placed.</summary>
    public void Report(MarkForMiniMap mark)
    {
        // Switched off, it would never empty the list.
        if (IsActive)
            onRim.Add(mark);
    }

    protected override void OnCreate() => instance = this;

    // Late, so that every mark has placed its arrow for the frame.
    protected override void OnLateFrame()
    {
        if (onRim.Count > 1)
            Part();
        onRim.Clear();
    }

    private void Part()
    {
        if (bearings.Length != onRim.Count)
            bearings = new float[onRim.Count];
        var (size, radius) = (0f, float.PositiveInfinity);
        for (var index = 0; index < onRim.Count; index++)
        {
            var arrow = onRim[index].RimArrow;
            bearings[index] = arrow.Bearing;
            (size, radius) = (MathF.Max(size, arrow.Size), MathF.Min(radius, arrow.Radius));
        }

        var gap = 2f * MathF.Asin(MathF.Min(1f, size * Spacing / (2f * radius))) * Scalar.ToDegrees;
        RimSpread.Spread(bearings, gap);
        for (var index = 0; index < onRim.Count; index++)
            if (bearings[index] != onRim[index].RimArrow.Bearing)
                onRim[index].MoveArrowAlongRim(bearings[index]);
    }
}
