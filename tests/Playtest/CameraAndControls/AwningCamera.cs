using Playtest.Vehicles;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The driving camera beside the shop fronts, under their awnings.</summary>
public static class AwningCamera
{
    /// <summary>Metres from the lens within which an awning in the picture is one that the camera is under.</summary>
    private const float OverTheLens = 3f;

    /// <summary>
    /// The share of the picture that awnings so near may fill: from the street beside the row, the nearest awning's edge
    /// runs along the top corner of the picture.
    /// </summary>
    private const float MostCovered = 0.15f;

    /// <summary>Where his car's middle runs along the fronts, with its flank against them, under the awnings.</summary>
    private const float AlongTheFronts = 49.8f;

    /// <summary>
    /// He scrapes along the row of shop fronts west of Eddy's, on the pavement with his car's flank against them, under
    /// their awnings. The camera rode a hand's breadth under the awnings, and their underside filled the top of the
    /// picture, 29 % of it.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ScrapingAlongTheShopFrontsTheAwningsLeaveThePictureClear(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.SkyRay, new(new(442f, CityPlan.PavementLevel, 50f), -90f));
        var awnings = LayerSet.Of(GameLayers.ViewStop);
        var over = Stage
            .FindAll<Collider>()
            .Count(box =>
                box.SceneObject.Layer == GameLayers.ViewStop
                && box.Bounds.Max.Z > car.Transform.Position.Z
                && box.Bounds.Min.X < 434f
                && box.Bounds.Max.X > 386f
            );
        pilot.Check(over >= 5, $"{over} awnings over the pavement along the row");
        pilot.Press(Key.F);
        pilot.WaitUntil("getting out is offered", () => pilot.CanClick("GetOutButton"), seconds: 7f);
        pilot.Down(Key.W);
        var (shot, end) = (false, Clock.Now + 15f);
        while (car.Transform.Position.X > 390f && Clock.Now < end)
        {
            // He steers back to the fronts whenever his car glances off them.
            if (car.Transform.Position.Z < AlongTheFronts)
                pilot.Down(Key.D);
            else
                pilot.Up(Key.D);
            pilot.Frames();
            var eye = Lens.DrawnEye;
            pilot.Check(
                !Space.CheckSphere(eye, 0.02f, awnings, triggers: false),
                $"the view at {eye} is out of the awnings"
            );
            pilot.Check(
                Covered(eye, awnings) <= MostCovered,
                $"awnings within {OverTheLens} m fill {Covered(eye, awnings):P0} of the picture from {eye}, the car at {car.Transform.Position}"
            );
            if (!shot && car.Transform.Position.X < 420f)
            {
                pilot.Shot("car-along-the-awnings");
                shot = true;
            }
        }
        pilot.Up(Key.W);
        pilot.Up(Key.D);
        pilot.Check(car.Transform.Position.X <= 390f, $"he has driven along the row, to {car.Transform.Position}");
        pilot.CheckBetween(49f, 51f, car.Transform.Position.Z, "he kept to the fronts");
    }

    /// <summary>
    /// Metres that the camera behind a vehicle keeps off its body, at the least, and the share of the picture that the
    /// vehicle fills, at the most, with the camera at its whole distance some eight metres back.
    /// </summary>
    private const float ClearOfTheVan = 3f;
    private const float MostOfThePicture = 0.25f;

    /// <summary>
    /// He drives the van along the shop fronts east of the start, on the pavement under their awnings with its flank
    /// against them, stops, and backs it off a few metres. The line that rises behind the van met the awnings' underside a
    /// metre or two back, and the camera stood there, a metre from the van at the height of its roof, and the van filled
    /// half the picture, before and after backing.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void UnderTheAwningsTheViewStandsBackBehindTheVan(Pilot pilot)
    {
        var van = pilot.StartBeside(VehicleList.Van, new(new(434f, CityPlan.PavementLevel, 50.05f), -90f));
        var body = van.SceneObject.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger).ToList();
        var awnings = LayerSet.Of(GameLayers.ViewStop);
        pilot.Check(
            Space.CastRay(van.Transform.Position + Vector3.Up, Vector3.Up, 4f, awnings, triggers: false),
            "an awning stands over the van"
        );
        pilot.GetIn();
        pilot.Wait(1f);
        var (nearest, fullest) = (float.PositiveInfinity, 0f);
        void Watch(float seconds, Func<bool>? until = null)
        {
            var end = Clock.Now + seconds;
            while (Clock.Now < end - 1e-4f && until?.Invoke() != true)
            {
                pilot.Frames();
                var eye = Lens.DrawnEye;
                nearest = MathF.Min(nearest, body.Min(part => Vector3.Distance(part.ClosestPointOnBounds(eye), eye)));
                fullest = MathF.Max(fullest, Filled(eye, body));
                pilot.Check(
                    !Space.CheckSphere(eye, 0.02f, awnings, triggers: false),
                    $"the view at {eye} is out of the awnings"
                );
            }
        }

        Watch(0.5f);
        pilot.Down(Key.W);
        Watch(1.5f);
        pilot.Up(Key.W);
        pilot.Down(Key.S);
        Watch(3f, () => van.Speed() < 1f);
        pilot.Up(Key.S);
        Watch(0.5f);
        pilot.Shot("van-under-the-awnings");
        var from = van.Transform.Position;
        pilot.Down(Key.S);
        Watch(0.8f);
        pilot.Up(Key.S);
        Watch(1.5f);
        pilot.CheckBetween(2f, 5f, Vector3.Distance(van.Transform.Position, from), "metres that it has backed");
        pilot.Shot("van-backed-under-the-awnings");
        pilot.Check(
            nearest >= ClearOfTheVan,
            $"the camera came within {nearest:F2} m of the van's body, where {ClearOfTheVan} m are its least"
        );
        pilot.Check(fullest <= MostOfThePicture, $"the van filled {fullest:P0} of the picture at the most");
        pilot.CheckBetween(-30f, 30f, YawFrom(van.Heading), "degrees of the view off the van's way");
    }

    /// <summary>The share of the picture that the body fills.</summary>
    private static float Filled(Vector3 eye, List<Collider> body)
    {
        const int Across = 12;
        var filled = 0;
        for (var i = 0; i < Across; i++)
        {
            for (var j = 0; j < Across; j++)
            {
                var ray = Lens.ViewportRay(new((i + 0.5f) / Across, (j + 0.5f) / Across));
                if (Space.CastRay(eye, ray.Direction, out var hit, 30f, triggers: false) && body.Contains(hit.Collider))
                    filled++;
            }
        }
        return filled / (float)(Across * Across);
    }

    /// <summary>The share of the picture that an awning within a few metres of the lens fills.</summary>
    private static float Covered(Vector3 eye, LayerSet awnings)
    {
        const int Across = 12;
        var hidden = 0;
        for (var i = 0; i < Across; i++)
        {
            for (var j = 0; j < Across; j++)
            {
                var ray = Lens.ViewportRay(new((i + 0.5f) / Across, (j + 0.5f) / Across));
                if (Space.CastRayAll(eye, ray.Direction, OverTheLens, awnings, triggers: false).Length > 0)
                    hidden++;
            }
        }
        return hidden / (float)(Across * Across);
    }
}
