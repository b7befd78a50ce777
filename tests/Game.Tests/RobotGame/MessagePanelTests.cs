/*
 * Checks how message panels slide, take turns and hand back the player's answer. The constructor
 * builds the scene every test starts from: the hub on a canvas, with two panels below it that
 * messages reach by name. A test then tells messages, runs time forward and reads positions,
 * states or label texts.
 */
namespace Game.Tests;

using Game.RobotGame;

public sealed class MessagePanelTests : GameTest
{
    private readonly TelkMessagingSystem hub = new();
    private readonly TELKUIPanel first = new()
    {
        initialPlacement = PlacementLocation.MiddleLeft,
        finalPlacement = PlacementLocation.MiddleLeft,
        yOffset = 0.1f,
    };
    private readonly TELKUIPanel second = new()
    {
        initialPlacement = PlacementLocation.TopRight,
        finalPlacement = PlacementLocation.BottomLeft,
    };

    public MessagePanelTests()
    {
        OpenScene("Messages", () =>
        {
            Spawn(hub).SceneObject.Add<Canvas>();
            foreach (var (name, panel) in new[] { ("first", first), (TelkMessagingSystem.OkCross, second) })
            {
                var root = new SceneObject(name, hub);
                root.Add(new UiRect { Size = new(400, 200) });
                root.Add<UiGroup>();
                root.Add(panel);
                new SceneObject("content", root).Add<Label>();
            }
        });
        RunFrames();
    }

    [Fact]
    public void PanelsSlideBetweenTheirPlacesEvenWhileTimeStands()
    {
        // The canvas is 1920 by 1080 and a panel 400 by 200, so a hidden panel lies half its size
        // past its edge: x is 0 - 200 on the left, y is 1080 + 100 at the top.
        Assert.Equal(
            (new Vector3(-200, 540, 0), new Vector3(1720, 1180, 0)),
            (first.Transform.Position, second.Transform.Position)
        );
        Clock.Scale = 0f;
        TelkMessagingSystem.Tell("first", "", "", seconds: 1);
        TelkMessagingSystem.Tell(TelkMessagingSystem.OkCross, "", "");
        RunSeconds(3f);

        // The height of 648 is the middle, 540, plus yOffset of the canvas height, 0.1 * 1080. The
        // first message was told for one second yet still shows after three, because its time
        // stands with the clock while the slide does not.
        Assert.Equal(
            (new Vector3(200, 648, 0), new Vector3(200, 100, 0)),
            (first.Transform.Position, second.Transform.Position)
        );
        Assert.Equal(TELKMessageState.showing, first.messageState);
    }

    [Fact]
    public void AMessageDuringTheSlideOutStaysAndEachIsAnsweredOnce()
    {
        List<bool> answers = [];
        TelkMessagingSystem.Tell("first", "", "", answered: answers.Add);
        RunSeconds(1.1f);
        first.okButtonPressed();
        first.okButtonPressed();
        // Half a second falls inside the slide out, so the next message has to turn the panel
        // round. The double press above may yield only one answer.
        RunSeconds(0.5f);
        TelkMessagingSystem.Tell("first", "", "", answered: answers.Add);
        RunSeconds(2f);
        Assert.True(first.IsActive);

        first.closeButtonPressed();
        RunSeconds(1.1f);
        Assert.Equal([true, false], answers);
        Assert.False(first.IsActive);
    }

    [Fact]
    public void ABusyPanelHandsALiveMessageToAFreeOneOfItsKind()
    {
        var left = 9;
        bool Show(string key) =>
            hub.showPanelWithFallBack(
                key,
                () => $"{left}",
                null,
                "Time Left %=",
                -1,
                ShowAnimationType.shake,
                null,
                0,
                false
            );

        // An unknown key is refused, the first use takes the named panel, the second falls back to
        // the other one, and the third finds both busy.
        Assert.Equal([false, true, true, false], ((string[])["unknown", "first", "first", "first"]).Select(Show));
        left = 8;
        RunFrames();
        Assert.Equal("Time Left 8", second.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void TheDemonstrationFillsEachFreePanel()
    {
        hub.testFunc();
        RunSeconds(1.7f);
        Assert.All([first, second], panel => Assert.Equal(TELKMessageState.showing, panel.messageState));
        Assert.InRange(int.Parse(second.GetInChildren<Label>()!.Text), 0, 99);
    }
}
