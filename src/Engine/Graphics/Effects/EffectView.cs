namespace Engine.Graphics;

/// <summary>A see-through, unlit view whose quads are made anew for each camera. Effects draw from far to near.</summary>
public abstract class EffectView : View
{
    /// <summary>Effects advance after everything that may move their objects.</summary>
    internal const int LateOrder = 10_000;

    private static readonly List<EffectView> Shown = [];

    /// <summary>Effects of a higher order draw over those of a lower one, whatever their distance.</summary>
    public int SortOrder;

    /// <summary>
    /// World height of the ground that the effect stands on. Its quads fade out over <see cref="FloorFade"/> metres above
    /// it, so that a cloud meets the ground softly rather than along a hard line.
    /// </summary>
    public float Floor = float.NegativeInfinity;

    /// <summary>Metres.</summary>
    public float FloorFade = 1f;

    private int slot = -1;

    public static IReadOnlyList<EffectView> All => Shown;

    /// <summary>True while there is nothing to draw.</summary>
    public virtual bool IsEmpty => false;

    public virtual Texture? Texture => Material.Texture;

    protected override Material DefaultMaterial => EffectMaterials.Flat;

    private protected Colour TotalTint => Material.Tint * Tint;

    public abstract void Build(EffectGeometry geometry);

    internal static void Reset() => Shown.Clear();

    protected internal override void OnEnable()
    {
        slot = Shown.Count;
        Shown.Add(this);
    }

    protected internal override void OnDisable()
    {
        if (slot < 0)
            return;

        var last = Shown[^1];
        Shown[slot] = last;
        last.slot = slot;
        Shown.RemoveAt(Shown.Count - 1);
        slot = -1;
    }
}
