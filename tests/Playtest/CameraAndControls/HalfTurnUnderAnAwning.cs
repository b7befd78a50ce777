using System.Globalization;
using Playtest.Hero;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The view on foot turned half round by the mouse beside a shop front, under its awning.</summary>
public static class HalfTurnUnderAnAwning
{
    /// <summary>Metres between his side and the glass.</summary>
    private static IEnumerable<string> Gaps => ["0.5", "0.8"];

    /// <summary>Degrees by which the view may look further down than it is held, with the glass close behind the camera.</summary>
    private const float MostTip = 12f;

    /// <summary>Metres over the top of his head within which the camera stays: about the height of his head.</summary>
    private const float HighestOverHim = 0.45f;

    /// <summary>
    /// Under an awning, the glass at his side, the player turns the view some 140° with the mouse, so that the glass is at
    /// the view's right and behind the camera, and looks at the picture a second later. The camera sat two thirds of a
    /// metre over his head and looked 35-40° down at the paving, his helmet and shoulder filling the bottom of the picture.
    /// </summary>
    [Playtest(Cases = nameof(Gaps), SlowToo = true)]
    public static void TheViewStaysAtHisHeadHeightLookingAhead(Pilot pilot, string gap)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity();
        var facing = WallQuarterTurns.UnderAnAwning(float.Parse(gap, CultureInfo.InvariantCulture));
        pilot.PlaceHero(facing with { Heading = 90f });
        pilot.WaitGameTime(3f);
        var held = Pitch;
        pilot.MoveMouse(new(600f, 0f));
        var worst = new List<string>();
        for (var seconds = 0f; seconds < 1.2f; seconds += pilot.FrameLength)
        {
            pilot.Frames();
            if (seconds < 0.6f)
                continue;
            var over = Eye.Position.Y - TopOfHisHead(pilot).Y;
            if (Pitch > held + MostTip || over > HighestOverHim)
                worst.Add($"{seconds:F2} s after the turn: {over:F2} m over his head, looking {Pitch:F1}° down");
        }
        pilot.Shot($"half-turn-under-an-awning-{gap}");
        pilot.Check(worst.Count == 0, $"held {held:F1}° down:\n" + string.Join("\n", worst));
    }
}
