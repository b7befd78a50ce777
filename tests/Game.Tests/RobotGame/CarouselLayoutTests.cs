namespace Game.Tests;

using Game.RobotGame;

public sealed class CarouselLayoutTests : GameTest
{
    [Theory]
    [InlineData(TelkSelectorEditor.SelectorType.Circular, 1.763f, -2.427f)]
    [InlineData(TelkSelectorEditor.SelectorType.Linear, 0f, 9f)]
    public void TheLastOfSevenItemsTakesItsSlot(TelkSelectorEditor.SelectorType type, float x, float z)
    {
        var layout = Spawn(new TelkSelectorEditor { Type = type, LinearZ = 1f });
        for (var i = 0; i < 7; i++)
            _ = new SceneObject("Item", layout);
        RunFrames(2);

        Assert.True(Vector3.Distance(new(x, 0f, z), layout.Items[^1].Position) < 0.01f);
        Assert.All(layout.Items, item => Assert.True(item.Get<TelkItem>() != null && item.Get<BoxCollider>() != null));
    }

    [Fact]
    public void SkinsWrapBothWays()
    {
        var item = Spawn(new TelkItem { Materials = [new(), new(), new()] });
        var view = new SceneObject("Body", item).Add<MeshView>();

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

        chooser.OnPreviousClick();
        Assert.Equal([false, false, true], stand.Children.Select(bike => bike.IsActive));
        Assert.Equal(
            ("70", 0.4f, false),
            (chooser.price.Text, chooser.topSpeedFillImage.FillAmount, chooser.selectButton.IsActive)
        );
        chooser.UnlockBike();
        Assert.True(chooser.selectButton.IsActive && !chooser.buyButton.IsActive);
    }
}
