namespace Engine.Animation;

/// <summary>What an animator state plays: a <see cref="Clip"/> or a <see cref="BlendTree"/>.</summary>
public abstract class Motion : Asset
{
    private protected Motion() { }
}
