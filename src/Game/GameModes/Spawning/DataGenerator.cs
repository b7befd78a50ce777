/*
 * Makes a BlockGenerator for each block up front and works on the first that still has a pair to
 * give. Spent and empty blocks are passed over by that search, so there is no position to keep.
 */
namespace Game.GameModes;

/// <summary>Walks the blocks of one spawn list, each to its end.</summary>
public sealed class DataGenerator(GenerableData data) : Generator
{
    private readonly BlockGenerator[] blockGenerators = Array.ConvertAll(data.m_Blocks, block => new BlockGenerator(
        block
    ));

    public override HitEntityModifablePair CurrentSpawnPair => CurrentBlock?.CurrentSpawnPair ?? default;
    public override bool HasCurrent => CurrentBlock is not null;

    private BlockGenerator? CurrentBlock => Array.Find(blockGenerators, static block => block.HasCurrent);

    public override void Next() => CurrentBlock?.Next();

    public override void Reset() => Array.ForEach(blockGenerators, block => block.Reset());
}
