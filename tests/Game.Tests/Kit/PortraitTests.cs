using Content.Kit;
using Content.OpenWorld;
using Engine.Graphics;

namespace Game.Tests.Kit;

public sealed class PortraitTests
{
    private const float Bust = 1.4f;
    private const float Tolerance = 0.001f;

    public static TheoryData<string> Speakers => [nameof(StoryLooks.Hero), nameof(StoryLooks.Eddy)];

    /// <summary>Squashing the faces below onto the cut would lay slivers of the belly over the chest.</summary>
    [Theory, MemberData(nameof(Speakers))]
    public void ABustIsCutFromTheFigureWithNothingBelowTheLineAndNoFaceOffItsSurface(string speaker)
    {
        var look = speaker == nameof(StoryLooks.Hero) ? StoryLooks.Hero : StoryLooks.Eddy;
        var figure = PersonBuilder.MeshOf(look with { IsDetailed = true });
        var bust = Portraits.Bust(figure, Bust, halfWidth: 0.22f);

        Assert.NotEmpty(bust.Indices);
        Assert.All(bust.Positions, point => Assert.True(point.Y >= Bust - Tolerance, $"{point} lies below the cut"));
        var faces = figure.Indices.Chunk(3).Select(face => face.Select(vertex => figure.Positions[vertex]).ToArray());
        var surface = faces.Where(face => face.Any(point => point.Y >= Bust)).ToArray();
        foreach (var face in bust.Indices.Chunk(3))
        {
            var middle = (bust.Positions[face[0]] + bust.Positions[face[1]] + bust.Positions[face[2]]) / 3f;
            Assert.True(
                surface.Any(original => Touches(original, middle)),
                $"the face round {middle} is off the figure"
            );
        }
    }

    private static bool Touches(Vector3[] triangle, Vector3 point)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-12f)
            return false;
        normal = Vector3.Normalize(normal);
        if (MathF.Abs(Vector3.Dot(point - a, normal)) > Tolerance)
            return false;
        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -1e-6f;
        return Inside(a, b) && Inside(b, c) && Inside(c, a);
    }
}
