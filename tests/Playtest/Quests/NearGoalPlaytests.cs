using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>
/// The first quest's goal a few steps off, as a newcomer on a slow machine meets it: Eddy in his light at the corner of
/// his square, the hero on the pavement before it, and the view turned every way.
/// </summary>
public static class NearGoalPlaytests
{
    /// <summary>Metres from Eddy, and the bearing from him, at which the hero stands.</summary>
    private const float Away = 7f;
    private const float FromEddy = 240f;

    /// <summary>
    /// With Eddy out of sight to one side, ahead or behind, his flag stands at that side's edge, at the right out by the
    /// buttons, with its chevron pointing off the screen: not inside the view, where it reads as a place "7 M" ahead.
    /// </summary>
    [Playtest]
    public static void AFlagOffToOneSideStandsAtThatSidesEdge(Pilot pilot)
    {
        var eddy = NearEddy(pilot);
        var flag = pilot.Find<UIMarkView>();
        var eye = CameraManager.Instance.MirelCamera.Transform;
        foreach (var turn in (float[])[-90f, 90f, 135f, -150f])
        {
            LookRound(pilot, eddy, turn);
            pilot.Shot($"near-goal-flag-turned-{turn:0}");
            var side = MathF.Sign(Vector3.Dot(eddy - eye.Position, eye.Right));
            var (place, way) = (
                flag.Transform.Position.XY,
                flag.m_Pointer!.Transform.Position - flag.Transform.Position
            );
            var said = $"with Eddy {turn}° round, to the {(side > 0 ? "right" : "left")}, the flag at {place}";
            pilot.Check(
                side > 0 ? place.X > Display.Width * 0.92f : place.X < Display.Width * 0.13f,
                $"{said} is at that edge"
            );
            pilot.Check(
                flag.m_Pointer.IsActive && MathF.Sign(way.X) == side && MathF.Abs(way.X) > MathF.Abs(way.Y),
                $"{said} has its chevron pointing off the screen that way, {way.XY}"
            );
            var drawn = flag.DrawnRect;
            pilot.Check(
                drawn.Min.X >= 0f && drawn.Max.X <= Display.Width,
                $"{said} is whole on the screen: {drawn.Min} to {drawn.Max}"
            );
            var under = Stage
                .FindAll<KeyShortcut>()
                .Find(button => button.IsUsable && button.UiRect.ScreenRect.Overlaps(drawn));
            pilot.Check(under == null, $"{said} keeps off the {under?.SceneObject.Name} button");
        }
    }

    /// <summary>
    /// Whichever way he looks, the arrow over his head is in the view and long enough to read which way it points, even
    /// when the café front behind him presses the camera in to his shoulders, which lifts the arrow over the top of it.
    /// </summary>
    [Playtest]
    public static void TheArrowOverHisHeadStaysInTheViewAndPoints(Pilot pilot)
    {
        var eddy = NearEddy(pilot);
        var arrow = pilot.Find<DirectionArrow>();
        var needle = arrow.SceneObject.GetInChildren<LeaningNeedle>()!.Transform;
        var eye = CameraManager.Instance.MirelCamera;
        foreach (var turn in (float[])[0f, 90f, -150f, 180f])
        {
            LookRound(pilot, eddy, turn);
            pilot.Shot($"near-goal-arrow-turned-{turn:0}");
            var size = needle.LocalScale.X;
            var (tail, tip) = (
                eye.WorldToViewport(needle.Position - needle.Forward * 0.3f * size),
                eye.WorldToViewport(needle.Position + needle.Forward * 0.36f * size)
            );
            var said = $"with Eddy {turn}° round, the arrow from {tail} to {tip}";
            pilot.Check(arrow.SceneObject.IsActive, $"with Eddy {turn}° round, the arrow is shown");
            foreach (var end in (Vector3[])[tail, tip])
                pilot.Check(
                    end.Z > 0.5f && end.X is > 0.05f and < 0.95f && end.Y is > 0.4f and < 0.9f,
                    $"{said} is in the view's upper part"
                );
            var length = ((tip.XY - tail.XY) * Display.Size).Length();
            pilot.CheckBetween(
                Display.Height * 0.04f,
                Display.Height * 0.2f,
                length,
                $"{said} is drawn long enough to read, in pixels"
            );
        }
    }

    /// <summary>The first quest taken up at Low, with the hero standing a few metres from Eddy.</summary>
    private static Vector3 NearEddy(Pilot pilot)
    {
        var eddy = TakeUpTheFirstQuestAtLow(pilot);
        pilot.Check(Book.MarkedTarget is { } goal && Vector3.Distance(goal.Position, eddy) < 1f, "Eddy is the goal");

        // The quest's line in the log at the left, which a flag there steps round, stays a few seconds.
        var log = Stage.Find<InGameLogManager>()!.StartTextPosition;
        pilot.Wait(0.5f);
        pilot.WaitUntil("the log is empty", () => log.ScreenRect.Height <= 0f, seconds: 10f);
        return eddy;
    }

    /// <summary>Puts him down afresh before Eddy and turns the view by so many degrees from him.</summary>
    private static void LookRound(Pilot pilot, Vector3 eddy, float turn)
    {
        pilot.PlaceHero(new(eddy + Rotation.AboutY(FromEddy) * Vector3.UnitZ * Away, FromEddy + 180f));
        pilot.Wait(0.3f);
        var to = (eddy - pilot.HeroPlace).Flat;
        // At the view's resting pitch: with the café front behind him the camera stands over him, and from there it
        // looks no higher.
        pilot.LookAlong(MathF.Atan2(to.X, to.Z) * 180f / MathF.PI + turn, up: -6f);
        pilot.Wait(0.5f);
    }
}
