namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>Each kind of enemy of the robot game, met and beaten.</summary>
public static class EnemyPlaytests
{
    private static readonly Vector3 Avenue = new(45f, -20.9f, -100f);

    [Playtest]
    public static void EveryRobotAttacksAndFalls(Pilot pilot)
    {
        pilot.BeginLevel(SelectedModeType.SURVIVAL, peaceful: true);
        pilot.PutFormAt(new(20f, -20.8f, -26f));
        foreach (var (name, score) in ((string, int)[])[("AiStalker", 300), ("AiVeteran", 300), ("AiMech", 500)])
        {
            var (health, before) = (pilot.Level.currentHealth, pilot.Level.collectedScore);
            var enemy = pilot.Summon(name, 14f).Require<CutMeshOnDeath>();
            pilot.WaitUntil($"{name} hurts", () => pilot.Level.currentHealth < health, 8f);
            if (enemy.isMech)
            {
                pilot.FightUntil("its bar drains", () => enemy.healthFillImage!.FillAmount < 0.6f, 5f);
                pilot.Check(!enemy.meshCutted);
            }
            pilot.Shot($"enemy-{name}");
            pilot.FightUntil($"{name} falls", () => enemy.meshCutted, 6f);
            pilot.CheckEqual(before + score, pilot.Level.collectedScore);
            pilot.Wait(4.5f);
        }
        pilot.CheckEqual(2, pilot.Level.totalEnemiesKilled);
    }

    [Playtest]
    public static void RobotsLeftBehindAreReplacedEvenAcrossAChangeOfForm(Pilot pilot)
    {
        pilot.BeginLevel();
        var settings = pilot.Level.gameSettings;
        pilot.WaitUntil("a robot", () => settings.spawnedEnemiesCount == 1, 15f);
        var first = pilot.Find<HumanoidAi>();
        settings.maximumEnemiesEnabledAtATime = 1;

        pilot.PutFormAt(Avenue with { Z = -200f });
        pilot.WaitUntil("it is given up", () => !first.Require<RadarItem>().Enabled);
        pilot.Press(Key.X);
        pilot.WaitUntil("its slot is free", () => settings.spawnedEnemiesCount == 0, 1f);
        pilot.WaitUntil("another comes", () => settings.spawnedEnemiesCount == 1, 10f);

        pilot.Find<HumanoidAi>().Require<NavigationAgent>().Warp(pilot.Form.Position + pilot.Form.Forward * 9f);
        pilot.WaitUntil("it shoots the car", () => pilot.Level.currentHealth < 1000f, 8f);
    }

    [Playtest]
    public static void NoRobotLandsBehindTheHouses(Pilot pilot)
    {
        pilot.BeginLevel(level: 40, peaceful: true);
        pilot.PutFormAt(new(53f, -20.7f, 0f));
        pilot.Form.Rotation = Rotation.AboutY(90f);
        pilot.Frames(2);
        var finder = pilot.Level.gameSettings.randomPointOnNavMesh;
        var places = Enumerable.Range(0, 100).Select(_ => (Found: finder.RandomPoint(out var at), At: at)).ToList();
        pilot.Check(places.Count(place => place.Found) > 50, "there is still room in the street");
        pilot.Check(!places.Exists(place => place.At is { X: > 60f, Z: > -5f and < 5f }), "none is in the yard");
    }

    [Playtest]
    public static void DragonsHuntTheFlyer(Pilot pilot)
    {
        pilot.BeginLevel(SelectedModeType.SURVIVAL, peaceful: true);
        pilot.PutFormAt(Avenue);
        pilot.Press(Key.X);
        pilot.Wait(0.5f);
        pilot.Press(Key.V);
        var spawner = pilot.Find<DragonSpawnScript>();
        pilot.CheckBetween(0.8f, 1.1f, pilot.WaitUntil("a dragon", () => spawner.currentSpawnedAICount == 1));
        pilot.CheckBetween(2.9f, 3.1f, pilot.WaitUntil("a second", () => spawner.currentSpawnedAICount == 2));
        pilot.WaitUntil("their fire hurts", () => pilot.Level.currentHealth < 1000f, 12f);
        pilot.Wait(2f);
        pilot.Shot("enemy-dragons");

        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("one is shot down", () => pilot.Level.collectedScore == 300, 25f);
        pilot.Wait(0.4f);
        pilot.Shot("enemy-dragon-down");
        pilot.CheckEqual(0, pilot.Level.gameSettings.spawnedEnemiesCount);

        pilot.Up(Key.MouseLeft);
        pilot.WaitUntil("an unhurt one", () => Unhurt() != null, 10f);
        var (dragon, hits) = (Unhurt()!, 0);
        for (; !dragon.meshCutted; hits++)
            dragon.TakeDamage(40f);
        pilot.CheckEqual(4, hits);

        static CutMeshOnDeath? Unhurt() =>
            Stage.FindAll<CutMeshOnDeath>().Find(enemy => enemy is { isDragon: true, currentHealth: >= 150f });
    }

    [Playtest]
    public static void EnemyCarHuntsUntilAFireballWrecksIt(Pilot pilot)
    {
        pilot.BeginLevel(SelectedModeType.SURVIVAL, peaceful: true);
        pilot.WaitUntil("an enemy car", () => Stage.Find<AiDriver>() != null, 40f);
        var car = pilot.Find<AiDriver>();
        pilot.Check(!pilot.Summon("Enemy car", 20f).IsActive, "a second car stays away");
        pilot.WaitUntil("it has found the robot", () => LevelPiloting.Distance(pilot, car) < 6f, 30f);

        pilot.Press(Key.Backspace);
        pilot.TurnTo(car.Transform.Position);
        pilot.Shot("enemy-car");
        for (var throws = 0; throws < 6 && pilot.Level.collectedScore == 0; throws++)
        {
            pilot.Press(Key.MouseRight);
            pilot.TurnTo(car.Transform.Position);
            pilot.Wait(0.2f);
        }
        pilot.CheckEqual(200, pilot.Level.collectedScore);
        pilot.Shot("enemy-car-wreck");

        // Flame and smoke fade into the street rather than end along a line on it.
        var blasts = Stage.FindAll<ParticleEmitter>().FindAll(emitter => emitter.SceneObject.Name == "Explosion");
        pilot.Check(blasts.Count > 0);
        foreach (var blast in blasts)
            pilot.CheckBetween(-0.6f, 0.6f, blast.Floor - pilot.Form.Position.Y);
    }

    [Playtest]
    public static void TheBikeRamsARobotApart(Pilot pilot)
    {
        pilot.BeginLevel(SelectedModeType.SURVIVAL, peaceful: true);
        Stage.FindNamed(LocalGameManager.TrafficContainerName)!.SetActive(false);
        pilot.PutFormAt(Avenue);
        pilot.Form.Rotation = Quaternion.Identity;
        pilot.Press(Key.B);
        pilot.Wait(0.5f);
        var robot = pilot.Summon("AiRobot1", 18f).Require<CutMeshOnDeath>();
        pilot.Down(Key.W);
        pilot.WaitUntil("it falls apart", () => robot.meshCutted);
        pilot.CheckEqual((300, 1), (pilot.Level.collectedScore, pilot.Level.totalEnemiesKilled));
    }

    [Playtest]
    public static void GuardFiresRocketsAndDiesOfBullets(Pilot pilot)
    {
        pilot.BeginLevel(SelectedModeType.SURVIVAL, peaceful: true);
        var guard = Stage.FindAll<MechEnemyAi>().First(mech => mech.isAlive);
        pilot.PutFormAt(guard.Transform.Position + new Vector3(0f, 0.1f, -20f));
        pilot.WaitUntil("a rocket hurts", () => pilot.Level.currentHealth < 1000f);
        pilot.TurnTo(guard.Transform.Position);
        pilot.Wait(0.7f);
        pilot.Shot("enemy-guard");

        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("it falls", () => !guard.isAlive, 8f);
    }

    [Playtest(SlowToo = true)]
    public static void AnEnemyCarsBarFollowsItsHealthOnLongFrames(Pilot pilot)
    {
        pilot.BeginLevel(SelectedModeType.SURVIVAL, peaceful: true);
        pilot.PutFormAt(new(20f, -20.8f, -26f));
        var car = pilot.Summon("Enemy car", 40f).Require<EnemyCarHealthSystem>();
        pilot.WaitUntil("it drives", () => !car.sp.IsActive, 3f);
        car.TakeDamage((int)(car.totalHealth / 2f));
        pilot.WaitGameTime(1.5f);
        pilot.CheckBetween(0.49f, 0.53f, car.slider.FillAmount);
    }

    [Playtest]
    public static void BulletsBurnAnEnemyCarOutForNoScore(Pilot pilot)
    {
        pilot.BeginLevel(SelectedModeType.SURVIVAL, peaceful: true);
        pilot.PutFormAt(new(20f, -20.8f, -26f));
        var car = pilot.Summon("Enemy car", 20f).Require<EnemyCarHealthSystem>();
        pilot.Hold(Key.MouseLeft, 1f);
        pilot.Check(car.currentHealth == car.totalHealth && car.sp.IsActive, "it is shielded until it drives");
        pilot.Down(Key.MouseLeft);
        for (var turns = 0; turns < 10 && car.currentHealth > 0f; turns++)
            pilot.TurnTo(car.Transform.Position);
        pilot.Shot("enemy-car-shot");
        pilot.WaitUntil("it is gone", () => car == null || !car.IsActive, 1.5f);
        pilot.CheckEqual((0, 1000), (pilot.Level.collectedScore, Preferences.GetInt("KiloMeters")));
    }
}
