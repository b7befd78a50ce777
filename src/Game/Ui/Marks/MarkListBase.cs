namespace Game.Ui;

/// <summary>A kind of on-screen mark.</summary>
/// <param name="offset">Added to the target's position along the world's x and y.</param>
/// <param name="hideDistance">The mark hides when the player is nearer than this.</param>
public readonly record struct MarkDetails(
    string markType,
    Sprite? icon,
    Colour color,
    Vector3 scale,
    Vector2 offset,
    float hideDistance
);

/// <summary>The kinds of on-screen mark, by name.</summary>
public sealed class MarkListBase : BaseListAsset<MarkDetails>
{
    public int GetIndexByType(string type) => m_Details.FindIndex(details => details.markType == type);

    public MarkDetails GetMarkByType(string type) =>
        GetIndexByType(type) is >= 0 and var index
            ? this[index]
            : throw new KeyNotFoundException($"There is no mark of the kind '{type}'.");
}
