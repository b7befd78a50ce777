namespace Game.GameModes;

/// <summary>Walks spawn data, one enemy at a time.</summary>
public abstract class Generator
{
    /// <summary>The empty pair unless <see cref="HasCurrent"/>.</summary>
    public abstract HitEntityModifablePair CurrentSpawnPair { get; }
    public abstract bool HasCurrent { get; }

    /// <summary>Moves on after a spawn. Only to be called while <see cref="HasCurrent"/>.</summary>
    public abstract void Next();

    public abstract void Reset();
}
