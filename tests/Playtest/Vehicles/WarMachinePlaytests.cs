/*
 * Puts the hero into a tank, a helicopter and two mechs and checks their movement, aim and guns,
 * and what becomes of him when he leaves, dies or ditches. The tests work through the pilot's
 * simulated keys and mouse, but call the game's own managers where they need a moment that the
 * keys would not give, such as a refused entry or a quick return. Several move a craft by setting
 * its position, to skip a long climb or flight. Keys held across steps and the settling waits
 * between them are part of each check, so their order matters.
 */
namespace Playtest.Vehicles;

/// <summary>The tank, the helicopter and the mechs.</summary>
public static class WarMachinePlaytests
{
    [Playtest]
    public static void ATankSpinsAimsAndFires(Pilot pilot)
    {
        var tank = (DrivableTank)pilot.StartBeside(VehicleList.HoneyBadger);
        // The taxi stands 36 m ahead, where the gun points before anything has turned, so the
        // first shot needs no aiming.
        var target = Motoring.Park(VehicleList.Taxi, new(Motoring.Straight.Offset(0, 0, 36)));
        GameEventManager.Instance.MassacreTaskActive = true;
        // While the task flag is set the game turns the entry down. This direct call makes the
        // attempt, and the check proves that it neither hid his model nor gave the tank a
        // controller.
        PlayerInteractionsManager.Instance.GetIntoVehicle();
        pilot.Check(pilot.Hero.rootModel.IsActive && tank.controller == null, "a refused entry leaves him visible");
        // The flag has to be cleared before GetIn, or the real entry would be refused as well.
        GameEventManager.Instance.MassacreTaskActive = false;

        pilot.GetIn();
        pilot.Wait(2);
        pilot.Shot("tank-aiming");
        pilot.Press(Key.MouseLeft);
        // The indicator is read partway through the reload: strictly between empty and full shows
        // that it is moving.
        pilot.Wait(0.45f);
        pilot.Shot("tank-firing");
        pilot.CheckBetween(0.01f, 0.99f, TankControlPanel.Instance!.ReloadIndicator.FillAmount);
        // A destroyed taxi may be inactive, so that counts as a hit as well as lost health does.
        pilot.WaitUntil(
            "the taxi is hit",
            () => !target.IsActive || target.Health < target.GetVehicleStatus().Health.Max,
            seconds: 1
        );

        // DeltaAngle from zero turns an angle of 0 to 360 into a signed one, so 203 reads as -157.
        float Bearing() => Scalar.DeltaAngle(0, tank.Tower.Transform.LocalAngles.Y);
        // The sign is flipped because raising the barrel turns it the negative way about X: a
        // local angle of 340 reads as 20 degrees up.
        float Elevation() => -Scalar.DeltaAngle(0, tank.MainGun.Transform.LocalAngles.X);
        var belt = tank.TrackObjectLeft!.Material.TextureOffset;
        pilot.HoldUntil(Key.D, "it has turned", () => tank.Heading > 80, seconds: 3);
        pilot.Wait(1.5f);
        // The tank must have turned on the spot, within 1.5 m of where it started.
        pilot.CheckBetween(0, 1.5f, Vector3.Distance(tank.Transform.Position, Motoring.Straight.Position));
        pilot.Check(belt != tank.TrackObjectLeft.Material.TextureOffset, "the track has scrolled");
        // The turret turns back by as much as the hull turns, to stay on the view: with the hull
        // at 85 it should be near -85, and the sum near 0.
        pilot.CheckBetween(-6, 6, Bearing() + tank.Heading, "degrees between the gun and the view");
        pilot.Shot("tank-turned");

        // Turning on uses up the turret's travel. After a second at rest it must stand near its
        // stop and not have followed the view any further.
        pilot.HoldUntil(Key.D, "the turret is at its stop", () => Bearing() < -157, seconds: 3);
        pilot.Wait(1);
        pilot.CheckBetween(-163, -150, Bearing());
        pilot.MoveMouse(new(0, 900), seconds: 0.5f);
        pilot.Wait(1.5f);
        pilot.CheckBetween(15, 25.1f, Elevation());
        // This movement is twice the one before it, so it undoes the raising and still carries the
        // gun on to its lower stop at about -10 degrees.
        pilot.MoveMouse(new(0, -1800), seconds: 0.5f);
        pilot.Wait(1.5f);
        pilot.CheckBetween(-10.1f, -9.9f, Elevation());

        // Drowning its engine gives the emitters back; getting out must not return them again.
        tank.controller!.DisableEngine();
        // This emitter comes from the pool that the tank's emitters have just gone back to. If
        // getting out returned them a second time, it would be switched off while in use here.
        var dust = PoolManager.Instance.GetFromPool(((TankController)tank.controller).WheelSlipPrefab!);
        pilot.GetOut();
        pilot.Check(dust.IsActive);
    }

    [Playtest]
    public static void AHelicopterLiftsTurnsFiresLandsAndIsLeft(Pilot pilot)
    {
        var craft = pilot.StartBeside(VehicleList.Helicopter);
        pilot.GetIn();
        var guns = craft.GetAllInChildren<RangedWeapon>();
        pilot.Down(Key.MouseLeft);
        pilot.Down(Key.MouseRight);
        pilot.Down(Key.Space);
        // Fire and lift are held throughout, yet for nine seconds the craft must stay down with
        // every magazine full.
        pilot.Wait(9);
        pilot.Check(craft.Altitude < 0.1f && guns.TrueForAll(IsFull), "it neither lifts nor fires yet");
        pilot.WaitUntil("it lifts", () => craft.Altitude > 0.3f, seconds: 2);
        // This passes once no gun is full, so each has fired at least one round.
        pilot.WaitUntil("both weapons fire", () => !guns.Exists(IsFull), seconds: 3);
        pilot.Up(Key.MouseRight);
        pilot.WaitUntil("it is above the lamps", () => craft.Altitude > 14);
        pilot.Up(Key.Space);
        pilot.Shot("helicopter-firing");
        pilot.Up(Key.MouseLeft);

        // Pitch is positive with the nose down, the opposite of a climbing attitude.
        pilot.HoldUntil(Key.W, "it tilts and flies", () => craft.Pitch > 29 && craft.Speed() > 50, seconds: 3);
        pilot.Shot("helicopter-flying");
        pilot.Wait(5);
        // With W released it must brake itself to a hover, below 1 m/s within five seconds.
        pilot.CheckBetween(0, 1, craft.MainRigidbody.Velocity.Length());
        pilot.MoveMouse(new(400, 0), seconds: 0.5f);
        pilot.Wait(3);
        var view = Scalar.DeltaAngle(0, CameraManager.Instance.MirelCamera.Transform.Angles.Y);
        // The view has to have swung past 20 degrees first; otherwise a mouse that did nothing
        // would leave both at zero and pass.
        pilot.Check(
            view > 20 && MathF.Abs(craft.Heading - view) < 5,
            $"its nose, at {craft.Heading}, follows the view to {view}"
        );

        pilot.HoldUntil(Key.LeftControl, "it has landed", () => craft.Altitude < 0.3f);
        pilot.Wait(1);
        pilot.GetOut();
        // Full health shows that neither the flight nor the landing did any damage.
        pilot.CheckEqual(craft.GetVehicleStatus().Health.Max, craft.Health);
    }

    [Playtest]
    public static void AHelicopterStaysUnderItsCeilingAndFallsWithoutItsPilot(Pilot pilot)
    {
        var craft = pilot.StartBeside(VehicleList.Helicopter);
        pilot.GetIn();
        pilot.HoldUntil(Key.Space, "it lifts", () => craft.Altitude > 2, seconds: 13);
        // It is lifted close to its ceiling at once instead of climbing all the way.
        craft.Transform.Position = craft.Transform.Position with { Y = 190 };
        pilot.Down(Key.Space);
        // Twelve half-second samples cover six seconds of climbing with Space held, so a brief
        // overshoot or a drop is caught as well as the final height.
        for (var i = 0; i < 12; i++)
        {
            pilot.Wait(0.5f);
            pilot.CheckBetween(185, 204, craft.Transform.Position.Y);
        }
        pilot.Up(Key.Space);
        craft.Transform.Position = craft.Transform.Position with { Y = 60 };
        pilot.Wait(2);

        pilot.Press(Key.F);
        pilot.Wait(2.2f);
        pilot.Shot("bailing-out");
        // Gravity is off while it is flown. With the 2.2 s already waited, it must come on roughly
        // 2.5 to 2.75 s after F.
        pilot.CheckBetween(0.3f, 0.55f, pilot.WaitUntil("it falls", () => craft.MainRigidbody.UseGravity));
        pilot.WaitUntil(
            "he falls free",
            () => pilot.Hero.IsRunning && pilot.Hero.rigidbody.Velocity.Y < -5,
            seconds: 3
        );
    }

    [Playtest]
    public static void TheBipedRisesQuarterTurnsFiresAndCanBeReenteredAtOnce(Pilot pilot)
    {
        var mech = pilot.StartBeside(VehicleList.Steam);
        var pelvis = mech.Transform.FindDeep(MechModels.Pelvis)!;
        // The height is taken before he gets in, as the measure for how far the mech rises with
        // him aboard.
        var parked = pelvis.Position.Y;
        pilot.GetIn();
        pilot.Wait(0.5f);
        pilot.CheckBetween(0.9f, 1.2f, pelvis.Position.Y - parked);

        var guns = mech.GetAllInChildren<RangedWeapon>();
        pilot.Check(guns.TrueForAll(gun => gun.WeaponOwner == pilot.Hero), "its guns shoot in the hero's name");
        pilot.Down(Key.MouseRight);
        pilot.HoldUntil(Key.MouseLeft, "all three fire", () => !guns.Exists(IsFull), seconds: 2);
        pilot.Up(Key.MouseRight);
        pilot.Wait(0.3f);
        pilot.Shot("mech-firing");

        pilot.Press(Key.E);
        pilot.Wait(1.3f);
        pilot.CheckBetween(85, 95, mech.Heading);

        pilot.GetOut();
        pilot.Wait(0.5f);
        // The direct call tries to get back in only half a second after he left; that the mech
        // then walks proves the entry took.
        PlayerInteractionsManager.Instance.GetIntoVehicle();
        pilot.Wait(3);
        pilot.HoldUntil(Key.W, "it walks", () => mech.Speed() > 15, seconds: 1);
    }

    [Playtest]
    public static void TheSpiderMountsKerbsAndLiesOnSlopes(Pilot pilot)
    {
        var mech = pilot.StartBeside(VehicleList.Spider);
        Motoring.Obstacle(7, new(8, StreetGrid.KerbHeight, 4));
        // The ramp is pitched at -15, nose up, so a mech lying flat on it must show about the same
        // pitch.
        Motoring.Obstacle(22, new(8, 1, 24), lift: 1.5f).Turned(0, pitch: -15);
        pilot.GetIn();
        pilot.HoldUntil(Key.W, "it is on the ramp", () => mech.Altitude > 3);
        pilot.Wait(1);
        pilot.CheckBetween(-17, -13, mech.Pitch);
    }

    private static IEnumerable<string> Coffins => ["Taxi", "MotoCrosser", "Bike", "HoneyBadger", "Helicopter", "Steam"];

    [Playtest(Cases = nameof(Coffins))]
    public static void BlownUpInHisSeatHeComesBackWhole(Pilot pilot, string name)
    {
        var vehicle = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        var hero = pilot.Hero;
        pilot.GetIn();
        // Damage equal to its present health destroys any of these vehicles in one blow.
        vehicle.Hurt(vehicle.Health);
        pilot.WaitUntil("he is dead", () => hero.Dead, seconds: 1);
        pilot.Wait(1.5f);
        pilot.Shot($"{name}-blown-up");
        pilot.WaitUntil("he is back", () => !hero.Dead && hero.IsRunning, seconds: 20);
        pilot.Wait(4);

        var stoodAt = hero.Transform.Position;
        // Walking two metres from where he came back shows that his controls are his own again,
        // not just that he is visible.
        pilot.HoldUntil(Key.W, "he walks", () => Vector3.Distance(stoodAt, hero.Transform.Position) > 2, seconds: 2);
        pilot.Check(
            hero.rootModel.IsActive
                && Vector3.Distance(hero.GetHips().Position, hero.Transform.Position + Vector3.Up) < 0.4f,
            "he has his body"
        );
        pilot.Check(
            CameraManager.Instance.CameraTarget == hero.Transform && !PlayerInteractionsManager.Instance.inVehicle,
            "the camera is with him"
        );
    }

    [Playtest]
    public static void TheDevelopersKillKeyReachesHimThroughArmour(Pilot pilot)
    {
        // The game is booted as a development build before anything else, since the key under test
        // belongs to that build.
        pilot.Boot(developmentBuild: true);
        pilot.StartBeside(VehicleList.HoneyBadger);
        pilot.GetIn();
        pilot.Press(Key.KeypadMinus);
        pilot.WaitUntil(
            "he is out and dead",
            () => pilot.Hero.Dead && !PlayerInteractionsManager.Instance.inVehicle,
            seconds: 2
        );
        pilot.WaitUntil(
            "he is back",
            () => !pilot.Hero.Dead && pilot.Hero.IsRunning && pilot.Hero.rootModel.IsActive,
            seconds: 20
        );
    }

    [Playtest]
    public static void AHelicopterInTheSeaSinksAndLetsHimSwimAway(Pilot pilot)
    {
        var craft = pilot.StartBeside(VehicleList.Helicopter);
        pilot.GetIn();
        pilot.HoldUntil(Key.Space, "it lifts", () => craft.Altitude > 2, seconds: 13);
        // It is set down low over the sea, so that only a short descent is left before it ditches.
        craft.Transform.Position = new(565, 3, -930);
        pilot.HoldUntil(Key.LeftControl, "it ditches", () => craft.IsInWater);
        // Two seconds of lift must fail to bring it out of the water.
        pilot.Hold(Key.Space, 2);
        pilot.Check(craft.IsInWater, "it does not rise again");
        pilot.GetOut();
        pilot.WaitUntil("he swims", () => pilot.Hero.IsSwiming);
    }

    /// <summary>
    /// A gun counts as full until its first round has left, so the tests use this for not fired yet
    /// and its negation for has fired.
    /// </summary>
    private static bool IsFull(RangedWeapon gun) => gun.AmmoInCartridgeCount == gun.AmmoCartridgeCapacity;
}
