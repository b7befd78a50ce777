/*
 * Builds two animation state graphs as code: a small one for people who only stand and stroll, and
 * a full one for those who fight, shoot and are dragged out of vehicles. Each is built on first
 * use and then shared, so a controller only sets parameters and the conditions written here choose
 * the state. The full graph starts with movement on foot, then gains the blows, the ways out of a
 * vehicle and a separate layer for guns. States are joined by name, so a renamed state must be
 * renamed in the transitions that lead to it.
 */
using static Game.Npc.SmartAnimatorParameters;

namespace Content.OpenWorld;

/// <summary>The animator graphs that the controllers of people bring along.</summary>
public static class PeopleAnimators
{
    /// <summary>
    /// The getter keeps the built graph in its backing field, so later reads return the same
    /// instance and a change to it would show on everybody who uses it.
    /// </summary>
    public static AnimatorGraph Quiet => field ??= BuildQuiet();
    public static AnimatorGraph Smart => field ??= BuildSmart();

    private static AnimatorGraph BuildQuiet()
    {
        // The position in this array is the value of the Whim parameter that starts the clip: 0
        // looks around, 1 folds the arms, 2 talks. IdleWhims receives only the length, so clips
        // can be added or reordered here alone.
        Clip[] whims = [Moves.Ground.IdleLookAround, Moves.Ground.IdleArmsFolded, Moves.Gestures.Talk];
        var graph = new AnimatorBuilder("Passer-by").Bools("Walk").Ints(IdleWhims.Whim).Float(IdleWhims.Tempo, 1f);
        var standing = graph
            .State("Standing", Moves.Ground.Idle)
            .Speed(IdleWhims.Tempo)
            .With(() => new IdleWhims(whims.Length))
            .To("Walking", "Walk", fade: 0.25f);
        foreach (var (index, whim) in whims.Index())
        {
            // The clip's name doubles as the state's name, so it must differ from the other whims
            // and from Standing and Walking. The after value grows with the index: 0.3, 0.55, 0.8.
            standing.To(whim.Name, $"{IdleWhims.Whim} == {index}", fade: 0.5f, after: 0.3f + 0.25f * index);
            graph
                .State(whim.Name, whim)
                .Speed(IdleWhims.Tempo)
                .To("Walking", "Walk", fade: 0.25f)
                .Then("Standing", fade: 0.5f);
        }
        graph.State("Walking", Moves.Ground.Stroll).Speed(IdleWhims.Tempo).To("Standing", "!Walk", fade: 0.25f);
        return graph.Build();
    }

    private static AnimatorGraph BuildSmart()
    {
        var graph = new AnimatorBuilder("Fighter")
            .Floats(Forward, Turn, StrafeDir)
            .Float(ShootSpeed, 1f)
            .Bools(
                Strafe,
                IsMoving,
                DoMelee,
                DoSmash,
                RangedWeaponShoot,
                RangedWeaponRecharge,
                KeepsFiring,
                ForceGet,
                DeadInCar
            )
            .Bool(OnGround, true)
            .Int(Melee, -1)
            .Int(SmartAnimatorParameters.RangedWeaponType, -1)
            .Ints(MeleeWeaponType, SmartAnimatorParameters.VehicleType)
            .Triggers(StartInCar);

        // The swing of a blow raises the alarm, and whoever ran at once could never be hit.
        graph.State("Startled", Moves.Falls.Flinch).Then("Grounded");

        var ground = Moves.Ground;
        // Forward picks the gait by blending neighbours: 0.75 lies midway between the walk at 0.5
        // and the run at 1, and values beyond 1 lean towards the flight clip at 2.5.
        graph
            .State(
                "Grounded",
                BlendTree.Line(Forward, (0f, ground.Idle), (0.5f, ground.Walk), (1f, ground.Run), (2.5f, ground.Flee))
            )
            .To("Guard", DoMelee)
            .To("Strafing", Strafe);
        graph
            .State(
                "Strafing",
                BlendTree.Plane(
                    StrafeDir,
                    Forward,
                    (0f, 0f, ground.StrafeIdle),
                    (0f, 1f, ground.StrafeForward),
                    (1f, 0f, ground.StrafeRight)
                )
            )
            .To("Guard", DoMelee)
            .To("Grounded", $"!{Strafe}");
        AddBlows(graph);
        AddVehicleExits(graph);
        // Guns get a layer limited to the spine's path, so the arms can aim while the base layer
        // goes on moving the legs.
        AddGuns(graph.Layer("Guns", [Skeleton.PathOf(Bone.Spine)]));
        return graph.Build();
    }

    private static void AddBlows(AnimatorBuilder graph)
    {
        // On guard it keeps closing in, or a hero who steps back would never be reached.
        var guard = graph
            .State("Guard", BlendTree.Line(Forward, (0f, Moves.Melee.Stance), (1f, Moves.Ground.Run)))
            .To("Grounded", $"!{DoMelee}")
            .To("Smash", DoSmash);
        graph.State("Smash", Moves.Melee.Smash).Then("Guard");
        foreach (var blow in MeleeBlows.All)
        {
            // The enum's number is the condition and its name is the state, so Melee must hold the
            // number of a blow to start one; its default of -1 is the idle value.
            guard.To(blow.ToString(), $"{Melee} == {(int)blow}", fade: 0.08f);
            graph.State(blow.ToString(), MeleeBlows.ClipOf(blow)).With<NPCMeleeHitAssistant>().Then("Guard");
        }
    }

    private static void AddVehicleExits(AnimatorBuilder graph)
    {
        var onBike = $"{SmartAnimatorParameters.VehicleType} == {(int)Game.City.VehicleType.Motorbike}";
        // The conditions overlap: a dead driver also satisfies the plain StartInCar test at the
        // end. The special cases therefore stand before the general one, and a new case belongs
        // above it too.
        graph.Any("Toppling out", $"{StartInCar} && {DeadInCar}", fade: 0f);
        graph.Any("Pulled off", $"{StartInCar} && {onBike}", fade: 0f);
        graph.Any("Pulled out", $"{StartInCar} && {ForceGet}", fade: 0f);
        graph.Any("Getting out", StartInCar, fade: 0f);
        // There is no way on to Grounded from here, unlike the other three exits, because a corpse
        // must stay down.
        graph.State("Toppling out", Moves.Vehicle.CarCorpseFall);
        graph.State("Getting out", Moves.Vehicle.CarGetOutAndStepAside).Then("Grounded");

        var dragged = graph.Group("Dragged").With<ForceGetOutReset>();
        dragged.State("Pulled out", Moves.Vehicle.CarPulledOut).Then("Grounded");
        dragged.State("Pulled off", Moves.Vehicle.MotorbikePulledOff).Then("Grounded");
    }

    private static void AddGuns(StateGroupBuilder layer)
    {
        var unarmed = layer.State("Unarmed");
        // Negative values mean no gun in hand and get no states; the type parameter starts at -1,
        // which keeps the layer in Unarmed.
        foreach (var hold in Enum.GetValues<Game.Combat.RangedWeaponType>().Where(hold => hold >= 0))
        {
            var (clips, type) = (Moves.Guns.For((int)hold), SmartAnimatorParameters.RangedWeaponType);
            var (holding, aiming, shooting, reloading) = (
                $"{hold} hold",
                $"{hold} aim",
                $"{hold} shoot",
                $"{hold} reload"
            );
            // The test for DoMelee mirrors the group's exit below. Without it, a fighter with a
            // gun who strikes would flip between Unarmed and the hold.
            unarmed.To(holding, $"{type} == {(int)hold} && !{DoMelee}");

            var gun = layer.Group(hold.ToString()).To("Unarmed", $"{type} != {(int)hold}").To("Unarmed", DoMelee);
            gun.State(holding, clips.Hold).To(aiming, Strafe);
            // Aiming is the hub: shots and reloads start from it and return to it, and the gun is
            // lowered only from here.
            gun.State(aiming, clips.Aim)
                .To(shooting, RangedWeaponShoot, fade: 0.05f)
                .To(reloading, RangedWeaponRecharge)
                .To(holding, $"!{Strafe}");
            // The shooting flag drops while the gun cools down between two shots, so it alone cannot end the state.
            gun.State(shooting, clips.Shoot)
                .Speed(ShootSpeed)
                .With<NPCShootingAssistant>()
                .To(aiming, $"!{RangedWeaponShoot} && !{KeepsFiring}", after: 0.5f);
            gun.State(reloading, clips.Reload).To(aiming, $"!{RangedWeaponRecharge}");
        }
    }
}
