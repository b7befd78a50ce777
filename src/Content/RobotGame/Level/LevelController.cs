namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The level's controller with its spawners, and what rides along with the player.</summary>
internal static class LevelController
{
    /// <summary>Stays on the pivot of whichever form is in use.</summary>
    public static Transform Rider(SceneDraft scene) =>
        scene.Find<SetSpawnerChildOfActiveCameraAtRuntime>().trafficSpawner;

    public static Transform? CurrentForm() => PlayerManager.instance.currentPlayer;

    public static void AddTo(SceneDraft scene)
    {
        var root = new SceneObject("LocalGameManager");
        var (robots, dragons) = (new SceneObject("Robots"), new SceneObject("Dragons"));
        var rider = new SceneObject("Rider").At(DuskTown.Start.Position);
        Arrow(rider, Paint.RedLight, height: 0.4f, reach: 2.6f).Add<ArrowScript>();
        var guide = Arrow(rider, Paint.Amber, height: 0.7f, reach: 4f).Inactive();
        guide.Add<PointingArrow>();

        var level = root.Add(new LocalGameManager { arrows = guide });
        level.newUI.robotAIContainer = robots;
        level.newUI.allAIContainers = [robots, dragons];
        level.objectContainer.wreckedCar = EnemyCars.Wreck;
        level.objectContainer.enemyDeathParticles = EnemyEffects.Death;
        Tune(level.gameSettings);

        root.Add<CameraAnnouncer>();
        root.Add(new SetSpawnerChildOfActiveCameraAtRuntime { trafficSpawner = rider.Transform });
        root.Add(
            new DragonSpawnScript
            {
                flyingPrefabs = Dragons.All,
                dragonsContainer = dragons.Transform,
                maximumAIToSpawn = 3,
                offset = Vector3.Down * 8f,
            }
        );
    }

    private static void Tune(GameSettings settings)
    {
        settings.spawnedEnemiesCount = 0;

        // At first they land well ahead. Level by level they come nearer, and from the sides and behind as well.
        var progress = MathF.Sqrt((float)GameplayScene.Level / RobotData.CareerLevels);
        settings.randomPointOnNavMesh = new SceneObject("Spawn point finder").Add(
            new RandomPointOnNavMesh
            {
                robotSpawningOffset = Vector3.Forward * float.Lerp(19f, 9f, progress),
                carSpawningOffset = Vector3.Forward * 32f,
                range = float.Lerp(11f, 17f, progress),
                maximumTriesToFindPoint = 200,
            }
        );

        var (raider, wrecker) = (EnemyRobots.Raider, EnemyRobots.Wrecker);

        // The first levels bring in one kind at a time. After that a quarter are mechs, rising to a half.
        var mechs = GameplayScene.Level < 2 ? 0 : 1 + EnemyRank.OfThisLevel.Index / 2;
        settings.mechPresets = [Preset([.. Enumerable.Range(0, mechs).Select(_ => EnemyRobots.Siege)])];
        settings.robotPresets = GameplayScene.Level switch
        {
            0 => [Preset(raider, wrecker)],
            1 => [Preset(raider, wrecker, EnemyRobots.Stalker)],
            _ =>
            [
                Preset(raider, wrecker, EnemyRobots.Stalker),
                Preset(raider, wrecker, EnemyRobots.Veteran),
                Preset(raider, EnemyRobots.Stalker, EnemyRobots.Veteran),
            ],
        };
        settings.mechPresets2 = [Preset(EnemyRobots.Siege)];
        settings.robotPresets2 = [Preset(raider, wrecker, EnemyRobots.Stalker)];
    }

    private static GameSettings.EnemyPresets Preset(params SceneObject[] enemies) =>
        new() { enemiesForLevel = [.. enemies] };

    /// <summary>A pivot whose only child is a chevron, so many metres out along its z.</summary>
    private static SceneObject Arrow(SceneObject rider, Colour colour, float height, float reach)
    {
        var pivot = rider.Child("Arrow", Vector3.Up * height);
        var chevron = new MeshBuilder()
            .Painted(colour.Lit(0.8f))
            .ExtrudePlan(Outline.Of(0, 0.7, 0.5, -0.35, 0, -0.05, -0.5, -0.35), -0.06f, 0.06f);
        chevron.ToObject("Chevron", parent: pivot, at: Vector3.Forward * reach).Require<MeshView>().CastsShadows =
            false;
        return pivot;
    }
}
