using Playtest.Vehicles;

namespace Playtest.Screens;

public static class ObjectiveMarkInACar
{
    /// <summary>
    /// At the wheel the radio's strip stands at the bottom left. A goal behind him and to his left puts the flag on the
    /// window's foot there: flag, distance and chevron step up clear of the strip, and stay low, where a goal behind is.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheObjectiveMarkKeepsOffTheRadioAtTheWheel(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        var marks = UIMarkManager.Instance;
        var (target, view) = (new SceneObject("Target").Transform, (UIMarkView)marks.m_StaticMark.mark);
        var radio = Stage.FindAll<RadioManager>().Single().RadioPanel!.Require<UiRect>();
        pilot.GetIn();
        pilot.WaitUntil("the radio's strip is up", () => radio.IsActive);
        marks.TargetStaticMark = target;
        marks.ActivateStaticMark(true);

        var above = 0;
        for (var bearing = -90f; bearing >= -180f; bearing -= 5f)
        {
            var eye = Camera.Main!.Transform.Forward with { Y = 0f };
            target.Position =
                car.Transform.Position + Vector3.Transform(Vector3.Normalize(eye), Rotation.AboutY(bearing)) * 120f;
            pilot.Frames(2);
            if (bearing == -150f)
                pilot.Shot("flag-over-the-radio");
            var (mark, strip) = (view.DrawnRect, radio.ScreenRect);
            pilot.Check(
                view.IsActive && !mark.Overlaps(strip),
                $"the flag at {mark} for a goal {bearing}° round keeps off the radio at {strip}"
            );
            if (mark.Max.X <= strip.Min.X || mark.Min.X >= strip.Max.X)
                continue;
            above++;
            pilot.Check(mark.Centre.Y < Display.Height / 4f, $"the flag at {mark} over the radio stays low");
        }
        pilot.Check(above > 0, "the flag came over the radio's strip");
    }
}
