namespace Game.Kits;

/// <summary>Where the writers of named input stand in the order of hooks.</summary>
internal static class InputOrder
{
    /// <summary>Before every reader, so that the game answers in the same frame.</summary>
    public const int Widgets = -900;
}
