/*
 * Checks where widgets end up as anchors, parents and layouts move them. Changes to a UiRect or
 * its parent show at once, whereas layouts and fitters do their work at the end of a frame, hence
 * the RunFrames before their results are read. In the expected values Transform.Position is a
 * widget's centre, while the Rect from Place starts at its lower left corner.
 */
namespace Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void PositionAndAnchoredPositionAreTwoViewsOfOnePlace()
    {
        var parent = Box(100, 100, 400, 200).Require<UiRect>();
        var child = Box(0, 0, 40, 40, parent).Require<UiRect>();
        child.SetAnchors(Vector2.One, Vector2.One);
        child.AnchoredPosition = new Vector2(-20, -20);
        // The anchor is the parent's top right corner, (500, 300), less 20 each way.
        Assert.Equal(new Vector3(480, 280, 0), child.Transform.Position);

        child.Transform.Position = new Vector3(450, 250, 0);
        Assert.Equal(new Vector2(-50, -50), child.AnchoredPosition);

        // The parent grows by 100 on each side, which takes its right edge from 500 to 600; the
        // child stays 50 from it.
        parent.Width = 600;
        Assert.Equal(new Vector3(550, 250, 0), child.Transform.Position);
    }

    [Fact]
    public void ReparentingKeepsEitherTheScreenPlaceOrTheAnchoredOne()
    {
        var (first, second) = (Box(0, 0, 200, 200), Box(500, 500, 400, 100));
        var child = Box(0, 0, 1, 1, first).Require<UiRect>();
        child.Stretch(10);

        child.Transform.SetParent(second.Transform, keepWorld: false);
        Assert.Equal(new Rect(510, 510, 380, 80), Place(child));
        Assert.Equal(new Rect(10, 10, 180, 180), Place(Template.Copy(child, first.Transform)));

        child.Transform.SetParent(first.Transform, keepWorld: true);
        Assert.Equal(new Rect(510, 510, 380, 80), Place(child));
    }

    [Fact]
    public void ARowIsRedoneAtTheEndOfTheFrameAndSkipsHiddenCells()
    {
        var row = Box(0, 0, 500, 100).Add(new HorizontalLayout { Spacing = 10 });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(0, 0, 100, 100, row)).ToArray();
        RunFrames();

        cells[0].Transform.SiblingIndex = 2;
        // The old places still hold, as the new order counts only from the end of the frame.
        Assert.Equal([50, 160, 270], cells.Select(cell => cell.Transform.Position.X));

        cells[1].SetActive(false);
        RunFrames();
        Assert.Equal((50, 160), (cells[2].Transform.Position.X, cells[0].Transform.Position.X));
    }

    [Fact]
    public void AFittedColumnFollowsItsWrappedTextBothWays()
    {
        var column = Box(500, 500, 200, 1).Add(new VerticalLayout { Padding = 10, StretchesChildren = true });
        column.SceneObject.Add(new ContentFitter { FitsHeight = true });
        var label = Box(0, 0, 1, 1, column).Add(new Label { FontSize = 40 });
        label.SceneObject.Add(new ContentFitter { FitsHeight = true });

        foreach (var (text, lines) in new[] { ("一二三四五六七八九", 3), ("一二", 1), ("a\nb", 2) })
        {
            label.Text = text;
            RunFrames();
            // The text has a width of 200 - 2 * 10 = 180, room for four characters of 40, so nine
            // take three rows: 20 + 3 * 50 = 170.
            Assert.Equal(20 + 50 * lines, column.UiRect.Height);
        }
    }

    [Fact]
    public void AGridWrapsAtItsWidth()
    {
        var grid = Box(0, 0, 210, 300).Add(new GridLayout { Spacing = new Vector2(10) });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(0, 0, 1, 1, grid)).ToArray();
        RunFrames();
        // Two cells of 100 and a gap of 10 fill 210 exactly; the third starts a row at 200 - 10 -
        // 100 = 90.
        Assert.Equal([new(0, 200, 100, 100), new(110, 200, 100, 100), new Rect(0, 90, 100, 100)], cells.Select(Place));
    }
}
