using System.Globalization;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The view on foot of a hero who stands under an awning with his back to the shop's glass.</summary>
public static class ShopFrontAtHisBack
{
    /// <summary>Metres between his back and the glass.</summary>
    private static IEnumerable<string> Gaps => ["0.3", "0.5", "0.8"];

    /// <summary>Degrees looking down beyond which the view under the awning shows the paving rather than the street.</summary>
    private const float AtThePaving = 25f;

    /// <summary>
    /// Under an awning with his back to the glass, the player looks out at the street, waits, turns the view a little
    /// either way, and steps along the glass. The camera once went to his side, level with his head and a metre off it,
    /// and looked out past him, and he was out of the picture; then it tipped down onto his head from beside it, 57° to
    /// 63° down at the paving over his shoulder, for as long as he stood there. It shows his head, or looks out over him
    /// from over his head, a little further down than held, and never at the paving.
    /// </summary>
    [Playtest(Cases = nameof(Gaps), SlowToo = true)]
    public static void LookingOutFromUnderAnAwningTheViewLooksOutOverHim(Pilot pilot, string gap)
    {
        pilot.StartInCity();
        var facing = WallQuarterTurns.UnderAnAwning(float.Parse(gap, CultureInfo.InvariantCulture));
        pilot.PlaceHero(facing with { Heading = facing.Heading + 180f });
        var wrong = new List<string>();
        void Look(string when)
        {
            var head = TopOfHisHead(pilot) - Vector3.Up * 0.1f;
            var seen = $"seen from {Lens.DrawnEye} looking {Pitch:F0}° down";
            if (Pitch > AtThePaving)
                wrong.Add($"{when}: at the paving, {seen}");
            else if (!Lens.Frustum.Contains(head) && !LooksOutOverHisHead && !LooksOutUnderCover(pilot))
                wrong.Add($"{when}: his head at {Lens.WorldToViewport(head)} of the picture, {seen}");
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
        foreach (var key in (ReadOnlySpan<Key>)[Key.A, Key.D])
        {
            pilot.Down(key);
            for (var seconds = 0f; seconds < 1f; seconds += pilot.FrameLength)
            {
                pilot.Frames();
                Look($"stepping along the glass with {key}");
            }
            pilot.Up(key);
        }
        pilot.WaitGameTime(1f);
        Look("a second after stepping along the glass");
        pilot.Check(wrong.Count == 0, string.Join("\n", wrong.Distinct()));
    }
}
