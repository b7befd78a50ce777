/*
 * Supplies the robot game with its two property lists, read from resources embedded in the
 * assembly, and with the managers that use them. Register ties each file name to a reader that
 * runs only when the asset is asked for; AddTo creates the managers and the career levels,
 * numbered 0 to 49 with just the first unlocked.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The robot game's packed property lists, and the managers that hold its progress for the whole run.</summary>
public static class RobotData
{
    public const int CareerLevels = 50;

    public static void Register()
    {
        foreach (var file in (string[])[GlobalDataHandler.staticDataFileName, GlobalDataHandler.gameStateFileName])
            Assets.Register(file, () => Read(file));
    }

    public static void AddTo(SceneDraft scene)
    {
        new SceneObject("GlobalDataHandler").Add<GlobalDataHandler>();
        new SceneObject("GlobalGameManager").Add(
            new GlobalGameManager
            {
                unlockAllLevelsByDefault = false,
                globalData = new(),
                levelDetails =
                {
                    levels =
                    [
                        .. Enumerable
                            .Range(0, CareerLevels)
                            .Select(index => new LevelBasicInfo { levelID = index, locked = index > 0 }),
                    ],
                },
            }
        );
    }

    private static string Read(string file)
    {
        // The resource must be embedded under exactly this name; otherwise the stream is null and
        // the StreamReader constructor throws.
        using var reader = new StreamReader(typeof(RobotData).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
