/*
 * Drives small screen components and helper classes in a running game: an ID check, string
 * splitting, button reports, a shop shortcut, text links and saved data assets. A test spawns its
 * objects, lets frames or seconds pass where a component needs them to act, then reads a label, a
 * counter, the clock, the log or the data itself. Widgets that need a place on a canvas come from
 * OnScreen, and key presses from Tap.
 */
namespace Game.Tests;

public sealed class ScreenHookTests : GameTest
{
    /// <summary>
    /// The eighteenth character follows from a weighted sum of the first seventeen, modulo 11: a
    /// remainder of 2 gives X, in either case, and seventeen zeros give 1. In the fifth case ';'
    /// lies 11 above '0' in the character table, so plain character arithmetic would leave the
    /// remainder at 0 and accept the number; it takes a digit test to refuse it.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", "恭喜验证通过")]
    [InlineData("11010519491231002x", "恭喜验证通过")]
    [InlineData("000000000000000001", "恭喜验证通过")]
    [InlineData("110105194912310021", "您的身份证号不码合法")]
    [InlineData("0000000000000000;1", "您的身份证号不码合法")]
    [InlineData("11010519491231002", "身份证验证不通过，原因：身份证位数不够！")]
    public void AnIdentityNumberIsJudgedByItsCheckCharacter(string number, string verdict)
    {
        var input = Spawn(new TextField { Label = Spawn(new Label()), Text = number });
        var card = Spawn(new IdCard { Input = input, Output = Spawn(new Label()) });
        card.Verification();
        Assert.Equal(verdict, card.Output.Text);
    }

    [Fact]
    public void SplittingDropsEmptyPiecesExceptAtAPattern()
    {
        // Each character of this string is a separator by itself, whereas the array below holds
        // one whole separator, so the single hyphen in b-c survives.
        Assert.Equal(["a", "b"], StrUtils.Split(",a;,b;", ",;"));
        Assert.Equal(["a", "b-c"], StrUtils.Split("--a--b-c", ["--"]));
        // The pattern also has to match XX, so case is ignored, and the empty piece before the
        // first match stays in the result.
        Assert.Equal(["", "1", "2"], StrUtils.SplitByStr("x1XX2", "x+"));
    }

    [Fact]
    public void AButtonReportsTheFirstEventThatItsNameMatches()
    {
        Spawn(new GameSetting { appChannelType = ChannelType.StoreA });
        new SceneObject("Other").Add<GameButtons>().OnClickBtn();
        Assert.DoesNotContain(Android.Requests, request => request.Text.Contains('_'));

        // The object name holds two button names; the start event must win although its name comes
        // second.
        new SceneObject("TiShi_Bt StartGame_Bt").Add<GameButtons>().OnClickBtn();
        Assert.Contains("MainUI_Start_Click", Android.Requests[^1].Text);
    }

    [Fact]
    public void TheShopKeyPressesTheButtonOnlyWhileItIsShown()
    {
        var button = OnScreen("Shop").Add<Picture>().SceneObject.Add<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        button.SceneObject.Add<MyBtnShop>();
        RunFrames(2);

        // While hidden, the button gets no click and time keeps running; the same key on the shown
        // button also stops the clock.
        button.SceneObject.SetActive(false);
        Tap(Key.L);
        Assert.Equal((0, 1f), (clicks, Clock.Scale));

        button.SceneObject.SetActive(true);
        Tap(Key.L);
        Assert.Equal((1, 0f), (clicks, Clock.Scale));
    }

    [Fact]
    public void LinksStillWorkAfterTheirTextWasHidden()
    {
        var label = OnScreen("Terms").Add(new Label { Text = "<a href=terms>Terms</a>", CatchesPointer = true });
        var links = label.SceneObject.Add<TextLinks>();
        label.SceneObject.Add<HrefManager>();
        RunFrames();
        label.SceneObject.SetActive(false);
        label.SceneObject.SetActive(true);
        RunFrames();

        // The click is observed through the log, so logging has to be on before it.
        Debuger.EnableLog = true;
        links.OnPointerClick(new PointerEvent { Position = label.UiRect.ScreenRect.Centre });
        Assert.Single(Lines, line => line.Contains("Click on the terms"));
    }

    [Fact]
    public void TheFreeMoneyButtonComesBackWithinASecond()
    {
        var button = OnScreen("Free").Add<Button>();
        var manager = Spawn(new FreeMoneyManagerImproved { MoneyButton = button.SceneObject });
        RunSeconds(0.1f);
        manager.ButtonClick();
        RunSeconds(0.7f);
        Assert.False(button.Interactable);
        // Makes 1.0 second since the click; at 0.7 the button was still locked.
        RunSeconds(0.3f);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void ASnapshotAssetLoadsWhatWasSavedAndResetsToItsFirstState()
    {
        var first = new ArcheryData { namePre = "bows", archeryDs = [new() { price = 5 }] };
        first.init();
        first.GetArcheryD(0).price = 9;
        first.Save();

        // Shares namePre with the first asset and sets no price of its own, so both the 9 and the
        // 5 after Reset must come from what the first one kept.
        var second = new ArcheryData { namePre = "bows", archeryDs = [new()] };
        second.init();
        Assert.Equal(9, Assert.Single(second.archeryDs).price);
        second.Reset();
        Assert.Equal(5, second.GetArcheryD(0).price);
    }

    [Fact]
    public void ASnapshotLeavesPicturesAsTheyAre()
    {
        var picture = Content.Kit.Icons.Stamina;
        var student = new Student
        {
            namePre = "pupil",
            age = 9,
            items = [new()],
        };
        // There is no init call here: spawning the holder must both record the first state, with
        // age 9, and hand the picture to the item.
        Spawn(new DataHolder { student = student, picture = picture });
        student.age = 10;
        student.Reset();

        Assert.Equal((9, picture), (student.age, student.items[0].sprite));
    }

    private static SceneObject OnScreen(string name)
    {
        var widget = new SceneObject(name, Spawn(new Canvas()));
        widget.Add(new UiRect { Size = new(300, 60) });
        return widget;
    }

    private static void Tap(Key key)
    {
        // Two frames held and two released, so that a later Tap of the same key counts as a new
        // press.
        Keyboard.Report(key, down: true);
        RunFrames(2);
        Keyboard.Report(key, down: false);
        RunFrames(2);
    }
}
