namespace Game.Ui;

/// <summary>How a stat is shown to the player.</summary>
public readonly record struct StatIcon(Sprite? Icon, StatsList StatType, string? ShowedName);

/// <summary>The icons and names of the stats.</summary>
public sealed class StatIconList : BaseListAsset<StatIcon>
{
    /// <summary>An empty record for a stat that is not listed.</summary>
    public StatIcon GetDefinition(StatsList stat) => m_Details.Find(entry => entry.StatType == stat);
}
