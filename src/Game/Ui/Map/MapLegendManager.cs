namespace Game.Ui;

/// <summary>Marks the panel that explains the map's icons.</summary>
public sealed class MapLegendManager : Component;
