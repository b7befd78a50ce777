namespace Engine.Graphics;

/// <summary>A lamp or flash that lights what is within its range. Only the few nearest a camera shine, and each costs time.</summary>
public sealed class PointLight : Component
{
    private static readonly List<PointLight> Lit = [];

    public Colour Colour = Colour.White;
    public float Intensity = 1f;
    public float Range = 8f;

    public static IReadOnlyList<PointLight> All => Lit;

    internal static void Reset() => Lit.Clear();

    protected internal override void OnEnable() => Lit.Add(this);

    protected internal override void OnDisable() => Lit.Remove(this);
}
