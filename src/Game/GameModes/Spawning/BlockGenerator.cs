/*
 * Turns a block's subblocks into a working list of generators and hands out enemies from the one
 * at currentIndex. Next and Reset both end in ChooseAmongRemaining, which drops spent generators
 * and chooses the index afresh, so between calls the list holds none that is spent.
 */
namespace Game.GameModes;

/// <summary>Walks one block. A random block gives each remaining subblock the same chance, whatever is left of it.</summary>
public sealed class BlockGenerator : Generator
{
    private readonly GenerableBlock block;
    private readonly List<SubblockGenerator> subblockGenerators = [];
    private int currentIndex;

    public BlockGenerator(GenerableBlock block)
    {
        this.block = block;
        Reset();
    }

    public override HitEntityModifablePair CurrentSpawnPair =>
        HasCurrent ? subblockGenerators[currentIndex].CurrentSpawnPair : default;
    public override bool HasCurrent => subblockGenerators.Count > 0;

    public override void Next()
    {
        subblockGenerators[currentIndex].Next();
        ChooseAmongRemaining();
    }

    public override void Reset()
    {
        subblockGenerators.Clear();
        // A subblock that lacks its entity or its modifier is left out.
        foreach (var subblock in block.Subblocks)
            if (subblock.Pair is { Entity: { } entity, Modifier: { } modifier })
                subblockGenerators.Add(new(subblock.Count, entity, modifier));
        ChooseAmongRemaining();
    }

    private void ChooseAmongRemaining()
    {
        subblockGenerators.RemoveAll(generator => !generator.HasCurrent);
        // In an ordered block, index 0 is the first unfinished subblock, since the spent ones
        // before it have been removed.
        currentIndex = block.IsRandom && HasCurrent ? Chance.Range(0, subblockGenerators.Count) : 0;
    }
}
