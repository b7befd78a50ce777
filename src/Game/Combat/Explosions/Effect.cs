namespace Game.Combat;

/// <summary>The base of pooled one-off effects.</summary>
public class Effect : Component
{
    public virtual void Init() { }

    public virtual void DeInit() { }
}
