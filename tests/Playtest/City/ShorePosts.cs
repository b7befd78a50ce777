namespace Playtest.City;

/// <summary>Where the posts along the promenade and the quays stand, as the town was built.</summary>
internal static class ShorePosts
{
    private static readonly Vector3 PostSize = new(0.4f, 0.95f, 0.4f);

    /// <summary>The z midway between the two posts on the east edge that lie nearest to <paramref name="near"/>.</summary>
    public static float MidwayOnTheEastEdge(float near)
    {
        var edge = CityPlan.Land[0].Max.X;
        var posts = CityScenery
            .Shared.Town.Solids.Where(solid => solid.Size == PostSize)
            .Where(post => MathF.Abs(post.Centre.X - edge) < 1f && MathF.Abs(post.Centre.Z - near) < 5f)
            .Select(post => post.Centre.Z)
            .Order()
            .ToArray();
        return posts.Zip(posts.Skip(1), (south, north) => (south + north) / 2f).MinBy(mid => MathF.Abs(mid - near));
    }

    /// <summary>The x midway between the two posts along the line z = <paramref name="line"/> that lie nearest to <paramref name="near"/>.</summary>
    public static float MidwayAlongX(float line, float near)
    {
        var posts = CityScenery
            .Shared.Town.Solids.Where(solid => solid.Size == PostSize)
            .Where(post => MathF.Abs(post.Centre.Z - line) < 1f && MathF.Abs(post.Centre.X - near) < 5f)
            .Select(post => post.Centre.X)
            .Order()
            .ToArray();
        return posts.Zip(posts.Skip(1), (west, east) => (west + east) / 2f).MinBy(mid => MathF.Abs(mid - near));
    }
}
