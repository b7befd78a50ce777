/*
 * StartRound picks a round's generator, the base class spawns from it, and OnGenerate starts the
 * next round once it runs out. While MaxCount enemies live, the base class is handed the empty
 * generator and advances that one, so the round keeps its place.
 */
namespace Game.GameModes;

/// <summary>Spawns list after list without a break, up to a number of enemies alive at once.</summary>
public sealed class NonstopNPCGeneratorInterpreter : NPCGeneratorInterpreter
{
    public int MaxCount = 10;
    public CycleGenerableDataArray[] dataArrays = [];

    private Generator? currentGenerator;
    private int index = -1;

    protected override Generator Generator =>
        currentGenerator is not null && EntityCount < MaxCount ? currentGenerator : EmptyGenerator.Shared;

    public override void RuleBegin()
    {
        base.RuleBegin();
        StartRound(0);
    }

    public override void RuleEnd()
    {
        base.RuleEnd();
        currentGenerator = null;
        index = -1;
    }

    public override void RuleRestart()
    {
        base.RuleRestart();
        StartRound(0);
    }

    protected override void OnGenerate(HitEntity entity)
    {
        base.OnGenerate(entity);
        // The base class has already moved the generator on, so this tells whether the enemy was
        // its list's last.
        if (currentGenerator is { HasCurrent: false })
            StartRound(index + 1);
    }

    private void StartRound(int round)
    {
        index = round;
        currentGenerator = CycleGenerableDataArray.GeneratorFor(dataArrays, round);
    }
}
