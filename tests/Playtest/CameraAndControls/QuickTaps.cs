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
