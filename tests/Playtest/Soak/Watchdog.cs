/*
 * Collects faults from two sources: log lines as they are written, and the state of the stage each
 * time Look is called. Look has to be called often, because the time checks measure from moments
 * stored by earlier calls. Memory is weighed about once a real minute, against a baseline for each
 * scene. Everything ends in Report, which keeps distinct faults and prints each when first seen.
 */
using Playtest.Arena;

namespace Playtest.Soak;

/// <summary>
/// Notes what must never happen, and lets play go on so that one run finds many faults. A pose that is not a number
/// logs an error, and a pool that runs dry a warning.
/// </summary>
internal sealed class Watchdog
{
    private const string OffTheGrid = "Out of sector net";
    private const string PoolRunsDry = "exceed maximum object count";
    private const float UnderTheWorld = CityPlan.SeaBed - 10f;
    private const float SecondsWithoutAPanel = 8f;
    private const float SecondsWithoutAButton = 45f;
    private const float SecondsToFindTheWayOut = 240f;
    private const float WarmUpSeconds = 300f;
    private const float WeighingPeriod = 60f;

    /// <summary>Pools and caches still fill as the pilot meets new things.</summary>
    private const long MegabytesOfSlack = 15;

    private readonly Pilot pilot;
    private readonly RandomPlayer player;
    /// <summary>
    /// Holds the fault texts without their details, so a fault that recurs with other numbers
    /// counts once.
    /// </summary>
    private readonly HashSet<string> faults = [];
    private readonly Dictionary<string, float> secondsByScene = [];
    /// <summary>
    /// The first weighing of each scene after things have settled; later ones are compared with it.
    /// </summary>
    private readonly Dictionary<string, long> settledMegabytes = [];
    private float lastLook,
        secondsUnpaused,
        lastRunning,
        lastWayOut,
        lastButton,
        settlesAt,
        nextWeighing = WeighingPeriod;

    public Watchdog(Pilot pilot, RandomPlayer player)
    {
        (this.pilot, this.player) = (pilot, player);
        pilot.ExpectError("");
        Stage.Loaded += (scene, _) => Meet(scene.Name);
        // Errors count unless they concern the sector net. Lines of other levels count only when
        // they speak of damage or of a dry pool.
        Log.Written += (level, line) =>
        {
            pilot.LogLines.Clear();
            if (
                level == LogLevel.Error
                    ? !line.Contains(OffTheGrid)
                    : line.Contains("is damaged") || line.Contains(PoolRunsDry)
            )
                Report(line);
        };
    }

    public int FaultCount => faults.Count;
    public IReadOnlyCollection<string> Faults => faults;

    /// <summary>A level's unlock offer slows time to a crawl in place of stopping it.</summary>
    private static bool TimeStands => Clock.Scale < 0.01f;

    private static Component? Middle => UiSystem.HitTest(new Vector2(Display.Width, Display.Height) / 2);

    public void Look()
    {
        // The pit is booked as a scene of its own, so entering it for the first time also restarts
        // the settling time.
        var scene = Stage.Find<Player>() != null && pilot.HeroIsInThePit ? ArenaScene.Name : Stage.Active.Name;
        // Has to come before the sum below, which needs the scene's entry to exist.
        Meet(scene);
        secondsByScene[scene] += Clock.RealNow - lastLook;
        secondsUnpaused += !TimeStands ? Clock.RealNow - lastLook : 0f;
        lastLook = Clock.RealNow;

        // The pilot leaves the quit buttons alone, so nothing else may end the game.
        if (App.QuitRequested)
            Report("The game has been told to quit.");
        CheckBodies();
        CheckTime();
        if (Clock.RealNow >= nextWeighing)
            CheckMemory();
    }

    /// <summary>
    /// Only these are reported for falling; other loose bodies may sink below the world without a
    /// fault.
    /// </summary>
    private static bool IsSomebody(Body body) =>
        body.GetInParent<HitEntity>() != null
        || body.Get<DrivableVehicle>() != null
        || body.Get<WalkingCharacter>() != null
        || body.Get<DrivenCar>() != null
        || body.Get<Game.RobotGame.Enemy>() != null;

    /// <summary>A scene that is met for the first time leaves its models in memory for good; some follow in the background.</summary>
    private void Meet(string scene)
    {
        if (!secondsByScene.TryAdd(scene, 0f))
            return;
        // What a new scene leaves in memory weighs on all scenes, so every earlier baseline is
        // void.
        settledMegabytes.Clear();
        // A scene first met at 100 s settles at 300 s, and one first met at 500 s at 560 s.
        settlesAt = Math.Max(WarmUpSeconds, Clock.RealNow + WeighingPeriod);
    }

    private void CheckBodies()
    {
        foreach (var body in Stage.FindAll<Body>())
        {
            var position = body.Transform.Position;
            // One component that is NaN or infinite carries through the lengths into the sum, so a
            // single test covers position, rotation and velocity.
            if (!float.IsFinite(position.Length() + body.Transform.Rotation.Length() + body.Velocity.Length()))
                Report($"The pose of {body.SceneObject.Path} is not a number.");
            else if (position.Y < UnderTheWorld && IsSomebody(body))
                Report($"{body.SceneObject.Path} is under the world.", $"at {position}");
        }
    }

    private void CheckTime()
    {
        // Stopped time resets this count, so the 45 seconds cover only running time in which no
        // control could be reached.
        if (TimeStands || RandomPlayer.ReachableControls().Count > 0)
            lastButton = Clock.RealNow;
        if (Clock.RealNow - lastButton > SecondsWithoutAButton)
            Report("Time runs, but no button can be pressed.", $"under {Middle?.SceneObject.Path}");
        if (!TimeStands)
        {
            lastRunning = lastWayOut = Clock.RealNow;
            return;
        }

        // If the middle of the screen belongs to the play surface, no panel covers it, and
        // reachable controls at the edges do not count as a way out.
        var showsPlay = Middle?.GetInParent<CursorCapture>() != null;
        if (!showsPlay && RandomPlayer.ReachableControls().Count > 0)
            lastWayOut = Clock.RealNow;

        if (Clock.RealNow - lastWayOut > SecondsWithoutAPanel)
            Report("Time stands still without a panel.");
        // Panels do not reset this one: even with buttons in reach, time has to run again within
        // 240 seconds.
        if (Clock.RealNow - lastRunning > SecondsToFindTheWayOut)
            Report("No button lets time go on.");
    }

    private void CheckMemory()
    {
        // Adds to the planned time, not to the present, so a late look does not shift the later
        // weighings.
        nextWeighing += WeighingPeriod;
        // The forced collection leaves out garbage that merely waits to be freed, and the shift by
        // 20 turns bytes into megabytes.
        var (scene, megabytes) = (Stage.Active.Name, GC.GetTotalMemory(forceFullCollection: true) >> 20);
        var visits = string.Join(", ", secondsByScene.Select(visit => $"{visit.Key} {visit.Value:0} s"));
        Console.WriteLine(
            $"{Clock.RealNow / 60:0} min, {megabytes} MB, {Environment.WorkingSet >> 20} MB resident, {Stage.Find<PoolManager>()?.TotalItemsCount} pooled, {player.ButtonsTried} buttons, {secondsUnpaused:0} s unpaused; {visits}"
        );
        // Before settling, the first test ends the condition and no baseline is stored. Afterwards
        // TryAdd stores the first weighing and returns, so only later ones are compared.
        if (Clock.RealNow < settlesAt || settledMegabytes.TryAdd(scene, megabytes))
            return;
        // With a baseline of 200 MB, 215 still passes and 216 is a fault.
        if (megabytes > settledMegabytes[scene] + MegabytesOfSlack)
            Report($"Memory keeps growing in \"{scene}\".", $"from {settledMegabytes[scene]} to {megabytes} MB");
    }

    private void Report(string fault, string detail = "")
    {
        if (faults.Add(fault))
            Console.WriteLine(
                $"FAULT at {Clock.RealNow:0.0} s in \"{Stage.Active.Name}\": {fault} {detail}\n  after {player.LastMoves}"
            );
    }
}
