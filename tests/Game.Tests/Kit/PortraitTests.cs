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

    /// <summary>
    /// The kit's cross stands a few millimetres proud of its lid. Seen askew, the lid's nearer half lies nearer than the
    /// cross's farther arm, which a picture that sorted whole faces by depth would paint over.
    /// </summary>
    [Fact]
    public void ASignJustProudOfAFaceShowsWholeInThePicture()
    {
        var picture = Portraits.Of(() => PickupModels.MediumHealth, Rotation.AboutX(-18f) * Rotation.AboutY(205f));
        var (white, red) = (0, 0);
        for (var y = 0; y < picture.Texture.Height; y++)
        for (var x = 0; x < picture.Texture.Width; x++)
        {
            var colour = picture.Texture.GetPixel(x, y);
            if (colour.A < 0.99f)
                continue;
            if (colour.G > 0.8f && colour.B > 0.8f)
                white++;
            else if (colour.R > 0.6f && colour.G < 0.4f)
                red++;
        }

        // The cross covers 0.032 of the lid's 0.173 square metres, and the lid is most of what shows in red.
        var share = white / (float)(white + red);
        Assert.True(share > 0.15f, $"the cross takes {share:P0} of the kit's front");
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
