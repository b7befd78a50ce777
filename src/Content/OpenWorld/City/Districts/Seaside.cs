using static Content.OpenWorld.CityPlan;

namespace Content.OpenWorld;

/// <summary>What stands on the sand: palms, parasols, huts and the lighthouse.</summary>
internal static class Seaside
{
    private static readonly Colour[] Canvas = [Paint.Red, Paint.Amber, Paint.Cyan, Paint.Pink, Paint.Teal];

    /// <summary>Dresses whatever dry sand lies in the area.</summary>
    public static void Dress(Plot plot, Rect area)
    {
        for (var tries = 0; tries < area.Width * area.Height / 170f; tries++)
        {
            var point = plot.PointIn(area).XZ;
            var height = Coast.HeightAt(point);
            if (DistanceFromLand(point) < 4f || height < 0.6f || IsKeptClear(point))
                continue;

            var foot = new Vector3(point.X, height - PavementLevel - 0.05f, point.Y);
            if (plot.Odds(0.45f))
                plot.Palm(foot);
            else if (plot.Odds(0.9f))
                Parasol(plot, foot);
            else
                Hut(plot, foot);
        }
    }

    public static void Parasol(Plot plot, Vector3 foot)
    {
        const int Panels = 8;
        var colour = plot.OneOf<Colour>(Canvas);
        using var place = plot.At(foot, plot.Between(0f, 360f));
        plot.Detail.Painted(Paint.Ivory).Cylinder(Vector3.Zero, Vector3.Up * 2.7f, 0.04f, 3, caps: false);
        plot.Obstruct(Vector3.Zero, new(0.12f, 2.2f, 0.12f), GameLayers.ComplexStaticObject);
        // A camera drawn back under the canopy stops short of it, or the screen would fill with its cloth.
        plot.Obstruct(Vector3.Up * 2.2f, new(3f, 0.55f, 3f), GameLayers.ViewStop);
        for (var panel = 0; panel < Panels; panel++)
        {
            Vector3 Rim(int at) => Rotation.AboutY(at * 360f / Panels) * new Vector3(0, 2.2f, 1.6f);
            var peak = Vector3.Up * 2.75f;
            plot.Detail.Painted(panel % 2 == 0 ? colour : Paint.White)
                .Triangle(Rim(panel), Rim(panel + 1), peak)
                .Triangle(Rim(panel + 1), Rim(panel), peak);
        }
        // The lounger beside it is loose, for a car or the hero to knock aside. It stands far enough from the pole for
        // him to walk between them, so that walking along its side he is not caught at the pole.
        plot.Prop(PropKind.Lounger, new(1.3f, 0f, 0.25f), paint: plot.OneOf<Colour>(Canvas));
    }

    public static void Lighthouse(Plot plot, Vector2 place)
    {
        const int Bands = 6;
        const float BandHeight = 5.5f;
        using var foot = plot.At(new Vector3(place.X, -2f, place.Y));
        for (var band = 0; band < Bands; band++)
            plot.Walls.Painted(band % 2 == 0 ? Paint.White : Paint.Red)
                .Cylinder(
                    Vector3.Up * band * BandHeight,
                    Vector3.Up * (band + 1) * BandHeight,
                    4.2f - band * 0.25f,
                    10,
                    3.95f - band * 0.25f,
                    caps: false
                );
        var gallery = Vector3.Up * Bands * BandHeight;
        plot.Walls.Painted(Paint.Charcoal).Cylinder(gallery, gallery + Vector3.Up * 0.5f, 4f, 10);
        plot.Walls.Painted(Paint.WarmLight.Lit()).Cylinder(gallery, gallery + Vector3.Up * 3.5f, 1.8f, 8, caps: false);
        plot.Walls.Painted(Paint.Red).Cylinder(gallery + Vector3.Up * 3.5f, gallery + Vector3.Up * 6f, 2.5f, 8, 0.05f);
        plot.Obstruct(Vector3.Zero, new(6.2f, gallery.Y + 0.5f, 6.2f));
        plot.Obstruct(gallery, new(3f, 4f, 3f));
        plot.Chart(Rect.Around(default, new(8f)), MapKey.Lighthouse);
    }

    private static bool IsKeptClear(Vector2 point) =>
        Places
            .MetroStations.Select(station => station.Mouth)
            .Concat([Places.SouthBeach, Places.SouthwestBeach, Places.EastBeach])
            .Any(spot => Vector2.Distance(spot.Position.XZ, point) < 11f);

    private static void Hut(Plot plot, Vector3 foot)
    {
        using var place = plot.At(foot + Vector3.Down * 0.3f, plot.Count(0, 3) * 90f);
        plot.Band(new(3f), 0f, 2.9f, _ => TownAtlas.Ribbed.Span(0f, 0.12f), plot.OneOf<Colour>(Canvas));
        plot.Walls.Painted(Paint.White)
            .TaperedBox(Vector3.Up * 3.4f, new(3.6f, 1f, 3.6f), new(0.05f, 3.6f))
            .Panel(new(0, 1.3f, -1.53f), new(1f, 2f), Vector3.Back);
        plot.Obstruct(Vector3.Zero, new(3f, 3.2f, 3f));
    }
}
