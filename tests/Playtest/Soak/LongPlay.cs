using Playtest.Hero;
using Playtest.Traffic;
using Playtest.Vehicles;
using Playtest.Weapons;

namespace Playtest.Soak;

/// <summary>What ten minutes of hard play must leave behind: pools that still hand out whole copies.</summary>
public static class LongPlay
{
    private const float PlaySeconds = 600f;
    private const float DrivingSeconds = 25f;
    private const int ShotsPerRound = 8;
    private const float BurstSeconds = 1.5f;
    private const float ShotPause = 1.5f;
    private const float Range = 45f;
    private const float FreshLookSeconds = 20f;
    private const float ShootingSpotAhead = 10f;

    private static TrafficManager Traffic => TrafficManager.Instance;
    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    [Playtest]
    public static void TenMinutesOfDrivingAndShootingLeaveFreshCopies(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot, Motoring.Straight);
        pilot.Hero.Immortal = pilot.Hero.RDFullInvul = true;
        pilot.Wait(10f);
        var rifle = pilot.Arm(WeaponNameList.AssaultRifle);
        var rifleSlot = Array.FindIndex(pilot.Weapons.WeaponSet.Slots, slot =>
            slot.WeaponPrefab?.WeaponNameInList == WeaponNameList.AssaultRifle
        );

        var pool = PoolManager.Instance;
        var (madeEarly, takenEarly) = (0, 0);
        for (var round = 0; Clock.SinceSceneLoad < PlaySeconds; round++)
        {
            Drive(pilot);

            // A drive can end in the sea, where he swims with empty hands. He shoots clear of the spot where the car for
            // the drive is parked, where a car can still stand: against it the view rises over him and cannot be brought
            // level onto a target.
            pilot.PlaceHero(Motoring.Straight with { Position = Motoring.Straight.Offset(0f, 0f, ShootingSpotAhead) });
            pilot.Wait(1f);
            ShopManager.Instance.Give(ItemsManager.Instance.GetItem(ItemIds.Of(AmmoTypes.NATO556mm))!);
            if (pilot.Weapons.CurrentWeapon != rifle)
                pilot.Choose(rifleSlot);
            Shoot(pilot);
            if (round == 1)
                (madeEarly, takenEarly) = (pool.TotalItemsCount, pool.ItemInUseCount);
        }

        // Measured at the same place, after the same steps, so only what is never given back can add up.
        var (madeLate, takenLate) = (pool.TotalItemsCount, pool.ItemInUseCount);
        pilot.Check(takenLate < takenEarly * 3 / 2, $"what is taken comes back: {takenEarly}, then {takenLate}");
        pilot.Check(madeLate < madeEarly * 5 / 4, $"the pools have stopped growing: {madeEarly}, then {madeLate}");
        pilot.Check(
            !pilot.LogLines.Exists(line => line.Contains("exceed maximum object count")),
            "no pool has run dry"
        );

        // A district that nobody has fought in fills from the same pools; each newcomer is judged as it appears. The
        // copies given back by the old district come out again here, and they above all are to be judged.
        var present = new HashSet<Component>([.. Traffic.SpawnedVehicles, .. Traffic.SpawnedNpcs]);
        var (newcomers, people) = (new List<DrivableVehicle>(), 0);
        pilot.PlaceHero(Places.CentralPark);
        for (var wait = 0f; wait < FreshLookSeconds; wait += 0.1f)
        {
            pilot.Wait(0.1f);
            foreach (var car in Traffic.SpawnedVehicles.Where(car => !present.Contains(car)))
            {
                newcomers.Add(car);
                pilot.Check(IsWhole(car.GetVehicleStatus()), $"{car.SceneObject.Name} comes unharmed");
            }
            foreach (var person in Traffic.SpawnedNpcs.Where(person => !present.Contains(person)))
            {
                people++;
                pilot.Check(
                    person.Get<HitEntity>() is not { } status || IsWhole(status),
                    $"{person.SceneObject.Name} comes unharmed"
                );
            }
            present = [.. Traffic.SpawnedVehicles, .. Traffic.SpawnedNpcs];
        }
        pilot.Check(newcomers.Count >= 3 && people >= 5, $"{newcomers.Count} cars and {people} people have come");
        pilot.Shot("long-play-fresh-district");

        pilot.Check(
            newcomers.Exists(car =>
                car.IsActive && car.GetInChildren<TrafficDriver>()?.EngineAudioSource?.IsPlaying == true
            ),
            "a newcomer's engine is heard"
        );
    }

    private static void Drive(Pilot pilot)
    {
        var side = VehicleTemplates.ModelOf(VehicleList.Universal).Size.X / 2 + 1.1f;

        // A car he shot at may have blown up beside him and knocked him down.
        WaitOnHisFeet(pilot);

        // A vehicle left in a sleeping district goes back to its pool at once.
        pilot.PlaceHero(Motoring.Straight);
        pilot.WaitUntil(
            "the avenue is awake",
            () => SectorManager.Instance.IsInActiveSector(Motoring.Straight.Position),
            seconds: 10f
        );
        var car = Motoring.Park(VehicleList.Universal, Motoring.Straight);

        // Passing traffic can knock the parked car about.
        for (var tries = 0; !Interactions.inVehicle; tries++)
        {
            pilot.Check(tries < 5, "he gets into a car");
            if (
                !car.IsActive
                || car.GetVehicleStatus().Dead
                || Vector3.Distance(car.Transform.Position, Motoring.Straight.Position) > 30f
            )
                car = Motoring.Park(VehicleList.Universal, Motoring.Straight);
            var beside = new Spot(car.Transform.Position, car.Transform.Angles.Y);
            pilot.PlaceHero(beside with { Position = beside.Offset(-side, 0.05f, -0.6f) });
            pilot.Wait(0.6f);
            // Whatever vehicle is offered will do: the parked one, or passing traffic.
            if (Interactions.GetInVehicleButton!.IsActive)
                pilot.Press(Key.F);
            for (var wait = 0; wait < 100 && !Interactions.inVehicle; wait++)
                pilot.Wait(0.1f);
        }

        // Pulling a driver out takes a while, and the car waits for him to climb in.
        pilot.WaitUntil("he sits at the wheel", () => Interactions.sitInVehicle, seconds: 10f);
        pilot.Wait(1f);
        pilot.Down(Key.W);
        for (var second = 0f; second < DrivingSeconds && Interactions.inVehicle; second += 5f)
        {
            pilot.Hold(second % 10f == 0f ? Key.A : Key.D, 0.6f);
            pilot.Wait(4.4f);
        }
        pilot.Up(Key.W);
        pilot.Hold(Key.S, 2f);
        if (Interactions.inVehicle)
        {
            // At speed he dives out, and lies a while.
            pilot.Press(Key.F);
            pilot.WaitUntil("he is out", () => !Interactions.inVehicle);
        }

        WaitOnHisFeet(pilot);
    }

    /// <summary>Placed while he still lies, he would get up where he fell, and the next round would be played there.</summary>
    private static void WaitOnHisFeet(Pilot pilot)
    {
        pilot.WaitUntil(
            "he is on his feet",
            () => pilot.Hero.CurrentRagdoll == null && !PlayerManager.Instance.IsGettingInOrOut,
            seconds: 15f
        );
        pilot.Wait(1f);
    }

    private static void Shoot(Pilot pilot)
    {
        for (var shot = 0; shot < ShotsPerRound; shot++)
        {
            if (NearestTarget() is { } target)
            {
                pilot.AimAt(target.Transform.Position + Vector3.Up);
                pilot.Hold(Key.MouseLeft, BurstSeconds);
                pilot.Up(Key.MouseRight);
            }
            pilot.Wait(ShotPause);
        }
    }

    private static Component? NearestTarget() =>
        ((IEnumerable<Component>)[.. Traffic.SpawnedVehicles, .. Traffic.SpawnedNpcs.Where(person => person.IsActive)])
            .Where(IsNear)
            .MinBy(Distance);

    private static bool IsWhole(HitEntity status) => !status.Dead && status.Health.Current >= status.Health.Max;

    private static float Distance(Component thing) =>
        Vector3.Distance(thing.Transform.Position, PlayerManager.Instance.Player.Transform.Position);

    private static bool IsNear(Component thing) => Distance(thing) is > 8f and < Range;
}
