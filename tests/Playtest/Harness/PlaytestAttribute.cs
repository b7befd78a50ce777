namespace Playtest.Harness;

public enum ScriptKind
{
    Test,
    Sheet,
    Bench,
    Soak,
    Window,
}

/// <summary>Marks a public static method that takes a <see cref="Pilot"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class PlaytestAttribute(ScriptKind kind = ScriptKind.Test) : Attribute
{
    public ScriptKind Kind => kind;

    /// <summary>How many processes play it in turn on one data folder; see <see cref="Pilot.LaunchNumber"/>.</summary>
    public int Launches { get; init; } = 1;

    /// <summary>The name of a static list of texts. The method is played once for each, as its second argument.</summary>
    public string? Cases { get; init; }

    /// <summary>Also played with long frames, as on a slow machine: a second script named with "@slow".</summary>
    public bool SlowToo { get; init; }
}

/// <summary>Marks a script that draws contact sheets for the gallery.</summary>
public sealed class SheetAttribute() : PlaytestAttribute(ScriptKind.Sheet);
