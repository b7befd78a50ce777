namespace Game.Foundation;

/// <summary>The themes of tiles and platforms by id.</summary>
public sealed class TileWorldSOofIdSO : DataAsset
{
    public IntThemeDictionary TileIdSOTable = [];
    public IntThemeDictionary PlatformIdSOTable = [];

    /// <summary>A copy that the caller may change, or none.</summary>
    public ThemeData? GetThemeData(bool isTile, int id) =>
        (isTile ? TileIdSOTable : PlatformIdSOTable).GetValueOrDefault(id)?.Copy();
}

public sealed class IntThemeDictionary : Dictionary<int, ThemeData>;
