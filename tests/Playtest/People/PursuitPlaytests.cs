using Playtest.Traffic;
using Playtest.Vehicles;
using Playtest.Weapons;
using static Playtest.People.Crowd;

namespace Playtest.People;

/// <summary>Those who come after the hero, wherever he is.</summary>
public static class PursuitPlaytests
{
    [Playtest]
    public static void ThePoliceFindAWantedHeroAndHisDeathClearsTheStreets(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot);
        var factions = FactionsManager.Instance;
        pilot.WaitUntil(
            "an officer hits him",
            () =>
            {
                factions.CommitedACrime();
                return pilot.Hero.LastHitOwner?.Faction == Faction.Police
                    && Stage.FindAll<Autopilot>().Exists(patrol => patrol.DriverExit);
            },
            seconds: 90
        );
        pilot.CheckEqual(5, factions.WantedStars);
        var officer = pilot.Hero.LastHitOwner!;
        pilot.Shot("police");
        pilot.WaitUntil(
            "he falls",
            () =>
            {
                factions.CommitedACrime();
                return pilot.Hero.Dead;
            },
            seconds: 120
        );
        pilot.WaitUntil("the stars are gone", () => factions.WantedStars == 0 && !officer.IsActive, seconds: 20);
    }

    [Playtest]
    public static void AGunmanGoesRoundAWallAndShootsAtAHeroAloft(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var (stand, _) = Playtest.Hero.MovementPiloting.Facing(8f, 40f, 2f);
        pilot.GoTo(stand);
        var behind = stand.Position;
        for (var step = 6f; step < 90f; step += 2f)
            if (
                !Space.CastRay(
                    (behind = stand.Offset(0f, 0f, step + 2f)) + Vector3.Up * 200f,
                    -Vector3.Up,
                    out _,
                    198f,
                    GameLayers.Scenery,
                    triggers: false
                )
            )
                break;
        var gunman = Person(Kinds.Police, 0f);
        gunman.Transform.Position = behind;
        gunman.OnStatusAlarm(pilot.Hero);
        pilot.WaitUntil("he comes round the house and shoots", () => pilot.Hero.Lost() > 0f, seconds: 45);

        pilot.GoTo(ShootingRange.Line);
        var aloft = ShootingRange.Line with { Position = ShootingRange.Line.Offset(0f, 20f, 0f) };
        var soldier = Person(Kinds.Military, 16f);
        soldier.OnStatusAlarm(pilot.Hero);
        pilot.WaitUntil(
            "he is hit aloft",
            () =>
            {
                pilot.PlaceHero(aloft);
                return pilot.Hero.LastHitOwner == soldier;
            },
            seconds: 20
        );
        pilot.CheckBetween(20f, 30f, soldier.DistanceTo(pilot.Hero));
    }

    [Playtest]
    public static void ARobotWithNobodyAheadSmashesTheGroundAndSparesItself(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var robot = Place(PeopleTemplates.Robot, 3f);
        robot.OnStatusAlarm(pilot.Hero);
        pilot.WaitUntil("the ground shakes", () => pilot.Hero.LastDamageType == DamageType.Explosion);
        pilot.Wait(0.2f);
        pilot.Shot("smash");
        pilot.Check(pilot.Hero.Lost() > 0f);
        pilot.CheckEqual(0f, robot.Lost());
    }

    [Playtest]
    public static void APatrolBacksAwayFromAWallAndGivesUpWhenItsDriverDies(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot, Motoring.Straight);
        pilot.Hero.Immortal = true;
        pilot.WaitUntil(
            "a patrol sets out",
            () =>
            {
                FactionsManager.Instance.CommitedACrime();
                return Stage.FindAll<Autopilot>().Exists(found => found is not TransformerAutopilot);
            },
            seconds: 40
        );
        var autopilot = Stage.FindAll<Autopilot>().First(found => found is not TransformerAutopilot);
        var car = autopilot.GetInParent<Body>()!;
        Motoring.Obstacle(60f, new(40f, 4f, 1f));
        car.Transform.SetPose(Motoring.Straight.Offset(0f, 0.1f, 63.5f), Rotation.AboutY(180f));
        (car.Velocity, car.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        pilot.Wait(2f);
        pilot.WaitUntil("it backs up", () => Vector3.Dot(car.Velocity, car.Transform.Forward) < -1f, seconds: 10);

        car.GetInChildren<DriverStatus>()!.TakeHit(pilot.Hero, 500f);
        pilot.Wait(4f);
        var place = car.Transform.Position;
        pilot.Wait(3f);
        pilot.CheckBetween(0f, 0.3f, Vector3.Distance(place, car.Transform.Position));
    }

    [Playtest]
    public static void ABlockedPedestrianWaitsAndTurnsBack(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot);
        PedestrianHumanoidController? walker = null;
        pilot.WaitUntil(
            "someone walks by",
            () =>
                (
                    walker = Stage
                        .FindAll<PedestrianHumanoidController>()
                        .Find(found =>
                            found.IsMoving && Vector3.Distance(found.MovePoint, found.Transform.Position) > 12f
                        )
                ) != null,
            seconds: 40
        );
        pilot.Wait(1.5f);
        var (heading, goal) = (walker!.Transform.Forward, walker.MovePoint);
        pilot.PlaceHero(new(walker.Transform.Position + heading * 3f, walker.Transform.Angles.Y + 180f));
        pilot.WaitUntil("he stops", () => !walker.IsMoving);
        pilot.Shot("pavement");
        pilot.CheckBetween(4f, 5.6f, pilot.WaitUntil("he gives up", () => walker.MovePoint != goal, seconds: 7));
        pilot.WaitUntil("he walks back", () =>
            walker.IsMoving && Vector3.Dot(walker.Transform.Forward, heading) < -0.7f
        );
    }
}
