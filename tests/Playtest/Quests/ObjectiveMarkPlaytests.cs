using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>Where the flag of the quest's goal stands on the screen as the player turns round.</summary>
public static class ObjectiveMarkPlaytests
{
    /// <summary>
    /// The first roof stands high over him. Turned away from it, its flag must say which way to turn: on the edge of
    /// the side that it lies on, or at the foot of the screen when it is straight behind, and never up where the way
    /// ahead is.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AFlagBehindHimPointsTheWayToTurn(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        pilot.TakeUp("Jumping testing");
        var roof = Places.RopeRoofs[0];
        var toRoof = (roof - pilot.HeroPlace).Flat;
        var bearing = MathF.Atan2(toRoof.X, toRoof.Z) * 180f / MathF.PI;
        var mark = pilot.Find<UIMarkView>().Transform;
        var view = CameraManager.Instance.MirelCamera.Transform;
        var centre = Display.Size / 2f;

        foreach (var turn in new[] { 180f, 120f, -120f, 100f, -100f })
        {
            pilot.LookAlong(bearing + turn);
            pilot.Wait(0.3f);
            pilot.Shot($"objective-mark-turned-{turn:0}");
            var ahead = Vector3.Dot(roof - view.Position, view.Forward);
            pilot.Check(ahead < 0f, $"turned by {turn}°, the roof is behind the camera");

            var place = mark.Position.XY - centre;
            pilot.Check(place.Y <= 1f, $"turned by {turn}°, the flag is not in the upper half, at {place}");
            if (MathF.Abs(turn) == 180f)
                pilot.CheckBetween(
                    -Display.Width * 0.1f,
                    Display.Width * 0.1f,
                    place.X,
                    "a flag dead astern sits mid-screen"
                );
            else
            {
                var side = MathF.Sign(Vector3.Dot(roof - view.Position, view.Right));
                pilot.Check(
                    MathF.Sign(place.X) == side && MathF.Abs(place.X) > Display.Width * 0.35f - 1f,
                    $"turned by {turn}°, the flag is on the edge of the roof's side ({side}), at {place}"
                );
            }
        }
    }
}
