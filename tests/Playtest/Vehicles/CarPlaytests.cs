/*
 * Plays through taking, driving, wrecking and leaving vehicles with a player's keys, and checks
 * the speeds, health, timings and flags that come of it. A test first has the hero put beside a
 * vehicle or in empty streets, then presses keys through the pilot and polls the game frame by
 * frame until a condition holds or its seconds run out. Two flags of PlayerInteractionsManager
 * mark his way in: inVehicle comes on at the door, sitInVehicle only once he is seated. What a
 * test compares against, such as health, place or standing, has to be read before the act that
 * changes it. StartBesideDriver sets up the cases with someone at the wheel, and CarDoorPlaytests
 * calls it too.
 */
namespace Playtest.Vehicles;

/// <summary>Taking, driving and wrecking cars.</summary>
public static class CarPlaytests
{
    /// <summary>
    /// One drive in a fixed order: steering at a standstill, a run up to top speed, a corner taken
    /// at that speed, then braking into reverse. The later steps need the speed built up by the
    /// earlier ones, so they can't be moved or run alone.
    /// </summary>
    [Playtest]
    public static void ACarShiftsLevelsOffBrakesAndCorners(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Van);
        var wheels = car.GetAllInChildren<WheelCollider>();
        pilot.GetIn();
        car.MoveToSkidPan();
        var (engine, lights) = (
            car.controller!.EngineAudioSource!,
            ((CarSpecific)car.controller.VehicleSpecific!).Taillights[0]
        );

        // At a standstill the wheel turns to full lock; at speed to a few degrees, which is all that a car there takes.
        pilot.Down(Key.D);
        // The lock is read while D is still down and must be exactly 30 by now, so the wheels have
        // 0.8 s to turn that far.
        pilot.Wait(0.8f);
        pilot.CheckEqual(30f, wheels[0].SteerAngle);
        pilot.Up(Key.D);
        pilot.Wait(0.5f);

        // Gathered over the whole run, as the gear changes and the cut of the motor may fall in
        // any frame: a set with more than one clip proves a change of note.
        var (notes, fastest, coasted) = (new HashSet<SoundClip?>(), 0f, false);
        pilot.Down(Key.W);
        // Counts frames, not seconds: 780 of them last 13 s at 60 frames a second.
        for (var frame = 0; frame < 13 * 60; frame++)
        {
            pilot.Frames();
            notes.Add(engine.Clip);
            fastest = MathF.Max(fastest, car.Speed());
            // Stays true once a single frame within 1 km/h of the cap has had no torque on any
            // wheel, so the motor may pull again afterwards.
            coasted |= car.Speed() > car.MaxSpeed - 1 && wheels.TrueForAll(wheel => wheel.MotorTorque == 0);
        }
        // The top speed has to be reached and may be overshot by 2 km/h at most.
        pilot.CheckBetween(car.MaxSpeed, car.MaxSpeed + 2, fastest);
        pilot.Check(coasted, "the motor is cut at the cap");
        pilot.Check(notes.Count > 1 && engine.IsPlaying, "the engine's note changes with the gears");

        pilot.Down(Key.D);
        // W is still down from the run-up, so these 3 s of cornering are at speed; roll is sampled
        // every quarter second and may reach 8 to either side.
        for (var i = 0; i < 12; i++)
        {
            pilot.Wait(0.25f);
            pilot.CheckBetween(-8, 8, car.Roll);
        }
        // Read before D comes up, or the wheel would already be turning back. The same key gave 30
        // at a standstill.
        pilot.CheckBetween(2f, 12f, wheels[0].SteerAngle, "degrees of lock at speed");
        pilot.Up(Key.D);
        pilot.Up(Key.W);

        // Dark before S is pressed, so that the wait below proves that braking lit them.
        pilot.Check(!lights.IsActive);
        pilot.Down(Key.S);
        pilot.WaitUntil("the tail lights show", () => lights.IsActive, seconds: 1);
        pilot.Wait(8);
        // Speed is negative in reverse, and 8 s on S must both stop the car and bring it to half
        // its top speed backwards: with a MaxSpeed of 100, between -52 and -48.
        pilot.CheckBetween(-car.MaxSpeed / 2 - 2, -car.MaxSpeed / 2 + 2, car.Speed());
    }

    /// <summary>
    /// Takes an occupied taxi, checks the swap and its price with the police, then leaves at speed
    /// with the same key, which throws him into a ragdoll instead of letting him step out.
    /// </summary>
    [Playtest]
    public static void HePullsTheDriverOutAndDivesOutAtSpeed(Pilot pilot)
    {
        var car = StartBesideDriver(pilot, VehicleList.Taxi);
        // Both are read before F: the driver leaves the seat in the swap, and the crime lowers the
        // standing.
        var (driver, standing) = (car.DummyDriver!, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police));
        var interactions = PlayerInteractionsManager.Instance;
        pilot.Shot("taxi-driver");
        pilot.Press(Key.F);
        pilot.WaitUntil("he is at the door", () => interactions.inVehicle);
        // The clock for the whole swap starts here, at the door. The 1.3 s wait for the picture
        // counts towards the 4.9 to 5.2 s checked below.
        var (victim, reachedAt) = (driver.InitedStatusNPC!, Clock.Now);
        pilot.Wait(1.3f);
        pilot.Shot("pulling-out");

        pilot.WaitUntil("getting out is offered", () => interactions.GetOutVehicleButton!.IsActive, seconds: 6);
        pilot.CheckBetween(4.9f, 5.2f, Clock.Now - reachedAt);
        // The driver must still exist but hang under no parent: out on the street, neither removed
        // nor carried along in the car.
        pilot.Check(
            interactions.sitInVehicle && victim.IsActive && victim.Transform.Parent == null,
            "they have changed places"
        );
        pilot.Check(
            FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) < standing,
            "it counts as a crime"
        );

        // This is in metres a second, where Speed() is in km/h: 16.5 m/s is 59.4 km/h.
        pilot.HoldUntil(Key.W, "it is fast", () => car.MainRigidbody.Velocity.Length() > 16.5f);
        pilot.Press(Key.F);
        pilot.WaitUntil("he tumbles", () => pilot.Hero.CurrentRagdoll != null, seconds: 1.3f);
        pilot.Wait(0.3f);
        pilot.Shot("diving-out");
        pilot.Check(car.Speed() > 20, "the car rolls on");
        pilot.WaitUntil("he is up again", () => pilot.Hero.IsRunning && !pilot.Hero.Dead, seconds: 14);
        // A car that is no longer active ends the wait as well, as it may not survive running on
        // with nobody at the wheel.
        pilot.WaitUntil("the car has stopped", () => !car.IsActive || car.Speed() < 1, seconds: 20);
    }

    /// <summary>
    /// First proves by a ray that a shot from outside reaches the driver, then deals the hit
    /// directly, as the ray itself hurts nobody.
    /// </summary>
    [Playtest]
    public static void ADriverShotThroughTheWindowSlumpsAndIsDraggedOut(Pilot pilot)
    {
        var car = StartBesideDriver(pilot, VehicleList.Universal);
        var driver = car.DummyDriver!;
        var head = driver.Transform.FindDeep("head")!;
        var upright = head.Position;

        // Starts 5 m ahead of the head and 0.2 m to one side, and aims back through it: the head
        // is about 5.004 m off, within the reach of 6. Glass or bodywork in between would be hit
        // first and fail the check.
        Space.CastRay(
            upright + new Vector3(-0.2f, 0, 5),
            new Vector3(0.2f, 0, -5),
            out var hit,
            6,
            TargetManager.Instance.ShootingLayerMask
        );
        pilot.Check(
            hit.SceneObject.Get<HitEntity>() == driver.DriverStatus,
            $"a shot reaches him, not {hit.SceneObject.Path}"
        );
        driver.DriverStatus.OnHit(DamageType.Bullet, pilot.Hero, 5000, hit.Point, Vector3.Back);
        pilot.Wait(1);
        pilot.Shot("slumped");
        // The slump is measured as the head moving more than 15 cm forward along Z from where it
        // was before the shot.
        pilot.Check(
            driver.DriverDead && head.Position.Z > upright.Z + 0.15f && car.Speed() < 0.1f,
            "he slumps in the standing car"
        );

        // The dead man is still in the seat, so getting in has to clear him out before the hero
        // can become the driver.
        pilot.GetIn();
        pilot.Check(car.DummyDriver == null && car.CurrentDriver is { IsPlayer: true }, "the seat is the hero's");
    }

    /// <summary>
    /// Follows one car from crash to vanished wreck. The damage adds up from step to step, so the
    /// full health is noted before the crash and the smoke stages are shares of that.
    /// </summary>
    [Playtest]
    public static void ACarIsDentedSmokesBurnsAndBlowsUp(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Cervo);
        var (status, full) = (car.GetVehicleStatus(), car.Health);
        pilot.GetIn();

        // Where two houses meet, it is still one crash.
        foreach (var side in (float[])[-3, 3])
            Motoring.Obstacle(car.VehicleSpecificPrefab.MaxLength / 2 + 1.1f, new(6, 3, 1)).Transform.Position +=
                Vector3.Right * side;
        // 20 m/s is 72 km/h. The two boxes, 6 m wide and shifted 3 m to either side, meet on the
        // car's centre line, so it strikes both at once, and the loss below must still be that of
        // one crash.
        car.MainRigidbody.Velocity = Vector3.Forward * 20f;
        pilot.Wait(1);
        pilot.CheckBetween(190, 210, full - car.Health);
        pilot.GetOut();
        // Moves him 12 m behind the straight's start, as the car is about to burn and blow up.
        pilot.PlaceHero(new(Motoring.Straight.Offset(0, 0, -12)));

        foreach (var (share, smoke) in new[] { (0.7f, "Low"), (0.5f, "Medium"), (0.2f, "Critical") })
        {
            // Hurt takes an amount, not a target, so this takes off what lies above the share:
            // with 1000 full and 800 left, 0.7 costs 100 and leaves 700. The shares must run
            // downwards to keep the amount positive.
            car.Hurt(car.Health - full * share);
            pilot.Wait(1.5f);
            pilot.Shot($"smoke-{smoke}");
            // The pattern matches exactly one child, so smoke left over from the stage before
            // fails it too.
            pilot.Check(
                status.SmokePoint!.Transform.Children is [var only] && only.Name.StartsWith(smoke),
                $"only {smoke} smoke rises"
            );
        }

        var burning = car.Health;
        pilot.Wait(3);
        // Fire costs about 10 health a second, so 3 s take about 30 with nothing else touching the
        // car.
        pilot.CheckBetween(29, 31, burning - car.Health);
        pilot.WaitUntil("it blows up", () => !car.IsActive, seconds: 22);
        var wreck = pilot.Find<DestroyedCar>();
        pilot.Wait(0.5f);
        pilot.Shot("blast");
        pilot.Wait(2);
        pilot.Shot("wreck");
        pilot.Check(
            Vector3.Distance(wreck.LeftWheels[0].Transform.Position, wreck.RightWheels[0].Transform.Position) > 3,
            "the wheels fly off"
        );
        // WaitUntil returns the seconds it waited. With the 2.5 s already spent on pictures, the
        // wreck lasts about 5 s in all.
        pilot.CheckBetween(2.3f, 2.7f, pilot.WaitUntil("the wreck is gone", () => !wreck.IsActive));
    }

    /// <summary>
    /// Two cars of one kind draw their detailed model from a pool. The first is destroyed in the
    /// middle of its getting-out, and its unfinished door work must not take the model from the
    /// second, which has it by then.
    /// </summary>
    [Playtest]
    public static void ACarBlownUpWhileItsDoorShutsLeavesItsModelToTheNext(Pilot pilot)
    {
        var first = pilot.StartBeside(VehicleList.Cervo);
        var second = Motoring.Park(VehicleList.Cervo, new(Motoring.Straight.Offset(0, 0, 40)));
        // Gives the second car paints of its own, since the check below tells the cars apart by
        // comparing material objects.
        second.BodyMaterials = [.. second.BodyMaterials.Select(paint => paint.Clone())];
        pilot.GetIn();
        var model = first.controller!.VehicleSpecific!;
        // He is still at the car when it is destroyed, and must live through it.
        pilot.Hero.Immortal = true;
        pilot.Press(Key.F);
        first.Hurt(first.Health);

        // Opening a door makes the second car ask for a detailed model, which is how the one just
        // given back changes hands.
        second.OpenVehicleDoor(VehicleDoor.LeftDoor, isGettingIn: false);
        pilot.Check(model.Transform.IsWithin(second.Transform), "the pool hands the same model out");
        pilot.Check(
            ((CarSpecific)model).BodyRenderers[0].Material == second.GetBodyMaterial()
                && second.GetBodyMaterial() != first.GetBodyMaterial(),
            "it wears the second car's paint"
        );
        // The first car's getting-out began earlier, with F, so a return timed from that falls due
        // before one timed from here. Stopping 0.04 s short of the animation's length looks at the
        // model before the second car's own time is up.
        pilot.Wait(
            VehicleTemplates
                .Of(VehicleList.Cervo)
                .Require<DrivableCar>()
                .VehicleSpecificPrefab.Require<CarSpecific>()
                .GetOutAnimationTime - 0.04f
        );
        pilot.Check(model.IsActive, "the first car has not taken it back");
    }

    [Playtest]
    public static void ACarInTheSeaWarnsAndLetsHimSwimAway(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Jeep);
        pilot.GetIn();
        // Sets the car straight into the sea with him in it, in place of a long drive there.
        car.Transform.Position = new(570, 1, -930);
        pilot.WaitToSee("You are drowning.");
        pilot.Shot("sinking");
        pilot.GetOut();
        pilot.WaitUntil("he swims", () => pilot.Hero.IsSwiming);
        pilot.WaitUntil("the warning is gone", () => !pilot.Sees("You are drowning."));
    }

    [Playtest(SlowToo = true)]
    public static void ACarOnTheBeachKnocksASunLoungerAside(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Jeep);
        // Inactive props are searched too, and the lounger nearest the straight is taken. With
        // none left, MinBy gives null, which the check below reports before it is used.
        var lounger = Stage
            .Active.Roots.SelectMany(root => root.GetAllInChildren<PseudoDynamicObject>(includeInactive: true))
            .Where(prop => prop.SceneObject.Name == nameof(PropKind.Lounger))
            // Far enough out for a run-up on the sand: the posts along the promenade keep cars off the beach.
            .Where(prop => CityPlan.DistanceFromLand(prop.Transform.Position.XZ) > 13f)
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, Motoring.Straight.Position));
        pilot.Check(lounger != null, "a lounger stands on the beach");
        var at = lounger!.Transform.Position;
        pilot.GetIn();
        // Nine metres to the west, a little above the sand and turned to 90°, so the car faces the
        // lounger and W alone takes it there.
        var start = new Spot(at + new Vector3(-9f, 0.6f, 0f), 90f);
        car.Transform.SetPose(start.Position, start.Rotation);
        pilot.Wait(0.5f);
        pilot.Shot("before-the-lounger");

        pilot.HoldUntil(Key.W, "the car has knocked the lounger aside, not passed through it", () =>
            Vector3.Distance(at, lounger.Transform.Position) > 0.5f
        );
        pilot.Wait(0.5f);
        pilot.Shot("lounger-knocked");
    }

    /// <summary>
    /// T turns him into a car and back. While he is a car the two share their health, and turning
    /// back is refused when there is no height for him to stand up.
    /// </summary>
    [Playtest]
    public static void TheRobotHeroBecomesACarAndNeedsHeadroomToTurnBack(Pilot pilot)
    {
        pilot.StartInEmptyStreets(Motoring.Straight);
        PlayerManager.Instance.SwitchPlayer(HeroTemplates.Robot);
        pilot.Wait(1.5f);
        var (hero, interactions) = (pilot.Hero, PlayerInteractionsManager.Instance);
        var transformer = hero.Require<Transformer>();

        var askedAt = Clock.Now;
        pilot.Press(Key.T);
        // Four waits of 0.8 s take 3.2 s of the 3.8 to 3.95 s that the change may last, so the
        // pictures fall inside it.
        for (var stage = 0; stage < 4; stage++)
        {
            pilot.Wait(0.8f);
            pilot.Shot($"transforming-{stage}");
        }
        pilot.WaitUntil("he is a car", () => interactions.inVehicle);
        pilot.CheckBetween(3.8f, 3.95f, Clock.Now - askedAt);

        var (car, health) = (interactions.LastDrivableVehicle!, hero.Health.Current);
        car.Hurt(20);
        pilot.Check(hero.Health.Current < health, "the car's wounds are his");
        pilot.HoldUntil(Key.W, "it drives", () => car.Speed() > 40);
        pilot.Shot("hero-car");
        pilot.HoldUntil(Key.S, "it stops", () => car.Speed() < 1);

        // The roof is 120 m long because the car has driven some way from the straight's start,
        // and it has to be over it wherever it stopped.
        var roof = Motoring.Obstacle(0, new(20, 0.3f, 120), lift: 3);
        pilot.Press(Key.T);
        // A refusal shows as nothing happening: no change has begun, and he is still in the
        // vehicle.
        pilot.Check(!transformer.transformating && interactions.inVehicle, "the low roof refuses him");
        roof.DestroyNow();
        pilot.Wait(1.1f);
        pilot.Press(Key.T);
        pilot.Wait(1);
        pilot.Shot("turning-back");
        pilot.WaitUntil("he is a robot", () => !transformer.transformating);
        // Compares the health objects, not their amounts: a car still tied to his would pass later
        // wounds on to him.
        pilot.Check(
            !car.IsActive && car.GetVehicleStatus().Health != hero.Health,
            "the car is gone, with a health of its own"
        );
        var stoodAt = hero.Transform.Position;
        pilot.HoldUntil(Key.W, "he walks on", () => Vector3.Distance(stoodAt, hero.Transform.Position) > 3, seconds: 3);
    }

    /// <summary>
    /// Dying as a car must undo what the change did: the shared health, his walking, and the room
    /// that he needs before he can change again.
    /// </summary>
    [Playtest]
    public static void TheRobotHeroKilledAsACarComesBackWhole(Pilot pilot)
    {
        pilot.StartInEmptyStreets(Motoring.Straight);
        PlayerManager.Instance.SwitchPlayer(HeroTemplates.Robot);
        pilot.Wait(1.5f);
        var (hero, interactions) = (pilot.Hero, PlayerInteractionsManager.Instance);
        pilot.Press(Key.T);
        pilot.WaitUntil("he is a car", () => interactions.inVehicle);
        var car = interactions.LastDrivableVehicle!;

        // Far more than he has, and it reaches him through the health that he shares with the car.
        car.Hurt(100_000);
        pilot.WaitUntil("he is dead", () => hero.Dead, seconds: 1);
        pilot.Check(car.GetVehicleStatus().Health != hero.Health, "the car has a health of its own");
        pilot.WaitUntil("he is back", () => !hero.Dead && hero.IsRunning, seconds: 20);
        pilot.Wait(4);
        pilot.PlaceHero(new(Motoring.Straight.Offset(0, 0, 40)));
        // He was put down at 40 m, so passing 42 takes a walk of about 2 m under his own control.
        pilot.HoldUntil(
            Key.W,
            "he walks",
            () => hero.Transform.Position.Z > Motoring.Straight.Position.Z + 42,
            seconds: 3
        );
        pilot.Wait(1);

        // Obstacle measures from the straight's start, so his own distance is added: standing at
        // 42.5, he gets a wall at 44.5. That leaves room for a man but not for a car.
        var wall = Motoring.Obstacle(hero.Transform.Position.Z - Motoring.Straight.Position.Z + 2, new(4, 3, 0.5f));
        pilot.Press(Key.T);
        pilot.Check(!hero.Require<Transformer>().transformating, "he still needs room for a whole car");
        wall.DestroyNow();
        pilot.Wait(1.1f);
        pilot.Press(Key.T);
        pilot.WaitUntil("he is a car again", () => interactions.inVehicle);
    }

    /// <summary>F is refused off the ground, so the way in is not offered there either.</summary>
    [Playtest]
    public static void TheWayInIsOfferedOnlyWhileHeStandsBesideTheCar(Pilot pilot)
    {
        pilot.StartBeside(VehicleList.SkyRay);
        var feet = PlayerManager.Instance.AnimationController;
        pilot.WaitUntil("getting in is offered", () => pilot.CanClick("GetInButton"), seconds: 7f);

        pilot.Press(Key.Space);
        pilot.WaitUntil("he is in the air", () => !feet.animOnGround, seconds: 1f);
        pilot.WaitUntil("the way in is withdrawn", () => !pilot.CanClick("GetInButton"), seconds: 0.3f);
        // Makes sure that the button went while he was in the air, and not at some moment after
        // landing.
        pilot.Check(!feet.animOnGround, "he is still in the air beside the car");
        pilot.Shot("jumping-beside-a-car");

        pilot.WaitUntil("he lands", () => feet.animOnGround, seconds: 3f);
        pilot.WaitUntil("getting in is offered again", () => pilot.CanClick("GetInButton"), seconds: 0.3f);
        pilot.Press(Key.F);
        pilot.WaitUntil("he is in", () => PlayerInteractionsManager.Instance.inVehicle, seconds: 4f);
    }

    /// <summary>
    /// The kick must leave no state behind that blocks getting in. GetIn at the end carries the
    /// verdict, as there is no check after it.
    /// </summary>
    [Playtest]
    public static void KickingOneWhoIsDownDoesNotLockHimOutOfCars(Pilot pilot)
    {
        var car = StartBesideDriver(pilot, VehicleList.Taxi);
        var kick = pilot.Hero.GetInChildren<SuperKick>()!;
        kick.Enabled = true;
        car.DummyDriver!.DropRagdoll(null, Vector3.Zero);
        var fallen = pilot.Find<RagdollStatus>().Transform.Root;
        // Moves the ragdoll by its root, so the whole body lands just in front of him, within
        // reach of the kick.
        fallen.Position = pilot.Hero.Transform.Position + new Vector3(-0.2f, 0.2f, 1.2f);
        pilot.Wait(0.5f);

        pilot.HoldUntil(Key.E, "he kicks", () => SuperKick.isInKickState, seconds: 1);
        // Gives the kick time to end, so that GetIn meets what it leaves behind and not the kick
        // itself.
        pilot.Wait(1.5f);
        pilot.GetIn();
    }

    /// <summary>
    /// A newcomer holds W as soon as the car's controls come on, while he still climbs in at the open door: the car
    /// waits for him to sit, then drives off with him in it.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WHeldAsHeClimbsInWaitsForHimToSit(Pilot pilot)
    {
        var taxi = pilot.StartBeside(VehicleList.Taxi);
        var interactions = PlayerInteractionsManager.Instance;
        pilot.WaitUntil("getting in is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 7);
        pilot.Press(Key.F);
        pilot.WaitUntil("the car's controls come on", () => interactions.inVehicle);
        pilot.Down(Key.W);

        var (start, since, fastest) = (taxi.Transform.Position, Clock.Now, 0f);
        // The 5 s bound ends the loop if he never sits, and the check after it then reports that.
        while (!interactions.sitInVehicle && Clock.Now < since + 5f)
        {
            // Taken as an absolute value, so a car rolling backwards counts as well.
            fastest = MathF.Max(fastest, MathF.Abs(taxi.Speed()));
            pilot.Frames();
        }
        pilot.Check(interactions.sitInVehicle, "he sits within 5 s");
        pilot.CheckBetween(0f, 1f, fastest, "km/h of the car while he climbed in");
        pilot.CheckBetween(0f, 0.1f, Vector3.Distance(start, taxi.Transform.Position), "metres gone before he sat");

        // W has been down since before he sat, and must now take effect without a fresh press.
        pilot.WaitUntil("it drives off", () => taxi.Speed() > 30f, seconds: 4);
        pilot.Shot("driving-off");
        pilot.Up(Key.W);
        var (hips, seat) = (pilot.Hero.GetHips().Position, interactions.DriverHips.Position);
        pilot.CheckBetween(0f, 0.2f, Vector3.Distance(hips, seat), "metres from his hips to the driver's seat");
        pilot.Check(pilot.Hero.Transform.Parent == taxi.Transform, "he rides in the car");
    }

    private static IEnumerable<string> Seats => [nameof(VehicleList.Taxi), nameof(VehicleList.ShadowFighter)];

    /// <summary>
    /// Once the climb is done, his hips settle into the seat over as much game time however long the frames are, and
    /// a vehicle that waits for him waits no longer on a slow machine.
    /// </summary>
    [Playtest(Cases = nameof(Seats), SlowToo = true)]
    public static void HeSettlesIntoTheSeatInTheSameGameTimeAtAnyFrameRate(Pilot pilot, string name)
    {
        pilot.StartBeside(Enum.Parse<VehicleList>(name));
        var interactions = PlayerInteractionsManager.Instance;
        pilot.WaitUntil("getting in is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 7);
        pilot.Press(Key.F);
        pilot.WaitUntil("he settles into the seat", () => PlayerManager.Instance.AnimationController.tweakStart);

        // From the start of the frame in which the climb ended, as the blend takes its first step in that frame.
        var since = Clock.Now - Clock.Delta;
        var hips = pilot.Hero.GetHips();
        // Gives up after 3 s, which is far beyond the 0.25 s allowed, so hips that never arrive
        // fail the check. At 20 frames a second the blend's first frame already counts as 0.05 s.
        while (Vector3.Distance(hips.Position, interactions.DriverHips.Position) > 0.02f && Clock.Now < since + 3f)
            pilot.Frames();
        pilot.CheckBetween(0.05f, 0.25f, Clock.Now - since, "game seconds until his hips are within 2 cm of the seat");
    }

    /// <summary>
    /// Has the traffic spawn the vehicle with a driver at the straight's start, with the hero 2.2 m
    /// to its left and 1.5 m back, near the driver's door. It sets up the streets itself, so call
    /// it first in a test.
    /// </summary>
    internal static DrivableVehicle StartBesideDriver(Pilot pilot, VehicleList name)
    {
        pilot.StartInEmptyStreets(new(Motoring.Straight.Offset(-2.2f, 0, -1.5f)));
        var template = VehicleTemplates.Of(name).Require<DrivableVehicle>();
        var vehicle = TrafficManager.Instance.SpawnConcreteVehicleForRace(
            template,
            Motoring.Straight.Position,
            SceneObject.Untagged,
            withDriver: true
        );
        // Lets the vehicle and its driver settle before a caller reads DummyDriver or presses F.
        pilot.Wait(0.6f);
        return vehicle;
    }
}
