using Playtest.Hero;
using Playtest.Weapons;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.People;

/// <summary>A newcomer's first fight in the street, at every graphics level and on a slow machine.</summary>
public static class StreetFightPlaytests
{
    public static readonly string[] Levels =
    [
        nameof(QualityLvls.Low),
        nameof(QualityLvls.Mid),
        nameof(QualityLvls.Ultra),
    ];

    private static readonly (WeaponNameList Weapon, float Distance)[] Arms =
    [
        (WeaponNameList.Fists, 1f),
        (WeaponNameList.Knife, 1.2f),
        (WeaponNameList.Pistol, 3f),
    ];

    [Playtest(Cases = nameof(Levels), SlowToo = true)]
    public static void FistsKnifeAndPistolFellThePersonInFrontAndBringThePolice(Pilot pilot, string level)
    {
        QualityManager.ChangeQuality(Enum.Parse<QualityLvls>(level), setNow: false);
        pilot.StartInCity(withAchievements: true);
        pilot.GoTo(Line);
        pilot.Hero.Immortal = true;
        var sweeper = Stage.FindAll<KillAchievement>().Single();
        var takenDown = sweeper.achiveParams.achiveCounter;
        var crimes = Clock.Now;

        foreach (var (weapon, distance) in Arms)
        {
            var victim = FaceSomeone(pilot, weapon, distance);
            pilot.Down(Key.MouseLeft);
            pilot.WaitUntil($"the {weapon} hurts him", () => victim.Lost() > 0f, seconds: 3f);
            pilot.WaitUntil($"the {weapon} fells him", () => victim.Dead, seconds: 20f);
            pilot.Up(Key.MouseLeft);
            pilot.Up(Key.MouseRight);
            if (weapon == WeaponNameList.Fists)
                WaitForThePolice(pilot, since: crimes);
            pilot.Wait(0.5f);
        }

        pilot.CheckEqual(takenDown + Arms.Length, sweeper.achiveParams.achiveCounter);
    }

    /// <summary>Someone a step away for the blows, as a newcomer stops short of him, and a few steps or across the street for the pistol.</summary>
    private static readonly (WeaponNameList Weapon, float Distance)[] Clicked =
    [
        (WeaponNameList.Fists, 2f),
        (WeaponNameList.Knife, 2f),
        (WeaponNameList.Pistol, 3f),
        (WeaponNameList.Pistol, 12f),
    ];

    /// <summary>
    /// A newcomer at the lowest level clicks rather than holds the button: each click of the fists, the knife and the
    /// pistol at the person in front of the hero hurts him, however long the frames.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AtLowEachClickAtThePersonInFrontHurtsHim(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity();
        pilot.GoTo(Line);
        pilot.Hero.Immortal = true;
        var missed = new List<string>();
        foreach (var (weapon, distance) in Clicked)
        {
            var victim = FaceSomeone(pilot, weapon, distance, health: 100000f);
            for (var click = 1; click <= 3; click++)
            {
                var before = victim.Health.Current;
                pilot.Hold(Key.MouseLeft, 0.15f);
                pilot.WaitGameTime(1f);
                if (victim.Health.Current >= before)
                    missed.Add($"{weapon}'s click {click}");
            }
            pilot.Up(Key.MouseRight);
            PoolManager.Instance.ReturnToPool(victim.SceneObject);
            // Blow after blow at passers-by is a spree, whose patrol might run him down before the last.
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        }
        pilot.CheckEqual("", string.Join(", ", missed), "the clicks that hurt nobody");
    }

    /// <summary>Puts someone so far ahead on the range, the weapon in the hero's hand and him looking, or aiming, at the chest.</summary>
    private static HumanoidStatusNPC FaceSomeone(
        Pilot pilot,
        WeaponNameList weapon,
        float distance,
        float health = 100f
    )
    {
        pilot.PlaceHero(Line);
        if (pilot.Weapons.CurrentWeapon?.WeaponNameInList != weapon)
            pilot.TakeUp(weapon);
        var victim = Bystander(Line.Offset(0f, 0f, distance), health);
        pilot.LookAt(victim.Chest());
        pilot.Wait(0.3f);
        if (pilot.Weapons.CurrentWeapon is RangedWeapon)
            pilot.AimAt(victim.Chest());
        return victim;
    }

    /// <summary>
    /// The player looks round at someone behind the hero and clicks at once: the very first shot or blow lands,
    /// however long the frames, since the raised weapon turns him to the crosshair in one go, and a blow to the one
    /// under it.
    /// </summary>
    [Playtest(Cases = nameof(WeaponsInHand), SlowToo = true)]
    public static void TheFirstShotOrBlowGoesWhereThePlayerLooksBehindTheHero(Pilot pilot, string arm)
    {
        var (weapon, distance) = Behind.Single(row => row.Weapon.ToString() == arm);
        pilot.StartInCity();
        pilot.GoTo(Line);
        pilot.Hero.Immortal = true;
        pilot.TakeUp(weapon);
        pilot.PlaceHero(Line);
        pilot.Wait(0.5f);

        var behind = Line.Position + Rotation.AboutY(Line.Heading + 143f) * Vector3.UnitZ * distance;
        var victim = Bystander(behind);
        victim.Transform.Rotation = Rotation.Look((pilot.HeroPlace - behind).Flat);
        pilot.LookAt(victim.Chest());
        pilot.Check(MathF.Abs(BodyOffTheView(pilot)) > 90f, "the hero still faces away");

        var (tries, hurtBy) = (0, 0);
        void Tried(Weapon _) => tries++;
        var arms = pilot.Weapons.CurrentWeapon!;
        arms.PerformAttackEvent += Tried;
        pilot.Down(Key.MouseLeft);
        pilot.WaitGameTime(0.15f);
        if (arms is MeleeWeapon)
            pilot.CheckBetween(-3f, 3f, BodyOff(pilot, victim), "the hero has turned to the one under the crosshair");
        else
            pilot.CheckBetween(-3f, 3f, BodyOffTheView(pilot), "the hero has turned to the crosshair");
        pilot.WaitUntil($"the {weapon} hurts him", () => (hurtBy = tries) > 0 && victim.Lost() > 0f, seconds: 3f);
        pilot.Up(Key.MouseLeft);
        arms.PerformAttackEvent -= Tried;
        pilot.CheckEqual(1, hurtBy, $"the {weapon}'s tries until one lands");
    }

    private static readonly (WeaponNameList Weapon, float Distance)[] Behind =
    [
        (WeaponNameList.Fists, 1f),
        (WeaponNameList.Knife, 1.2f),
        (WeaponNameList.Pistol, 3.6f),
    ];

    public static readonly string[] WeaponsInHand = [.. Behind.Select(row => row.Weapon.ToString())];

    /// <summary>Degrees between the way the hero faces and the way to that one.</summary>
    private static float BodyOff(Pilot pilot, HitEntity other) =>
        Scalar.DeltaAngle(
            pilot.Hero.Transform.Angles.Y,
            Rotation.Look((other.Transform.Position - pilot.HeroPlace).Flat).Angles.Y
        );

    /// <summary>Degrees between the way the hero faces and the way the view looks.</summary>
    private static float BodyOffTheView(Pilot pilot) =>
        Scalar.DeltaAngle(pilot.Hero.Transform.Angles.Y, CameraManager.Instance.MirelCamera.Transform.Angles.Y);

    /// <summary>A brawler's blows go at the man he fights, wherever the camera looks.</summary>
    [Playtest(SlowToo = true)]
    public static void ABrawlersPunchesLandOnTheHeroWhereverTheCameraLooks(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.GoTo(Line);
        foreach (var look in (float[])[0f, 90f, 180f])
        {
            pilot.PlaceHero(Line);
            pilot.Hero.Health.Current = pilot.Hero.Health.Max = 1000f;
            pilot.LookAlong(Line.Heading + look);
            var brawler = Crowd.Person(Kinds.Brawler, 1.5f);
            brawler.OnStatusAlarm(pilot.Hero);
            var fists = brawler.Mind!.WeaponController.CurrentWeapon!;
            var (blows, hits) = (0, 0);
            void Swung(Weapon _) => blows++;
            void Hurt(float _, HitEntity? by) => hits += by == brawler ? 1 : 0;
            fists.PerformAttackEvent += Swung;
            pilot.Hero.DamageEvent += Hurt;
            pilot.WaitGameTime(6f);
            fists.PerformAttackEvent -= Swung;
            pilot.Hero.DamageEvent -= Hurt;

            pilot.Check(blows >= 3 && hits >= blows - 1, $"looking {look} degrees away: {hits} of {blows} blows land");
            PoolManager.Instance.ReturnToPool(brawler);
        }
    }

    /// <summary>A street crime brings a star at once, and a patrol car within a minute of game time.</summary>
    private static void WaitForThePolice(Pilot pilot, float since)
    {
        pilot.Check(FactionsManager.Instance.WantedStars > 0, "the killing brings a star");
        pilot.WaitUntil("a police car comes with its siren", () => PatrolsWithin(pilot, 150f) > 0, seconds: 75f);
        pilot.CheckBetween(0f, 60f, Clock.Now - since);
        pilot.Shot("street-fight-police");
    }

    private static int PatrolsWithin(Pilot pilot, float metres) =>
        Stage
            .FindAll<PoliceSiren>()
            .Count(siren =>
                siren.SirenAudioSource.IsPlaying && Vector3.Distance(siren.Transform.Position, pilot.HeroPlace) < metres
            );
}
