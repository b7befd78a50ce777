namespace Game.Foundation;

/// <summary>The lists that <see cref="SelectiveStringAttribute"/> can name.</summary>
public static class SelectiveStringTagsContainer
{
    public static readonly IReadOnlyList<string> MarkType = ["None", "Pickup", "Kill", "Enter", "Exit", "Use"];
}
