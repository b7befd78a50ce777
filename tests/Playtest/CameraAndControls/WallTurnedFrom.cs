using System.Globalization;
using Playtest.Hero;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>What the view risen over the hero by a shop front shows once the player turns it from the glass.</summary>
public static class WallTurnedFrom
{
    /// <summary>Degrees of lift for each pixel of the mouse, at 5 radians across the screen's 1920 pixels.</summary>
    private const float PitchPerPixel = 5f / 1920f * Scalar.ToDegrees;

    /// <summary>Close against the RECORDS front by the way to Eddy, whose glass runs north and south and faces west.</summary>
    private static readonly Vector3 AtTheRecordsFront = new(413.6f, CityPlan.PavementLevel, 64f);

    /// <summary>
    /// How he stands, with his face to the glass, along it with the glass at his left or with his back to it, and the
    /// degrees to the right by which the player then turns the view.
    /// </summary>
    private static IEnumerable<string> Stands => ["Face 95", "Along 60", "Along 95", "Along 110", "Back 0", "Back 60"];

    private static float HeadingOf(string side) =>
        side switch
        {
            "Face" => 90f,
            "Along" => 180f,
            _ => 270f,
        };

    /// <summary>
    /// Against the RECORDS front, facing its glass, along it or with his back to it, the player turns the view. The camera
    /// rose well over his head and looked down at 56-60°, so that the picture was the pavement at his feet with the top of
    /// his head at its lower edge: there was no telling where he stood or which way he looked.
    /// </summary>
    [Playtest(Cases = nameof(Stands), SlowToo = true)]
    public static void TurnedFromAShopFrontTheViewShowsHimAndTheStreet(Pilot pilot, string stand)
    {
        var (side, turn) = (stand.Split(' ')[0], float.Parse(stand.Split(' ')[1], CultureInfo.InvariantCulture));
        pilot.StartInCity(new(AtTheRecordsFront, HeadingOf(side)));
        pilot.Wait(1.5f);
        if (turn != 0f)
            pilot.MoveMouse(new(turn / DegreesPerPixel, 0f));
        pilot.Wait(0.5f);
        var seen = Seen(pilot);
        pilot.Shot($"camera-turned-from-the-shop-front-{side}-{turn:F0}");
        CheckShowsHimAndTheStreet(pilot, seen, stand);
    }

    /// <summary>
    /// A newcomer's own moves against the RECORDS front, along it with the glass at his left: the view turned 400 pixels
    /// to the right, out from the glass, then the mouse up by 150 and by 200, down by 250 and by 200, and up by 110 and by
    /// 300. The view looked down at 56° with his head at the lower edge, stayed on the pavement at his feet for the first
    /// 150 up, and showed the street, without him, only after more than 400.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheStrangersLookRoundFromTheRecordsFront(Pilot pilot)
    {
        pilot.StartInCity(new(AtTheRecordsFront, HeadingOf("Along")));
        pilot.Wait(1.5f);
        pilot.MoveMouse(new(400f, 0f));
        pilot.Wait(0.3f);
        var rest = Seen(pilot);
        CheckShowsHimAndTheStreet(pilot, rest, "turned 400 px");
        foreach (var up in (ReadOnlySpan<float>)[150f, 200f, -250f, -200f, 110f, 300f])
        {
            var before = Pitch;
            pilot.MoveMouse(new(0f, up));
            pilot.Wait(0.3f);
            var seen = Seen(pilot);
            var (moved, held) = (before - Pitch, up * PitchPerPixel);
            var what =
                $"the view moved up {moved:F1}° for {held:F1}° of the mouse, from {before:F1}° to {Pitch:F1}°: {seen}";

            // Short of where it stops, its rest looking up and its steepest looking down, it moves with the mouse: at a
            // gentle share at first, over him, so that a little lift keeps him in the picture, and tipping down by what is
            // left of the way to straight down.
            pilot.Check(up > 0f ? moved > 0.4f * held || Pitch < 12f : moved < 0.4f * held || Pitch > 60f, what);
            if (up == 150f)
                pilot.Shot("camera-turned-from-the-shop-front-lifted");
        }

        // Lifted to the street, he walks out from the wall: the view stays on the street, standing back behind him.
        pilot.Down(Key.W);
        pilot.Wait(1.2f);
        pilot.Up(Key.W);
        pilot.Wait(0.5f);
        pilot.Check(Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()) > 3f, "the view stands back behind him");
        pilot.CheckBetween(0f, 25f, Pitch, "degrees looking down at the street, out from the wall");
    }

    private readonly record struct View(float Pitch, float Rise, float Back, float Head, float Pavement, float Drawn)
    {
        public override string ToString() =>
            $"pitch {Pitch:F1}° rise {Rise:F2} m over his head, {Back:F2} m behind it, head top at {Head:P0} of the picture's height, pavement within 3 m {Pavement:P0}, drawn {Drawn:F2}";
    }

    private static View Seen(Pilot pilot)
    {
        var top = TopOfHisHead(pilot);
        var heading = Eye.Forward.Flat.Normalised;
        var (near, rays) = (0, 0);
        for (var x = 0; x < 32; x++)
        {
            for (var y = 0; y < 18; y++)
            {
                rays++;
                var ray = Lens.ViewportRay(new((x + 0.5f) / 32f, (y + 0.5f) / 18f));
                if (
                    Space.CastRay(ray, out var hit, 50f, GameLayers.Scenery, triggers: false)
                    && hit.Normal.Y > 0.7f
                    && (hit.Point - pilot.HeroPlace).Flat.Length() < 3f
                )
                    near++;
            }
        }
        return new(
            Pitch,
            Eye.Position.Y - top.Y,
            Vector3.Dot(top - Eye.Position, heading),
            Lens.WorldToViewport(top).Y,
            (float)near / rays,
            pilot.Hero.SceneObject.GetAllInChildren<MeshView>().Min(view => view.Tint.A)
        );
    }

    /// <summary>
    /// His head just inside the lower edge, and he is drawn; the view risen over him looks out no steeper than it takes,
    /// 35° where the camera stands 0.4 m behind his head and further nearer in, over the pavement round him with the
    /// street in the upper part of the picture.
    /// </summary>
    private static void CheckShowsHimAndTheStreet(Pilot pilot, View seen, string what)
    {
        var top = Lens.WorldToViewport(TopOfHisHead(pilot));
        pilot.Check(Lens.Frustum.Contains(TopOfHisHead(pilot)), $"his head at {top} in the picture, {what}: {seen}");
        pilot.Check(seen.Drawn >= 0.5f, $"he is drawn, {what}: {seen}");
        pilot.Check(
            !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
            $"out of the wall at {Eye.Position}, {what}"
        );
        if (seen.Back >= 1f)
            return;
        var (steepest, pavement) = seen.Back >= 0.4f ? (35f, 0.3f) : (50f, 0.6f);
        pilot.CheckBetween(0.04f, 0.2f, seen.Head, $"the height of his head in the picture, {what}: {seen}");
        pilot.CheckBetween(0f, steepest, seen.Pitch, $"degrees looking down, {what}: {seen}");
        pilot.CheckBetween(0.3f, 0.9f, seen.Rise, $"metres over his head, {what}: {seen}");
        pilot.CheckBetween(0f, pavement, seen.Pavement, $"the share of the pavement within 3 m, {what}: {seen}");
    }
}
