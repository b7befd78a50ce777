using Content.OpenWorld;

namespace Game.Tests.Ui;

public sealed class MapArrowTests
{
    /// <summary>
    /// On the full map the hero's arrow is a dozen pixels long. A head about as wide as it is long, with a shallow notch,
    /// reads there as a plain triangle, which looks the same turned a third of the way round: turned 30 degrees it seems
    /// to point west. Turned a third of the way round about its middle, a dart that reads one way covers little of itself.
    /// </summary>
    [Theory]
    [InlineData(nameof(MapMarks.PlayerArrow))]
    [InlineData(nameof(MapMarks.Arrow))]
    [InlineData(nameof(MapMarks.HeroMark))]
    public void TheArrowReadsOneWayTurnedAThirdRound(string name)
    {
        var sprite = name switch
        {
            nameof(MapMarks.PlayerArrow) => MapMarks.PlayerArrow,
            nameof(MapMarks.HeroMark) => MapMarks.HeroMark,
            _ => MapMarks.Arrow,
        };
        var texture = sprite.Texture;
        var inked = new List<Vector2>();
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
            if (texture.GetPixel(x, y) is { A: > 0.5f } colour && colour.R + colour.G + colour.B > 2.4f)
                inked.Add(new(x, y));
        var set = inked.Select(point => ((int)point.X, (int)point.Y)).ToHashSet();
        var middle = inked.Aggregate(Vector2.Zero, (sum, point) => sum + point) / inked.Count;

        foreach (var degrees in (float[])[120f, 240f])
        {
            var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, middle);
            var kept = inked.Count(point =>
                Vector2.Transform(point, turn) is var turned
                && set.Contains(((int)MathF.Round(turned.X), (int)MathF.Round(turned.Y)))
            );
            Assert.True(
                kept < inked.Count * 0.65f,
                $"{name} turned {degrees} degrees covers {kept} of its {inked.Count} pixels"
            );
        }
    }

    /// <summary>
    /// On the minimap the hero's dart is a couple of dozen pixels long, and white from end to end its point and the barbs
    /// of its tail were alike: his heading was misread. Its white keeps to its front, so the light of his mark leans the
    /// way he heads.
    /// </summary>
    [Fact]
    public void TheHerosMarkIsWhiteTowardsItsPoint()
    {
        var texture = MapMarks.HeroMark.Texture;
        var (white, ahead) = (0, 0f);
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
            if (texture.GetPixel(x, y) is { A: > 0.5f } colour && colour.R + colour.G + colour.B > 2.4f)
                (white, ahead) = (white + 1, ahead + texture.Height / 2f - y);
        Assert.True(white > 0);
        Assert.True(
            ahead / white > texture.Height / 12f,
            $"the white lies {ahead / white:0.0} pixels ahead of the middle of its {texture.Height}"
        );
    }
}
