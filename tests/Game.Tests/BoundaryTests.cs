/*
 * Checks which parts of the game assembly depend on each other. The test loads the assembly,
 * gathers the distinct pairs of user and used type, and groups them by the sides SideOf assigns to
 * both. SideOf judges by full name, helped by a set of type names read from the source folders, so
 * the test needs the source tree on disk as well as the built assembly.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using ArchUnitNET.Domain;
using ArchUnitNET.Loader;

namespace Game.Tests;

/// <summary>The two games meet only in the shared namespaces.</summary>
public sealed class BoundaryTests
{
    private static readonly string[] Shared = ["Foundation", "Overlay", "Kits"];
    /// <summary>
    /// Must stay below Shared: static fields are initialised in textual order, and the method
    /// called here loops over Shared.
    /// </summary>
    private static readonly HashSet<string> OpenWorldGuests = TypesInOpenWorldFolders();

    private enum Side
    {
        Shared,
        OpenWorld,
        RobotGame,
    }

    [Fact]
    public void TheRobotGameUsesNothingOfTheOpenWorldAndNothingElseUsesIt()
    {
        var game = new ArchLoader().LoadAssembly(typeof(Game.RobotGame.LocalGameManager).Assembly).Build();
        var uses = game
            .Types.SelectMany(user => user.Dependencies.Select(use => (User: user, Used: use.Target)))
            .Distinct()
            .ToLookup(
                use => (SideOf(use.User), SideOf(use.Used)),
                use => $"{use.User.FullName} uses {use.Used.FullName}"
            );

        // A lookup gives an empty sequence for a missing key, so the three checks below would also
        // pass if no dependencies were loaded. This known use proves that some were.
        Assert.Contains(
            "Game.RobotGame.UIManager uses Game.Overlay.Robot.MirelTool",
            uses[(Side.RobotGame, Side.Shared)]
        );
        Assert.Empty(uses[(Side.RobotGame, Side.OpenWorld)]);
        Assert.Empty(uses[(Side.OpenWorld, Side.RobotGame)]);
        Assert.Empty(uses[(Side.Shared, Side.RobotGame)]);
    }

    /// <summary>
    /// Splitting at '+' and '`' reduces nested and generic types to their outermost name:
    /// Game.Kits.Foo`1+Bar is looked up as Kits.Foo. The RobotGame arm must come first, since the
    /// next one claims every folder outside Shared. Library types such as System.String fall
    /// through to Shared.
    /// </summary>
    private static Side SideOf(IType type) =>
        type.FullName.Split('.', '+', '`') switch
        {
            ["Game", "RobotGame", ..] => Side.RobotGame,
            ["Game", var folder, var name, ..]
                when !Shared.Contains(folder) || OpenWorldGuests.Contains($"{folder}.{name}") => Side.OpenWorld,
            _ => Side.Shared,
        };

    /// <summary>A shared namespace keeps what only the open world may use in a sub-folder, which the compiler forgets.</summary>
    private static HashSet<string> TypesInOpenWorldFolders([CallerFilePath] string here = "") =>
        [
            .. from folder in Shared
            let path = Path.Combine(Path.GetDirectoryName(here)!, "../../src/Game", folder, "OpenWorld")
            where Directory.Exists(path)
            from file in Directory.EnumerateFiles(path, "*.cs", SearchOption.AllDirectories)
            from type in Regex.Matches(
                File.ReadAllText(file),
                @"^\w[\w ]* (?:class|struct|enum|interface|record) (\w+)",
                RegexOptions.Multiline
            )
            select $"{folder}.{type.Groups[1]}",
        ];
}
