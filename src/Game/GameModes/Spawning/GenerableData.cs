namespace Game.GameModes;

/// <summary>A list of enemies to spawn, block after block.</summary>
public sealed class GenerableData : DataAsset
{
    public GenerableBlock[] m_Blocks = [];

    public List<GenerableBlock> Blocks => [.. m_Blocks];
}
