using Playtest.Hero;
using Playtest.Quests;
using Playtest.Weapons;

namespace Playtest.People;

/// <summary>
/// The hero goes up to someone walking the pavements of the city, as a player would, and fights him: whoever stands
/// in front of him is hurt, at every graphics level and on a slow machine.
/// </summary>
public static class PasserByPlaytests
{
    /// <summary>Metres from the walker at which the hero sets off towards him.</summary>
    private const float StartOff = 6f;

    /// <summary>Game seconds that the player may take to reach him and land one blow or shot.</summary>
    private const float ToLand = 30f;

    /// <summary>Metres from which the pistol is fired at one who runs.</summary>
    private const float RunnerShot = 8f;

    /// <summary>Game seconds to wait in a street for a passer-by to come along.</summary>
    private const float LookingInAStreet = 15f;

    public static readonly string[] Cases = ["Low-Walking", "Low-Fleeing", "Ultra-Walking", "Ultra-Fleeing"];

    private static readonly (WeaponNameList Weapon, float Reach)[] Arms =
    [
        (WeaponNameList.Fists, 1f),
        (WeaponNameList.Knife, 1.2f),
        (WeaponNameList.Pistol, 3f),
    ];

    private static readonly Spot[] Streets =
    [
        Places.HeroStart,
        Places.Chinatown,
        Places.SpirePlaza,
        Places.Pizzeria,
        Places.Garage,
        Places.Hospital,
    ];

    private enum Side
    {
        Behind,
        InFront,
    }

    /// <summary>
    /// From behind and from in front of a passer-by on his way, or of one who was struck once and runs, the hero walks
    /// up to him and lands a punch, a knife blow and a pistol shot. The first he knocks down brings a star, and a police
    /// car comes within a minute.
    /// </summary>
    [Playtest(Cases = nameof(Cases), SlowToo = true)]
    public static void FistsKnifeAndPistolHurtAPasserByFromBehindAndInFront(Pilot pilot, string which)
    {
        var (level, isFleeing) = (Enum.Parse<QualityLvls>(which.Split('-')[0]), which.EndsWith("Fleeing"));
        QualityManager.ChangeQuality(level, setNow: false);
        QualityManager.CountPedestrians = QualityManager.MaxCountPedestrians;
        pilot.StartInCity(Places.HeroStart, withAchievements: true);
        pilot.Hero.Immortal = true;
        var sweeper = Stage.FindAll<KillAchievement>().Single();
        var takenDown = sweeper.achiveParams.achiveCounter;
        var used = new HashSet<HumanoidStatusNPC>();
        float? starAt = null;
        float? policeAt = null;
        void WatchThePolice()
        {
            if (starAt is null && FactionsManager.Instance.WantedStars > 0)
                starAt = Clock.Now;
            if (starAt is not null && policeAt is null && PatrolsWithin(pilot, 150f) > 0)
                policeAt = Clock.Now;
        }
        pilot.FrameDone += WatchThePolice;
        var seen = new Sightings();

        var (first, street) = (true, 0);
        foreach (var (weapon, reach) in Arms)
        {
            pilot.TakeUp(weapon);
            foreach (var side in (Side[])[Side.Behind, Side.InFront])
            {
                var victim = NextWalker(pilot, used, isFleeing, ref street);
                var before = victim.Lost();
                var landed = LandOne(pilot, victim, side, reach, seen, until: () => victim.Lost() > before);
                Console.WriteLine(
                    $"{which} {side} {weapon}: {landed.Damage:F1} of {victim.Health.Max:F0} at {landed.Distance:F2} m, "
                        + $"{landed.Angle:F0} degrees off the hero's facing, after {landed.Tries} tries; "
                        + $"least drawn {landed.LeastShown:F2}, nearest the lens {landed.NearestLens:F1} m"
                );
                if (weapon == WeaponNameList.Fists)
                    pilot.Shot($"passer-by-punched-{side}".ToLowerInvariant());
                pilot.Check(landed.LeastShown >= 1f, $"he is drawn whole while the hero goes up to him from {side}");
                pilot.Check(landed.Damage > 0f, $"the {weapon} hurts him from {side}");

                if (first)
                {
                    first = false;
                    LandOne(pilot, victim, side, reach, seen, until: () =>
                        victim.Dead || victim.GetRagdollHips() != null
                    );
                    pilot.Check(FactionsManager.Instance.WantedStars > 0, "knocking down a passer-by brings a star");
                }
                pilot.LetGo();
                pilot.Wait(0.3f);
            }
        }

        var waitedFrom = Clock.Now;
        while (policeAt is null && Clock.Now - waitedFrom < 75f)
            pilot.Frames();
        pilot.FrameDone -= WatchThePolice;
        pilot.Check(starAt is not null && policeAt is not null, "the police come");
        Console.WriteLine($"the first star at {starAt:F1} s, a police car {policeAt - starAt:F1} s later");
        pilot.CheckBetween(0f, 60f, policeAt!.Value - starAt!.Value);
        pilot.Check(sweeper.achiveParams.achiveCounter > takenDown, "the one knocked down counts to the sweeper");
        Console.WriteLine($"{seen.Drawn} views of people near the hero were drawn in full");
        pilot.Check(seen.Vanished.Count == 0, string.Join("\n", seen.Vanished));
        pilot.Check(seen.Drawn > 100 && seen.Undrawn.Count == 0, string.Join("\n", seen.Undrawn.Take(8)));
    }

    /// <summary>
    /// The nearest walker of the city's own who has not been touched and has a way to go, struck once and running if
    /// asked. Gunfire and a fight send the walkers about them running, so he is looked for in the next street on.
    /// </summary>
    private static HumanoidStatusNPC NextWalker(
        Pilot pilot,
        HashSet<HumanoidStatusNPC> used,
        bool isFleeing,
        ref int street
    )
    {
        PedestrianHumanoidController? walker = null;
        for (var tries = 0; walker == null; tries++)
        {
            pilot.Check(tries < Streets.Length, "some street has a passer-by on his way");
            pilot.GoTo(Streets[street++ % Streets.Length]);
            var end = Clock.Now + LookingInAStreet;
            while (Clock.Now < end && (walker = OnHisWay(pilot, used)) == null)
                pilot.Wait(0.5f);
        }

        var victim = walker.CurrentControlledNpc!.Require<HumanoidStatusNPC>();
        used.Add(victim);
        if (!isFleeing)
            return victim;

        victim.TakeHit(pilot.Hero, 1f);
        pilot.WaitUntil("he runs off", () => victim.Pace > 2.5f, seconds: 3f);
        return victim;
    }

    private static PedestrianHumanoidController? OnHisWay(Pilot pilot, HashSet<HumanoidStatusNPC> used) =>
        Stage
            .FindAll<PedestrianHumanoidController>()
            .Where(one =>
                one.IsMoving
                && Vector3.Distance(one.MovePoint, one.Transform.Position) > 15f
                && Vector3.Distance(one.Transform.Position, pilot.HeroPlace) < 60f
                && one.CurrentControlledNpc?.Get<HumanoidStatusNPC>() is { Dead: false } status
                && status.Faction == Faction.Civilian
                && !used.Contains(status)
                && status.Lost() == 0f
            )
            .MinBy(one => Vector3.Distance(one.Transform.Position, pilot.HeroPlace));

    private readonly record struct Landed(
        float Damage,
        float Distance,
        float Angle,
        int Tries,
        float LeastShown,
        float NearestLens
    );

    /// <summary>Sets the hero off a few steps behind or in front of him and goes at him until the condition holds.</summary>
    private static Landed LandOne(
        Pilot pilot,
        HumanoidStatusNPC victim,
        Side side,
        float reach,
        Sightings seen,
        Func<bool> until
    )
    {
        var arms = pilot.Weapons.CurrentWeapon!;
        var aims = arms is RangedWeapon;
        if (pilot.HeroPlace is var hero && Vector3.Distance(hero, victim.Transform.Position) > StartOff * 1.5f)
        {
            var going =
                victim.Pace > 0.3f ? victim.BaseNPC.NPCRigidbody.Velocity.Flat.Normalised : victim.Transform.Forward;
            var at = victim.Transform.Position;
            // On the ground that he stands on, not off the quay's edge.
            var start = new[] { StartOff, StartOff * 0.6f, StartOff * 0.3f }
                .Select(off => at + going * (side == Side.Behind ? -off : off))
                .FirstOrDefault(
                    spot =>
                        Space.CastRay(spot + Vector3.Up * 2f, Vector3.Down, out var ground, 3f, triggers: false)
                        && MathF.Abs(ground.Point.Y - at.Y) < 0.5f,
                    at - going
                );
            pilot.PlaceHero(new(start, Rotation.Look(at - start).Angles.Y));
        }

        // Once the camera has come after the hero, as a player who had walked here would see it.
        pilot.Wait(0.5f);
        using var watch = new NearbyPeoplePlaytests.Watch(pilot);

        var (before, tries) = (victim.Lost(), 0);
        void Tried(Weapon _) => tries++;
        arms.PerformAttackEvent += Tried;
        var (distance, angle, leastShown, nearestLens) = (0f, 0f, 1f, float.MaxValue);
        var end = Clock.Now + ToLand;
        var (path, frame, wantingNow) = (new NavigationPath(), 0, 0f);
        var (was, checkAt) = (pilot.HeroPlace, Clock.Now + 1f);
        // Only once he has swung or fired: a shove or a stray shot from someone else is not his.
        while (!(until() && tries > 0))
        {
            pilot.Check(
                Clock.Now < end,
                $"he lands a blow or shot on {victim.SceneObject.Name} within {ToLand} s: {distance:F1} m off, "
                    + $"{angle:F0} degrees off his facing, he moves at {victim.Pace:F1} m/s, the hero at "
                    + $"{pilot.Hero.rigidbody.Velocity.Flat.Length():F1}, {tries} tries, active {victim.IsActive}, "
                    + $"the mouse {(Mouse.IsCaptured ? "looks about" : "is free")}, the hero {pilot.Hero.State} at "
                    + $"{pilot.HeroPlace}, {(pilot.Hero.IsActive ? "up" : "down")}, the view {wantingNow:F0} degrees off the way"
            );
            var toward = (victim.Transform.Position - pilot.HeroPlace).Flat;
            distance = toward.Length();
            angle = Scalar.DeltaAngle(pilot.Hero.Transform.Angles.Y, Rotation.Look(toward).Angles.Y);
            // Far off, he runs by the paths round whatever stands between; near, straight at him.
            if (frame++ % 10 == 0)
                Navigator.FindPath(pilot.HeroPlace, victim.Transform.Position, path);
            var next = path
                .Corners.ToArray()
                .Skip(1)
                .FirstOrDefault(corner => (corner - pilot.HeroPlace).Flat.Length() > 1f, victim.Transform.Position);
            var goal = distance > reach + 2f ? next : victim.Transform.Position;
            // A runner is shot at from farther off, as a player would.
            var isNear = distance <= (aims && victim.Pace > 2.5f ? RunnerShot : reach);
            var off = aims && isNear ? pilot.TurnViewTo(victim.Chest(), upAndDown: true) : pilot.TurnViewTo(goal);
            var wanting = wantingNow = off.X;
            // Off to one side, he turns before he runs on, or he would circle a runner.
            pilot.Keep(Key.W, !isNear && MathF.Abs(wanting) < 45f);
            pilot.Keep(Key.LeftShift, distance > reach + 1f && MathF.Abs(wanting) < 30f);
            pilot.Keep(Key.MouseRight, aims && isNear);

            // Held up by a kerb or a low wall, he jumps, as a player would.
            var isStuck = false;
            if (Clock.Now >= checkAt)
            {
                isStuck = !isNear && Vector3.Distance(was, pilot.HeroPlace) < 0.5f;
                (was, checkAt) = (pilot.HeroPlace, Clock.Now + 1f);
            }
            pilot.Keep(Key.Space, isStuck);
            // A player swings as he closes on a runner, a step before he is in reach.
            var isSwinging = distance <= reach + (victim.Pace > 2.5f ? 1f : 0f) && MathF.Abs(wanting) < 20f;
            pilot.Keep(Key.MouseLeft, aims ? isNear && MathF.Abs(off.X) < 3f && MathF.Abs(off.Y) < 10f : isSwinging);
            pilot.Frames();
            if (victim.IsActive && IsPastTheHero(pilot, victim))
            {
                leastShown = MathF.Min(leastShown, Shown(victim));
                nearestLens = MathF.Min(nearestLens, FromTheLens(victim));
            }
        }
        arms.PerformAttackEvent -= Tried;
        pilot.Up(Key.MouseLeft);
        seen.Add(watch);
        return new(victim.Lost() - before, distance, angle, tries, leastShown, nearestLens);
    }

    /// <summary>What the watches over each approach saw, together.</summary>
    private sealed class Sightings
    {
        public List<string> Vanished { get; } = [];
        public List<string> Undrawn { get; } = [];
        public int Drawn { get; private set; }

        public void Add(NearbyPeoplePlaytests.Watch watch)
        {
            Vanished.AddRange(watch.Vanished);
            Undrawn.AddRange(watch.Undrawn);
            Drawn += watch.Drawn;
        }
    }

    /// <summary>The least share of any of his views that is drawn: below 1, the camera thins him out.</summary>
    private static float Shown(HumanoidStatusNPC person) =>
        person.BaseNPC.SceneObject.GetAllInChildren<MeshView>().Where(view => view.IsRunning).Min(view => view.Tint.A);

    /// <summary>Whether he stands farther along the view than the hero: one nearer the lens may be thinned out of its way.</summary>
    private static bool IsPastTheHero(Pilot pilot, HumanoidStatusNPC person)
    {
        var lens = CameraManager.Instance.MirelCamera.Transform;
        return Vector3.Dot((person.BaseNPC.Transform.Position - pilot.HeroPlace).Flat, lens.Forward.Flat.Normalised)
            > 0.3f;
    }

    private static float FromTheLens(HumanoidStatusNPC person)
    {
        var eye = CameraManager.Instance.MirelCamera.Transform.Position;
        var body = person.BaseNPC.Transform.Position;
        return MathF.Min(Vector3.Distance(eye, body), Vector3.Distance(eye, body + Vector3.Up * 1.7f));
    }

    private static int PatrolsWithin(Pilot pilot, float metres) =>
        Stage
            .FindAll<PoliceSiren>()
            .Count(siren =>
                siren.SirenAudioSource.IsPlaying && Vector3.Distance(siren.Transform.Position, pilot.HeroPlace) < metres
            );
}
