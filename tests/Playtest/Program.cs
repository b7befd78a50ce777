const string Usage = """
    ./playtest.sh list [NAME]        the playtests whose names contain NAME
    ./playtest.sh run [NAME...]      plays them side by side without a window
    ./playtest.sh shots NAME...      plays them in the window and writes their marked moments to artifacts/shots
    ./playtest.sh shots gallery [NAME]   draws contact sheets of the models, clips and widgets
    ./playtest.sh window [NAME]      plays the real executable with real key and mouse events
    ./playtest.sh all [NAME...]      plays the playtests and the runs of the real executable, side by side
    ./playtest.sh bench [NAME]       measures fixed scripts in the window and writes artifacts/bench.json
    ./playtest.sh soak [NAME]        lets a random pilot loose for a long time, and fights every career level

    SEED=7 before a command plays it with other luck, JOBS=4 plays at most four at once, FRAME_MS=125 plays
    every frame 125 ms long, as on a slow machine (scripts marked SlowToo also play so as NAME@slow),
    MINUTES=5 lets each soak run five minutes of game time in place of thirty, and WINDOW=1920x1080 opens the
    window at that size for shots (on a display that large).
    """;

// The arms are tried from top to bottom, so "shots gallery" must stand before the general shots
// arm, which would take "gallery" for a test's name. That arm's discard demands at least one name:
// a bare "shots" ends at the usage, while a bare "run" passes on an empty list.
return args switch
{
    ["list", .. var names] => List(names),
    ["run", .. var names] => Runner.Play(Script.Matching(ScriptKind.Test, names), Viewing.None),
    ["shots", "gallery", .. var names] => Runner.Play(Script.Matching(ScriptKind.Sheet, names), Viewing.Shots),
    ["shots", _, ..] => Runner.Play(Script.Matching(ScriptKind.Test, args[1..]), Viewing.Shots),
    ["bench", .. var names] => Benchmark.Run(Script.Matching(ScriptKind.Bench, names)),
    ["soak", .. var names] => Runner.Play(Script.Matching(ScriptKind.Soak, names), Viewing.None),
    ["window", .. var names] => Runner.Play(Script.Matching(ScriptKind.Window, names), Viewing.None),
    ["all", .. var names] => Runner.Play(
        [.. Script.Matching(ScriptKind.Test, names), .. Script.Matching(ScriptKind.Window, names)],
        Viewing.None
    ),
    [Launch.Command, .. var details] => Launch.Parse(details).Play(),
    [Playtest.Saves.KillWhileSaving.Command, var folder] => Playtest.Saves.KillWhileSaving.KeepSaving(folder),
    _ => ShowUsage(),
};

static int List(string[] names)
{
    foreach (var kind in Enum.GetValues<ScriptKind>())
    foreach (var script in Script.Matching(kind, names))
        Console.WriteLine($"{kind, -6} {script.Name}");
    return 0;
}

static int ShowUsage()
{
    Console.Error.WriteLine(Usage);
    // Nonzero, so that a calling shell sees a mistyped command as a failure.
    return 2;
}
