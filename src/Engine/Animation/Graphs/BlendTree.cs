namespace Engine.Animation;

/// <summary>Motions mixed by one or two parameters. They play in step, so gaits should start on the same foot.</summary>
public sealed class BlendTree : Motion
{
    private BlendTree(string x, string? y, IEnumerable<(Vector2 Place, Motion Motion)> children)
    {
        X = x;
        Y = y;
        Children = [.. children];
        if (Children.Length == 0)
            throw new ArgumentException($"The blend over \"{x}\" has no motions.", nameof(children));
    }

    internal string X { get; }
    internal string? Y { get; }
    internal (Vector2 Place, Motion Motion)[] Children { get; }

    /// <summary>Mixes the two motions on either side of a parameter's value.</summary>
    public static BlendTree Line(string parameter, params (float At, Motion Motion)[] motions) =>
        new(parameter, null, motions.Select(child => (new Vector2(child.At, 0f), child.Motion)));

    /// <summary>Mixes the motions around the point that two parameters give.</summary>
    public static BlendTree Plane(string x, string y, params (float X, float Y, Motion Motion)[] motions) =>
        new(x, y, motions.Select(child => (new Vector2(child.X, child.Y), child.Motion)));
}
