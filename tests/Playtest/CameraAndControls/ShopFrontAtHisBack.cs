using System.Globalization;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The view on foot of a hero who stands under an awning with his back to the shop's glass.</summary>
public static class ShopFrontAtHisBack
{
    /// <summary>Metres between his back and the glass.</summary>
    private static IEnumerable<string> Gaps => ["0.3", "0.5", "0.8"];

    /// <summary>
    /// Under an awning with his back to the glass, the player looks out at the street, waits, and turns the view a little
    /// either way. The camera went to his side, level with his head and a metre off it, and looked out past him: he was
    /// wholly out of the picture and stayed out, however the view was turned.
    /// </summary>
    [Playtest(Cases = nameof(Gaps), SlowToo = true)]
    public static void LookingOutFromUnderAnAwningHeStaysInThePicture(Pilot pilot, string gap)
    {
        pilot.StartInCity();
        var facing = WallQuarterTurns.UnderAnAwning(float.Parse(gap, CultureInfo.InvariantCulture));
        pilot.PlaceHero(facing with { Heading = facing.Heading + 180f });
        var lost = new List<string>();
        void Look(string when)
        {
            var head = TopOfHisHead(pilot) - Vector3.Up * 0.1f;
            if (!Lens.Frustum.Contains(head))
                lost.Add(
                    $"{when}: his head at {Lens.WorldToViewport(head)} of the picture, seen from {Lens.DrawnEye} looking {Pitch:F0}° down"
                );
        }

        pilot.WaitGameTime(2f);
        Look("at rest");
        pilot.Shot($"shop-front-at-his-back-{gap}");
        foreach (var turn in (ReadOnlySpan<float>)[-30f, 60f, -30f])
        {
            pilot.MoveMouse(new(turn / DegreesPerPixel, 0f), seconds: 0.5f);
            Look($"turning {turn:F0}°");
            pilot.WaitGameTime(1f);
            Look($"a second after turning {turn:F0}°");
        }
        pilot.Check(lost.Count == 0, string.Join("\n", lost));
    }
}
