namespace Game.Ui;

/// <summary>
/// Parts the full map's signs that would lie over each other, as a station's beside a quest's start, or the player's on
/// a start that he has walked up to: each icon is drawn a little aside, no further than it must, and a pin on a stem
/// stays on its own spot, so that where it stands still reads. The player's mark stays where he is, and the rest make
/// room round it.
/// </summary>
[Order(1000)]
public sealed class CrowdedMarks : Component
{
    /// <summary>Room between the middles of two signs, as a share of their two radii.</summary>
    public float Spacing = 1.08f;

    /// <summary>The furthest that an icon is drawn from its spot, as a share of the width of its sign.</summary>
    public float Reach = 1.25f;

    /// <summary>Rounds of pushing apart; a knot of several signs settles over a few.</summary>
    public int Rounds = 16;

    /// <summary>
    /// An icon drawn aside by less than this share of its sign's radius shows no pin: its spot is still under the sign,
    /// or under the head that a pin would have.
    /// </summary>
    public float PinFrom = 0.8f;

    /// <summary>Of a sign's width, the width of a pin's head, in the mark's colour, and of its stem.</summary>
    public float PinSize = 0.24f;

    public float StemWidth = 0.08f;

    /// <summary>A round head, drawn in the mark's colour.</summary>
    public Sprite? Pin;

    /// <summary>A bar one unit wide, drawn in <see cref="StemColour"/> and stretched along its length.</summary>
    public Sprite? Stem;
    public Colour StemColour = Colour.Black;

    /// <summary>Metres under the lowest icons at which the stems lie, the heads a little above them.</summary>
    private const float PinDepth = 0.5f;
    private const float HeadOverStem = 0.1f;

    private static CrowdedMarks? instance;

    private readonly List<MarkForMiniMap> shown = [];
    private readonly List<(SpriteView Head, SpriteView Stem)> pins = [];
    private Vector2[] places = [];
    private float[] radii = [];
    private int pinsInUse;

    public static CrowdedMarks? Instance => instance.Alive;

    /// <summary>Called by each mark whose sign is in sight on the full map this frame.</summary>
    public void Report(MarkForMiniMap mark)
    {
        // Switched off, it would never empty the list.
        if (IsActive)
            shown.Add(mark);
    }

    protected override void OnCreate() => instance = this;

    // Late, so that every mark has placed its icon for the frame.
    protected override void OnLateFrame()
    {
        var used = pinsInUse;
        pinsInUse = 0;
        if (shown.Count > 1)
            Part();
        for (var index = pinsInUse; index < used; index++)
            (pins[index].Head.Enabled, pins[index].Stem.Enabled) = (false, false);
        shown.Clear();
    }

    private void Part()
    {
        if (places.Length < shown.Count)
            (places, radii) = (new Vector2[shown.Count * 2], new float[shown.Count * 2]);
        for (var index = 0; index < shown.Count; index++)
            (places[index], radii[index]) = (shown[index].Spot, shown[index].DrawnScale * shown[index].Footprint / 2f);

        for (var round = 0; round < Rounds; round++)
        {
            if (!PushApart())
                break;
            for (var index = 0; index < shown.Count; index++)
                KeepWithinReach(index);
        }

        for (var index = 0; index < shown.Count; index++)
        {
            var mark = shown[index];
            mark.DrawAt(places[index]);
            if (Vector2.Distance(places[index], mark.Spot) > PinFrom * radii[index])
                ShowPin(mark, places[index], 2f * radii[index]);
        }
    }

    /// <summary>One round over every pair of signs that meet; false once none do.</summary>
    private bool PushApart()
    {
        var pushed = false;
        for (var one = 0; one < shown.Count; one++)
        for (var other = one + 1; other < shown.Count; other++)
        {
            var (holdsOne, holdsOther) = (shown[one].HoldsItsPlace, shown[other].HoldsItsPlace);
            if (holdsOne && holdsOther)
                continue;

            var between = places[one] - places[other];
            var (apart, room) = (between.Length(), (radii[one] + radii[other]) * Spacing);
            if (apart >= room)
                continue;

            var away = apart > 0.001f ? between / apart : Parting(one, other);
            var share =
                holdsOne ? 0f
                : holdsOther ? 1f
                : 0.5f;
            places[one] += away * ((room - apart) * share);
            places[other] -= away * ((room - apart) * (1f - share));
            pushed = true;
        }
        return pushed;
    }

    /// <summary>The way to part two signs drawn on one spot: as their marks lie, or, for marks on one spot, by their order.</summary>
    private Vector2 Parting(int one, int other)
    {
        var between = shown[one].Spot - shown[other].Spot;
        if (between.Length() > 0.001f)
            return Vector2.Normalize(between);
        var (sin, cos) = MathF.SinCos(one * 2.4f);
        return new(cos, sin);
    }

    private void KeepWithinReach(int index)
    {
        var spot = shown[index].Spot;
        var (off, reach) = (places[index] - spot, Reach * 2f * radii[index]);
        if (off.Length() > reach)
            places[index] = spot + Vector2.Normalize(off) * reach;
    }

    /// <summary>A head on the mark's spot, and a stem from there to the middle of its icon, both under every icon.</summary>
    private void ShowPin(MarkForMiniMap mark, Vector2 drawn, float width)
    {
        if (Pin is null || Stem is null)
            return;
        if (pinsInUse == pins.Count)
            pins.Add((MakePin("Pin head", Pin), MakePin("Pin stem", Stem)));
        var (head, stem) = pins[pinsInUse++];

        var level = MiniMap.Instance.WorldSpace.Transform.Position.Y + 1f - PinDepth;
        var (spot, along) = (mark.Spot, drawn - mark.Spot);
        var heading = MathF.Atan2(along.X, along.Y) * Scalar.ToDegrees;
        head.Transform.SetPose(new(spot.X, level + HeadOverStem, spot.Y), Rotation.Euler(90f, 0f, 0f));
        head.Transform.LocalScale = new Vector3(PinSize * width);
        head.Tint = mark.Color.WithAlpha(1f);
        var middle = (spot + drawn) / 2f;
        stem.Transform.SetPose(new(middle.X, level, middle.Y), Rotation.Euler(90f, heading, 0f));
        stem.Transform.LocalScale = new Vector3(StemWidth * width, along.Length() / stem.Size.Y, 1f);
        stem.Tint = StemColour;
        (head.Enabled, stem.Enabled) = (true, true);
    }

    private static SpriteView MakePin(string name, Sprite sprite)
    {
        var holder = new SceneObject(name, MiniMap.Instance.WorldSpace) { Layer = MarkForMiniMap.MMLayer };
        return holder.Add(new SpriteView { Sprite = sprite, Enabled = false });
    }
}
