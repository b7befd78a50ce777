using Playtest.Hero;
using Playtest.Vehicles;
using Playtest.Weapons;

namespace Playtest.CameraAndControls;

/// <summary>
/// Keys and buttons let go again before the next frame, as a quick player does on a slow machine: each must still act once.
/// </summary>
public static class QuickTaps
{
    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    [Playtest(SlowToo = true)]
    public static void ATapOfFGetsHimIntoTheCar(Pilot pilot)
    {
        pilot.StartBeside(VehicleList.SkyRay);
        pilot.WaitUntil("getting in is offered", () => Interactions.GetInVehicleButton!.IsActive, seconds: 7);
        pilot.Tap(Key.F);
        pilot.WaitUntil("he is in", () => Interactions.inVehicle, seconds: 4);
    }

    [Playtest(SlowToo = true)]
    public static void ATapOfEnterClaimsTheGift(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.Tap(Key.Digit2);
        pilot.WaitUntil("the gift is offered", () => Stage.Find<UiCanvas_KnifePanel>() is { IsActive: true });
        var knife = (GameItemWeapon)pilot.Find<UiCanvas_KnifePanel>().currentItem!.GameItem;
        pilot.Tap(Key.Enter);
        pilot.WaitUntil("the gift is taken", () => Stage.Find<UiCanvas_KnifePanel>() is not { IsActive: true }, 2f);
        pilot.Check(ShopManager.Instance.BoughtAlredy(knife));
    }

    [Playtest(SlowToo = true)]
    public static void AClickFiresOneShot(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var pistol = pilot.Arm(WeaponNameList.Pistol);
        pilot.Wait(1f);
        var shots = 0;
        pistol.PerformAttackEvent += _ => shots++;
        pilot.Tap(Key.MouseLeft);
        pilot.Wait(1f);
        pilot.CheckEqual(1, shots);
    }

    /// <summary>
    /// He resumes with a tap of Escape and at once taps Q for the rope, or Space to jump, so quickly that the key falls
    /// in the next frame, as it does on a slow machine: it acts. That frame was the one in which the pause menu let go
    /// of the game, after the keys had been handed out, and the tap was lost.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AKeyTappedAsThePauseEndsActs(Pilot pilot)
    {
        pilot.StartInCity();
        var (stand, _) = MovementPiloting.Facing(18f, 28f, distance: 30f);
        foreach (var (key, what, acts) in TakenAfterThePause(pilot, stand.Position.Y))
        {
            pilot.PlaceHero(stand);
            pilot.Wait(1.5f);
            pilot.LookAt(stand.Offset(0f, 14f, 30f));
            pilot.Press(Key.Escape);
            pilot.Check(GameplayUtils.OnPause, "paused by Escape");
            pilot.Tap(Key.Escape);
            pilot.Tap(key);
            pilot.WaitUntil($"{what}, with {key} tapped as the pause ends", acts, seconds: 1f);
        }
    }

    private static (Key, string, Func<bool>)[] TakenAfterThePause(Pilot pilot, float ground) =>
        [
            (Key.Space, "he jumps", () => pilot.HeroPlace.Y > ground + 0.5f),
            (Key.Q, "the rope flies", () => pilot.Motion.rope.RopeEnabled),
        ];

    /// <summary>Two taps that fall in two frames one after the other are two presses of the key.</summary>
    [Playtest]
    public static void TwoTapsOfMInTwoFramesOpenTheMapAndShutIt(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.Tap(Key.M);
        pilot.Tap(Key.M);
        pilot.Wait(1f);
        pilot.Check(!pilot.Sees("Hold to drop a mark"), "the map is shut again");

        pilot.Tap(Key.M);
        pilot.WaitToSee("Hold to drop a mark");
    }
}
