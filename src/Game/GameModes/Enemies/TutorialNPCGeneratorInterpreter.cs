/*
 * Each begin or restart makes a fresh generator, and RuleProcess waits until it has run out and no
 * enemy lives. It then calls Manager.Final, to which OnFinal is subscribed from RuleBegin to
 * RuleEnd.
 */
namespace Game.GameModes;

/// <summary>Spawns the tutorial's enemies, and ends the run in victory when they are all dead.</summary>
public sealed class TutorialNPCGeneratorInterpreter : NPCGeneratorInterpreter
{
    [Required]
    public GenerableData m_GeneratorData = null!;

    private Generator? generator;

    protected override Generator Generator => generator ?? EmptyGenerator.Shared;

    public override void RuleBegin()
    {
        base.RuleBegin();
        Manager.OnFinal += OnFinal;
        generator = new DataGenerator(m_GeneratorData);
    }

    public override void RuleProcess()
    {
        base.RuleProcess();
        if (generator is not { HasCurrent: false } || EntityCount > 0)
            return;

        // Cleared first, so that later frames return above and the victory is called once.
        generator = null;
        ArenaTutorial.State = ArenaTutorial.TutorialState.RoulettleClick;
        Manager.Final();
    }

    public override void RuleEnd()
    {
        base.RuleEnd();
        Manager.OnFinal -= OnFinal;
    }

    public override void RuleRestart()
    {
        base.RuleRestart();
        generator = new DataGenerator(m_GeneratorData);
    }

    /// <summary>
    /// Other rules may call the final too, as when the player dies; without a generator nothing
    /// more spawns until a restart.
    /// </summary>
    private void OnFinal()
    {
        generator = null;
        ArenaWave.SaveCurrentValue();
    }
}
