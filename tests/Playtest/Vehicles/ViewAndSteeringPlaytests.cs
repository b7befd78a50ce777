namespace Playtest.Vehicles;

/// <summary>A car goes where the keys send it, wherever the player turns the view.</summary>
public static class ViewAndSteeringPlaytests
{
    private static IEnumerable<string> Looks => ["ViewLeftAlone", "ViewSwungByTheMouse"];

    private static float ViewYaw => Scalar.DeltaAngle(0f, CameraManager.Instance.MirelCamera.Transform.Angles.Y);

    /// <summary>
    /// Backing off, the view swings round to face the car's nose. W alone then takes the car straight on the way it
    /// points, at either frame length and with the mouse swinging the view about: it is the view that comes round behind
    /// the car, never the car that turns towards the view.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Looks))]
    public static void AfterReversingWTakesTheCarStraightOnWhereverTheViewLooks(Pilot pilot, string look)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.MoveToSkidPan();
        // Off the world's axes, where a sideways pull would have nothing to hide behind.
        car.Transform.Rotation = Rotation.AboutY(30f);
        pilot.Wait(0.5f);
        pilot.HoldUntil(
            Key.S,
            "the view faces the car's nose",
            () => MathF.Abs(Scalar.DeltaAngle(ViewYaw, car.Heading + 180f)) < 10f,
            seconds: 10
        );

        var (start, heading, end) = (car.Transform.Position, car.Heading, Clock.Now + 5f);
        var side = Vector3.Cross(Vector3.Up, car.Transform.Forward);
        var (turned, widest) = (0f, 0f);
        pilot.Down(Key.W);
        while (Clock.Now < end)
        {
            if (look == "ViewSwungByTheMouse")
                pilot.MoveMouse(new(MathF.Sin(Clock.Now * 3f) * 30f, 0f));
            else
                pilot.Frames();
            turned = MathF.Max(turned, MathF.Abs(Scalar.DeltaAngle(heading, car.Heading)));
            widest = MathF.Max(widest, MathF.Abs(Vector3.Dot(car.Transform.Position - start, side)));
        }
        pilot.Up(Key.W);

        pilot.Check(car.Speed() > 30f, "W has it going forwards");
        pilot.CheckBetween(0f, 0.5f, turned, "degrees off its heading");
        pilot.CheckBetween(0f, 0.1f, widest, "metres to the side");
        if (look == "ViewLeftAlone")
            pilot.CheckBetween(
                -15f,
                15f,
                Scalar.DeltaAngle(car.Heading, ViewYaw),
                "degrees of the view off the car's way"
            );
    }
}
