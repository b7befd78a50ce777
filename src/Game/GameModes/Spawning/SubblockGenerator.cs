/*
 * Counts its spawns from 0 and gives the same pair until count is reached; a count of 0 or less
 * has nothing to give from the start.
 */
namespace Game.GameModes;

/// <summary>Gives one enemy a number of times.</summary>
public sealed class SubblockGenerator(int count, HitEntity entity, HitEntityModifier modifier) : Generator
{
    private int currentIndex;

    public override HitEntityModifablePair CurrentSpawnPair => HasCurrent ? new(entity, modifier) : default;
    public override bool HasCurrent => currentIndex < count;

    public override void Next() => currentIndex++;

    public override void Reset() => currentIndex = 0;
}
