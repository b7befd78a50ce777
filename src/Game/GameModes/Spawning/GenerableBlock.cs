namespace Game.GameModes;

/// <summary>Subblocks that are spawned in order, or drawn from afresh before every spawn.</summary>
public sealed class GenerableBlock
{
    public bool IsRandom;
    public GenerableSubblock[] Subblocks = [];
}
