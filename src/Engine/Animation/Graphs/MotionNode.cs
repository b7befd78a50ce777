namespace Engine.Animation;

/// <summary>The share of one of a graph's clips in a state's motion.</summary>
internal readonly record struct ClipShare(int Slot, float Weight);

/// <summary>A motion whose clips and parameters have been turned into a graph's indices.</summary>
internal sealed class MotionNode
{
    private const float Negligible = 1e-4f;

    private readonly int slot;
    private readonly int x;
    private readonly int y;
    private readonly Vector2[] places = [];
    private readonly MotionNode[] children = [];

    public MotionNode(Motion motion, Func<Clip, int> slotOf, Func<string, int> parameterOf)
    {
        if (motion is not BlendTree tree)
        {
            slot = slotOf((Clip)motion);
            ClipCount = 1;
            return;
        }

        x = parameterOf(tree.X);
        y = tree.Y is null ? -1 : parameterOf(tree.Y);
        places = [.. tree.Children.Select(child => child.Place)];
        children = [.. tree.Children.Select(child => new MotionNode(child.Motion, slotOf, parameterOf))];
        ClipCount = children.Sum(child => child.ClipCount);
    }

    public int ClipCount { get; }

    /// <summary>Writes the clips that take part, and returns how many they are.</summary>
    public int Weigh(float[] parameters, float weight, Span<ClipShare> shares)
    {
        if (children.Length == 0)
        {
            shares[0] = new ClipShare(slot, weight);
            return 1;
        }

        var point = new Vector2(parameters[x], y < 0 ? 0f : parameters[y]);
        Span<float> influence = stackalloc float[children.Length];
        var total = 0f;
        for (var i = 0; i < children.Length; i++)
            total += influence[i] = InfluenceOf(i, point);

        var count = 0;
        for (var i = 0; i < children.Length; i++)
        {
            if (influence[i] > 0f)
                count += children[i].Weigh(parameters, weight * influence[i] / total, shares[count..]);
        }
        return count;
    }

    // A child's influence falls from 1 at its own place to 0 at each other child's; on a line that is plain interpolation.
    private float InfluenceOf(int child, Vector2 point)
    {
        var influence = 1f;
        foreach (var other in places)
        {
            var towards = other - places[child];
            if (towards == Vector2.Zero)
                continue;

            influence = MathF.Min(
                influence,
                1f - Vector2.Dot(point - places[child], towards) / towards.LengthSquared()
            );
            if (influence < Negligible)
                return 0f;
        }
        return influence;
    }
}
