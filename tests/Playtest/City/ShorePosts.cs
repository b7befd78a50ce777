namespace Playtest.City;

/// <summary>Where the posts along the promenade and the quays stand, as the town was built.</summary>
internal static class ShorePosts
{
    private static readonly Vector3 PostSize = new(0.4f, 0.95f, 0.4f);

    /// <summary>The z midway between the two posts on the east edge that lie nearest to <paramref name="near"/>.</summary>
    public static float MidwayOnTheEastEdge(float near) =>
        Midway(post => (post.X, post.Z), CityPlan.Land[0].Max.X, near);

    /// <summary>The x midway between the two posts along the line z = <paramref name="line"/> that lie nearest to <paramref name="near"/>.</summary>
    public static float MidwayAlongX(float line, float near) => Midway(post => (post.Z, post.X), line, near);

    /// <summary>
    /// Midway between the two posts nearest to <paramref name="near"/> along a line; <paramref name="placeOf"/> gives a
    /// post's place across the line and along it.
    /// </summary>
    private static float Midway(Func<Vector3, (float Across, float Along)> placeOf, float line, float near)
    {
        var posts = CityScenery
            .Shared.Town.Solids.Where(solid => solid.Size == PostSize)
            .Select(post => placeOf(post.Centre))
            .Where(post => MathF.Abs(post.Across - line) < 1f && MathF.Abs(post.Along - near) < 5f)
            .Select(post => post.Along)
            .Order()
            .ToArray();
        return posts.Zip(posts.Skip(1), (before, after) => (before + after) / 2f).MinBy(mid => MathF.Abs(mid - near));
    }
}
