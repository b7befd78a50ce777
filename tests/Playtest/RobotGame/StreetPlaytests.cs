/*
 * Plays the robot game through a Pilot, which presses keys, moves the player's form and waits on
 * conditions, and then checks what pickups, people, props, missions and the training do. Each
 * playtest begins its own level, and the class holds no fields, so nothing passes from one test to
 * another. The mission tests go through StartMission, which needs a begun level because it runs
 * the robot to the mission pad. Collect drops a pickup on the form and returns once it has been
 * taken, so purse checks may follow it directly.
 */
namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>What lies about in the robot game's town: pickups, people, props, the missions and the training.</summary>
public static class StreetPlaytests
{
    [Playtest]
    public static void PickupsPayOnceAndFollowThePlayer(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        var spawner = pilot.Find<PickupSpawnerScript>();
        // The list taken next is a snapshot, so the first three must be out before it is made. The
        // same objects are tested further down for having been cleared, while others take their
        // place.
        pilot.WaitUntil("the first pickups", () => spawner.currentObjects == 3, 11f);
        var first = spawner.pickUpParent.GetAllInChildren<Pickup>();
        pilot.TurnTo(first.MinBy(pickup => LevelPiloting.Distance(pilot, pickup))!.Transform.Position);
        pilot.Shot("street-pickups");

        pilot.PutFormAt(new(-45f, -20.9f, -200f));
        // The list still holds its references. They compare equal to null once the objects are
        // destroyed, which is how the tests here tell that something is gone.
        pilot.WaitUntil("they are cleared", () => first.TrueForAll(pickup => pickup == null));
        pilot.WaitUntil("others come", () => spawner.pickUpParent.Transform.ChildCount >= 3, 12f);
        // Spawning stops before the purse is read, since a stray pickup touched in passing would
        // upset the exact sums below.
        spawner.totalObjectsToSpawn = 0;

        var (coins, gems) = (GlobalGameManager.Instance.GetCurrentCoins(), GlobalGameManager.Instance.GetTotalGems());
        var robotGun = pilot.Form.Require<CustomWeaponController>().bullets[0];
        Collect(pilot, PickupType.WEAPON);
        pilot.Check(robotGun.Missile == pilot.Level.objectContainer.playerMinigunMissileUpgraded);
        // WaitUntil gives back how long it waited. Its limit of 11 lies above the accepted 10, so
        // an effect that ends slightly late fails here with its measured time.
        pilot.CheckBetween(
            9f,
            10f,
            pilot.WaitUntil(
                "plain rounds",
                () => robotGun.Missile == pilot.Level.objectContainer.playerMinigunMissileDefault,
                11f
            )
        );

        // The car touches with several colliders.
        pilot.Press(Key.X);
        // The second coin comes while the counter still scrambles towards the first.
        Collect(pilot, PickupType.COIN);
        Collect(pilot, PickupType.COIN);
        Collect(pilot, PickupType.DIAMOND);
        // Two coins at 200 each make 400, and one diamond makes 5 gems. A pickup that paid once
        // per touching collider would overshoot both sums.
        pilot.CheckPurse(coins + 400, gems + 5);
        pilot.CheckEqual((200, 5), (PrefsMgr.COINS, PrefsMgr.GEMS));
        Collect(pilot, PickupType.WEAPON);
        pilot.CheckBetween(
            9f,
            10f,
            pilot.WaitUntil("the fireball button goes", () => !pilot.Level.newUI.carProjectileButton.IsActive, 11f)
        );
    }

    /// <summary>
    /// The prize is a child of the ramp, so the test must see the pickup destroyed while its parent
    /// stays.
    /// </summary>
    [Playtest]
    public static void RampPaysTheCarThatJumpsIt(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        var ramp = Stage.FindNamed("Ramp")!.Transform;
        var prize = ramp.GetInChildren<Pickup>();
        // The start is given in the ramp's own space, 25 units back along its axis, so the run-up
        // lines up whichever way the ramp is turned in the town.
        pilot.PutFormAt(ramp.ToWorldPoint(new(0f, 0.1f, -25f)));
        pilot.Press(Key.X);
        pilot.Hold(Key.W, 1.5f);
        pilot.Shot("street-ramp");
        pilot.Down(Key.W);
        pilot.WaitUntil("the prize is taken", () => prize == null);
        pilot.Check(ramp != null && pilot.Level.newUI.pickupImage.IsActive);
    }

    /// <summary>
    /// Follows one civilian, one barrel and one car in turn. The order matters for the barrel: it
    /// is hit by running into it, then shot directly, then timed until it disappears.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void PeopleSurrenderPropsBreakAndTrafficLoops(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        pilot.Wait(4f);
        var civilian = pilot.Find<CivilianAiController>();
        pilot.PutFormAt(civilian.Transform.Position + civilian.Transform.Forward * 6f);
        pilot.RunTo(civilian.Transform.Position, "the robot is beside them", () =>
            LevelPiloting.Distance(pilot, civilian) < 2.6f
        );
        pilot.Press(Key.Q);
        // Health above zero tells a surrender from a death, which would also end the civilian's
        // resistance.
        pilot.WaitUntil("they surrender", () => civilian.su && civilian.currentHealth > 0);
        pilot.Hold(Key.A, 0.5f);
        pilot.Wait(0.5f);
        pilot.Shot("street-surrender");

        var barrel = Stage
            .FindAll<DestroyableStaticObject>()
            .Where(prop => prop.SceneObject.Name == "Barrel")
            .MinBy(prop => prop.Transform.Position.Flat.Length())!;
        // Stands the robot 7 units nearer the town's origin than the barrel, so that it runs
        // outwards into it. For a barrel at (30, 0, 40) the flat direction is (0.6, 0, 0.8) and
        // the start is (25.8, 0, 34.4).
        pilot.PutFormAt(barrel.Transform.Position - barrel.Transform.Position.Flat.Normalised * 7f);
        pilot.Wait(3f);
        pilot.RunTo(barrel.Transform.Position, "the barrel is hit", () =>
            barrel.Require<MeshView>().Tint == Colour.Black
        );
        pilot.Hold(Key.S, 0.4f);
        pilot.MoveMouse(new(700f, 0f), 0.3f);
        pilot.Shot("street-prop");
        // The barrel is already broken, so this second hit must leave its parts as they are, with
        // one Body on each collider's object.
        barrel.hitByBullet(Vector3.Up);
        pilot.Check(
            barrel.GetAllInChildren<Collider>().TrueForAll(part => part.GetAll<Body>().Count == 1),
            "a second hit adds no bodies"
        );
        // It clears away in game time, which runs behind the watch on a slow machine.
        var shot = Clock.Now;
        // The ratio of a real frame to the longest step that the game clock takes. With frames of
        // 0.2 s and a longest step of 0.1 s it is 2, and the limit grows from 9 to 18 seconds.
        // With short frames it is 1.
        var watch = pilot.FrameLength / MathF.Min(pilot.FrameLength, Clock.LongestFrame);
        pilot.WaitUntil("it is cleared", () => barrel == null, 9f * watch);
        pilot.CheckBetween(7f, 8f, Clock.Now - shot, "seconds of game time until it is cleared");
        pilot.Check(pilot.Level.totalCarsDestroyed > 0);

        var car = Stage.FindAll<SimpleWayPointMovement>().MinBy(car => LevelPiloting.Distance(pilot, car))!;
        pilot.Find<StreetSpawner>().Enabled = false;
        var axle = car.Transform.Find("Axle 0")!;
        // The wheel's roll is the angle between its axle's up direction before and after one
        // frame. Scaling by the frame's game time makes it independent of frame length: 40 degrees
        // in a thirtieth of a second count as 20.
        var top = Vector3.Transform(Vector3.Up, axle.LocalRotation);
        pilot.Frames();
        var rolled = Vector3.Transform(Vector3.Up, axle.LocalRotation);
        pilot.CheckBetween(
            10f,
            35f,
            Vectors.SignedAngle(top, rolled, Vector3.Right) * Pilot.FrameSeconds / Clock.FrameDelta,
            "degrees that a wheel rolls in a sixtieth of a second of game time"
        );
        // The last index must be seen before index 0, or a car that has just set out would pass
        // for one that has finished its loop.
        pilot.WaitUntil("a car ends its loop", () => car.currentWayPoint == car.carWayPoints.Count - 1, 45f);
        pilot.WaitUntil("and starts again", () => car.currentWayPoint == 0, 6f);
    }

    [Playtest]
    public static void ShotJammersAreCutApart(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        var offcuts = pilot.Find<SliceManager>().Transform;
        foreach (var jammer in Stage.FindAll<DamageRelay>().Where(relay => relay.SceneObject.Name == "Jammer"))
        {
            // Both values are read afresh for each jammer, since the pieces of those cut earlier
            // may still lie under the slice manager.
            var (whole, before) = (jammer.Require<MeshView>().Mesh, offcuts.ChildCount);
            pilot.PutFormAt(jammer.Transform.Position + new Vector3(0f, 0.1f, -9f));
            pilot.TurnTo(jammer.Transform.Position);
            pilot.Down(Key.MouseLeft);
            pilot.WaitUntil("it is cut", () => jammer.Require<MeshView>().Mesh != whole);
            pilot.Up(Key.MouseLeft);
            // One cut puts exactly two pieces under the slice manager, while the jammer itself
            // stays with another mesh.
            pilot.CheckEqual(before + 2, offcuts.ChildCount);
            pilot.Hold(Key.A, 0.5f);
            pilot.Shot("street-slice");
        }
    }

    [Playtest]
    public static void MissionPaysOnceAtItsReachPoint(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        StartMission(pilot, "smugglers");
        var goal = pilot.Find<ReachPoint>().Transform.Position;
        pilot.CheckEqual("ReachPoint(Copy)", pilot.Find<PointingArrow>().Target?.Name);

        // No stray coin may be picked up on the drive, because the reward is checked to the coin.
        pilot.Find<PickupSpawnerScript>().totalObjectsToSpawn = 0;
        pilot.PutFormAt(goal + new Vector3(0f, 0.1f, -22f));
        pilot.TurnTo(goal);
        pilot.Hold(Key.W, 0.5f);
        pilot.Shot("mission-goal");
        var coins = PrefsMgr.COINS;
        pilot.Press(Key.X);
        pilot.Down(Key.W);
        pilot.WaitUntil("the result", () => UIManager.instance.levelComplete.IsActive, 8f);
        // Two more seconds on the reach point give a second payment time to show, which would make
        // the sum 2000 instead of 1000.
        pilot.Wait(2f);
        pilot.CheckEqual((coins + 1000, 1), (PrefsMgr.COINS, pilot.Level.rateUs));
        pilot.CheckEqual(1, Preferences.GetInt("Bonus"));
        pilot.Click("Continue");
        pilot.Check(pilot.CanClick("Boost"), "the car is free to stay");
    }

    /// <summary>
    /// The robot becomes a car and then a flyer before it is put on the water point. Its absence is
    /// checked right after that, without a wait, and its return is timed.
    /// </summary>
    [Playtest]
    public static void RescueGoesOnToTheParkingPoint(Pilot pilot)
    {
        pilot.BeginLevel(level: 2, peaceful: true);
        StartMission(pilot, "Air rescue");
        pilot.Press(Key.X);
        pilot.Wait(0.5f);
        pilot.Press(Key.V);
        pilot.Wait(2f);
        pilot.PutFormAt(Stage.FindNamed("ReachPointWater(Copy)")!.Transform.Position);
        pilot.Check(
            !pilot.Form.IsActive && !pilot.CanClick("Land as car"),
            "the cutscene hides the flyer and its controls"
        );
        pilot.Wait(3f);
        pilot.Shot("mission-rescue");
        // With the three seconds already waited, the flyer is away for about 6.5 to 7 seconds.
        pilot.CheckBetween(3.5f, 4f, pilot.WaitUntil("it is back", () => pilot.Form.IsActive));
        pilot.CheckBetween(37f, 39f, pilot.Form.Position.Y);
        pilot.WaitUntil("its controls too", () => pilot.CanClick("Land as car"), 1f);

        pilot.PutFormAt(Stage.FindNamed(ReachPoint.ParkingPointName)!.Transform.Position + Vector3.Up * 10f);
        pilot.Check(UIManager.instance.levelComplete.IsActive && pilot.Level.rateUs == 1);
    }

    [Playtest]
    public static void MissionFailsWhenItsTimeRunsOut(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        StartMission(pilot, "smugglers");
        // 65.9 seconds read as one minute and 5 seconds: the fraction is cut off, not rounded up
        // to 6, and the seconds carry no leading zero.
        TimeScript.instance.ResetTime(65.9f);
        pilot.WaitToSee("1:5");
        TimeScript.instance.ResetTime(1f);
        pilot.WaitUntil("the offer", () => pilot.CanClick("Revive") && pilot.Level.levelFail == LevelFailReason.timeUp);
    }

    /// <summary>
    /// Both keys bring up a briefing that has to be confirmed before the mission goes on. The step
    /// completed by key must raise the same counter as a goal reached by driving.
    /// </summary>
    [Playtest]
    public static void KeysRestartAndCompleteAMissionStep(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        StartMission(pilot, "smugglers");
        pilot.Press(Key.Z);
        pilot.Click("Objective OK");
        pilot.Press(Key.K);
        pilot.Click("Objective OK");
        pilot.WaitUntil("the result", () => UIManager.instance.levelComplete.IsActive, 7f);
        pilot.CheckEqual(1, pilot.Level.rateUs);
    }

    [Playtest]
    public static void TrainingWaitsForEachControl(Pilot pilot)
    {
        pilot.BeginLevel();
        pilot.RunTo(Stage.FindNamed("Training pad")!.Transform.Position, "the training starts", () =>
            pilot.Sees("to jump")
        );
        // Three idle seconds show that the lesson does not pass by itself. The transform button
        // stays hidden until the lesson on firing.
        pilot.Wait(3f);
        pilot.Check(pilot.Sees("to jump") && !pilot.Level.transformButton.IsActive);
        pilot.Press(Key.Space);
        pilot.CheckBetween(1.8f, 2.2f, pilot.WaitUntil("the next lesson", () => pilot.Sees("Move with")));
        pilot.Hold(Key.S, 0.3f);
        pilot.WaitToSee("to sprint");
        pilot.Press(Key.Y);
        pilot.WaitToSee("to fire");
        pilot.Check(pilot.Level.transformButton.IsActive);

        var arrow = pilot.Find<PointingArrow>();
        pilot.WaitUntil("the arrow has an enemy", () => arrow.Target?.Get<HumanoidAi>() != null, 10f);
        pilot.Shot("training");
        pilot.Press(Key.MouseLeft);
        pilot.WaitUntil("the training is over", () => !pilot.Sees("to fire"));
    }

    [Playtest]
    public static void ABikeThatEndsAMissionIsNotMovedInTheRobotsStead(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        StartMission(pilot, "smugglers");
        var goal = pilot.Find<ReachPoint>().Transform.Position;
        pilot.Press(Key.B);
        pilot.PutFormAt(goal + new Vector3(0f, 0.6f, -3f));
        pilot.Click("Continue");
        // The bike is moved 40 units from the goal before the revival, so a form set back to where
        // the mission ended would fail the distance check.
        pilot.PutFormAt(goal + new Vector3(0f, 0.6f, -40f));
        pilot.Level.OnHealthUp();
        pilot.CheckOnlyForm(pilot.Rides.bike);
        pilot.CheckBetween(35f, 45f, Vector3.Distance(pilot.Form.Position, goal));
    }

    /// <summary>
    /// Leaves the mission running with its briefing confirmed. The heading is a piece of the
    /// briefing's text and shows that the expected mission came up.
    /// </summary>
    private static void StartMission(Pilot pilot, string heading)
    {
        pilot.RunTo(Stage.FindNamed("Mission pad")!.Transform.Position, "the briefing", () => pilot.Sees(heading));
        pilot.Wait(1.5f);
        pilot.Shot("mission-briefing");
        pilot.Click("Objective OK");
    }

    /// <summary>
    /// Copies the pickup's template one unit above the form, so that the two touch without
    /// steering, and waits until the copy is destroyed. It works for robot and car alike.
    /// </summary>
    private static void Collect(Pilot pilot, PickupType type)
    {
        var pickup = Template.Copy(
            pilot.Find<PickupSpawnerScript>().GetPickupByType(type)!,
            pilot.Form.Position + Vector3.Up,
            Quaternion.Identity
        );
        pilot.WaitUntil($"the {type} is collected", () => pickup == null);
    }
}
