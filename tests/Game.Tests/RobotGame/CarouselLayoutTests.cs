/*
 * Checks the selection screens of the robot game: how carousel items are laid out, where a dragged
 * ring comes to rest, how skins wrap round and how the bike chooser steps through its models. The
 * layout component places the items, while the manager reads the mouse through repeated
 * SelectbyClick calls and keeps the chosen index. The skin and bike tests use neither and work on
 * a single item or chooser.
 */
namespace Game.Tests;

using Game.RobotGame;

public sealed class CarouselLayoutTests : GameTest
{
    [Theory]
    [InlineData(TelkSelectorEditor.SelectorType.Circular, 1.763f, -2.427f)]
    [InlineData(TelkSelectorEditor.SelectorType.Linear, 0f, 9f)]
    public void TheLastOfSevenItemsTakesItsSlot(TelkSelectorEditor.SelectorType type, float x, float z)
    {
        // In the circular case the expected point lies 3 units from the centre, 36 degrees off the
        // negative Z axis.
        var layout = Spawn(new TelkSelectorEditor { Type = type, LinearZ = 1f });
        for (var i = 0; i < 7; i++)
            _ = new SceneObject("Item", layout);
        RunFrames(2);

        Assert.True(Vector3.Distance(new(x, 0f, z), layout.Items[^1].Position) < 0.01f);
        // The items were created bare, so both components must have been added by the layout.
        Assert.All(layout.Items, item => Assert.True(item.Get<TelkItem>() != null && item.Get<BoxCollider>() != null));
    }

    /// <summary>Four items stand 90 degrees apart; a turn of exactly half a step settles by rounding half to even.</summary>
    [Theory]
    [InlineData(45f, 0)]
    [InlineData(46f, 1)]
    [InlineData(135f, 2)]
    [InlineData(225f, 2)]
    [InlineData(330f, 0)]
    public void ADraggedRingSettlesOnTheNearestItem(float degrees, int settled)
    {
        // In steps of 90 degrees, 46 is 0.51 and goes to 1, 135 is 1.5 and goes to 2, and 225 is
        // 2.5 and goes to 2 as well. 330 is 3.67, which rounds to 4 and must wrap to 0.
        var ring = new SceneObject("Ring");
        for (var i = 0; i < 4; i++)
            _ = new SceneObject("Item", ring).Add<TelkItem>().objectName = $"item{i}";
        ring.Add<TelkSelectorEditor>();
        var carousel = ring.Add(
            new TelkSelectorManager
            {
                GlobalVariables = Spawn(
                    new TelkSelectorGameManager { PosInMainScreen = new SceneObject("Place").Transform }
                ),
                Items = [.. ring.Transform.Children],
                DragSpeed = 10f,
                selectorMenu = new("Menu"),
                selectionEndMenu = new("End"),
                watchVideoButton = new("Video"),
                lockSprite = new("Lock"),
                normalSelectButton = new("Select"),
                unlockByCoinsButton = Spawn(new Button()),
                buyButtonPriceText = Spawn(new Label()),
            }
        );
        RunFrames();

        // The drag turns the ring by a fifth of a degree for each pixel.
        var start = new Vector2(1500f, 500f);
        Mouse.Report(start, Vector2.Zero);
        Keyboard.Report(Key.MouseLeft, down: true);
        // Called once for each phase: here it sees the press, next the moved pointer, and last the
        // release, after which the index is settled. Without the frames between them the input
        // would not change from one call to the next.
        carousel.SelectbyClick();
        RunFrames();
        // A leftward drag counts as positive. Five pixels make a degree, so 46 degrees are 230
        // pixels.
        Mouse.Report(start - Vector2.UnitX * degrees * 5f, Vector2.Zero);
        carousel.SelectbyClick();
        RunFrames();
        Keyboard.Report(Key.MouseLeft, down: false);
        carousel.SelectbyClick();

        Assert.Equal(settled, carousel.IndexSelected);
    }

    [Fact]
    public void SkinsWrapBothWays()
    {
        var item = Spawn(new TelkItem { Materials = [new(), new(), new()] });
        var view = new SceneObject("Body", item).Add<MeshView>();

        // From the start, up gives 0, down wraps to the last skin, up wraps back to 0 and up again
        // gives 1. The query is lazy and each step changes the item, so it must be run just once,
        // by ToList.
        var shown = ((bool[])[true, false, true, true]).Select(up =>
        {
            item.SetNewMaterial(up);
            return Array.IndexOf(item.Materials, view.Material);
        });
        Assert.Equal([0, 2, 0, 1], shown.ToList());
    }

    [Fact]
    public void TheBikeChooserShowsOnePackedBikeAtATime()
    {
        // Registered before the chooser is spawned, so that it finds the three bikes under this
        // path.
        foreach (var name in (string[])["A", "B", "C"])
            Assets.Register("Shop/Bikes/" + name, () => Template.Named(name, _ => { }));
        var stand = new SceneObject("Stand").Transform;
        var chooser = Spawn(
            new BikeSelection
            {
                parentObj = stand,
                buyButton = new("Buy"),
                selectButton = new("Select"),
                priceObj = new("Price"),
                price = Spawn(new Label()),
                bikeModel =
                {
                    isLocked = true,
                    price = 70,
                    topSpeed = 0.4f,
                },
                accelerationFillImage = Spawn(new Picture()),
                brakingPowerFillImage = Spawn(new Picture()),
                topSpeedFillImage = Spawn(new Picture()),
                handlingFillImage = Spawn(new Picture()),
            }
        );

        // Going back from the first bike wraps to the last, and the other two stay in place but
        // hidden.
        chooser.OnPreviousClick();
        Assert.Equal([false, false, true], stand.Children.Select(bike => bike.IsActive));
        // A locked bike shows its price and offers no select button; the speed goes to the bar as
        // a fraction, unscaled.
        Assert.Equal(
            ("70", 0.4f, false),
            (chooser.price.Text, chooser.topSpeedFillImage.FillAmount, chooser.selectButton.IsActive)
        );
        chooser.UnlockBike();
        Assert.True(chooser.selectButton.IsActive && !chooser.buyButton.IsActive);
    }
}
