/*
 * Switches the hero or swaps his model while he is flying, lying as a ragdoll or using a vehicle,
 * and checks that nothing of the old state clings to the new one. The first test goes to the robot
 * and back, and ExpectOnFoot makes the same checks after each change. The second follows the order
 * that a model swap needs: switch, set as root, destroy the old.
 */
using Playtest.Vehicles;

namespace Playtest.Hero;

/// <summary>Changing the hero, or his model, in the middle of something.</summary>
public static class HeroChangePlaytests
{
    /// <summary>
    /// A name that parses as a VehicleList member is driven; "Flying" takes off, and whatever else
    /// is left runs as the floored case. A vehicle's name must therefore match its member exactly.
    /// </summary>
    private static IEnumerable<string> Situations =>
        ["Flying", "Floored", "SkyRay", "MotoCrosser", "Bike", "HoneyBadger"];

    [Playtest(Cases = nameof(Situations))]
    public static void BothHeroesAreWholeAfterAChangeWhile(Pilot pilot, string situation)
    {
        if (Enum.TryParse<VehicleList>(situation, out var vehicle))
        {
            pilot.StartBeside(vehicle);
            pilot.GetIn();
        }
        else
        {
            pilot.StartInCity(MovementPiloting.OpenGround);
            pilot.Motion.useSuperFly = true;
            pilot.Wait(1f);
            if (situation == "Flying")
                pilot.Press(Key.G);
            else
                pilot.Hero.ReplaceOnRagdoll(canWakeUp: true);
            pilot.Wait(0.5f);
        }

        PlayerManager.Instance.SwitchPlayer(HeroTemplates.Robot);
        ExpectOnFoot(pilot, $"change-{situation}-robot");
        PlayerManager.Instance.ResetPlayer();
        ExpectOnFoot(pilot, $"change-{situation}-man");
    }

    [Playtest]
    public static void ANewModelTakesTheWeaponsAndTheAnimation(Pilot pilot)
    {
        pilot.StartInCity(MovementPiloting.OpenGround);
        var old = pilot.Hero.rootModel;
        var template = Template.Build(() => PersonBuilder.BuildInSlots(StoryLooks.Hero).Item1.Model);

        var model = PlayerSetuper.SwitchModel(pilot.Hero.Require<PlayerSetuperHelper>(), template, old);
        pilot.Hero.SetRootModel(model);
        // The old model goes last, since SwitchModel still takes it as its source.
        old.Destroy();

        var shin = model.Transform.FindDeep("shin.L")!;
        // Read before the key goes down, as the resting pose against which the stride is measured.
        var atRest = shin.LocalRotation;
        pilot.Down(Key.W);
        pilot.WaitUntil("its legs run", () => Rotation.Angle(atRest, shin.LocalRotation) > 40f);
        pilot.Check(pilot.Motion.rope.HookPlaceholder.IsWithin(model.Transform), "the rope starts at its hand");
    }

    private static void ExpectOnFoot(Pilot pilot, string shot)
    {
        pilot.Wait(1.5f);
        // The start is read after the settling time, so that leaving a vehicle or falling does not
        // count as running.
        var (hero, from) = (pilot.Hero, pilot.HeroPlace);
        pilot.Hold(Key.S, 1f);
        pilot.Shot(shot);

        pilot.Check(hero.rootModel.IsActive && hero.GetHips().IsWithin(hero.rootModel.Transform), "he can be seen");
        pilot.Check(!hero.IsFlying && Stage.Find<CharacterControlPanel>() != null, "he has the ground controls");
        pilot.CheckBetween(1f, 8f, Vector3.Distance(from, pilot.HeroPlace), "the way that he has run");
        // Catches a model left behind by the change: the hips must stay within 0.3 metres of the
        // hero, seen from above.
        pilot.CheckBetween(0f, 0.3f, (hero.GetHips().Position - pilot.HeroPlace).Flat.Length(), "his hips' offset");
        pilot.CheckEqual(hero.Transform, CameraManager.Instance.GetCurrentCameraMode().Target);
    }
}
