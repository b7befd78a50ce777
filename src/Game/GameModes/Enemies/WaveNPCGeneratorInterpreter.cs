/*
 * ArenaWave sets the pace: OnWave turns each number it announces into a generator, and RuleProcess
 * asks for the next number once that list is used up and no enemy lives.
 */
namespace Game.GameModes;

/// <summary>Spawns one list for each wave, and calls the next wave when its last enemy has died.</summary>
public sealed class WaveNPCGeneratorInterpreter : NPCGeneratorInterpreter
{
    public CycleGenerableDataArray[] dataArrays = [];

    private Generator? generator;

    protected override Generator Generator => generator ?? EmptyGenerator.Shared;

    public override void RuleBegin()
    {
        base.RuleBegin();
        Manager.OnFinal += OnFinal;
        ArenaWave.Reset();
        // Subscribed before Next, so that the first wave's number reaches OnWave.
        ArenaWave.OnNumberUpdate += OnWave;
        ArenaWave.Next();
    }

    public override void RuleProcess()
    {
        base.RuleProcess();
        // A null generator does not match, so no wave is called between a final and a restart.
        if (generator is { HasCurrent: false } && EntityCount == 0)
            ArenaWave.Next();
    }

    public override void RuleEnd()
    {
        base.RuleEnd();
        Manager.OnFinal -= OnFinal;
        // Dropped before Reset, so that no number announced there can set a generator again.
        ArenaWave.OnNumberUpdate -= OnWave;
        ArenaWave.Reset();
    }

    public override void RuleRestart()
    {
        base.RuleRestart();
        ArenaWave.Reset();
        ArenaWave.Next();
    }

    private void OnWave(int number) => generator = CycleGenerableDataArray.GeneratorFor(dataArrays, number);

    private void OnFinal()
    {
        generator = null;
        ArenaWave.SaveCurrentValue();
    }
}
