/*
 * Rides motorbikes and a bicycle with simulated keys and checks what speed, lean, the rider's body
 * and his stamina do. A test starts the hero beside a vehicle, usually seats him, then alternates
 * between giving input and waiting on or measuring the result. Steps within a test build on one
 * another: a key put down stays down until it is let go, so speed and pitch carry over into the
 * next measurement. The name lists feed the cases through nameof, and each name is parsed back
 * into a VehicleList value, so it has to match an enum member.
 */
using Playtest.Weapons;

namespace Playtest.Vehicles;

/// <summary>What sets motorbikes and the bicycle apart.</summary>
public static class TwoWheelerPlaytests
{
    private static IEnumerable<string> Motorbikes => ["ShadowFighter", "Skull"];

    [Playtest(Cases = nameof(Motorbikes))]
    public static void AMotorbikeLeansRearsAndReversesAtWalkingPace(Pilot pilot, string name)
    {
        var bike = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        pilot.GetIn();
        bike.MoveToSkidPan();
        // Speed is negative when going backwards, so five seconds of S from rest must settle at 6
        // to 11 km/h in reverse.
        pilot.Hold(Key.S, seconds: 5);
        pilot.CheckBetween(-11, -6, bike.Speed());

        // W stays down until the wheelie has been measured, so both the lean and the wheelie
        // happen under power.
        pilot.Down(Key.W);
        pilot.WaitUntil("it is under way", () => bike.Speed() > 45);
        pilot.Down(Key.A);
        pilot.Wait(2.5f);
        pilot.Shot($"{name}-leaning");
        pilot.CheckBetween(32, 35.5f, bike.Roll);
        // The hands are measured before A is released, while the bike is still leaning: each must
        // be within 13 cm of its target on the bar.
        foreach (var arm in ((MotorcycleSpecific)bike.controller!.VehicleSpecific!).HandsIKController.Limbs)
            pilot.Check(
                arm.hand.IsWithin(pilot.Hero.GetHips())
                    && Vector3.Distance(arm.hand.Position, arm.target.Position) < 0.13f,
                $"his {arm.LimbName} holds the bar"
            );
        pilot.Up(Key.A);
        pilot.Wait(1);

        // Pitch is negative with the nose up. Once it passes -15, two more seconds of Q show that
        // the wheelie holds between 15 and 45 degrees instead of going over.
        pilot.HoldUntil(Key.Q, "the front lifts", () => bike.Pitch < -15, seconds: 2);
        pilot.Hold(Key.Q, seconds: 2);
        pilot.Shot($"{name}-wheelie");
        pilot.CheckBetween(-45, -15, bike.Pitch);
        pilot.Up(Key.W);
        // With the throttle closed the front has to drop by itself, and the check after it makes
        // sure that he came down still seated.
        pilot.WaitUntil("it is down again", () => bike.Pitch > -4, seconds: 3);
        pilot.Check(PlayerInteractionsManager.Instance.inVehicle);
    }

    /// <summary>
    /// W held as soon as the bike's controls come on, while he still swings a leg over: the bike waits for him to sit,
    /// which is well before his seating time is out, then rides off with him on it.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WHeldAsHeClimbsOnWaitsForHimToSit(Pilot pilot)
    {
        var bike = pilot.StartBeside(VehicleList.ShadowFighter);
        var interactions = PlayerInteractionsManager.Instance;
        pilot.WaitUntil("getting on is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 7);
        // Pressing F here, instead of calling GetIn, lets the test act between the controls coming
        // on and the rider reaching the saddle.
        pilot.Press(Key.F);
        pilot.WaitUntil("the bike's controls come on", () => interactions.inVehicle);
        pilot.Down(Key.W);

        var (start, since, fastest) = (bike.Transform.Position, Clock.Now, 0f);
        var hips = pilot.Hero.GetHips();
        // He counts as seated once his hips are within 5 cm of the driver's place. Five seconds on
        // the game clock end the loop in any case, and the hips are measured again at the end of
        // the test.
        while (Vector3.Distance(hips.Position, interactions.DriverHips.Position) > 0.05f && Clock.Now < since + 5f)
        {
            // The absolute value makes a roll backwards count as movement too.
            fastest = MathF.Max(fastest, MathF.Abs(bike.Speed()));
            pilot.Frames();
        }
        pilot.CheckBetween(0f, 1f, fastest, "km/h of the bike while he climbed on");
        pilot.CheckBetween(0f, 0.1f, Vector3.Distance(start, bike.Transform.Position), "metres gone before he sat");

        pilot.WaitUntil("it rides off", () => bike.Speed() > 20f, seconds: 4);
        // The flag is still unset at 20 km/h, which shows that the bike waited for his body to
        // arrive and not for the whole seating time.
        pilot.Check(!interactions.sitInVehicle, "it rides off before his seating time is out");
        pilot.Shot("riding-off");
        pilot.Up(Key.W);
        pilot.CheckBetween(0f, 0.1f, Vector3.Distance(hips.Position, interactions.DriverHips.Position));
        pilot.Check(pilot.Hero.Transform.Parent == bike.Transform, "he rides on the bike");
    }

    private static IEnumerable<string> Crashers => ["MotoCrosser", "Bike"];

    [Playtest(Cases = nameof(Crashers))]
    public static void ACrashThrowsHimOffAndHeCanRemount(Pilot pilot, string name)
    {
        var bike = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        pilot.GetIn();
        var wall = Motoring.Obstacle(4, new(8, 0.9f, 0.5f));
        // The crash must not kill him, because the rest of the test needs him to get up and ride
        // again.
        pilot.Hero.Immortal = true;
        // Setting the velocity directly, 16.5 m/s or 59.4 km/h, gives the same impact without a
        // run-up.
        bike.MainRigidbody.Velocity = Vector3.Forward * 16.5f;
        pilot.WaitUntil("he is thrown", () => pilot.Hero.CurrentRagdoll != null, seconds: 1);
        pilot.Wait(0.3f);
        pilot.Shot($"{name}-thrown");
        pilot.WaitUntil("he is up again", () => pilot.Hero.IsRunning, seconds: 14);
        pilot.Wait(0.5f);
        // While he is thrown his body moves as a ragdoll. Once he is up, his hips must be back
        // about a metre above his own position; a body left where it fell would be further off.
        pilot.Check(
            Vector3.Distance(pilot.Hero.GetHips().Position, pilot.Hero.Transform.Position + Vector3.Up) < 0.3f,
            "his body is in one place"
        );

        // The wall goes first, or it would still bar the way when he rides on.
        wall.DestroyNow();
        // He is put 1.7 m from the bike along the world's X axis, not the bike's own side, and at
        // pavement level whatever height the bike came to rest at.
        pilot.PlaceHero(new(bike.Transform.Position with { Y = CityPlan.PavementLevel } - Vector3.UnitX * 1.7f));
        pilot.GetIn();
        pilot.HoldUntil(Key.W, "he rides on", () => bike.Speed() > 15, seconds: 3);
    }

    [Playtest]
    public static void HeTakesAMotorbikeFromItsRider(Pilot pilot)
    {
        var bike = CarPlaytests.StartBesideDriver(pilot, VehicleList.RateSpacer);
        pilot.Shot("scooter-rider");
        pilot.GetIn();
        // Both halves matter: the former rider is gone from the bike, and the one now driving is
        // the player.
        pilot.Check(bike.DummyDriver == null && bike.CurrentDriver is { IsPlayer: true }, "the saddle is the hero's");
        pilot.HoldUntil(Key.W, "he rides off", () => bike.Speed() > 30);
        // F is pressed at speed, so he leaves a moving bike; he is clear of it only when he is
        // running and no longer parented to it.
        pilot.Press(Key.F);
        pilot.WaitUntil(
            "he has jumped off",
            () => pilot.Hero.IsRunning && pilot.Hero.Transform.Parent == null,
            seconds: 12
        );
    }

    [Playtest]
    public static void ABicycleRunsOnStamina(Pilot pilot)
    {
        var bike = pilot.StartBeside(VehicleList.Bike);
        pilot.GetIn();
        var stamina = pilot.Hero.stats.stamina;
        pilot.Down(Key.W);
        pilot.Wait(1);
        // The first second of pedalling is left out. The next three must cost 2.8 to 3.2, or about
        // one point a second.
        var before = stamina.Current;
        pilot.Wait(3);
        pilot.CheckBetween(2.8f, 3.2f, before - stamina.Current);

        before = stamina.Current;
        // The jump costs 3 at once. W is still held, so the 0.2 above that leaves room for the
        // pedalling that goes on meanwhile.
        pilot.Press(Key.Space);
        pilot.CheckBetween(3, 3.2f, before - stamina.Current);
        pilot.WaitUntil("it is in the air", () => bike.Altitude > 1, seconds: 1);
        pilot.Wait(2);
        pilot.Check(PlayerInteractionsManager.Instance.inVehicle, "he lands in the saddle");

        // W is still down, so the loss of speed comes from his stamina and not from a released
        // key.
        stamina.Set(10.5f);
        pilot.WaitUntil("he is too tired to pedal", () => bike.Speed() < 10, seconds: 9);
    }

    private static IEnumerable<string> Saddles => ["Bike", "ShadowFighter"];

    /// <summary>
    /// At rest in the saddle his stamina comes back at its rate per second of play, however long the frames; the
    /// bicycle adds a refill of its own to the one that every vehicle gives.
    /// </summary>
    [Playtest(Cases = nameof(Saddles), SlowToo = true)]
    public static void HisStaminaComesBackInTheSaddleAtItsPaceHoweverLongTheFrames(Pilot pilot, string name)
    {
        pilot.StartBeside(Enum.Parse<VehicleList>(name));
        pilot.GetIn();
        var stamina = pilot.Hero.stats.stamina;
        // Starting from a fifth leaves room to refill; at the maximum the gain would be cut short
        // and the pace would read too low.
        stamina.Set(stamina.Max * 0.2f);
        var (before, since) = (stamina.Current, Clock.Now);
        pilot.Wait(2f);
        // The gain is divided by the game time that really passed, then by the nominal rate. Over
        // 2 s at rate r the motorbike gains 2r, a pace of 1; the bicycle gains 4r, a pace of 2,
        // which the check halves to the same 1.
        var pace = (stamina.Current - before) / (Clock.Now - since) / stamina.RegenPerSecond;
        pilot.CheckBetween(0.95f, 1.05f, pace / (name == "Bike" ? 2f : 1f), "share of his refill rate");
    }

    /// <summary>Leaning back as he pedals rears a bicycle as soon however long the frames.</summary>
    [Playtest(SlowToo = true)]
    public static void ABicycleRearsAsSoonHoweverLongTheFrames(Pilot pilot)
    {
        var bike = pilot.StartBeside(VehicleList.Bike);
        pilot.GetIn();
        bike.MoveToSkidPan();
        pilot.Down(Key.W);
        pilot.WaitUntil("it is under way", () => bike.Speed() > 15, seconds: 6);
        // W is still held as he leans back, and the front has one second to pass 30 degrees at
        // either frame length.
        pilot.Down(Key.Q);
        pilot.WaitUntil("its front is up", () => bike.Pitch < -30f, seconds: 1);
    }

    /// <summary>Parked, it leans on its stand; ridden, it is upright; left, it lies down or leans again.</summary>
    [Playtest(SlowToo = true)]
    public static void AParkedBicycleLeansOnItsStandAndIsRiddenUpright(Pilot pilot)
    {
        var bike = pilot.StartBeside(VehicleList.Bike);
        // The height of the unit vector to its right is the sine of the lean, so 0.17 reads as
        // about 10 degrees, to either side. Capping it at 1 keeps a rounding error from turning
        // the arcsine into NaN.
        static float Lean(DrivableVehicle bike) =>
            MathF.Asin(MathF.Min(1f, MathF.Abs(bike.Transform.Right.Y))) * Scalar.ToDegrees;
        pilot.Wait(2f);
        pilot.CheckBetween(6f, 14f, Lean(bike), "lean of the parked bicycle");

        pilot.GetIn();
        pilot.Hold(Key.W, 1.5f);
        pilot.CheckBetween(0f, 3f, Lean(bike), "lean of the ridden bicycle");

        pilot.Hold(Key.S, 1.5f);
        pilot.Wait(1f);
        pilot.GetOut();
        pilot.Wait(3f);
        // The wide range accepts both outcomes: leaning on the stand again, or lying flat at up to
        // 90 degrees.
        pilot.CheckBetween(6f, 90f, Lean(bike), "lean of the bicycle left behind");
    }

    [Playtest]
    public static void ALowBeamSweepsHimOff(Pilot pilot)
    {
        var bike = pilot.StartBeside(VehicleList.MotoCrosser);
        pilot.GetIn();
        // The beam's height is taken from the bike's own trigger, so it still meets the rider if
        // the model's size changes.
        var head = bike.GetInChildren<BikeTrigger>()!.Transform.Position.Y - CityPlan.RoadLevel;
        Motoring.Obstacle(8, new(8, 0.5f, 0.5f), lift: head);
        pilot.HoldUntil(Key.W, "he is thrown", () => pilot.Hero.CurrentRagdoll != null, seconds: 4);
        pilot.WaitUntil("he is up again", () => pilot.Hero.IsRunning && !pilot.Hero.Dead, seconds: 14);
    }

    [Playtest]
    public static void AShotInTheChestUnseatsARider(Pilot pilot)
    {
        var rider = CarPlaytests.StartBesideDriver(pilot, VehicleList.MotoCrosser).DummyDriver!;
        pilot.PlaceHero(new(Motoring.Straight.Offset(-5, 0.05f, 0), 90));
        pilot.Arm(WeaponNameList.Pistol);
        // A quarter of a metre below the head bone is his chest.
        pilot.AimAt(rider.Transform.FindDeep("head")!.Position + Vector3.Down * 0.25f);
        pilot.FireOnce();
        pilot.WaitUntil("he is off", () => !rider.HaveDriver, seconds: 1);
        // The search is for anyone on foot, not for the rider object from the saddle. While nobody
        // is found the pattern fails on null, and the wait goes on.
        pilot.WaitUntil("he is on his feet", () => Stage.Find<HumanoidStatusNPC>() is { Dead: false }, seconds: 14);
    }
}
