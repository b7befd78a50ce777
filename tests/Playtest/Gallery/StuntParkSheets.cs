/*
 * Sets the city going at full traffic, then moves the hero from view to view and shoots each one,
 * ending with a look down from the air. Each move is followed by an unseen wait, which gives the
 * surroundings time to settle before the shot.
 */
using Playtest.Traffic;

namespace Playtest.Gallery;

/// <summary>The stunt park at Mid with full traffic: the run-up lot, the ramps, the street they clear and the landing field.</summary>
public static class StuntParkSheets
{
    /// <summary>
    /// Heights are above the pavement: StuntPark adds PavementLevel to each, so 0.2 leaves the hero
    /// slightly over the ground.
    /// </summary>
    private static (string Name, Spot Spot)[] Views =>
        [
            ("start", new(new(186f, 0.2f, -474f), -90f)),
            ("lanes", new(new(150f, 0.2f, -512f), -60f)),
            ("ramps", new(new(112f, 0.2f, -440f), -130f)),
            ("landing", new(new(84f, 0.2f, -474f), -90f)),
            ("field", new(new(40f, 0.2f, -440f), -140f)),
            ("crusher", new(new(-6f, 0.2f, -500f), 60f)),
        ];

    [Sheet]
    public static void StuntPark(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot);
        QualityManager.ChangeQuality(QualityLvls.Mid, setNow: true);
        pilot.WaitUnseen(8f);
        foreach (var (name, spot) in Views)
        {
            pilot.PlaceHero(
                spot with
                {
                    Position = spot.Position with { Y = spot.Position.Y + CityPlan.PavementLevel },
                }
            );
            pilot.WaitUnseen(6f);
            pilot.Shot($"stunt-{name}");
        }
        pilot.PlaceHero(new(new(150f, 60f, -560f), -35f));
        // A kinematic body ignores gravity, so the hero hangs 60 m up through the wait instead of
        // falling out of the view.
        pilot.Hero.rigidbody.IsKinematic = true;
        pilot.MoveMouse(new(0f, -120f), 0.3f);
        pilot.WaitUnseen(4f);
        pilot.Shot("stunt-air");
    }
}
