namespace Game.GameModes;

/// <summary>Something that the roulette can pay out.</summary>
public abstract class Prize : DataAsset
{
    public Sprite? m_Icon;
    public string m_Description = "";

    public Sprite? Icon => m_Icon;
    public string Description => m_Description;
    public virtual bool CanBeGiven => true;

    /// <summary>Hands the prize over.</summary>
    public abstract void WillBeGiven();
}
