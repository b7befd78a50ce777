namespace Playtest.Vehicles;

/// <summary>A car left to roll with no key down, as a newcomer leaves it: backed off with a tap of S, or let go at town pace.</summary>
public static class CoastingPlaytests
{
    /// <summary>A saloon, the taxi and a van.</summary>
    private static IEnumerable<string> Cars => ["Universal", "Taxi", "Van"];

    /// <summary>Seconds by the watch that S is tapped, and the most metres that the car may back off with it.</summary>
    private static readonly (float Tap, float Most)[] Taps = [(0.15f, 0.6f), (0.3f, 1.5f), (0.6f, 4.5f)];

    /// <summary>Kilometres an hour at which W is let go.</summary>
    private const float LetGoAt = 30f;

    /// <summary>
    /// At rest on the avenue, a tap of S backs a car off a little, the longer the tap the further, and with no key down it
    /// stops within a second or two, at either frame length. Let go at 30 km/h, it runs on a few lengths and stops. The
    /// tyres alone held it back: a tap of 0.6 s sent it 12 m in 5 s and still rolling, and from 30 km/h it coasted 77 m.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Cars))]
    public static void ACarLeftWithNoKeyDownStopsWithinALengthOrTwo(Pilot pilot, string name)
    {
        var car = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        pilot.GetIn();
        pilot.WaitGameTime(1f);

        var least = 0.05f;
        foreach (var (tap, most) in Taps)
        {
            var (from, pressed, top) = (car.Transform.Position, Clock.Now, 0f);
            pilot.Down(Key.S);
            for (var frame = 0; frame < MathF.Ceiling(tap / pilot.FrameLength - 1e-3f); frame++)
            {
                pilot.Frames();
                top = MathF.Max(top, -car.Speed());
            }
            pilot.Up(Key.S);
            var released = Clock.Now;
            var rolls = RollOn(pilot, car, 5f, ref top);
            var backed = (car.Transform.Position - from).Flat.Length();
            Console.WriteLine(
                $"  {tap} s of S ({released - pressed:F2} s of game time): {top:F1} km/h at most, {backed:F2} m, rolled {rolls:F2} s on"
            );
            pilot.CheckBetween(least, most, backed, $"metres that a {tap} s tap of S backs it off");
            pilot.CheckBetween(0f, 2.5f, rolls, $"seconds that it rolls on after a {tap} s tap of S");
            least = backed;
        }
        pilot.Shot($"{name}-backed-off");

        pilot.HoldUntil(Key.W, $"it runs at {LetGoAt} km/h", () => car.Speed() >= LetGoAt, seconds: 10);
        var (letGo, speed, fastest) = (car.Transform.Position, car.Speed(), 0f);
        var coasted = RollOn(pilot, car, 15f, ref fastest);
        var metres = (car.Transform.Position - letGo).Flat.Length();
        pilot.Shot($"{name}-rolled-to-a-stop");
        Console.WriteLine($"  let go at {speed:F1} km/h: {metres:F1} m in {coasted:F1} s");
        pilot.CheckBetween(10f, 40f, metres, $"metres that it runs on once W is let go at {speed:F0} km/h");
        pilot.CheckBetween(0f, 10f, coasted, $"seconds that it runs on once W is let go at {speed:F0} km/h");
    }

    /// <summary>
    /// Lets so many seconds of game time pass with no key down, and answers how long the car went on moving. The fastest
    /// that it went backwards or forwards is kept.
    /// </summary>
    private static float RollOn(Pilot pilot, DrivableVehicle car, float seconds, ref float fastest)
    {
        var (start, moving) = (Clock.Now, Clock.Now);
        while (Clock.Now < start + seconds - 1e-4f)
        {
            pilot.Frames();
            fastest = MathF.Max(fastest, MathF.Abs(car.Speed()));
            if (MathF.Abs(car.Speed()) >= 0.2f)
                moving = Clock.Now;
        }
        return moving - start;
    }
}
