namespace Game.Ui;

/// <summary>The rectangle of the world, centred on this object, that the map's texture covers.</summary>
public sealed class WorldSpaceForMiniMap : Component
{
    /// <summary>Metres from west to east, and from south to north.</summary>
    public Vector2 Size = new(1000f);
}
