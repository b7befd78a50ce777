using Playtest.Weapons;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Hero;

/// <summary>Fists and feet, and being run into.</summary>
public static class HeroBlowPlaytests
{
    [Playtest]
    public static void PunchesLand(Pilot pilot)
    {
        pilot.StartInCity();
        var victim = PersonAhead(pilot);

        // Left to himself, he would outrun the slower blows.
        victim.Require<Body>().Frozen = Freeze.All;
        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("a blow lands", () => victim.Health.Current < victim.Health.Max, seconds: 3f);
        pilot.Shot("hero-punch");
        pilot.Check(victim.LastHitOwner == pilot.Hero && victim.LastDamageType == DamageType.MeleeHit);
    }

    /// <summary>
    /// Hooks, and where someone held still beside him stands in the sweep of the fist (metres right and ahead), which
    /// it crosses early in the blow: at 60 frames a second each lands.
    /// </summary>
    private static readonly (MeleeAttackState Blow, float Right, float Ahead)[] HooksBeside =
    [
        (MeleeAttackState.PunchRight2, 1.15f, 0f),
        (MeleeAttackState.PunchLeft2, -1.1f, 0.2f),
    ];

    [Playtest(SlowToo = true)]
    public static void AHookSweepsThroughSomeoneBesideHimAtAnyFrameRate(Pilot pilot)
    {
        var spot = new Spot(Places.HeroStart.Offset(-6f, 0f, 10f));
        pilot.StartInCity(spot);
        var missed = HooksBeside
            .Where(hook => !Lands(pilot, spot, hook.Blow, new(hook.Right, 0f, hook.Ahead)))
            .ToArray();
        pilot.Check(missed.Length == 0, $"every hook lands; missed: {string.Join(", ", missed)}");
    }

    /// <summary>Metres to someone held still straight ahead, so close that the fist starts inside him.</summary>
    private static readonly float[] RightUpClose = [0.5f, 0.9f];

    [Playtest(SlowToo = true)]
    public static void AHookLandsOnSomeoneRightUpAgainstHim(Pilot pilot)
    {
        var spot = new Spot(Places.HeroStart.Offset(-6f, 0f, 10f));
        pilot.StartInCity(spot);
        var missed = RightUpClose
            .Where(distance => !Lands(pilot, spot, MeleeAttackState.PunchRight2, new(0f, 0f, distance)))
            .ToArray();
        pilot.Check(missed.Length == 0, $"the hook lands; missed at: {string.Join(", ", missed)} m");
    }

    /// <summary>Metres from someone at which a newcomer who has walked up to him stops and clicks.</summary>
    private static readonly float[] AStepAway = [1.8f, 2f];

    /// <summary>Metres of a step, the most that a blow at someone a step away may carry him.</summary>
    private const float AStep = 1f;

    /// <summary>The blows that a click may draw, by what strikes them.</summary>
    private static readonly (string Name, WeaponNameList Weapon, Func<MeleeAttackState, bool> Draws)[] Strikers =
    [
        ("Punches", WeaponNameList.Fists, blow => blow < MeleeAttackState.LowKickLeft1),
        ("Kicks", WeaponNameList.Fists, blow => blow >= MeleeAttackState.LowKickLeft1),
        ("Knife", WeaponNameList.Knife, _ => true),
    ];

    public static readonly string[] StrikerNames = [.. Strikers.Select(striker => striker.Name)];

    public static readonly string[] BareHandsAndKnife = [nameof(WeaponNameList.Fists), nameof(WeaponNameList.Knife)];

    /// <summary>Each blow that a click may draw lands on someone a step away, and carries the hero a step at most.</summary>
    [Playtest(Cases = nameof(StrikerNames), SlowToo = true)]
    public static void ANewcomerWhoWalksUpToSomeoneAndClicksLandsEveryBlow(Pilot pilot, string striker)
    {
        var (_, arm, draws) = Strikers.Single(row => row.Name == striker);
        var weapon = TakeUp(pilot, arm);
        var all = weapon.MeleeAnimations;
        var missed = new List<string>();
        foreach (var blow in all.Where(blow => draws(blow.AnimationState)))
        foreach (var distance in AStepAway)
        {
            weapon.MeleeAnimations = [blow];
            var (victim, heroAt) = WalkUpTo(pilot, distance);
            StrikeOnce(pilot, weapon);
            pilot.WaitGameTime(1f);
            var carried = Vector3.Distance(heroAt, pilot.HeroPlace);
            if (victim.Lost() <= 0f || carried > AStep + 0.05f)
                missed.Add($"{blow.AnimationState} from {distance} m, carried {carried:0.00} m");
            PoolManager.Instance.ReturnToPool(victim.SceneObject);
            // Blow after blow at a passer-by is a spree that brings a patrol, which may run him down before the last.
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        }
        weapon.MeleeAnimations = all;
        pilot.Check(missed.Count == 0, $"each blow lands; missed: {string.Join(", ", missed)}");
    }

    /// <summary>Degrees to the side of where he looks at which a newcomer who aims by the view has someone when he clicks.</summary>
    private static readonly float[] RoughlyAimedAt = [-45f, -30f, 30f, 45f];

    /// <summary>
    /// A newcomer walks up to someone, has him a little to the side of where he looks, and clicks once: the hero turns
    /// to him and the blow lands, before a passer-by free to run off at the swing has got away.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AClickAtSomeoneToTheSideOfWhereHeLooksLands(Pilot pilot)
    {
        var weapon = TakeUp(pilot, WeaponNameList.Fists);
        var missed = new List<string>();
        foreach (var degrees in RoughlyAimedAt)
        foreach (var distance in AStepAway)
        {
            var (victim, _) = WalkUpTo(pilot, distance, degrees, rooted: false);
            StrikeAndNoteAMiss(pilot, weapon, victim, $"a-click-{degrees}-degrees-aside-from-{distance}-m", () =>
                missed.Add($"{degrees}° from {distance} m")
            );
            pilot.WaitGameTime(2f);
        }
        pilot.Check(missed.Count == 0, $"each click lands; missed: {string.Join(", ", missed)}");
    }

    /// <summary>
    /// People held still a few steps in front of him (degrees to the right of where he looks, metres), and which of
    /// them a newcomer means when he clicks: the one on his look, or of those on it the nearest.
    /// </summary>
    private static readonly (string Name, (float Degrees, float Metres)[] People, int Meant)[] Crowds =
    [
        ("on the look, and one nearer aside", [(0f, 2.5f), (45f, 1.6f)], 0),
        ("on the look, and one as near on the other side", [(0f, 1.6f), (-40f, 1.5f)], 0),
        ("on the look a lunge away, and one behind him", [(0f, 3.5f), (2f, 4.5f)], 0),
        ("on the beach", [(5f, 2.5f), (20f, 3.5f), (-35f, 2.2f), (40f, 2f), (-15f, 3.4f)], 0),
    ];

    public static readonly string[] CrowdNames = [.. Crowds.Select(crowd => crowd.Name)];

    /// <summary>A newcomer in a crowd looks at one of them and clicks: whichever blow it draws lands on that one.</summary>
    [Playtest(Cases = nameof(CrowdNames), SlowToo = true)]
    public static void InACrowdTheBlowLandsOnTheOneHeLooksAt(Pilot pilot, string crowd)
    {
        var (_, people, meant) = Crowds.Single(row => row.Name == crowd);
        var weapon = TakeUp(pilot, WeaponNameList.Fists);
        var all = weapon.MeleeAnimations;
        var missed = new List<string>();
        foreach (var blow in all)
        {
            weapon.MeleeAnimations = [blow];
            WalkUp(pilot);
            var (hero, looks) = (pilot.HeroPlace, CameraManager.Instance.MirelCamera.Transform.Forward.Flat.Normalised);
            var around = people
                .Select(person => Bystander(hero + Rotation.AboutY(person.Degrees) * looks * person.Metres, 1e5f))
                .ToArray();

            // Striking those of no side is no crime, and brings no police to stand in his way.
            foreach (var person in around)
                person.Faction = Faction.NoneFaction;
            pilot.WaitGameTime(0.2f);
            StrikeOnce(pilot, weapon);
            pilot.WaitGameTime(0.15f);
            if (blow == all[^1])
                pilot.Shot($"in-a-crowd-{crowd}");
            pilot.WaitGameTime(0.85f);

            var struck = around.Select((person, i) => person.Lost() > 0f ? $"#{i}" : "").Where(hit => hit != "");
            if (around[meant].Lost() <= 0f)
                missed.Add($"{blow.AnimationState} struck [{string.Join(" ", struck)}]");
            foreach (var person in around)
                PoolManager.Instance.ReturnToPool(person.SceneObject);
        }
        weapon.MeleeAnimations = all;
        pilot.Check(missed.Count == 0, $"each blow lands on #{meant}; missed: {string.Join(", ", missed)}");
    }

    /// <summary>
    /// With the button held at someone rooted to the spot, blow after blow, the hero steps up to him and stays by
    /// him, however long the frames.
    /// </summary>
    [Playtest(Cases = nameof(BareHandsAndKnife), SlowToo = true)]
    public static void WithTheButtonHeldHeStaysBySomeoneRootedToTheSpot(Pilot pilot, string arm)
    {
        TakeUp(pilot, Enum.Parse<WeaponNameList>(arm));
        var (victim, _) = WalkUpTo(pilot, AStepAway[^1]);
        var (nearest, farthest) = (float.MaxValue, 0f);
        pilot.Down(Key.MouseLeft);
        pilot.WaitGameTime(1.5f);
        for (var end = Clock.Now + 5f; Clock.Now < end; pilot.Frames())
        {
            var apart = Vector3.Distance(pilot.HeroPlace.Flat, victim.Transform.Position.Flat);
            (nearest, farthest) = (MathF.Min(nearest, apart), MathF.Max(farthest, apart));
        }
        pilot.Up(Key.MouseLeft);
        pilot.Check(victim.Lost() > 0f, "his blows land");
        pilot.CheckBetween(0.7f, 1.2f, nearest, "nearest to him");
        pilot.CheckBetween(0.7f, 1.2f, farthest, "farthest from him");
    }

    /// <summary>
    /// Someone in front of the hero while the view has drifted off him: degrees from the view to him, and metres away.
    /// The last is the view swung a quarter turn from the way the hero faces.
    /// </summary>
    private static readonly (float Degrees, float Metres)[] OffTheView =
    [
        (30f, 3f),
        (45f, 2.5f),
        (-45f, 3f),
        (60f, 2f),
        (90f, 2f),
    ];

    /// <summary>
    /// At the lowest level, with the view drifted off the one in front of the hero, a newcomer clicks once: the hero
    /// turns to him and the blow lands, not on the air where the view points.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AClickLandsOnTheOneInFrontOfHimThoughTheViewHasDriftedOff(Pilot pilot)
    {
        var weapon = TakeUp(pilot, WeaponNameList.Fists, QualityLvls.Low);
        var missed = new List<string>();
        foreach (var (degrees, metres) in OffTheView)
        {
            pilot.PlaceHero(Line);
            pilot.Wait(0.5f);
            pilot.LookAlong(Line.Heading - degrees);
            var hero = pilot.Hero.Transform;
            var victim = Bystander(hero.Position + hero.Forward.Flat.Normalised * metres, 1e5f);
            victim.Faction = Faction.NoneFaction;
            pilot.WaitGameTime(0.2f);
            StrikeAndNoteAMiss(pilot, weapon, victim, $"drifted-view-{degrees}-degrees-{metres}-m", () =>
                missed.Add($"{degrees}° off the view from {metres} m")
            );
        }
        pilot.Check(missed.Count == 0, $"each click lands; missed: {string.Join(", ", missed)}");
    }

    /// <summary>Metres from someone in the way at which the game takes the click of a newcomer sprinting at him.</summary>
    private static readonly float[] SprintingClicksAt = [1.2f, 1.5f, 2f, 3f];

    /// <summary>
    /// At the lowest level a newcomer sprints at someone and clicks a few steps short with the keys still held: the
    /// hero stops at arm's length, neither running into him nor past him, and the blow lands.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ABlowBegunInASprintStopsHimAtTheOneInFrontAndLands(Pilot pilot)
    {
        var weapon = TakeUp(pilot, WeaponNameList.Fists, QualityLvls.Low);
        var missed = new List<string>();
        foreach (var metres in SprintingClicksAt)
        {
            pilot.PlaceHero(Line);
            pilot.Wait(0.5f);
            pilot.Down(Key.LeftShift);
            pilot.Down(Key.W);
            pilot.WaitGameTime(1.5f);

            // The game reads a click in the frame after it, in which a sprint at a slow frame rate takes a long stride.
            var running = pilot.Hero.rigidbody.Velocity.Flat;
            var stride = running.Length() * MathF.Min(pilot.FrameLength, Clock.LongestFrame);
            var ahead = running.Normalised;
            var victim = Bystander(pilot.HeroPlace + ahead * (metres + stride), 1e5f);
            victim.Faction = Faction.NoneFaction;
            float Apart() => Vector3.Distance(pilot.HeroPlace.Flat, victim.Transform.Position.Flat);
            pilot.Tap(Key.MouseLeft);
            var (takenAt, nearest, past) = (Apart(), float.MaxValue, float.MinValue);
            for (var end = Clock.Now + 1f; Clock.Now < end && victim.Lost() <= 0f; pilot.Frames())
            {
                nearest = MathF.Min(nearest, Apart());
                past = MathF.Max(past, Vector3.Dot(pilot.HeroPlace - victim.Transform.Position, ahead));
            }
            pilot.Up(Key.W);
            pilot.Up(Key.LeftShift);
            pilot.WaitGameTime(0.5f);
            if (victim.Lost() <= 0f || nearest < 0.95f || past > -0.5f)
                missed.Add(
                    $"from {takenAt:0.00} m: nearest {nearest:0.00} m, ahead of him {past:0.00} m, hurt {victim.Lost() > 0f}"
                );
            PoolManager.Instance.ReturnToPool(victim.SceneObject);
            pilot.WaitGameTime(0.5f);
        }
        pilot.Check(missed.Count == 0, $"each blow stops him and lands; missed: {string.Join(", ", missed)}");
    }

    /// <summary>
    /// Someone stands close behind the hero, with the view held well down the way he faces, and the player clicks: he
    /// turns and strikes him standing up. Looking on at the view behind him as he turned, he folded forward through the
    /// ground towards it, his head down to a metre over his feet, under the picture of a camera risen over him.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TurnedToSomeoneBehindHimWithTheViewDownHeStrikesStandingUp(Pilot pilot)
    {
        TakeUp(pilot, WeaponNameList.Fists, QualityLvls.Low);
        WalkUp(pilot);
        pilot.LookAlong(Line.Heading, up: -50f);
        var hero = pilot.Hero.Transform;
        var behind = -hero.Forward.Flat.Normalised;
        var victim = Bystander(hero.Position + behind * 0.65f, 1e5f);
        victim.Faction = Faction.NoneFaction;
        pilot.WaitGameTime(0.2f);

        var head = hero.FindDeep("head")!;
        var (lowest, facing) = (float.MaxValue, 1f);
        pilot.Tap(Key.MouseLeft);
        for (var end = Clock.Now + 0.8f; Clock.Now < end; pilot.Frames())
        {
            lowest = MathF.Min(lowest, head.Position.Y - hero.Position.Y);
            facing = MathF.Min(facing, Vector3.Dot(hero.Forward.Flat.Normalised, -behind));
        }
        pilot.Check(facing < -0.7f, $"he turned to him, facing {facing:F2} along the way he had faced");
        pilot.CheckBetween(1.3f, 2f, lowest);
    }

    /// <summary>Whether the one who stands behind his shoulder fights him.</summary>
    private static readonly (string Who, bool Fights)[] BehindHisShoulder =
    [
        ("a passer-by", false),
        ("a gang member who has turned on him", true),
    ];

    /// <summary>
    /// Someone stands a metre off behind the hero's right shoulder, out of the view, and the player clicks: the hero
    /// turns to one who fights him and strikes him, and leaves a passer-by be.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AClickTurnsHimToAFoeBehindHisShoulderAndNotToAPasserBy(Pilot pilot)
    {
        var weapon = TakeUp(pilot, WeaponNameList.Fists, QualityLvls.Low);
        pilot.Hero.Immortal = true;
        var wrong = new List<string>();
        foreach (var (who, fights) in BehindHisShoulder)
        {
            WalkUp(pilot);
            var hero = pilot.Hero.Transform;
            var ahead = hero.Forward.Flat.Normalised;
            var way = Rotation.AboutY(120f) * ahead;
            var victim = Bystander(hero.Position + way * 1.1f, 1e5f);
            if (fights)
            {
                victim.Faction = Faction.Gang;
                FactionsManager.Instance.ChangePlayerRelations(Faction.Gang, Relations.Hostile);
            }
            pilot.WaitGameTime(0.2f);

            StrikeOnce(pilot, weapon);
            var (toHim, offAhead) = (-1f, 1f);
            for (var end = Clock.Now + 0.6f; Clock.Now < end; pilot.Frames())
            {
                var facing = hero.Forward.Flat.Normalised;
                toHim = MathF.Max(
                    toHim,
                    Vector3.Dot(facing, (victim.Transform.Position - hero.Position).Flat.Normalised)
                );
                offAhead = MathF.Min(offAhead, Vector3.Dot(facing, ahead));
            }
            pilot.WaitGameTime(0.4f);
            var (turned, struck) = (toHim > 0.9f, victim.Lost() > 0f);
            if (fights ? !(turned && struck) : offAhead < 0.9f)
                wrong.Add($"{who}: facing him {toHim:F2}, ahead {offAhead:F2}, struck {struck}");
            PoolManager.Instance.ReturnToPool(victim.SceneObject);
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        }
        pilot.Check(wrong.Count == 0, $"he turns to the foe alone; {string.Join("; ", wrong)}");
    }

    internal static MeleeWeapon TakeUp(Pilot pilot, WeaponNameList arm, QualityLvls? level = null)
    {
        if (level is { } chosen)
            QualityManager.ChangeQuality(chosen, setNow: false);
        pilot.StartInCity();
        pilot.GoTo(Line);
        pilot.TakeUp(arm);
        return (MeleeWeapon)pilot.Weapons.CurrentWeapon!;
    }

    /// <summary>
    /// Walks him up; then someone who cannot be felled, rooted to the spot
    /// unless said otherwise, stands so far from him, so many degrees to the right of his facing, and faces him.
    /// Returns where the hero stood.
    /// </summary>
    private static (HumanoidStatusNPC Victim, Vector3 HeroAt) WalkUpTo(
        Pilot pilot,
        float distance,
        float degrees = 0f,
        bool rooted = true
    )
    {
        WalkUp(pilot);
        var hero = pilot.Hero.Transform;
        var way = Rotation.AboutY(degrees) * hero.Forward.Flat.Normalised;
        var victim = Bystander(hero.Position + way * distance, health: 100000f);
        victim.Transform.Rotation = Rotation.Look(-way);
        if (!rooted)
            victim.BaseNPC.NPCRigidbody.Frozen = Freeze.Rotation;
        pilot.WaitGameTime(0.2f);
        return (victim, hero.Position);
    }

    /// <summary>Walks him up open ground and lets him come to a stop, with the view behind him.</summary>
    internal static void WalkUp(Pilot pilot)
    {
        pilot.PlaceHero(Line);
        pilot.WaitGameTime(0.5f);
        pilot.Down(Key.W);
        pilot.WaitUntil("he has walked up", () => Vector3.Distance(pilot.HeroPlace, Line.Position) > 2f);
        pilot.Up(Key.W);
        pilot.WaitGameTime(0.6f);
    }

    /// <summary>Strikes once at the one set before him, marks the moment, notes a blow that did not land, and clears him away.</summary>
    private static void StrikeAndNoteAMiss(
        Pilot pilot,
        Weapon weapon,
        HumanoidStatusNPC victim,
        string shot,
        Action miss
    )
    {
        StrikeOnce(pilot, weapon);
        pilot.WaitGameTime(0.2f);
        pilot.Shot(shot);
        pilot.WaitGameTime(0.8f);
        if (victim.Lost() <= 0f)
            miss();
        PoolManager.Instance.ReturnToPool(victim.SceneObject);
    }

    /// <summary>Clicks, and clicks again if a click came while the last blow still held the next one back.</summary>
    internal static void StrikeOnce(Pilot pilot, Weapon weapon)
    {
        var struck = false;
        void Struck(Weapon _) => struck = true;
        weapon.PerformAttackEvent += Struck;
        for (var clicks = 0; !struck && clicks < 3; clicks++)
        {
            pilot.Tap(Key.MouseLeft);
            pilot.WaitGameTime(0.15f);
        }
        weapon.PerformAttackEvent -= Struck;
        pilot.Check(struck, "a click strikes a blow");
    }

    [Playtest]
    public static void TheKickThrowsPeopleCarsAndProps(Pilot pilot)
    {
        pilot.StartInCity();
        var (hero, stamina) = (pilot.Hero, pilot.Hero.stats.stamina);
        var kick = hero.GetInChildren<SuperKick>()!;
        kick.Enabled = true;

        var victim = PersonAhead(pilot);
        Kick(pilot, kick);
        pilot.CheckBetween(43f, 50f, stamina.Max - stamina.Current);
        pilot.Shot("hero-kick-person");
        var hips = Stage.FindAll<RagdollJoint>()[0].Transform;
        pilot.Wait(1f);
        pilot.Check(!victim.IsActive);
        pilot.CheckBetween(5f, 60f, Vector3.Distance(hips.Position, hero.Transform.Position));

        var spot = new Spot(Places.HeroStart.Offset(-6f, 0f, 10f));
        pilot.PlaceHero(spot);
        var car = PoolManager.Instance.GetFromPool(
            VehicleTemplates.Of(VehicleTemplates.Models.First()),
            spot.Offset(0f, 0.1f, 2.3f),
            spot.Rotation * Rotation.AboutY(90f)
        );
        ExpectThrown(pilot, kick, car.Transform, "hero-kick-car");

        var prop = Stage
            .FindAll<PseudoDynamicObject>()
            .Where(found => found.SceneObject.Layer == GameLayers.SmallDynamic)
            .MinBy(found => Vector3.Distance(found.Transform.Position, spot.Position))!;
        pilot.PlaceHero(new(prop.Transform.Position - Vector3.Forward * 1.4f));
        ExpectThrown(pilot, kick, prop.Transform, "hero-kick-prop");
    }

    [Playtest]
    public static void ASuperLandingAndTheRobotsSmashHurtOthersAndNotHim(Pilot pilot)
    {
        pilot.StartInCity(MovementPiloting.OpenGround);
        pilot.Wait(2f);
        (pilot.Motion.useSuperheroLandings, pilot.Hero.UseSuperLandingExplosion) = (true, true);
        pilot.Hero.UpdateOnFallImpact();

        pilot.Hero.Transform.Position += Vector3.Up * 9f;
        pilot.WaitUntil("he is nearly down", () => pilot.Motion.Velocity.Y < -10f);
        var bystander = PersonAhead(pilot);
        bystander.Transform.Position = (pilot.HeroPlace + Vector3.Right * 2f) with { Y = CityPlan.PavementLevel };
        ExpectBlast(pilot, bystander, "hero-landing-blast");

        PlayerManager.Instance.SwitchPlayer(HeroTemplates.Robot);
        pilot.Wait(1f);
        bystander = PersonAhead(pilot);
        pilot.Down(Key.MouseLeft);
        ExpectBlast(pilot, bystander, "hero-smash");
    }

    [Playtest]
    public static void ACarThatRunsIntoHimHurtsAndFloorsHim(Pilot pilot)
    {
        var spot = new Spot(Places.HeroStart.Offset(-6f, 0f, 10f));
        pilot.StartInCity(spot);
        var hero = pilot.Hero;
        var car = PoolManager.Instance.GetFromPool(
            VehicleTemplates.Of(VehicleTemplates.Models.First()),
            spot.Offset(0f, 0.1f, 6f),
            spot.Rotation * Rotation.AboutY(180f)
        );
        car.Require<Body>().Velocity = car.Transform.Forward * 16f;

        pilot.WaitUntil("he is down", () => hero.CurrentRagdoll != null, seconds: 1f);
        pilot.CheckEqual(DamageType.Collision, hero.LastDamageType);
        pilot.Check(hero.Health.Current <= hero.Health.Max - 10f);
        pilot.WaitUntil("he is up again", () => hero.IsActive, seconds: 15f);
        pilot.Check(!hero.Dead);
    }

    [Playtest]
    public static void SteeredByClicksHeWalksThereAndAttacksWhoeverHeIsSentAt(Pilot pilot)
    {
        pilot.StartInCity();
        var hero = pilot.Hero;
        hero.Enabled = false;
        hero.SceneObject.Add(new AIController { AttackDistance = 1.3f });

        // The camera manager drives the input hub, which would wipe the click.
        CameraManager.Instance.Enabled = false;
        void Click(Vector3 point)
        {
            InputManager.Instance.GetInput(InputType.WaypointPos).Set(point);
            pilot.Frames();
            InputManager.Instance.ResetInputArray();
        }

        var goal = Places.HeroStart.Offset(0f, 0f, -6f);
        Click(goal);
        pilot.WaitUntil("he has arrived", () => Vector3.Distance(hero.Transform.Position, goal) < 1.2f);
        pilot.Wait(1f);
        pilot.CheckBetween(0f, 0.1f, hero.rigidbody.Velocity.Length());

        var victim = PersonAhead(pilot);
        Click(victim.Transform.Position);
        pilot.WaitUntil("a blow lands", () => victim.LastHitOwner == hero);
    }

    /// <summary>Strikes that one blow, and no other, at someone held still where he stands in front of the hero.</summary>
    private static bool Lands(Pilot pilot, Spot spot, MeleeAttackState blow, Vector3 at)
    {
        var fists = (MeleeWeapon)pilot.Hero.WeaponController.CurrentWeapon!;
        var all = fists.MeleeAnimations;
        fists.MeleeAnimations = [.. all.Where(each => each.AnimationState == blow)];
        pilot.PlaceHero(spot);
        pilot.WaitGameTime(0.4f);

        var person = PoolManager.Instance.GetFromPool(
            PeopleTemplates.All(Kinds.Civilian).First(),
            spot.Offset(at.X, 0f, at.Z),
            spot.Rotation * Rotation.AboutY(180f)
        );
        var victim = person.Require<HumanoidStatusNPC>();
        victim.Require<Body>().Frozen = Freeze.All;
        pilot.WaitGameTime(0.2f);
        pilot.Tap(Key.MouseLeft);
        pilot.WaitGameTime(1.2f);

        var landed = victim.Health.Current < victim.Health.Max;
        PoolManager.Instance.ReturnToPool(person);
        fists.MeleeAnimations = all;
        return landed;
    }

    private static HumanoidStatusNPC PersonAhead(Pilot pilot)
    {
        var hero = pilot.Hero.Transform;
        var template = PeopleTemplates.All(Kinds.Civilian).First();
        var person = PoolManager.Instance.GetFromPool(
            template,
            hero.Position + hero.Forward,
            hero.Rotation * Rotation.AboutY(180f)
        );
        return person.Require<HumanoidStatusNPC>();
    }

    private static void ExpectBlast(Pilot pilot, HitEntity bystander, string shot)
    {
        pilot.WaitUntil(
            "the blast strikes",
            () => bystander.LastHitOwner == pilot.Hero || !bystander.IsActive,
            seconds: 2f
        );
        pilot.Wait(0.15f);
        pilot.Shot(shot);
        pilot.CheckEqual(DamageType.Explosion, bystander.LastDamageType);
        pilot.Check(pilot.Hero.IsActive && pilot.Hero.Health.Current == pilot.Hero.Health.Max, "he is unhurt");
    }

    private static void Kick(Pilot pilot, SuperKick kick)
    {
        pilot.Hero.stats.stamina.Setup();
        pilot.WaitUntil("the kick is offered", () => kick.SuperKickButton!.IsActive);
        pilot.Press(Key.E);
        pilot.Wait(kick.TimeOffsetForAnimation + 0.05f);
        pilot.Check(!SuperKick.isInKickState && !kick.SuperKickButton!.IsActive);
    }

    private static void ExpectThrown(Pilot pilot, SuperKick kick, Transform thing, string shot)
    {
        pilot.Wait(0.5f);
        var from = thing.Position;
        Kick(pilot, kick);
        pilot.Shot(shot);
        pilot.Wait(1f);
        pilot.CheckBetween(3f, 60f, Vector3.Distance(from, thing.Position));
    }
}
