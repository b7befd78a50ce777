/*
 * Checks menu and dialogue widgets by spawning them bare, driving them through calls or reported
 * keys, and running frames or seconds so that their own updates act before the result is read.
 */
namespace Game.Tests;

public sealed class WidgetTests : GameTest
{
    [Fact]
    public void SwitchingToTheOpenPanelGoesHome()
    {
        var (home, other) = (Spawn(new Animator()), Spawn(new Animator()));
        var panels = Spawn(new MenuPanelManager { FirstOpen = home });
        RunFrames();
        panels.SwitchPanel(other);
        Assert.Equal((false, true), (home.IsActive, other.IsActive));
        // Asking for the panel already open acts as a way back to FirstOpen.
        panels.SwitchPanel(other);
        Assert.Equal((true, false), (home.IsActive, other.IsActive));
    }

    [Fact]
    public void EscapePressesABackButtonUnlessTheyAreSwitchedOff()
    {
        var clicks = 0;
        Spawn(new Button { Bindings = [() => clicks++] }).SceneObject.Add<BackButton>();
        // Clicks are summed over both passes, so the one click must come from the pass with the
        // buttons on. The key is held for two frames, which still counts once, and its release
        // lets the next pass begin with a new press.
        foreach (var active in (bool[])[false, true])
        {
            BackButton.ChangeBackButtonsStatus(active);
            Keyboard.Report(Key.Escape, down: true);
            RunFrames(2);
            Keyboard.Report(Key.Escape, down: false);
            RunFrames();
        }
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASelectedElementReachesASmallerScaleToo()
    {
        var element = Spawn(new ScalableElement { m_SelectedScale = new(0.5f), ScaleTime = 1f });
        element.SetSelectStatus(true);
        RunSeconds(0.5f);
        // Halfway through the second the scale is halfway from 1 to 0.5. After 1.5 seconds it must
        // rest on 0.5 exactly, without shrinking further.
        Assert.Equal(0.75f, element.Transform.LocalScale.X, 0.02f);
        RunSeconds(1f);
        Assert.Equal(new Vector3(0.5f), element.Transform.LocalScale);
    }

    [Fact]
    public void AQuestionAskedByAnAnswerStaysOnShowAndTheGameResumesAfterIt()
    {
        var offers = Spawn(
            new UniversalYesNoPanel
            {
                Content = Spawn(new UiRect()),
                HeaderContent = Spawn(new UiRect()),
                HeaderText = Spawn(new Label()),
                MessageText = Spawn(new Label()),
                YesButton = Spawn(new Button()),
                NoButton = Spawn(new Button()),
            }
        );
        var agreed = false;
        // The answer opens the next question from inside the first YesClick. A panel that closed
        // itself after running the answer would hide the new question and end the pause.
        offers.DisplayOffer("Buy the slot?", () =>
            offers.DisplayOffer("Not enough gems. To the shop?", () => agreed = true)
        );

        offers.YesClick();
        Assert.Equal(
            (true, "Not enough gems. To the shop?", true),
            (offers.Content.SceneObject.IsActive, offers.MessageText.Text, GameplayUtils.OnPause)
        );

        offers.YesClick();
        Assert.Equal((true, false, false), (agreed, offers.Content.SceneObject.IsActive, GameplayUtils.OnPause));
    }
}
