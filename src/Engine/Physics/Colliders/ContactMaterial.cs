namespace Engine.Physics;

/// <summary>How a collider grips and bounces.</summary>
public sealed class ContactMaterial : Asset
{
    public static readonly ContactMaterial Default = new();

    /// <summary>Zero wins against any other surface, whatever the combine modes.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of the closing speed that is given back.</summary>
    public float Bounce { get; init; }

    public Combine FrictionCombine { get; init; }
    public Combine BounceCombine { get; init; }

    internal float FrictionWith(ContactMaterial other) =>
        Friction <= 0f || other.Friction <= 0f
            ? 0f
            : Mix(Friction, FrictionCombine, other.Friction, other.FrictionCombine);

    internal float BounceWith(ContactMaterial other) => Mix(Bounce, BounceCombine, other.Bounce, other.BounceCombine);

    private static float Mix(float a, Combine modeA, float b, Combine modeB) =>
        (modeA > modeB ? modeA : modeB) switch
        {
            Combine.Minimum => MathF.Min(a, b),
            Combine.Multiply => a * b,
            Combine.Maximum => MathF.Max(a, b),
            _ => (a + b) / 2f,
        };
}

/// <summary>How two materials' values make one. Where their modes differ, the later in this list holds.</summary>
public enum Combine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
