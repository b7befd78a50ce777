using Playtest.Hero;
using Playtest.Weapons;

namespace Playtest.People;

/// <summary>Puts people on the open ground before the hero.</summary>
public static class Crowd
{
    /// <summary>The city at the lowest level, as a slow machine plays it, with the hero at the range, who cannot die.</summary>
    public static void AtTheRangeAtLow(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity();
        pilot.GoTo(ShootingRange.Line);
        pilot.Hero.Immortal = true;
    }

    public static HumanoidStatusNPC Person(Kind kind, float ahead, float right = 0f) =>
        Place(PeopleTemplates.All(kind).First(), ahead, right);

    public static HumanoidStatusNPC Place(HumanoidNPC template, float ahead, float right = 0f)
    {
        var line = ShootingRange.Line;
        return PoolManager
            .Instance.GetFromPool(template, line.Offset(right, 0f, ahead), line.Rotation * Rotation.AboutY(180f))
            .Require<HumanoidStatusNPC>();
    }

    /// <summary>
    /// The passers-by on foot, alive and out of any car, within so many metres of the hero, the nearest first: those whom a
    /// street crime can be done to.
    /// </summary>
    public static IEnumerable<HumanoidStatusNPC> PassersByNear(Pilot pilot, float within) =>
        Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(person =>
                person.Faction == Faction.Civilian
                && person.IsRunning
                && !person.Dead
                && person.GetInParent<DrivableVehicle>() is null
                && Vector3.Distance(person.Transform.Position, pilot.HeroPlace) < within
            )
            .OrderBy(person => Vector3.Distance(person.Transform.Position, pilot.HeroPlace));

    /// <summary>A crime on the hero's record, short of a star: the police fight only a man they hold something against.</summary>
    public static void ACrimeOnHisRecord() => FactionsManager.Instance.CommitedACrime();

    /// <summary>At the range, sets someone on the hero, who cannot die, and waits until he runs at him.</summary>
    public static HumanoidStatusNPC RunningAtTheHero(
        Pilot pilot,
        HumanoidNPC template,
        float ahead,
        float pace,
        float seconds
    )
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Hero.Immortal = true;
        var runner = Place(template, ahead);
        runner.OnStatusAlarm(pilot.Hero);
        pilot.WaitUntil("he runs at the hero", () => runner.Pace > pace, seconds);
        return runner;
    }

    /// <summary>Parks a taxi there with a driver of the kind at its wheel.</summary>
    public static (SceneObject Car, DummyDriver Driver) TaxiWithDriver(Kind kind, Vector3 at, Quaternion rotation)
    {
        var car = PoolManager.Instance.GetFromPool(VehicleTemplates.Of(VehicleList.Taxi), at, rotation);
        var driver = PoolManager.Instance.GetFromPool(
            PeopleTemplates.Driver(kind, kind.Looks[0]),
            car.Transform.Position,
            car.Transform.Rotation
        );
        driver.Transform.SetParent(car.Transform);
        driver.InitDriver(car.Require<DrivableVehicle>());
        return (car, driver);
    }

    /// <summary>Waits for a pedestrian with more than <paramref name="farther"/> metres still to walk, and takes the one that <paramref name="choose"/> likes best.</summary>
    public static PedestrianHumanoidController WalkerOnHisWay(
        Pilot pilot,
        string what,
        float farther,
        Func<IEnumerable<PedestrianHumanoidController>, PedestrianHumanoidController?> choose
    )
    {
        PedestrianHumanoidController? walker = null;
        pilot.WaitUntil(
            what,
            () =>
                (
                    walker = choose(
                        Stage
                            .FindAll<PedestrianHumanoidController>()
                            .Where(found =>
                                found.IsMoving && Vector3.Distance(found.MovePoint, found.Transform.Position) > farther
                            )
                    )
                ) != null,
            seconds: 40
        );
        return walker!;
    }

    extension(HumanoidStatusNPC person)
    {
        public SmartHumanoidController? Mind => person.BaseNPC.CurrentController as SmartHumanoidController;
        public float Pace => person.BaseNPC.NPCRigidbody.Velocity.Flat.Length();
    }

    extension(HitEntity entity)
    {
        public float DistanceTo(HitEntity other) =>
            Vector3.Distance(entity.Transform.Position, other.Transform.Position);

        public void TakeHit(HitEntity? from, float damage) =>
            entity.OnHit(
                DamageType.Bullet,
                from,
                damage,
                entity.Chest(),
                ShootingRange.Line.Rotation * Vector3.Forward,
                0f
            );
    }

    extension(Animator animator)
    {
        /// <summary>The figure's bones, when it is a person, a robot or a zombie.</summary>
        public Transform? Skeleton() => (animator.Model ?? animator.Transform).FindDeep(Content.Kit.Skeleton.RootName);
    }

    /// <summary>Every rest rotation of the skeleton is the identity.</summary>
    public static bool IsAtRest(Transform bone)
    {
        if (MathF.Abs(bone.LocalRotation.W) < 0.9999f)
            return false;
        for (var i = 0; i < bone.ChildCount; i++)
            if (!IsAtRest(bone.Children[i]))
                return false;
        return true;
    }
}
