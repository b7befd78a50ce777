using System.Globalization;
using Playtest.Hero;
using Playtest.Vehicles;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The view on foot of a hero who stands still with a parked car or a wall close behind him.</summary>
public static class StandingStillBackedUp
{
    /// <summary>Degrees of pitch, and metres of the lens, that the view may wander while nobody moves.</summary>
    private const float MostPitchSwing = 3f;
    private const float MostLensSwing = 0.05f;

    /// <summary>Seconds of game time that the view is watched for, after it has settled.</summary>
    private const float Watched = 3f;

    /// <summary>
    /// What is behind him: a car's or a van's side, square to his back or at a slant, or its tail, or a wall; and the
    /// metres from it to the middle of him.
    /// </summary>
    private static IEnumerable<string> Backings =>
        from backing in (string[])["Car Side", "Car Slant", "Car Tail", "Van Side", "Van Tail", "Wall"]
        from gap in (string[])["0.5", "1", "1.5"]
        select $"{backing} {gap}";

    /// <summary>
    /// The hero stands on the avenue with a parked car a metre behind him, or with his back to a wall, and the player
    /// leaves the mouse alone. The view pumped: it looked 36° down, eased up to 6° over a third of a second, jumped back
    /// to 36°, and so on, as long as he stood there.
    /// </summary>
    [Playtest(Cases = nameof(Backings), SlowToo = true)]
    public static void WithTheMouseStillTheViewHoldsStill(Pilot pilot, string backing)
    {
        var words = backing.Split(' ');
        var gap = float.Parse(words[^1], CultureInfo.InvariantCulture);
        if (words[0] == "Wall")
        {
            pilot.StartInCity();
            var facing = MovementPiloting.Facing(14f, 22f, distance: gap).Stand;
            pilot.PlaceHero(facing with { Heading = facing.Heading + 180f });
        }
        else
            BackTo(pilot, words[0] == "Van" ? VehicleList.Van : VehicleList.Universal, words[1], gap);
        pilot.WaitGameTime(2f);

        var (pitches, lenses) = (new List<float>(), new List<Vector3>());
        var start = Clock.Now;
        while (Clock.Now - start < Watched)
        {
            pilot.Frames();
            pitches.Add(Pitch);
            lenses.Add(Lens.DrawnEye);
        }
        pilot.Shot($"standing-still-backed-up-{backing.Replace(' ', '-')}");

        var pitchSwing = pitches.Max() - pitches.Min();
        var lensSwing = lenses.Max(lens => lenses.Max(other => Vector3.Distance(lens, other)));
        var seen =
            $"{pitches.Min():F1}° to {pitches.Max():F1}° down, the lens over {lensSwing:F2} m, from {Eye.Position}";
        pilot.Check(pitchSwing <= MostPitchSwing, $"the pitch held still: {seen}");
        pilot.Check(lensSwing <= MostLensSwing, $"the lens held still: {seen}");
    }

    private static void BackTo(Pilot pilot, VehicleList model, string backing, float gap)
    {
        var at = Motoring.Straight;
        var size = VehicleTemplates.ModelOf(model).Size;
        var stand = backing switch
        {
            "Tail" => new Spot(at.Offset(0f, 0.05f, -size.Z / 2f - gap), at.Heading + 180f),
            "Slant" => new Spot(at.Offset(-size.X / 2f - gap, 0.05f, 0f), at.Heading - 135f),
            _ => new Spot(at.Offset(-size.X / 2f - gap, 0.05f, 0f), at.Heading - 90f),
        };
        pilot.StartInEmptyStreets(stand);
        Motoring.Park(model, at);
        pilot.Wait(1f);
        pilot.PlaceHero(stand);
    }
}
