/*
 * Stands for a generator that is already at its end; it holds no state, so one shared instance
 * will do.
 */
namespace Game.GameModes;

/// <summary>Has nothing to spawn.</summary>
public sealed class EmptyGenerator : Generator
{
    public static EmptyGenerator Shared { get; } = new();

    public override HitEntityModifablePair CurrentSpawnPair => default;
    public override bool HasCurrent => false;

    public override void Next() { }

    public override void Reset() { }
}
