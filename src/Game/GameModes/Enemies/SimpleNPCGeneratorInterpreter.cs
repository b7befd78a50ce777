namespace Game.GameModes;

/// <summary>Spawns one list of enemies, once for each run of the program.</summary>
public sealed class SimpleNPCGeneratorInterpreter : NPCGeneratorInterpreter
{
    [Required]
    public GenerableData m_GenerableData = null!;

    protected override Generator Generator => field ??= new DataGenerator(m_GenerableData);
}
