using Content.Kit;

namespace Game.Tests.Kit;

public sealed class ShopFrontTests
{
    private const float FrontWidth = 8f;

    public static TheoryData<Frontage> ShopKinds => [Frontage.Shops, Frontage.Cafes, Frontage.Stores, Frontage.Market];

    /// <summary>Each front, in order round the building, as the strip it is painted from and its place on it.</summary>
    private static List<(float Strip, int Front)> FrontsRound(Plot plot)
    {
        var mesh = plot.Walls.ToMesh();
        var fronts = new List<(float, int)>();
        for (var first = 0; first + 3 < mesh.Positions.Length; first += 4)
        {
            var corners = mesh.Positions[first..(first + 4)];
            if (corners.Any(corner => corner.Y > Buildings.GroundFloorHeight + 0.01f) || corners[0].Y != 0f)
                continue;
            var (from, to) = (
                mesh.Uvs[first].X * TownAtlas.FrontsPerStrip,
                mesh.Uvs[first + 3].X * TownAtlas.FrontsPerStrip
            );
            for (var front = (int)MathF.Round(from); front < (int)MathF.Round(to); front++)
                fronts.Add((mesh.Uvs[first].Y, front % TownAtlas.FrontsPerStrip));
        }
        return fronts;
    }

    [Theory, MemberData(nameof(ShopKinds))]
    public void AShopFrontageNeverShowsOneSignTwiceRunningAndALongWallShowsNoneTwice(Frontage kind)
    {
        var plot = new Plot("shops", seed: 5);
        plot.Building(new(5 * FrontWidth, 2 * FrontWidth), 2, Facade.Brick, kind, clutter: false);

        var fronts = FrontsRound(plot);
        Assert.Equal(14, fronts.Count);
        Assert.Equal(5, fronts.Take(5).Distinct().Count());
        for (var i = 1; i < fronts.Count; i++)
            Assert.NotEqual(fronts[i - 1], fronts[i]);
    }

    /// <summary>
    /// Under an awning, the cloth faces the pavement alone; lit by nothing but the light off the ground, it showed as a
    /// flat, nearly black shape over a camera pressed in beside the shop front.
    /// </summary>
    [Fact]
    public void TheClothOfAnAwningGlowsWithTheSunSeenFromUnderIt()
    {
        var plot = new Plot("shops", seed: 5);
        plot.Building(new(5 * FrontWidth, 2 * FrontWidth), 2, Facade.Brick, Frontage.Shops, clutter: false);
        var mesh = plot.Detail.ToMesh();

        var undersides = Enumerable
            .Range(0, mesh.Positions.Length)
            .Where(vertex => mesh.Normals[vertex].Y < -0.99f && mesh.Positions[vertex].Y is > 2.5f and < 2.7f)
            .ToList();
        Assert.NotEmpty(undersides);
        Assert.All(undersides, vertex => Assert.InRange(mesh.Colours[vertex].A, 0.2f, 0.45f));
    }
}
