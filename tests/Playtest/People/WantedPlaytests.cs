using Playtest.Hero;
using Playtest.Quests;
using Playtest.Traffic;
using Playtest.Vehicles;
using Playtest.Weapons;
using static Playtest.People.Crowd;

namespace Playtest.People;

/// <summary>A crime spree as a newcomer would go on one: fists on the plaza, then the police, then a run for it.</summary>
public static class WantedPlaytests
{
    /// <summary>Seconds of game time for which he holds the button at each swing.</summary>
    private const float SwingSeconds = 0.5f;

    /// <summary>
    /// Metres up the avenue from its south end to the eastbound lane of the street that comes into it there; metres west
    /// along that street, and metres a second, at which the avenue's patrol is set going.
    /// </summary>
    private const float CrossStreetUp = 75f;
    private const float PatrolOff = 120f;
    private const float PatrolCruise = 25.6f;

    /// <summary>Standing that a crime costs with the police.</summary>
    private const float CrimeCost = 1f;

    private static FactionsManager Factions => FactionsManager.Instance;

    [Playtest(SlowToo = true)]
    public static void BlowsBringStarsAndPatrolsAndARunLosesThem(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot, Places.SpirePlaza);
        var spree = Clock.Now;
        while (Factions.WantedStars < 2)
        {
            pilot.Check(Clock.Now - spree < 150f, "two stars come within minutes of blows");
            if (NearestPasserby(pilot) is { } victim)
                Beat(pilot, victim);
            else
                pilot.Wait(0.5f);
        }
        Console.WriteLine($"Two stars after {Clock.Now - spree:0} s of blows.");

        // The patrol sent at the first star may have caught him already: its siren is off, and its crew is after him.
        pilot.WaitUntil(
            "a patrol comes with its siren, or its crew is after him",
            () => SirensWithin(pilot, 100f) > 0 || OfficersAfterHim(pilot, 30f) > 0,
            seconds: 60f
        );
        pilot.Shot("wanted-the-police-come");

        // The stars are what a run must lose; patrols already on their way keep their sirens until they are
        // taken back, which depends on how the chase went, so they are only counted.
        var run = Clock.Now;
        pilot.RunTo(Places.Garage.Position, () => Factions.WantedStars == 0, seconds: 90f);
        Console.WriteLine(
            $"Stars gone after {Clock.Now - run:0} s of running, {SirensWithin(pilot, 1000f)} sirens still within 1 km."
        );
        pilot.Check(!pilot.Hero.Dead, "he got away alive");

        // An officer who is already out of his car keeps after the man he was sent for, as does a brawler he
        // beat; what the lost stars end is the sending of more patrols.
        var patrols = Stage.FindAll<Autopilot>().ToHashSet();
        pilot.Wait(3f);
        pilot.Shot("wanted-lost-them");
        pilot.Wait(7f);
        pilot.CheckEqual(0f, Factions.GetPlayerRelationsValue(Faction.Police));
        pilot.Check(
            Stage.FindAll<Autopilot>().TrueForAll(patrols.Contains),
            "no patrol sets out once the stars are gone"
        );
    }

    /// <summary>
    /// At the lowest level, with the few people and cars that it keeps in the streets, fists on the plaza bring a star
    /// within a minute at any frame length; a patrol drives up to him as he runs off, and the star fades with him alive.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AtTheLowestLevelABeatingBringsAPatrolAfterHimThatARunLoses(Pilot pilot)
    {
        pilot.StartInCity(Places.SpirePlaza);
        pilot.WaitForTheFewest();
        var spree = Clock.Now;
        while (Factions.WantedStars < 1)
        {
            pilot.Check(Clock.Now - spree < 60f, "a star comes within a minute of blows");
            if (NearestPasserby(pilot) is { } victim)
                Beat(pilot, victim);
            else
                pilot.Wait(0.5f);
        }

        var star = Clock.Now;
        pilot.WaitUntil("a patrol drives up", () => NearestPatrol(pilot) < Passersby.InSight, seconds: 30f);
        pilot.Shot("lowest-level-patrol");
        Console.WriteLine($"A star after {star - spree:0} s of blows, a patrol in sight {Clock.Now - star:0} s later.");

        var (run, nearest) = (Clock.Now, float.MaxValue);
        pilot.RunTo(
            Places.Garage.Position,
            () =>
            {
                nearest = MathF.Min(nearest, NearestPatrol(pilot));
                return Factions.WantedStars == 0;
            },
            seconds: 60f
        );
        Console.WriteLine(
            $"The star gone after {Clock.Now - run:0} s of running; the patrol came within {nearest:0} m."
        );
        pilot.CheckBetween(0f, 25f, nearest, "metres from him that the patrol came");
        pilot.Check(!pilot.Hero.Dead, "he got away alive");
    }

    /// <summary>
    /// At the lowest level, at any frame length, a blow at a passer-by lights half a star: no patrol comes for it, and
    /// it stays for twenty seconds of game time and then fades. Another passer-by beaten until he is knocked out lights
    /// a whole star by himself, one half for the blows and one for the fall, and a patrol drives up to the hero within
    /// a minute.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AtTheLowestLevelABlowLightsHalfAStarForTwentySecondsAndAKnockOutAWholeOne(Pilot pilot)
    {
        pilot.StartInCity(Places.Garage);
        pilot.WaitForTheFewest();
        pilot.Hero.Immortal = true;
        float Standing() => Factions.GetPlayerRelationsValue(Faction.Police);

        var spree = Clock.Now;
        HumanoidStatusNPC? struck = null;
        while (Standing() == 0f)
        {
            pilot.Check(Clock.Now - spree < 60f, "a blow lands on a passer-by within a minute");
            if ((struck = NearestPasserby(pilot)) is { } victim)
                Beat(pilot, victim, mostSwings: 1);
            else
                pilot.Wait(0.5f);
        }
        pilot.CheckEqual(-CrimeCost, Standing(), "standing after a blow at one passer-by");
        var blowAt = Clock.Now;
        pilot.Shot("lowest-level-half-star");
        pilot.WaitUntil(
            "the half star fades",
            () =>
            {
                // The blow fell during the swing, before the time taken.
                var lit = Clock.Now - blowAt < FactionsManager.PolliceAttentionTime - SwingSeconds;
                pilot.Check(!lit || Standing() == -CrimeCost, "the half star stays whole for twenty seconds");
                pilot.Check(Factions.WantedStars == 0 && !Patrols().Any(), "no patrol comes for a half star");
                return Standing() >= 0f;
            },
            seconds: 30f
        );
        // It is won back at the next two ticks of the police's one-second clock.
        pilot.CheckBetween(
            21f - SwingSeconds,
            22.2f,
            Clock.Now - blowAt,
            "seconds of game time that the half star lasted"
        );

        spree = Clock.Now;
        var (before, knockedOut) = (0f, false);
        while (!knockedOut)
        {
            pilot.Check(Clock.Now - spree < 90f, "a passer-by is knocked out within a minute and a half");
            // Blows at the one already struck cost nothing more while he is in the world.
            if (NearestPasserby(pilot, except: struck) is not { } victim)
            {
                pilot.Wait(0.5f);
                continue;
            }
            before = Standing();
            Beat(pilot, victim);
            knockedOut = victim.Dead;
        }
        pilot.CheckEqual(before - 2f * CrimeCost, Standing(), "standing after a passer-by is beaten and knocked out");
        pilot.Check(Factions.WantedStars >= 1, "a whole star is lit");
        var star = Clock.Now;
        // Where it sets out, up to the edge of the live sectors, is luck: it may come after the star has faded.
        pilot.WaitUntil("a patrol pulls up by him", () => NearestPatrol(pilot) < 25f, seconds: 60f);
        pilot.Shot("lowest-level-patrol-for-a-knock-out");
        Console.WriteLine($"A patrol pulled up {Clock.Now - star:0} s after the knock-out.");
    }

    /// <summary>
    /// At the lowest level, at any frame length, blows at two passers-by by his first steps light a star, and he waits to
    /// see what comes. A patrol sets out from the nearest road beyond a sector's size, heading his way, draws up by him
    /// and lets its officer out, who comes round the car and fires at him while that one star is still lit. He runs, and
    /// the star fades with him alive. Sent from anywhere beyond that size, facing any way, a patrol took up to 17 s to let
    /// its officer out, who then stood against his own car, or went round it, while the star faded.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AtTheLowestLevelTwoBlowsBringAnOfficerWhoFiresBeforeTheStarFades(Pilot pilot)
    {
        pilot.StartInCity(Places.HeroStart);
        pilot.CheckEqual(QualityLvls.Low, QualityManager.QualityLvl);
        pilot.WaitForTheFewest();
        var spree = Clock.Now;
        var struck = new List<HumanoidStatusNPC>();
        while (Factions.WantedStars < 1)
        {
            pilot.Check(Clock.Now - spree < 60f, "a star comes within a minute of blows");
            var before = Factions.GetPlayerRelationsValue(Faction.Police);
            if (Passersby().FirstOrDefault(person => !struck.Contains(person)) is not { } victim)
            {
                pilot.Wait(0.5f);
                continue;
            }
            RunAndPunch(pilot, victim, () => Factions.GetPlayerRelationsValue(Faction.Police) < before);
            if (Factions.GetPlayerRelationsValue(Faction.Police) < before)
                struck.Add(victim);
        }
        pilot.LetGo();
        var star = Clock.Now;
        Console.WriteLine($"A star {star - spree:0} s after the first blow, from {struck.Count} passers-by.");

        Autopilot? patrol = null;
        pilot.WaitUntil("a patrol sets out", () => (patrol = Patrols().FirstOrDefault()) != null, seconds: 5f);
        (float At, float Off) Now() =>
            (Clock.Now - star, Vector3.Distance(patrol!.Transform.Position, pilot.HeroPlace));
        var setOut = Now();
        pilot.WaitUntil("it lets its officer out", () => patrol!.DriverExit, seconds: 20f);
        var pulledUp = Now();
        var officer = Stage
            .FindAll<DummyDriver>()
            .Select(driver => driver.InitedStatusNPC)
            .First(npc => npc?.Faction == Faction.Police)!;
        for (var turning = Clock.Now + 1f; Clock.Now < turning; pilot.Frames())
            pilot.TurnViewTo(patrol!.Transform.Position);
        pilot.Shot("lowest-level-patrol-pulls-up");

        // A car in the street between them may take his bullets.
        var gun = (RangedWeapon)officer.Mind!.WeaponController.CurrentWeapon!;
        var rounds = gun.AmmoInCartridgeCount;
        pilot.WaitUntil(
            "its officer comes after him and fires",
            () =>
            {
                pilot.Check(Factions.WantedStars >= 1, "the star is still lit");
                return officer.DistanceTo(pilot.Hero) < officer.Mind!.RangeAttackDistance
                    && (gun.AmmoInCartridgeCount < rounds || pilot.Hero.LastHitOwner == officer);
            },
            seconds: 20f
        );
        pilot.Shot("lowest-level-officer-fires");
        Console.WriteLine(
            $"The patrol set out {setOut.Off:0} m off {setOut.At:0.0} s after the star, let its officer out "
                + $"{pulledUp.Off:0} m off at {pulledUp.At:0.0} s, and he fired from {officer.DistanceTo(pilot.Hero):0} m "
                + $"at {Clock.Now - star:0.0} s."
        );

        var run = Clock.Now;
        pilot.RunTo(Places.FirstQuest.Offset(0f, 0f, 120f), () => Factions.WantedStars == 0, seconds: 30f);
        Console.WriteLine($"The star gone after {Clock.Now - run:0} s of running.");
        pilot.Check(!pilot.Hero.Dead, "he got away alive");

        IEnumerable<HumanoidStatusNPC> Passersby() => Crowd.PassersByNear(pilot, 60f);
    }

    /// <summary>
    /// Each person knocked down by his car is a crime, and one who dies of it is another. A star lasts twenty seconds past
    /// the last crime, and while the standing is won back, and the patrol sent for it comes on after it is gone.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ADriverWhoKnocksPeopleDownBringsAPatrol(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Hammster);
        pilot.GetIn();
        var people = KnockTwoDown(pilot, car);
        var crimeAt = Clock.Now;
        // One thrown hard enough may die of his fall as soon as he is down: that is his killing too, a crime more.
        var killed = people.Count(person => person.Dead);
        pilot.CheckEqual(
            -2f - killed,
            Factions.GetPlayerRelationsValue(Faction.Police),
            $"standing after two people knocked down, {killed} of them killed"
        );
        pilot.HoldUntil(Key.S, "he stops", () => car.MainRigidbody.Velocity.Length() < 0.5f, seconds: 15f);
        pilot.WaitUntil("a patrol comes with its siren", () => SirensWithin(pilot, 150f) > 0, seconds: 30f);

        // The standing that a killing cost on top is won back, at its pace, after the twenty seconds.
        var winningBack = killed * CrimeCost / FactionsManager.PoliceRelationWarmingValue;
        pilot.WaitUntil("the star goes", () => Factions.WantedStars == 0, seconds: 30f);
        pilot.CheckBetween(
            20f + winningBack,
            22.5f + winningBack,
            Clock.Now - crimeAt,
            "seconds of game time that the star lasted"
        );
        pilot.WaitUntil(
            "the patrol's crew gets out beside him",
            () =>
                Stage
                    .FindAll<Autopilot>()
                    .Exists(patrol =>
                        patrol.DriverExit && Vector3.Distance(patrol.Transform.Position, pilot.HeroPlace) < 25f
                    ),
            seconds: 60f
        );
    }

    /// <summary>
    /// At the lowest level the patrol sent for the star of a town car's driver who knocked two people down sets out far
    /// down the road, where he can see it come, rather than round the corner: one that appeared 20 to 70 m off was at his
    /// bumper a second or two later and had its crew out before he moved. It comes after him as he makes off and keeps
    /// close behind him, until he floors it down the avenue and leaves it behind.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AtTheLowestLevelAPatrolIsSeenComingAndFollowsTheCarHeMakesOffIn(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        var avenue = Motoring.Straight;
        var side = VehicleTemplates.ModelOf(VehicleList.Taxi).Size.X / 2 + 1.1f;
        pilot.StartInCity(avenue with { Position = avenue.Offset(-side, 0.05f, -0.6f) });
        pilot.WaitForTheFewest();
        var car = Motoring.Park(VehicleList.Taxi, avenue);
        pilot.Wait(0.6f);
        pilot.GetIn();

        // Measured in the frame that it appears, since it comes on towards him while he brakes.
        Autopilot? patrol = null;
        var setOut = 0f;
        void Spot()
        {
            if (patrol == null && (patrol = Patrols().FirstOrDefault()) != null)
                setOut = Vector3.Distance(patrol.Transform.Position, pilot.HeroPlace);
        }
        pilot.FrameDone += Spot;
        KnockTwoDown(pilot, car);
        pilot.HoldUntil(Key.S, "he stops", () => car.MainRigidbody.Velocity.Length() < 0.5f, seconds: 15f);
        pilot.WaitUntil("a patrol sets out", () => patrol != null, seconds: 5f);
        pilot.FrameDone -= Spot;
        Console.WriteLine($"The patrol set out {setOut:0} m off.");
        pilot.CheckBetween(90f, 400f, setOut, "metres from him that the patrol sets out");

        // Where it set out is luck: in the next street, facing away, it may come round so far behind him that it is out
        // of the live sectors and taken back. So it is set where the traffic might as well have sent it out: in the lane
        // of the street that comes into the avenue behind him, heading there, beyond a sector's size off and within the
        // live sectors, at its cruising speed.
        var body = patrol!.GetInParent<Body>()!;
        body.Transform.SetPose(
            new(avenue.Position.X - PatrolOff, CityPlan.RoadLevel + 0.5f, avenue.Position.Z + CrossStreetUp),
            Rotation.AboutY(90f)
        );
        (body.Velocity, body.AngularVelocity) = (body.Transform.Forward * PatrolCruise, Vector3.Zero);
        pilot.CheckBetween(
            SectorManager.Instance.DynamicSectorSize,
            400f,
            Vector3.Distance(body.Transform.Position, pilot.HeroPlace),
            "metres from him that the patrol is set"
        );
        pilot.Check(SectorManager.Instance.IsInActiveSector(body.Transform.Position), "the patrol is in a live sector");
        pilot.Check(!patrol.DriverExit, "the patrol is still on its way as he drives off");

        float Gap() => Vector3.Distance(patrol.Transform.Position, car.Transform.Position);
        var (tailed, drive) = (0f, Clock.Now);
        DriveUpTheAvenue(
            pilot,
            car,
            kph: 58f,
            () =>
            {
                if (Gap() < 20f)
                    tailed += Clock.Delta;
                return tailed > 3f || patrol.DriverExit;
            },
            seconds: 45f
        );
        Console.WriteLine($"The patrol came up behind him {Clock.Now - drive - tailed:0} s after he drove off.");
        pilot.Shot("patrol-on-his-tail");
        pilot.Check(
            !patrol.DriverExit && patrol.IsActive,
            "the patrol follows him rather than stopping to let its crew out"
        );

        var floored = Clock.Now;
        DriveUpTheAvenue(pilot, car, kph: 200f, () => !patrol.IsActive || Gap() > 60f, seconds: 30f);
        Console.WriteLine($"Flat out, he left it {Gap():0} m behind in {Clock.Now - floored:0} s.");
    }

    /// <summary>Drives north up the avenue at about that speed, in the lane where the car is, until the condition holds.</summary>
    private static void DriveUpTheAvenue(Pilot pilot, DrivableVehicle car, float kph, Func<bool> until, float seconds)
    {
        var lane = car.Transform.Position.X;
        pilot.WaitUntil(
            "he has driven far enough",
            () =>
            {
                var speed = car.Speed();
                pilot.Keep(Key.W, speed < kph);
                pilot.Keep(Key.S, speed > kph + 3f);
                var aim = car.Transform.ToLocalPoint(
                    new Vector3(lane + RoundCarInTheWay(car, lane), 0f, car.Transform.Position.Z + 25f)
                );
                var bearing =
                    (MathF.Atan2(aim.X, aim.Z) - 0.2f * car.MainRigidbody.AngularVelocity.Y) * Scalar.ToDegrees;
                pilot.Keep(Key.D, bearing > 1.5f);
                pilot.Keep(Key.A, bearing < -1.5f);
                return until();
            },
            seconds
        );
        pilot.LetGo();
    }

    /// <summary>
    /// Metres aside from his lane that he steers to pass a car that stands in it ahead or comes at him down it, such as a
    /// patrol that has drawn up in his way: a driver goes round it rather than into it.
    /// </summary>
    private static float RoundCarInTheWay(DrivableVehicle car, float lane)
    {
        var reach = 20f + 2f * car.MainRigidbody.Velocity.Length();
        foreach (var other in Stage.FindAll<DrivableVehicle>())
        {
            var aside = other.Transform.Position.X - lane;
            var ahead = other.Transform.Position.Z - car.Transform.Position.Z;
            if (other != car && ahead > 0f && ahead < reach && MathF.Abs(aside) < 3f)
                return aside < 0f ? 4f : -4f;
        }
        return 0f;
    }

    /// <summary>Two people in the road ahead, whom he drives into: a crime each, and so one star.</summary>
    private static List<HumanoidStatusNPC> KnockTwoDown(Pilot pilot, DrivableVehicle car)
    {
        var template = PeopleTemplates.All(Kinds.Civilian).First();
        // The second a little aside, so that the first, thrown ahead, does not knock him down in the car's place.
        var people = new[] { (20f, 0f), (40f, -0.6f) }
            .Select(place =>
                PoolManager
                    .Instance.GetFromPool(
                        template,
                        car.Transform.ToWorldPoint(new(place.Item2, 0f, place.Item1)),
                        car.Transform.Rotation
                    )!
                    .Get<HumanoidStatusNPC>()!
            )
            .ToList();
        pilot.HoldUntil(Key.W, "both are knocked down", () => Factions.WantedStars == 1, seconds: 10f);
        pilot.Check(
            people.TrueForAll(person => person.Dead || person.GetRagdollHips() != null),
            "both lie in the road"
        );
        return people;
    }

    private static IEnumerable<Autopilot> Patrols() =>
        Stage.FindAll<Autopilot>().Where(patrol => patrol is not TransformerAutopilot);

    /// <summary>Someone on foot in the streets, near enough to reach, and not already running for his life, since nobody catches one of those.</summary>
    private static HumanoidStatusNPC? NearestPasserby(Pilot pilot, HumanoidStatusNPC? except = null) =>
        Crowd
            .PassersByNear(pilot, 60f)
            .FirstOrDefault(npc =>
                npc != except
                && npc.BaseNPC.CurrentController
                    is not SmartHumanoidController { CurrentActionState: ActionState.RunOut }
            );

    /// <summary>
    /// Runs at him, swinging his fists as he comes within reach, until it is done or some seconds have passed: one who
    /// has taken fright is caught only by a man who keeps running as he swings.
    /// </summary>
    private static void RunAndPunch(Pilot pilot, HumanoidStatusNPC victim, Func<bool> isDone, float seconds = 8f)
    {
        var ends = Clock.Now + seconds;
        while (!isDone() && victim.IsRunning && !victim.Dead && Clock.Now < ends)
        {
            var legEnds = Clock.Now + 0.5f;
            pilot.RunTo(
                victim.Transform.Position,
                () =>
                {
                    pilot.Keep(Key.MouseLeft, Vector3.Distance(victim.Transform.Position, pilot.HeroPlace) < 2.5f);
                    return isDone() || Clock.Now > legEnds;
                },
                seconds: 2f
            );
        }
        pilot.LetGo();
    }

    /// <summary>Goes after the victim with his fists until he falls or gets away, or has swung so many times at him.</summary>
    private static void Beat(Pilot pilot, HumanoidStatusNPC victim, int mostSwings = 20)
    {
        bool IsGone() => victim.Dead || !victim.IsRunning;
        // He stops short by the way that he still carries through the next frame: on a slow machine a sprint takes
        // him a metre a frame, past the one he means, who is then behind him when the blow swings.
        float Reach() =>
            1.5f + pilot.Hero.rigidbody.Velocity.Flat.Length() * MathF.Min(pilot.FrameLength, Clock.LongestFrame);
        bool IsInReach() => IsGone() || Vector3.Distance(victim.Transform.Position, pilot.HeroPlace) < Reach();
        for (var swing = 0; swing < mostSwings && !IsGone(); swing++)
        {
            for (var leg = 0; leg < 10 && !IsInReach(); leg++)
            {
                var legEnds = Clock.Now + 1f;
                pilot.RunTo(victim.Transform.Position, () => IsInReach() || Clock.Now > legEnds, seconds: 3f);
            }
            if (!IsInReach())
                return;
            // A swing's worth of game time, so that at long frames he does not stand punching the air while the
            // victim runs off.
            for (var swingEnds = Clock.Now + SwingSeconds; Clock.Now < swingEnds; pilot.Frames(1))
            {
                pilot.TurnViewTo(victim.Chest());
                pilot.Keep(Key.MouseLeft, true);
            }
            pilot.LetGo();
        }
    }

    /// <summary>Officers out of a patrol car who fight him.</summary>
    private static int OfficersAfterHim(Pilot pilot, float metres) =>
        Stage.FindAll<Autopilot>().Exists(patrol => patrol.DriverExit)
            ? Stage
                .FindAll<HumanoidStatusNPC>()
                .Count(npc =>
                    npc.Faction == Faction.Police
                    && !npc.Dead
                    && npc.BaseNPC.CurrentController
                        is SmartHumanoidController { CurrentActionState: ActionState.Enemy }
                    && Vector3.Distance(npc.Transform.Position, pilot.HeroPlace) < metres
                )
            : 0;

    /// <summary>Metres to the nearest police car that drives itself after him.</summary>
    private static float NearestPatrol(Pilot pilot) =>
        Patrols()
            .Select(patrol => Vector3.Distance(patrol.Transform.Position, pilot.HeroPlace))
            .DefaultIfEmpty(float.MaxValue)
            .Min();

    private static int SirensWithin(Pilot pilot, float metres) =>
        Stage
            .FindAll<PoliceSiren>()
            .Count(siren =>
                siren.SirenAudioSource.IsPlaying && Vector3.Distance(siren.Transform.Position, pilot.HeroPlace) < metres
            );
}
