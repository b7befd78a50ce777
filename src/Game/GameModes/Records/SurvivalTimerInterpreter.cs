namespace Game.GameModes;

/// <summary>Runs the survival clock. However the run ends, it is recorded.</summary>
public sealed class SurvivalTimerInterpreter : RuleInterpreter
{
    public override void RuleBegin()
    {
        Manager.OnFinal += StopTimer;
        SurvivalTimer.Start();
    }

    public override void RuleRestart()
    {
        StopTimer();
        SurvivalTimer.Start();
    }

    public override void RuleEnd()
    {
        Manager.OnFinal -= StopTimer;
        StopTimer();
    }

    private static void StopTimer() => SurvivalTimer.Stop();
}
