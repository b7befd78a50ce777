/*
 * Plays the forms the player can take on the avenue, which are robot, car, flyer and bike, and
 * checks how they move, fight and change into one another. Each test starts on the avenue, steers
 * with keys and the mouse, and reads the scene's own components for speeds, health, lights and
 * timings. Shots collects the player's projectiles, and Dummy sets up a PunchBag that records the
 * blows it takes. Steps build on each other: a key sent with Down stays held until its Up, and a
 * form's heading, health or place is often the starting point of the next check.
 */
namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>
/// WaitUntil returns the seconds it waited, and the tests hand that to CheckBetween to measure how
/// long a change of form takes. CheckOnlyForm follows most changes, to show that the old form has
/// gone.
/// </summary>
public static class RobotFormPlaytests
{
    [Playtest(SlowToo = true)]
    public static void RobotRunsJumpsAndFights(Pilot pilot)
    {
        pilot.StartOnTheAvenue(model: 2);
        var (robot, effects) = (pilot.Find<WalkingCharacter>(), pilot.Find<ThirdPersonCustomEffects>());
        pilot.CheckEqual("Bulwark", robot.GetAllInChildren<SkinnedMeshView>().Single().SceneObject.Name);

        var steps = 0;
        // Subscribed before W goes down, so the count covers the whole walk.
        robot.Require<Footsteps>().Stepped += _ => steps++;
        pilot.Down(Key.W);
        // Two seconds of game time, which a slow machine plays in fewer frames and more than two seconds.
        pilot.WaitGameTime(2f);
        pilot.CheckBetween(6f, 7f, pilot.FormVelocity.Z);
        pilot.CheckBetween(4, 6, steps);
        pilot.Down(Key.LeftShift);
        pilot.Wait(1f);
        pilot.Check(pilot.FormVelocity.Z > 10f && effects.sprintParticle.IsActive && robot.Stamina < 1f);
        pilot.Shot("robot-sprint");
        pilot.Up(Key.LeftShift);
        pilot.Up(Key.W);

        // Quick taps, and fire held for three tenths of a second of game time: the jump lasts as long in game time on
        // a slow machine, where a press of a few frames would outlast it.
        pilot.Tap(Key.Space);
        pilot.Down(Key.MouseLeft);
        pilot.WaitGameTime(0.3f);
        pilot.Up(Key.MouseLeft);
        pilot.Tap(Key.MouseRight);
        // A throw locks the input, as the folding test shows, so an unlocked input means that the
        // right button started none. This has to be read before the robot lands, because both
        // buttons work on the ground.
        pilot.Check(
            !robot.IsGrounded && Shots().Count == 0 && !robot.Require<CharacterInput>().IsLocked,
            "no fire in the air"
        );
        pilot.WaitUntil("it lands", () => robot.IsGrounded);

        pilot.Hold(Key.MouseLeft, 0.1f);
        pilot.CheckEqual(2, Shots().Count);
        pilot.MoveMouse(new(500f, 0f), 0.2f);
        pilot.CheckBetween(55f, 65f, Camera.Main!.Transform.Angles.Y);
        // Turns the view back by the same amount, so that W leads along Z again; the walking check
        // below reads that axis.
        pilot.MoveMouse(new(-500f, 0f), 0.2f);

        pilot.Press(Key.MouseRight);
        pilot.Down(Key.W);
        pilot.Wait(0.6f);
        // W is held all the while, so standing still shows that the throw overrides walking. The
        // robot must then walk on without a new key press.
        pilot.Check(
            pilot.FormVelocity.Length() < 0.1f && Shots().Exists(shot => shot.SendsFloat),
            "it stands to throw"
        );
        pilot.WaitUntil("it walks again", () => pilot.FormVelocity.Z > 3f, seconds: 1f);
        pilot.Up(Key.W);

        pilot.Press(Key.Tab);
        pilot.Wait(0.4f);
        // The place is given in the robot's own space, 1 up and 2.5 ahead, so the dummy stands in
        // front of it whichever way it faces.
        var dummy = Dummy(robot.Transform.ToWorldPoint(new(0f, 1f, 2.5f)));
        pilot.Press(Key.Q);
        pilot.Wait(0.25f);
        pilot.Shot("robot-punch");
        pilot.CheckEqual(4, robot.GetAllInChildren<TrailView>().Count);
        pilot.Wait(0.5f);
        pilot.Press(Key.F);
        pilot.Wait(1.5f);
        // Q lands for 40 and F for 120. Comparing the joined list also proves their order and that
        // each blow hit only once.
        pilot.CheckEqual("40 120", string.Join(' ', dummy.Hits));
        pilot.Check(robot.GetInChildren<HandGun>() != null, "the baton is in hand");
        pilot.Press(Key.Tab);
        pilot.Check(robot.GetInChildren<HandGun>() == null, "the baton is put away");
    }

    [Playtest]
    public static void RobotFoldsIntoTheCarAndBack(Pilot pilot)
    {
        pilot.StartOnTheAvenue();
        var (robot, car) = (pilot.Forms.robot, pilot.Forms.car);
        // A small turn away from zero, so that the heading check on the car can tell a copied
        // heading from an untouched one.
        robot.Transform.Rotation = Rotation.AboutY(10f);
        pilot.Press(Key.T);
        pilot.Wait(2.9f);
        pilot.Shot("robot-folding");
        // The 2.9 s spent before the shot are added back, so the whole fold is measured from the
        // press of T. The car is therefore due 2.2 to 2.35 s after the shot.
        pilot.CheckBetween(5.1f, 5.25f, 2.9f + pilot.WaitUntil("the car appears", () => car.IsActive));
        pilot.CheckBetween(0.95f, 1.01f, car.Transform.Position.Y - robot.Transform.Position.Y);
        pilot.CheckBetween(9f, 11f, car.Transform.Angles.Y);
        pilot.CheckOnlyForm(car);

        var radio = pilot.Find<CarRadioScript>();
        // The list ends on 0 again to show that the fourth song wraps round to the first. The key
        // is pressed once more after that check, so the radio has moved on when the car folds back
        // and the city's own music has to replace it.
        foreach (var song in (int[])[0, 1, 2, 3, 0])
        {
            pilot.Check(
                pilot.Sees(radio.songNames[song]!)
                    && SoundManager.Instance.bgAmbientCity.Clip == radio.clipsToPlay[song]
            );
            pilot.Press(Key.FullStop);
        }

        pilot.Press(Key.T);
        pilot.CheckBetween(3.2f, 3.35f, pilot.WaitUntil("the robot appears", () => robot.IsActive));
        pilot.CheckOnlyForm(robot);
        pilot.Check(SoundManager.Instance.bgAmbientCity.Clip == SoundManager.Instance.citybg);

        // The instant swap, in the middle of a throw.
        pilot.Wait(0.6f);
        pilot.Press(Key.MouseRight);
        // Makes sure that the throw is really under way when X is pressed; otherwise the walk
        // further down would prove nothing about the lock being released.
        pilot.Check(robot.Require<CharacterInput>().IsLocked);
        pilot.Press(Key.X);
        pilot.CheckOnlyForm(car);
        pilot.Check(!radio.musicUIParent.IsActive, "the instant swap leaves the radio hidden");
        pilot.Press(Key.X);
        pilot.Hold(Key.W, 1f);
        pilot.Check(pilot.FormVelocity.Length() > 5f, "the broken-off throw has let go of the robot");

        // Face to face with a wall, neither the camera nor the car ends up in it.
        pilot.Hold(Key.D, 2.5f);
        pilot.Press(Key.T);
        pilot.Wait(2f);
        pilot.Check(Vector3.Distance(Camera.Main!.Transform.Position, robot.Transform.Position) > 5f);
        pilot.WaitUntil("the car appears", () => car.IsActive);
        pilot.Wait(1f);
        // Only the horizontal distance counts, because the car appears about 1 above the robot.
        pilot.CheckBetween(0f, 1f, (car.Transform.Position - robot.Transform.Position).Flat.Length());
    }

    [Playtest]
    public static void CarBoostsDriftsAndFlashes(Pilot pilot)
    {
        pilot.StartOnTheAvenue(model: 4);
        pilot.Press(Key.X);
        var (car, view, lights) = (pilot.Find<DrivenCar>(), pilot.Find<CarChaseCamera>(), pilot.Find<PoliceLights>());

        // Waiting for blue and then for red finds the first red flash of a round, and the sampling
        // has to start there to match the pattern.
        pilot.WaitUntil("blue shows", () => lights.BlueLights[0].Enabled);
        pilot.WaitUntil("red shows", () => lights.RedLights[0].Enabled);
        // One sample is taken every three frames. Twelve samples make a full round, two red
        // flashes, two blue ones and a dark rest, and the thirteenth is the first red of the next
        // round.
        var pattern = "";
        for (var step = 0; step < 13; step++, pilot.Frames(3))
            pattern +=
                lights.RedLights[0].Enabled ? 'R'
                : lights.BlueLights[0].Enabled ? 'B'
                : '.';
        pilot.CheckEqual("R.R.B.B.....R", pattern);

        pilot.Hold(Key.W, 1.5f);
        pilot.Check(car.Speed > 12f && view.Distance < 6f);
        pilot.Down(Key.LeftShift);
        pilot.Hold(Key.MouseLeft, 1f);
        // The camera stood closer than 6 before the boost, so this narrow range shows that it
        // falls back and where it stops.
        pilot.CheckBetween(6.45f, 6.5f, view.Distance);
        pilot.Check(car.Speed > 28f && Shots().Count > 0);
        // The lights are dark for much of a round, so the shot waits for a lit moment.
        pilot.WaitUntil("red shows", () => lights.RedLights[0].Enabled);
        pilot.Shot("car-boost");
        pilot.Up(Key.LeftShift);

        pilot.Hold(Key.S, 0.6f);
        pilot.Down(Key.Space);
        pilot.Hold(Key.A, 0.7f);
        pilot.Shot("car-drift");
        // An up vector above 0.9 means a tilt of less than about 26 degrees, so the car has
        // skidded without rolling over.
        pilot.Check(pilot.Find<Skidmarks>().numMarks > 0 && car.Transform.Up.Y > 0.9f);

        // As confirming a mission's objective does.
        LocalGameManager.instance.newUI.objectiveOkButton.Click();
        pilot.Frames(2);
        pilot.CheckOnlyForm(car.SceneObject);

        car.SceneObject.Send("ApplyDamage", 30);
        car.SceneObject.Send("TakeDamage", 20);
        // Both messages, 30 and 20, come off the level's health, which goes from 1000 to 950,
        // while the car's own figure stays at 1000.
        pilot.CheckEqual((950f, 1000f), (LocalGameManager.instance.currentHealth, pilot.Forms.GetCarHealth()));

        pilot.Press(Key.Escape);
        pilot.Check(car.EngineSound!.Muted && lights.policeAudioSource!.Muted, "a pause silences the car");
        pilot.Press(Key.Escape);
        pilot.Check(!car.EngineSound.Muted && !lights.policeAudioSource!.Muted);

        pilot.Press(Key.U);
        pilot.Check(Camera.Main == pilot.Forms.ingameUICamera && !pilot.CanClick("Boost") && Clock.Scale < 0.01f);
        pilot.Click("Unlock");
        pilot.CheckOnlyForm(car.SceneObject);
        // The unlock has been paid for and time runs again. The 500 left over are too little for
        // another car, and the next press of U relies on that.
        pilot.CheckEqual((500, 1f), (GlobalGameManager.Instance.gameStateController.getCurrentCoins(), Clock.Scale));
        pilot.Press(Key.U);
        pilot.Check(Clock.Scale == 1f && !pilot.CanClick("Unlock a car"), "nothing is offered without the money");

        // Back on foot by way of the flyer and the bike, the instant swap still leads to the car.
        Array.ForEach([Key.V, Key.B, Key.B, Key.X], pilot.Press);
        // V took the flyer, the first B the bike, the second B put the robot back on its feet, and
        // X swapped it for the car.
        pilot.CheckOnlyForm(car.SceneObject);
    }

    [Playtest(SlowToo = true)]
    public static void PoliceLightsKeepTheirBeatOnLongFrames(Pilot pilot)
    {
        pilot.StartOnTheAvenue(model: 4);
        pilot.Press(Key.X);
        var lights = pilot.Find<PoliceLights>();
        pilot.WaitUntil("blue shows", () => lights.BlueLights[0].Enabled);

        // A round of flashes begins where red follows blue; twenty steps a second make a round of 0.6 s.
        var (rounds, lastLit, end) = (new List<float>(), 'B', Clock.Now + 2f);
        while (Clock.Now < end)
        {
            pilot.Frames(1);
            // A dark moment keeps the last colour seen, so the pause between blue and red does not
            // hide the change that starts a round.
            var lit =
                lights.RedLights[0].Enabled ? 'R'
                : lights.BlueLights[0].Enabled ? 'B'
                : lastLit;
            if (lastLit == 'B' && lit == 'R')
                rounds.Add(Clock.Now);
            lastLit = lit;
        }
        // Two seconds hold 3.3 rounds of 0.6 s, so three or four of them can begin.
        pilot.CheckBetween(3, 4, rounds.Count);
        for (var round = 1; round < rounds.Count; round++)
            pilot.CheckBetween(0.55f, 0.65f, rounds[round] - rounds[round - 1]);
    }

    [Playtest(SlowToo = true)]
    public static void BikeBarShowsTheHealthAtOnce(Pilot pilot)
    {
        pilot.StartOnTheAvenue();
        pilot.Find<WalkingCharacter>().CurrentHealth = 400f;
        pilot.Press(Key.B);
        pilot.CheckOnlyForm(pilot.Rides.bike);
        pilot.WaitGameTime(0.4f);
        // Health of 400 must show as 0.4 of the bar this soon after mounting, so a bar that starts
        // full and creeps down would fail.
        pilot.CheckBetween(0.39f, 0.41f, pilot.Find<BikeCamera>().health.FillAmount);
    }

    [Playtest]
    public static void FlyerSteersAndLandsAsEitherForm(Pilot pilot)
    {
        pilot.StartOnTheAvenue(model: 3);
        pilot.Press(Key.X);
        pilot.Press(Key.V);
        var flyer = pilot.Rides.flyBike;
        pilot.CheckOnlyForm(flyer);
        pilot.Hold(Key.W, 3f);
        pilot.Check(
            flyer.Transform.Position.Y > -5f && pilot.FormVelocity.Length() > 25f,
            "forward speeds up and climbs"
        );
        pilot.CheckBetween(6f, 12f, Vector3.Distance(Camera.Main!.Transform.Position, flyer.Transform.Position));
        pilot.Hold(Key.F, 0.1f);
        pilot.Press(Key.MouseRight);
        pilot.Hold(Key.MouseLeft, 0.15f);
        pilot.Shot("flyer-firing");
        // Three weapons were fired, on F and on the two mouse buttons. Counting distinct names
        // proves that each let something off, however many shots it made.
        pilot.CheckEqual(3, Shots().DistinctBy(shot => shot.SceneObject.Name).Count());

        var wing = flyer.Transform.FindDeep("LeftWing")!;
        pilot.Press(Key.Q);
        pilot.WaitUntil("the wings are shut", () => wing.LocalScale.X < 0.3f);
        pilot.Press(Key.E);
        pilot.WaitUntil("the wings are spread", () => wing.LocalScale.X > 0.99f);
        pilot.Hold(Key.D, 1.2f);
        pilot.Shot("flyer-banking");
        pilot.CheckBetween(60f, 110f, flyer.Transform.Angles.Y);

        pilot.Press(Key.T);
        pilot.CheckBetween(0.72f, 0.85f, pilot.WaitUntil("the car appears", () => pilot.Forms.car.IsActive));
        pilot.Wait(0.15f);
        pilot.CheckOnlyForm(pilot.Forms.car);
        // The flyer was in the air when it changed, so the car has to drop before its wheels can
        // touch the road.
        pilot.WaitUntil("the car is on its wheels", () =>
            pilot.Find<DrivenCar>().Wheels.All(wheel => wheel.Collider.IsGrounded)
        );

        // A second flight keeps the car's heading, and leaving it at once is not undone by the take-off's last step.
        pilot.Form.Rotation = Rotation.AboutY(180f);
        pilot.Wait(0.5f);
        pilot.Press(Key.H);
        pilot.Press(Key.C);
        pilot.Check(flyer.Require<PlayerHealthBike>().carRope!.IsActive && Camera.Main!.SceneObject.Name == "Far view");
        // The flyer was last seen heading between 60 and 110, so a heading near 180 can only have
        // come from the car.
        pilot.CheckBetween(165f, 195f, flyer.Transform.Angles.Y);
        pilot.Press(Key.X);
        pilot.CheckBetween(1.3f, 1.45f, pilot.WaitUntil("the robot appears", () => pilot.Forms.robot.IsActive));
        // Leaves time for a late step of the take-off to bring the flyer back before the form is
        // checked.
        pilot.Wait(0.5f);
        pilot.CheckOnlyForm(pilot.Forms.robot);
    }

    [Playtest]
    public static void BikeShiftsRearsSkidsAndFlies(Pilot pilot)
    {
        pilot.StartOnTheAvenue();
        pilot.Find<WalkingCharacter>().CurrentHealth = 400f;
        pilot.Press(Key.B);
        pilot.CheckOnlyForm(pilot.Rides.bike);
        var (bike, view) = (pilot.Find<BikeControl>(), pilot.Find<BikeCamera>());
        pilot.Wait(0.5f);
        pilot.CheckBetween(0.39f, 0.41f, view.health.FillAmount);

        pilot.Hold(Key.S, 1f);
        pilot.Check(pilot.FormVelocity.Z < -2f && view.BikeUI.GearText.Text == "R");
        pilot.Down(Key.W);
        pilot.Down(Key.LeftShift);
        pilot.WaitUntil("the nitro lights", () => bike.shifting, seconds: 8f);
        // Read at the moment the nitro lights, so the range from 50 to 55 shows that it comes on
        // as the speed passes 50.
        pilot.Check(bike.Gearbox.currentGear >= 2 && bike.speed is > 50f and < 55f);
        pilot.Wait(0.8f);
        pilot.Shot("bike-wheelie");
        pilot.Check(bike.Wheelie > 10f && bike.powerShift < 95f);
        pilot.Up(Key.LeftShift);

        pilot.Press(Key.C);
        pilot.Wait(0.6f);
        pilot.Shot("bike-saddle");
        pilot.Check(Vector3.Distance(view.Transform.Position, view.cameraSwitchView[0].Position) < 0.1f);
        pilot.Press(Key.C);
        pilot.Press(Key.C);
        pilot.Press(Key.E);
        // The first C led to the saddle view, and two more bring the switch back to 0, so three
        // presses make a full circle. E has silenced the police siren.
        pilot.Check(view.Switch == 0 && bike.Require<PoliceLights>().policeAudioSource!.Muted);

        pilot.Down(Key.Space);
        pilot.Down(Key.A);
        pilot.WaitUntil("it leans", () => bike.MotorRotation > 8f, seconds: 1f);
        pilot.WaitUntil("it skids", () => pilot.Find<Skidmarks>().numMarks > 5, seconds: 1.5f);
        pilot.Shot("bike-skid");
        Array.ForEach([Key.W, Key.Space, Key.A], pilot.Up);

        pilot.WaitUntil("it stops", () => bike.speed < 1f);
        bike.Transform.SetPose(bike.Transform.Position + Vector3.Up * 1.5f, Rotation.AboutZ(180f));
        pilot.Wait(1f);
        // Measured after the overturned bike has had a second to drop, so the toss is judged from
        // where it lies and not from where it was placed.
        var height = bike.Transform.Position.Y;
        pilot.Press(Key.G);
        pilot.WaitUntil("the key tosses it up", () => bike.Transform.Position.Y > height + 0.5f, seconds: 0.5f);
        pilot.Wait(2f);
        pilot.Check(bike.Transform.Up.Y > 0.9f && bike.grounded);

        pilot.Press(Key.V);
        pilot.CheckOnlyForm(pilot.Rides.flyBike);
        // The 400 set on the robot at the start has passed through the bike to the flyer.
        pilot.CheckEqual(400f, pilot.Form.Require<PlayerHealthBike>().currentHealth);
        pilot.Press(Key.B);
        pilot.CheckOnlyForm(pilot.Rides.bike);
        pilot.Press(Key.B);
        pilot.CheckOnlyForm(pilot.Forms.robot);

        pilot.Press(Key.B);
        pilot.Press(Key.R);
        pilot.Click("Objective OK");
        pilot.Press(Key.B);
        // Looked up again after R and the confirmed objective, so the last check reads the camera
        // of the ride now under way.
        view = pilot.Find<BikeCamera>();
        pilot.Level.TestLevelComplete();
        pilot.Wait(1.2f);
        pilot.Check(Stage.Find<ActivePlayerScript>() == null && !view.IsActive, "a win clears the bike away");
    }

    /// <summary>
    /// Sees only the shots that are still in the scene and belong to the current player, so enemy
    /// fire does not count and the tests must ask soon after firing.
    /// </summary>
    private static List<LaunchedShot> Shots() =>
        Stage.FindAll<LaunchedShot>().FindAll(shot => shot.Owner == PlayerManager.instance.currentPlayer);

    /// <summary>
    /// The Character layer and the collider give a blow something to meet, and the returned
    /// PunchBag lets the test read what landed.
    /// </summary>
    private static PunchBag Dummy(Vector3 place)
    {
        var dummy = new SceneObject("Dummy") { Layer = Layers.Number("Character"), Transform = { Position = place } };
        dummy.Add(new SphereCollider());
        return dummy.Add<PunchBag>();
    }

    private sealed class PunchBag : Component
    {
        public List<int> Hits { get; } = [];

        /// <summary>
        /// No code here calls this by its type. Its name and int argument match the TakeDamage
        /// message sent to the car above, so renaming it would leave Hits empty.
        /// </summary>
        public void TakeDamage(int amount) => Hits.Add(amount);
    }
}
