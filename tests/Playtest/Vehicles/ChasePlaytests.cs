using Playtest.Traffic;

namespace Playtest.Vehicles;

/// <summary>Cars that come after the hero.</summary>
public static class ChasePlaytests
{
    private static readonly Spot Crossroads = new(new(484f, CityPlan.RoadLevel, -600f));

    [Playtest]
    public static void APoliceCarComesWithItsSirenAndDropsAnOfficer(Pilot pilot)
    {
        StandAt(pilot, Crossroads);
        PoliceSiren? siren = null;
        pilot.WaitUntil(
            "a patrol is on its way",
            () =>
            {
                var factions = FactionsManager.Instance;
                if (factions.GetPlayerRelationsValue(Faction.Police) > -2.5f)
                    factions.ChangePlayerRelations(Faction.Police, -1f);
                return (siren = Stage.FindAll<PoliceSiren>().Find(found => found.SirenAudioSource.IsPlaying)) != null;
            },
            seconds: 40
        );

        pilot.WaitUntil("the red light shows", () => siren!.RedLight.IsActive, seconds: 1.1f);
        pilot.WaitUntil("the blue light shows", () => siren!.BlueLight.IsActive, seconds: 1);
        pilot.CheckBetween(
            0.45f,
            0.55f,
            pilot.WaitUntil("they swap", () => siren!.RedLight.IsActive && !siren.BlueLight.IsActive)
        );

        DummyDriver? officer = null;
        pilot.WaitUntil(
            "an officer gets out",
            () =>
                (
                    officer = Stage
                        .FindAll<DummyDriver>()
                        .Find(driver => driver.InitedStatusNPC?.Faction == Faction.Police)
                ) != null,
            seconds: 60
        );
        pilot.CheckBetween(0, 22, Vector3.Distance(officer!.Transform.Position, pilot.Hero.Transform.Position));
        Watch(pilot, officer.Transform, "police-car");
    }

    [Playtest]
    public static void AHostileCarStandsUpAsARobotAndAttacks(Pilot pilot)
    {
        StandAt(pilot, CityTraffic.RobotHaunt);
        Transformer? robot = null;
        pilot.WaitUntil("a car transforms", () => (robot = Stage.Find<Transformer>()) != null, seconds: 90);
        pilot.Check(robot!.transformating);
        var status = robot.Require<HitEntity>();
        Watch(pilot, status.Transform, "enemy-transforming");

        pilot.WaitUntil("it stands", () => !robot.transformating && robot.robotModel.IsActive);
        pilot.WaitUntil("it hurts him", () => pilot.Hero.LastHitOwner == status, seconds: 20);
        pilot.Shot("enemy-robot");
    }

    private static void StandAt(Pilot pilot, Spot spot)
    {
        TrafficPlay.StartAtFullDensity(pilot, spot);
        TrafficManager.Instance.MaxCountPedestrians = 0;
        pilot.Hero.Immortal = true;
    }

    private static void Watch(Pilot pilot, Transform subject, string shot)
    {
        pilot.Hero.Transform.LookAt(subject.Position with { Y = pilot.Hero.Transform.Position.Y });
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        pilot.Wait(0.9f);
        pilot.Shot(shot);
    }
}
