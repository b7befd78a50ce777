/*
 * Checks what UiSystem.Draw and a label's layout give for fills, masks, covers, fades and text.
 * Coverage sums the drawn triangles into an area and a centre, Positions copies letter places out
 * of a layout, and CoveredBefore counts the vertices under an opaque fill of the screen. Drawing
 * and text layout follow a change at once, so tests alter a widget and read again, running frames
 * only where time or input matters.
 */
namespace Engine.Tests.Ui;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// Y runs upwards, so the top half of the box at 100 to 200 has its centre at 175. Three
    /// quarters anticlockwise leave out the top right one, centred at 175: (10,000 * 150 - 2,500 *
    /// 175) / 7,500 = 141.67.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, 112.5f, 150f)]
    [InlineData(FillMode.FromTop, 0.5f, 150f, 175f)]
    [InlineData(FillMode.Clockwise, 0.25f, 175f, 175f)]
    [InlineData(FillMode.Anticlockwise, 0.75f, 141.67f, 141.67f)]
    public void AFillCoversItsShareFromItsStart(FillMode fill, float amount, float centreX, float centreY)
    {
        Box(100, 100, 100, 100).Add(new Picture { Fill = fill, FillAmount = amount });
        var (area, centre) = Coverage();
        Assert.Equal(10_000 * amount, area, 1f);
        AssertNear(new Vector3(centreX, centreY, 0), new Vector3(centre, 0), 0.1f);
    }

    /// <summary>
    /// The round mask has radius 50; with its last pixel fading it covers about pi * 49.5 * 49.5 =
    /// 7,698.
    /// </summary>
    [Theory]
    [InlineData(false, 10_000)]
    [InlineData(true, 7_698)] // The last pixel of the radius fades out.
    public void AMaskCutsItsChildren(bool round, float expected)
    {
        Solid(-50, -50, 300, 300, Box(100, 100, 100, 100).Add(new UiMask { IsRound = round }));
        Assert.Equal(expected, Coverage().Area, 30f);
        // The point is 64 from the centre at (150, 150), outside the radius, so a round mask lets
        // no hit through there.
        Assert.Equal(!round, UiSystem.HitTest(new Vector2(105, 105)) is not null);
    }

    [Fact]
    public void WhatCannotBeSeenIsNotDrawn()
    {
        Solid(0, 0, 100, 100).Require<Picture>().Colour = Colour.Clear;
        Solid(0, 0, 100, 100, Box(0, 0, 100, 100).Add(new UiGroup { Alpha = 0 }));
        Solid(-200, 0, 100, 100);
        Assert.True(UiSystem.Draw(1).Vertices.IsEmpty);
    }

    /// <summary>
    /// One missing column or row, or an alpha of 0.99, is enough to let something show from
    /// beneath.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 1f, true)]
    [InlineData(-20, -20, 1960, 1120, 1f, true)]
    [InlineData(0, 0, 1920, 1080, 0.99f, false)]
    [InlineData(0, 0, 1919, 1080, 1f, false)]
    [InlineData(0, 1, 1920, 1080, 1f, false)]
    public void AnOpaqueFillOverTheWholeScreenHidesWhatIsUnderIt(
        float x,
        float y,
        float width,
        float height,
        float alpha,
        bool hides
    )
    {
        Solid(100, 100, 50, 50);
        Solid(x, y, width, height).Require<Picture>().Colour = Colour.White.WithAlpha(alpha);
        Solid(200, 200, 50, 50);

        // Under it lie the first box's two triangles.
        Assert.Equal(hides ? 6 : null, UiSystem.Draw(1).CoveredBefore);
    }

    [Fact]
    public void ACoverLastsOnlyWhileItsFillIsDrawn()
    {
        var cover = Solid(0, 0, 1920, 1080);
        // Nothing lies under this fill, so the count is 0; null means that there is no cover.
        Assert.NotNull(UiSystem.Draw(1).CoveredBefore);
        cover.SetActive(false);
        Assert.Null(UiSystem.Draw(1).CoveredBefore);
    }

    [Fact]
    public void ARoundedOrMaskedFillHidesNothing()
    {
        // The fill spans the screen, but the round mask leaves its corners open.
        Solid(0, 0, 1920, 1080, Box(0, 0, 1920, 1080).Add(new UiMask { IsRound = true }));
        Assert.Null(UiSystem.Draw(1).CoveredBefore);
    }

    [Fact]
    public void ACrossFadeEndsOnItsTargetEvenWhenHidden()
    {
        var picture = Solid(0, 0, 10, 10).Require<Picture>();
        picture.CrossFadeAlpha(0.3f, 1f);
        RunSeconds(0.5f);
        Assert.Equal(0.65f, picture.DrawAlpha, 0.02f);
        picture.SceneObject.SetActive(false);
        // About 1.1 s have passed in all, beyond the fade's 1 s, so the value must be the target
        // itself, without tolerance.
        RunSeconds(0.6f);
        Assert.Equal(0.3f, picture.DrawAlpha);
    }

    /// <summary>
    /// A tag left open lasts to the end, a colour may be a name or hex digits with or without #,
    /// and unknown or unmatched tags stay as text.
    /// </summary>
    [Theory]
    [InlineData("<b><color=yellow>5</color></b> left", "5 left", "FFFF00")]
    [InlineData("<color=12AB34>数量</color>", "数量", "12AB34")]
    [InlineData("<color=#ff0000ff>a", "a", "FF0000")]
    [InlineData("1 < 2 <x> </b> <", "1 < 2 <x> </b> <", null)]
    public void KnownTagsStyleTheTextAndOthersAreShown(string text, string shown, string? firstColour)
    {
        var letters = Box(0, 0, 900, 100).Add(new Label { Text = text }).Arranged.Letters.ToArray();
        Assert.Equal(shown, string.Concat(letters.Select(letter => (char)letter.Character)));
        Assert.Equal(firstColour, letters[0].Colour?.ToHex());
    }

    /// <summary>
    /// Typed out, a word that grows at the end of a row would jump to the next once it no longer fits. Laid out whole, the
    /// letters typed stand where the finished text puts them, and only they are drawn.
    /// </summary>
    [Fact]
    public void ATextTypedTowardsItsWholeKeepsItsLettersWhereTheWholePutsThem()
    {
        const string Whole = "Climb the tower and then the neighbouring roofs";
        var typed = Whole[..Whole.IndexOf("neighbouring", StringComparison.Ordinal)] + "neigh";
        // Wide enough for the row to end just after the part of the word typed so far.
        var width = Box(0, 0, 1900, 200).Add(new Label { Text = typed, Wraps = false }).Measure(Axis2.Horizontal) + 2;
        var finished = Box(0, 0, width, 200).Add(new Label { Text = Whole, Alignment = Alignment.TopLeft });
        var placed = Positions(finished);
        // Hides all drawn so far, so that the vertex counts below are the next label's alone.
        Screen.Transform.Children.ToList().ForEach(child => child.SceneObject.SetActive(false));
        var label = Box(0, 0, width, 200).Add(new Label { Text = typed, Alignment = Alignment.TopLeft });
        var alone = (Drawn: UiSystem.Draw(1).Vertices.Length, Places: Positions(label));

        label.WholeText = Whole;
        Assert.Equal(placed[..typed.Length], Positions(label)[..typed.Length]);
        Assert.Equal(alone.Drawn, UiSystem.Draw(1).Vertices.Length);
        // Guards the test itself: if the typed part stood in the same places without WholeText,
        // the comparison of places would prove nothing.
        Assert.NotEqual(placed[..typed.Length], alone.Places);

        // This is no beginning of Whole, so WholeText must no longer add letters.
        label.Text = "Something else";
        Assert.Equal("Something else".Length, label.Arranged.Letters.Length);
    }

    private static Vector2[] Positions(Label label) =>
        label.Arranged.Letters.ToArray().Select(letter => letter.Position).ToArray();

    [Fact]
    public void BestFitShrinksATextUntilItFits()
    {
        var label = Box(0, 0, 200, 50).Add(new Label { Text = "一二三四五六七八", FontSize = 40 });
        Assert.True(label.Overflows);
        label.BestFit = true;
        Assert.False(label.Overflows);
        // Each character is as wide as the font size, so eight in one row of 200 allow at most 200
        // / 8 = 25.
        Assert.InRange(label.DrawnFontSize, 23, 25);
    }

    [Fact]
    public void OnlyTheLinkInATextIsClicked()
    {
        var label = Box(0, 0, 400, 50)
            .Add(
                new Label
                {
                    Text = "一二<a href=terms>三四</a>",
                    FontSize = 40,
                    Alignment = Alignment.Left,
                }
            );
        var clicked = new List<string>();
        label.SceneObject.Add(new TextLinks()).Clicked += clicked.Add;
        // At size 40 the plain characters take x 0 to 80 and the link 80 to 160, so only the
        // second click hits it.
        ClickAt(40, 25);
        ClickAt(120, 25);
        Assert.Equal(["terms"], clicked);
    }

    [Fact]
    public void ASteadyScreenIsOneBatchAndAllocatesNothing()
    {
        var column = Solid(0, 0, 400, 900).Add(new VerticalLayout());
        for (var i = 0; i < 8; i++)
        {
            var button = Solid(0, 0, 300, 80, column).Add(new Button());
            button.SceneObject.Add(new KeyShortcut { Keys = [Key.F] });
            Box(0, 0, 300, 80, button).Add(new Label { Text = "Play <b>开始</b>" });
        }
        Action draw = () => UiSystem.Draw(0.75f);
        PointAt(100, 850);
        Set(Key.F, true);
        // This frame takes up the new pointer place and key and may allocate; the ten measured
        // after it have no change to handle.
        Runtime.Frame(FrameSeconds, draw);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            Runtime.Frame(FrameSeconds, draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, UiSystem.Draw(0.75f).Batches.Length);
    }

    /// <summary>The drawn area, weighted by opacity, and its centre.</summary>
    private static (float Area, Vector2 Centre) Coverage()
    {
        // Each three vertices are one triangle: half the cross product of two sides, times the
        // mean alpha from the top byte of Rgba. Overlaps count twice, and with nothing drawn the
        // centre is 0 / 0, not a number.
        var (area, moment) = (0f, Vector2.Zero);
        foreach (var corners in UiSystem.Draw(1).Vertices.ToArray().Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var share =
                MathF.Abs(Vector2.Cross(b - a, c - a)) / 2 * corners.Average(corner => (corner.Rgba >> 24) / 255f);
            (area, moment) = (area + share, moment + (a + b + c) / 3 * share);
        }
        return (area, moment / area);
    }
}
