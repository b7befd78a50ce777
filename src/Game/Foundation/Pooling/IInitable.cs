namespace Game.Foundation;

/// <summary>A component on the root of a pooled object that resets itself for each use.</summary>
public interface IInitable
{
    /// <summary>The object has been taken, placed and activated.</summary>
    void Init();

    /// <summary>The object has been given back and deactivated.</summary>
    void DeInit();
}
