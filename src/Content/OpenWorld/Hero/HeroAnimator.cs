/*
 * Builds the hero's animation graph: lasting states, the single actions that interrupt them, and
 * the transitions between. Situations lists the lasting states with the condition for each, and
 * GivesWay gives a state an exit to every other one of them, so after an action he lands in
 * whichever holds. Actions are mostly entered from any state by a trigger or flag, and leave
 * through GivesWay or a named target. Graph builds the whole on first use, running the Add methods
 * in a fixed order, and keeps it. Conditions are strings, so parameter names inside them must
 * match those declared in Build.
 */
using static Game.Hero.HeroParameters;

namespace Content.OpenWorld;

/// <summary>Everything that the hero's body does, with <see cref="HeroGunLayer"/> on top.</summary>
public static class HeroAnimator
{
    /// <summary>He is quicker than the people whose gaits he shares.</summary>
    private const float Pace = 1.15f;
    /// <summary>
    /// Applied to the wall state alone.
    /// </summary>
    private const float ClimbingPace = 1.9f;

    /// <summary>What the steering parameters reach with the stick right over and no sprint.</summary>
    private const float Full = 0.8f;

    /// <summary>
    /// These fragments are joined into the conditions below. Since Standing and Aloft differ only
    /// in OnGround, a state using one can't hold together with a state using the other. Changing
    /// Unaided therefore changes nearly all the situations at once.
    /// </summary>
    private const string Unaided = "!IsFlying && !IsOnWater && !Flying";
    private const string Standing = $"{Unaided} && OnGround";
    private const string Aloft = $"{Unaided} && !OnGround";
    private const string Airborne = "Airborne";
    private const string OnRope = "RopeFly";
    private const string Flourish = "IdleIndex";
    private const string Kick = "DoAbility";

    /// <summary>The states that last as long as their condition. No two of the conditions hold at once.</summary>
    private static readonly Situation[] Situations =
    [
        new(GroundedState, $"{Standing} && !Strafe && !Crouch", Gaits(), 0.14f, HandsFree: true),
        new(
            "Crouching",
            $"{Standing} && !Strafe && Crouch",
            BlendTree.Line(Forward, (0, Moves.Ground.CrouchIdle), (0.4f, Moves.Ground.CrouchWalk)),
            0.18f
        ),
        new(
            "Strafing",
            $"{Standing} && Strafe && !DoMelee",
            Sidesteps(Moves.Ground.StrafeIdle),
            0.12f,
            HandsFree: true
        ),
        new("Guard", $"{Standing} && Strafe && DoMelee && MeleeWeaponType == 0", Sidesteps(Moves.Melee.Stance), 0.12f),
        new(
            "KnifeGuard",
            $"{Standing} && Strafe && DoMelee && MeleeWeaponType == 1",
            Sidesteps(Moves.Melee.KnifeStance),
            0.12f
        ),
        new(
            "ClubGuard",
            $"{Standing} && Strafe && DoMelee && MeleeWeaponType > 1",
            Sidesteps(Moves.Melee.ClubStance),
            0.12f
        ),
        new(Airborne, $"{Aloft} && !NearWall && !Gliding", Leaps(), 0.12f),
        new("Glide", $"{Aloft} && !NearWall && Gliding", Moves.Air.Glide, 0.35f),
        // A swimmer who takes hold of a wall climbs out by it.
        new(
            "Wall",
            "!IsFlying && !Flying && !OnGround && NearWall",
            FourWays(Moves.Climb.Hang, Moves.Climb.Up, Moves.Climb.Down, Moves.Climb.Leftwards, Moves.Climb.Rightwards),
            0.12f
        ),
        new(
            "Swimming",
            "IsOnWater && !Flying && !IsFlying && !NearWall",
            BlendTree.Line(Forward, (0, Moves.Swim.Tread), (0.6f, Moves.Swim.Crawl)),
            0.3f
        ),
        new(
            "Hover",
            "IsFlying && !Sprint",
            FourWays(Moves.Air.Hover, Moves.Air.FlyForward, Moves.Air.FlyBack, Moves.Air.FlyLeft, Moves.Air.FlyRight),
            0.3f,
            HandsFree: true
        ),
        new("FlySprint", "IsFlying && Sprint", Moves.Air.FlySprint, 0.25f),
    ];

    /// <summary>The game's "left" of a vehicle is its +x side, where the clips named right play. The first that fits is taken.</summary>
    private static readonly (string When, Clip Clip)[] Boardings =
    [
        ("VehicleType == 0 && ForceGet", Moves.Vehicle.CarGetInForced),
        ("VehicleType == 0", Moves.Vehicle.CarGetIn),
        ("VehicleType == 2 && ForceGet && CharacterLeftFromVehicle", Moves.Vehicle.MotorbikeGetOnForcedRight),
        ("VehicleType == 2 && ForceGet", Moves.Vehicle.MotorbikeGetOnForced),
        ("VehicleType == 2 && CharacterLeftFromVehicle", Moves.Vehicle.MotorbikeGetOnRight),
        ("VehicleType == 2", Moves.Vehicle.MotorbikeGetOnLeft),
        ("VehicleType == 5", Moves.Vehicle.HelicopterGetIn),
    ];

    /// <summary>
    /// Read in order like the boardings, so the narrower case stands before the general one: a jump
    /// from a car is caught before the side is asked about. A type with no entry here, such as 1,
    /// plays no clip and goes straight to GroundedState.
    /// </summary>
    private static readonly (string When, Clip Clip)[] Exits =
    [
        ("VehicleType == 0 && JumpOut", Moves.Vehicle.CarJumpOut),
        ("VehicleType == 0 && CharacterLeftFromVehicle", Moves.Vehicle.CarGetOutRight),
        ("VehicleType == 0", Moves.Vehicle.CarGetOut),
        ("VehicleType == 2 && JumpOut", Moves.Vehicle.MotorbikeJumpOff),
        ("VehicleType == 2 && CharacterLeftFromVehicle", Moves.Vehicle.MotorbikeGetOffRight),
        ("VehicleType == 2", Moves.Vehicle.MotorbikeGetOffLeft),
        ("VehicleType == 5 && JumpOut", Moves.Vehicle.HelicopterJumpOut),
        ("VehicleType == 5", Moves.Vehicle.HelicopterGetOut),
    ];

    /// <summary>
    /// Built once and then shared. GameScene asks for it in its preparation, ahead of the scene's
    /// steps.
    /// </summary>
    public static AnimatorGraph Graph => field ??= Build();

    private static AnimatorGraph Build()
    {
        // Every parameter is declared before a condition uses it. The speed multipliers start at
        // 1, since 0 would hold their states still. Melee and IdleIndex start at -1 so that no
        // flourish, whose numbers count from 0, is chosen before a script sets one.
        var graph = new AnimatorBuilder("Hero")
            .Floats(Forward, Turn, HeroParameters.Jump, JumpLeg, StrafeDir)
            .Float(MeleeWeaponAttackSpeed, 1)
            .Float(GroundedSpeedMultiplier, 1)
            .Float(ShootSpeed, 1)
            .Ints(MeleeWeaponType, HeroParameters.VehicleType)
            .Int(Melee, -1)
            .Int(HeroParameters.RangedWeaponType, -1)
            .Int(Flourish, -1)
            .Bool(OnGround, true)
            .Bools(
                Crouch,
                Strafe,
                Sprint,
                IsMoving,
                NearWall,
                IsOnWater,
                Flying,
                Gliding,
                IsFlying,
                UseSuperheroLandings
            )
            .Bools(DoMelee, DoSmash, RangedWeaponShoot, RangedWeaponRecharge, KeepsFiring, HandsFree)
            .Bools(JumpOut, ForceGet, DeadInCar, CharacterLeftFromVehicle)
            .Triggers(
                Reset,
                Die,
                ClimbLow,
                ClimbMedium,
                GetIn,
                GetOut,
                StartInCar,
                ShootRopeFly,
                ShootRopeDrag,
                RopeFail,
                Kick
            );

        // Transitions name their target, so a state may point to one that is added later, as
        // Airborne does to the landings. The order still matters for entries from any state, where
        // an earlier one that fits is taken first.
        AddSituations(graph);
        AddLandings(graph);
        AddDeath(graph);
        AddVehicles(graph);
        AddVaults(graph);
        AddRope(graph);
        AddBlows(graph);
        HeroGunLayer.AddTo(graph);
        return graph.Build();
    }

    private static void AddSituations(AnimatorBuilder graph)
    {
        foreach (var situation in Situations)
        {
            // The switch tells the gun layer whether this state leaves the hands free. Only the
            // situations marked HandsFree do; every state made by Act says no.
            var state = graph
                .State(situation.Name, situation.Motion)
                .With(() => new GunLayerSwitch(situation.HandsFree));
            // The landings must be added before GivesWay, because touching the ground also
            // satisfies the plain way to GroundedState. They run from hardest to softest: at a
            // Jump of -6 a moving hero without superhero landings gets RunningLanding, a still one
            // Landing. At -3 neither fits, and he simply goes on to whichever ground situation
            // holds.
            _ = situation.Name switch
            {
                GroundedState => state.Speed(Pace).Speed(GroundedSpeedMultiplier),
                "Crouching" or "Swimming" => state.Speed(1.4f),
                "Wall" => state.Speed(ClimbingPace),
                Airborne or "Glide" => state
                    .To(
                        "SuperheroLanding",
                        $"{Standing} && UseSuperheroLandings && Jump < -{HeroMovement.HardLandingSpeed}",
                        0.04f
                    )
                    .To("RunningLanding", $"{Standing} && Jump < -4 && IsMoving", 0.08f)
                    .To("Landing", $"{Standing} && Jump < -4", 0.05f),
                _ => state,
            };
            state.GivesWay();
        }
    }

    private static void AddLandings(AnimatorBuilder graph)
    {
        // Plays the same gaits at the same pace as the grounded state, so the stride is not
        // broken. It gives way with no waiting share, and so serves chiefly to sound the landing.
        graph.State("RunningLanding", Gaits()).Speed(Pace).Sounding(TypeOfSound.NormalLanding).GivesWay();
        // Moving off cuts the landing short at once; otherwise 40 per cent of it is played before
        // a situation may take over.
        graph
            .State("Landing", Moves.Air.Land)
            .Sounding(TypeOfSound.NormalLanding)
            .To(GroundedState, "IsMoving")
            .GivesWay(after: 0.4f);
        // Only struck by a landing that floors him; the ragdoll takes the body over at once.
        graph.Act(HeroMovement.BuckledState, Moves.Air.Buckle).GivesWay(after: 1f);
        // Even a moving hero must play 40 per cent of this one, and a still one 90 per cent.
        graph
            .Act("SuperheroLanding", Moves.Air.SuperheroLanding)
            .Sounding(TypeOfSound.HardLanding)
            .To(GroundedState, "IsMoving", 0.25f, after: 0.4f)
            .GivesWay(after: 0.9f);
    }

    private static void AddDeath(AnimatorBuilder graph)
    {
        // Reset is the only way out. There is no GivesWay here, or the situation that still holds
        // would stand him up again at once.
        graph.Act("Death", Moves.Falls.Death).Uninterruptible().To(GroundedState, Reset);
        graph.Any("Death", Die);
    }

    private static void AddVehicles(AnimatorBuilder graph)
    {
        // Boardings come first: an instant entry leaves its trigger set, to be used up before the exit's.
        foreach (var (when, clip) in Boardings)
        {
            // A boarding has no exit of its own, so he stays in its last pose until an entry from
            // any state, such as a way out or death, takes him.
            graph.Act(clip.Name, clip);
            graph.Any(clip.Name, $"GetIn && {when}");
        }
        // Catches vehicle types without a boarding clip. It must follow the loop, since its
        // condition is true whenever any of theirs is.
        graph.Any(GroundedState, GetIn);

        // The body has just been put beside the vehicle, so there is no pose to fade from.
        foreach (var (when, clip) in Exits)
        {
            // Exits do give way, at 92 per cent, since he is on his own feet or in the air by
            // then.
            graph.Act(clip.Name, clip).GivesWay(after: 0.92f);
            graph.Any(clip.Name, $"GetOut && {when}", fade: 0);
        }
        graph.Any(GroundedState, GetOut);

        // For a start in a car, the forced case is tested first and pulls him out. Otherwise the
        // ordinary car exit is played, using the state that the loop above has already added.
        graph.Act("PulledOut", Moves.Vehicle.CarPulledOut).GivesWay(after: 0.95f);
        graph
            .Any("PulledOut", "StartInCar && ForceGet", fade: 0)
            .Any(Moves.Vehicle.CarGetOut.Name, StartInCar, fade: 0);
    }

    /// <summary>A vault must reach its last event, which gives the hero his collider back.</summary>
    private static void AddVaults(AnimatorBuilder graph)
    {
        foreach (
            var (trigger, clip) in new[] { (ClimbLow, Moves.Climb.VaultLow), (ClimbMedium, Moves.Climb.VaultMedium) }
        )
        {
            // The exit has no condition and leads only to GroundedState, which then gives way to
            // whatever truly holds. If the share of 0.8 is lowered, check that the clip's last
            // event still falls within what is played.
            graph.Act(clip.Name, clip).Uninterruptible().To(GroundedState, fade: 0.12f, after: 0.8f);
            graph.Any(clip.Name, trigger, 0.06f);
        }
    }

    private static void AddRope(AnimatorBuilder graph)
    {
        var flourishes = Moves.Air.RopeFlyVariants;
        // While Flying is set and IsFlying is not, no situation's condition holds, so GivesWay
        // lets go of nothing and the rope states last. Once Flying clears, the situation that fits
        // takes over at once, even during the shot. Left alone, the shot passes into rope flight
        // at 95 per cent.
        graph.Act("RopeShoot", Moves.Air.RopeShoot).GivesWay().To(OnRope, fade: 0.1f, after: 0.95f);
        var flight = graph
            .Act(OnRope, Moves.Air.RopeFly)
            .With(() => new RandomAnimations { count = flourishes.Count })
            .GivesWay();
        // Each flourish starts when IdleIndex equals its place in the list, and RandomAnimations
        // is given the list's length, so adding a variant needs no change here. When the clip is
        // done it falls back to rope flight, unless a situation holds sooner.
        foreach (var (index, clip) in flourishes.Index())
        {
            flight.To(clip.Name, $"{Flourish} == {index}", 0.1f);
            graph.Act(clip.Name, clip).GivesWay().Then(OnRope);
        }

        graph.Act(RopeDragState, Moves.Air.RopeDrag).GivesWay(after: 0.75f);
        // On the ground and moving he may leave at 45 per cent, otherwise at 80. If no situation
        // holds by the end, he is still on the rope and goes back to its flight.
        graph
            .Act(RopeFailState, Moves.Air.RopeFail)
            .To(GroundedState, $"{Standing} && IsMoving", after: 0.45f)
            .GivesWay(after: 0.8f)
            .Then(OnRope);
        graph
            .Any("RopeShoot", ShootRopeFly, 0.08f)
            .Any(RopeDragState, ShootRopeDrag, 0.08f)
            .Any(RopeFailState, RopeFail, 0.08f);
    }

    private static void AddBlows(AnimatorBuilder graph)
    {
        graph.Act("Kick", Moves.Melee.SuperKick).GivesWay(after: 0.85f);
        graph.Any("Kick", Kick, 0.08f);
        // GroundedState is the last resort when no situation holds at the end, so that he is not
        // left in the final pose.
        graph.Act("Smash", Moves.Melee.Smash).GivesWay(after: 0.85f).Then(GroundedState);
        graph.Any("Smash", DoSmash, 0.1f);

        // Each blow is chosen by its number in Melee, and only while DoMelee is set. Its speed
        // follows MeleeWeaponAttackSpeed, so a weapon can quicken the blow without another clip.
        foreach (var (value, clip) in Moves.Melee.Blows)
        {
            graph.Act(clip.Name, clip).Speed(MeleeWeaponAttackSpeed).With<MeleeHitAssistant>().GivesWay(after: 0.8f);
            graph.Any(clip.Name, $"DoMelee && Melee == {value}", 0.06f);
        }
    }

    /// <summary>
    /// Forward picks the gait: idle at 0, walk at 0.4, run at 0.8, sprint at 1; at 0.6 walk and run
    /// are mixed evenly. Idle and run are themselves blended by Turn, and the run reaches its full
    /// lean at 0.5 already, where the turn on the spot needs 1.
    /// </summary>
    private static BlendTree Gaits()
    {
        var ground = Moves.Ground;
        return BlendTree.Line(
            Forward,
            (0, BlendTree.Line(Turn, (-1, ground.TurnLeft), (0, ground.HeroIdle), (1, ground.TurnRight))),
            (Full / 2, ground.Walk),
            (Full, BlendTree.Line(Turn, (-0.5f, ground.RunLeft), (0, ground.Run), (0.5f, ground.RunRight))),
            (1, ground.Sprint)
        );
    }

    /// <summary>
    /// Jump blends the arc: falling at -6, the apex at 0, rising at 5, so 2.5 is half apex and half
    /// rise. JumpLeg then chooses the leg: -0.1 gives the right-hand clips in full, 0 the others,
    /// and -0.05 an even mix.
    /// </summary>
    private static BlendTree Leaps()
    {
        var air = Moves.Air;
        static BlendTree Arc(Clip rise, Clip apex, Clip fall) =>
            BlendTree.Line(HeroParameters.Jump, (-6, fall), (0, apex), (5, rise));
        return BlendTree.Line(
            JumpLeg,
            (-0.1f, Arc(air.JumpRiseRight, air.JumpApexRight, air.FallRight)),
            (0, Arc(air.JumpRise, air.JumpApex, air.Fall))
        );
    }

    /// <summary>
    /// The armed and unarmed stances share their steps and differ only in the pose at rest.
    /// </summary>
    private static BlendTree Sidesteps(Clip idle) =>
        FourWays(
            idle,
            Moves.Ground.StrafeForward,
            Moves.Ground.StrafeBack,
            Moves.Ground.StrafeLeft,
            Moves.Ground.StrafeRight
        );

    /// <summary>
    /// The stick's sideways and forward values form a plane with the still clip at its centre. The
    /// others lie at 0.8, so a forward value of 0.4 is half still and half ahead, and a diagonal
    /// mixes two directions.
    /// </summary>
    private static BlendTree FourWays(Clip still, Clip ahead, Clip back, Clip left, Clip right) =>
        BlendTree.Plane(
            StrafeDir,
            Forward,
            (0, 0, still),
            (0, Full, ahead),
            (0, -Full, back),
            (-Full, 0, left),
            (Full, 0, right)
        );

    /// <summary>A state that needs the whole body.</summary>
    private static StateBuilder Act(this AnimatorBuilder graph, string name, Clip clip) =>
        graph.State(name, clip).With(() => new GunLayerSwitch(handsFree: false));

    private static StateBuilder Sounding(this StateBuilder state, TypeOfSound sound) =>
        state.With(() => new PlaySoundTypeOnAnimation { soundType = sound });

    /// <summary>Leaves for whichever situation holds, once that share of the state has been played.</summary>
    private static StateBuilder GivesWay(this StateBuilder state, float after = 0f)
    {
        // A situation skips itself and so gets eleven exits, while any other state gets all
        // twelve. The order among them is free only because no two conditions hold together; a new
        // situation must keep to that, and its condition must rule out the others.
        foreach (var situation in Situations.Where(situation => situation.Name != state.Name))
            state.To(situation.Name, situation.When, situation.Fade, after);
        return state;
    }

    /// <summary>
    /// Fade belongs to the situation being entered, not the one being left: going into Glide takes
    /// 0.35 from anywhere that uses GivesWay.
    /// </summary>
    private sealed record Situation(string Name, string When, Motion Motion, float Fade, bool HandsFree = false);
}
