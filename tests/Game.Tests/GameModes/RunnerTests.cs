/*
 * Follows the life of game modes by logging the calls that rules receive. Probes and the
 * activation event write to one shared list, and TakeCalls returns it as text and empties it, so
 * each assert covers only what happened since the last. The manager's state is static, while
 * runners are components that can come and go around it.
 */
namespace Game.Tests.GameModes;

public sealed class RunnerTests : GameTest
{
    private readonly List<string> calls = [];
    private readonly GameMode first;
    private readonly GameMode second;

    public RunnerTests()
    {
        Probe x = new("X", calls),
            y = new("Y", calls),
            z = new("Z", calls);
        // X stands in two rules of the first mode yet must begin and end once. Y belongs to both
        // modes, which shows what a switch does with a shared interpreter.
        first = new() { m_rules = [new() { m_RuleInterpreters = [x, y] }, new() { m_RuleInterpreters = [x] }] };
        second = new() { m_rules = [new() { m_RuleInterpreters = [y, z] }] };
        Manager.OnActivate += NoteActivation;
    }

    public override void Dispose()
    {
        // The event is static and would otherwise keep this test's handler, and its list, alive
        // for later tests.
        Manager.OnActivate -= NoteActivation;
        base.Dispose();
    }

    [Fact]
    public void ASwitchBeginsTheNewBeforeItEndsTheOldAndLeavesTheSharedAlone()
    {
        var getter = new VariableGameModeGetter { m_Mode = first };
        Spawn(new GameModeManager { m_VariableGameMode = getter });
        // Nothing is active yet, so this restart must leave no entry in the log.
        Manager.Restart();
        Manager.Activate();
        Assert.Equal("begin X, begin Y, activated", TakeCalls());

        // Setting the mode that is already running must cause no calls; the next assert sees only
        // the real switch.
        getter.SetGameMode(first);
        Manager.CurrentMod = new RandomGameModeGetter { m_Modes = [second] }.GetGameMode();
        Assert.Equal("begin Z, end X", TakeCalls());

        Manager.Final();
        RunFrames();
        Assert.Equal("process Y, process Z", TakeCalls());
    }

    [Fact]
    public void AWishOutlastsTheLackOfARunnerButNotTheEndOfOne()
    {
        // Without a runner the activation is announced at once and remembered, and the rules begin
        // when a runner appears. Destroying that runner ends the activation, so the second one
        // begins nothing.
        Manager.Activate();
        var runner = SpawnRunner(first);
        Assert.Equal("activated, begin X, begin Y", TakeCalls());

        runner.SceneObject.DestroyNow();
        SpawnRunner(second);
        Assert.Equal("end X, end Y", TakeCalls());
        Assert.False(Manager.IsActivated);
    }

    [Fact]
    public void ASecondRunnerTakesOverWithoutASecondActivation()
    {
        var old = SpawnRunner(first);
        Manager.Activate();
        TakeCalls();

        SpawnRunner(second);
        // The old runner no longer holds the mode, so its end must not deactivate the manager.
        // Unlike a switch within one runner, Y begins anew here and is ended for the old one.
        old.SceneObject.DestroyNow();

        Assert.Equal("begin Y, begin Z, end X, end Y", TakeCalls());
        Assert.True(Manager.IsActivated);
        Assert.Same(second, Manager.CurrentMod);
    }

    private static GameModeManager SpawnRunner(GameMode mode) =>
        Spawn(new GameModeManager { m_VariableGameMode = new() { m_Mode = mode } });

    private void NoteActivation() => calls.Add("activated");

    private string TakeCalls()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Probe(string name, List<string> calls) : RuleInterpreter
    {
        public override void RuleBegin() => calls.Add($"begin {name}");

        public override void RuleProcess() => calls.Add($"process {name}");

        public override void RuleEnd() => calls.Add($"end {name}");

        public override void RuleRestart() => calls.Add($"restart {name}");
    }
}
