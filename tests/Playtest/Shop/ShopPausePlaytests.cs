using Playtest.Vehicles;

namespace Playtest.Shop;

/// <summary>The world stands still while the player shops, whatever he does in there.</summary>
public static class ShopPausePlaytests
{
    /// <summary>He opens the shop from the wheel of a burning car, earns money from a video and browses a while.</summary>
    [Playtest(SlowToo = true)]
    public static void ABurningCarWaitsWhileHeWatchesAVideoInTheShop(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.WaitUntil("the showroom is there", () => PreviewManager.Instance != null);
        pilot.GetIn();
        car.Hurt(car.Health - car.GetVehicleStatus().Health.Max * 0.15f);
        pilot.Down(Key.W);
        pilot.Wait(1f);
        pilot.Press(Key.L);
        pilot.WaitUntil("the shop is open", () => ShopManager.IsOpen);
        pilot.Up(Key.W);
        var (at, health) = (car.Transform.Position, car.Health);

        pilot.Click("Money video");
        pilot.Wait(8f);
        pilot.Check(ShopManager.IsOpen && Clock.Scale == 0f, "the game is still paused after the video");
        pilot.CheckEqual(health, car.Health, "the car's health while he shops");
        pilot.CheckBetween(0f, 0.01f, Vector3.Distance(at, car.Transform.Position), "metres the car rolled");

        pilot.LeaveShop();
        pilot.Check(PlayerInteractionsManager.Instance.inVehicle && car.IsActive, "he is back at the wheel");
    }
}
