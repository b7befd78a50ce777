using Desktop;

namespace Playtest.Harness;

/// <summary>Whether a script is drawn: never, at its marked moments, or on every frame.</summary>
public enum Viewing
{
    None,
    Shots,
    EveryFrame,
}

/// <summary>One process's run of a script.</summary>
public sealed record Launch(Script Script, int Number, string DataFolder, Viewing Viewing)
{
    public const string Command = "launch";

    public string[] Arguments => [Command, Script.Name, $"{Number}", DataFolder, $"{Viewing}"];

    public static Launch Parse(string[] details) =>
        new(Script.Named(details[0]), int.Parse(details[1]), details[2], Enum.Parse<Viewing>(details[3]));

    public int Play()
    {
        using var window = Viewing == Viewing.None ? null : GameWindow.Open();
        var pilot = new Pilot(this, window);
        try
        {
            Script.Play(pilot);
            pilot.Quit();
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"At {Clock.RealNow:0.00} s in \"{Stage.Active.Name}\": {failure}");
            pilot.Capture("failure");
            return 1;
        }
    }
}
