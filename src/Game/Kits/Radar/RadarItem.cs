namespace Game.Kits;

/// <summary>Shows its object on the <see cref="Radar"/> while it is enabled.</summary>
public sealed class RadarItem : Component
{
    private static readonly List<RadarItem> Items = [];

    public Colour Colour = Colour.Red;

    /// <summary>As a multiple of an ordinary blip.</summary>
    public float Size = 1f;

    public static IReadOnlyList<RadarItem> Shown => Items;

    public void Show() => Enabled = true;

    public void Hide() => Enabled = false;

    protected override void OnEnable() => Items.Add(this);

    protected override void OnDisable() => Items.Remove(this);
}
