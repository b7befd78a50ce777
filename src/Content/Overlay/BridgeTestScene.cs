/*
 * Builds a screen with a column of tabs, each showing one page of buttons that send requests to
 * the SDK or try out a small part of the interface. AddPages creates the pages, lays each in a
 * layer of its own and leaves the first one visible. Most pages are grids made by Requests, whose
 * buttons call the SDKManager instance when pressed. The iOS dialog is the exception: it lies
 * beside the pages on the canvas and is opened from the first of them.
 */
using static Content.Kit.Theme;

namespace Content.Overlay;

/// <summary>A developer's screen for every request to the publisher's SDK. Only a development build's menu leads here.</summary>
public static class BridgeTestScene
{
    private const float TabWidth = 36 * Unit;
    /// <summary>
    /// The distance from the top of one tab to the next, so the third tab, index 2, starts 22 units
    /// down. It has to exceed ControlHeight, or neighbours overlap.
    /// </summary>
    private const float TabPitch = 11 * Unit;

    public static readonly SceneRecipe Recipe = new("BridgeTest", () =>
        SceneDraft.Build(Publisher.AddTo, MessageBoxLook.AddTo, AddPages)
    );

    /// <summary>
    /// Reads the instance anew at each use. The buttons below wrap their calls in lambdas for this
    /// reason: a bare method group such as Sdk.Login would fetch the instance while the page is
    /// being built.
    /// </summary>
    private static SDKManager Sdk => SDKManager.Instance;

    private static void AddPages(SceneDraft scene)
    {
        new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Background, Background = Night });
        // Built before the pages because the iOS button in Toolkit captures it, and given to the
        // screen at the end.
        var ios = IosPanel();
        (string Name, SceneObject Page)[] pages =
        [
            (Say("菜单", "Menu"), Toolkit(ios)),
            (Say("登录", "Login"), Login()),
            (Say("广告", "Advertisements"), Advertisements()),
            (Say("模拟广告", "Imitations"), Imitations()),
            (Say("其他", "Other"), Other()),
        ];
        var body = Theme.Layer("Pages");
        foreach (var (index, (name, page)) in pages.Index())
        {
            var tab = Theme.PlainButton(name).Wide(TabWidth).Anchored(Alignment.TopLeft, y: index * TabPitch);
            // The frame has the size and place of its tab but belongs to the page's layer, so it
            // appears and vanishes with the page and marks the chosen tab without code of its own.
            var marker = Shape("Marker", UiShapes.Frame, Amber)
                .Sized(TabWidth, ControlHeight)
                .Anchored(Alignment.TopLeft, y: index * TabPitch);
            var shown = Theme.Layer($"Page {index}", marker, page.Anchored(Alignment.TopLeft, TabWidth + Margin));
            // Page 0 alone starts visible, and BtnPage receives the same index and layer to do the
            // switching.
            shown.SetActive(index == 0);
            tab.SceneObject.Add(new BtnPage { Index = index, ObjSelected = shown });
            // The tab is held by the body and not by its layer, so it can still be pressed while
            // its page is hidden.
            body.Holding(tab, shown);
        }

        Theme.Screen("Canvas", 0, Theme.Page("Test", Say("SDK 测试", "SDK test"), () => Stage.Load("Menu"), body), ios);
    }

    /// <summary>
    /// Lays out one button per pair, three to a row, with cells as large as the buttons. Ten
    /// requests make four rows, the last with a single button.
    /// </summary>
    private static SceneObject Requests(params (string Caption, Action Request)[] requests) =>
        Theme.Grid(
            3,
            new(54 * Unit, ControlHeight),
            requests.Select(it => Theme.PlainButton(it.Caption, it.Request).Sized(54 * Unit, ControlHeight))
        );

    private static void Toast(string text) => ToastMgr.Instance.Show(text);

    private static SceneObject Toolkit(SceneObject ios)
    {
        var settings = PublisherSettings.Load();
        // Made inactive before TestClock is added; the network clock button below switches it on.
        var clock = new SceneObject("Clock").Inactive();
        clock.Add(new TestClock { FirstHost = settings.FirstClockHost, SecondHost = settings.SecondClockHost });
        var page = Theme.Panel(
            "Toolkit",
            Requests(
                ("iOS", () => ios.SetActive(true)),
                (Say("设置", "Settings"), () =>
                    EventManager.Instance.DispatchClientEvent(ClientEventType.OpenSettingPanel)
                ),
                (Say("网络时间", "Network clock"), () => clock.SetActive(true))
            ),
            Note(Say("空格键和 A 至 D 键：消息框", "Space and A to D: the message box")),
            VideoChoice()
        );
        page.Add(new TestMessageBox { sprite = Icons.Gift });
        return page;
    }

    private static SceneObject VideoChoice()
    {
        // The tick's own child "Icon" serves as the sign, so the lookup below depends on
        // IconButton naming it that way.
        var tick = Theme.IconButton(Icons.Check).Named("With a video");
        var choice = new ToogleHelper
        {
            BtnToggle = tick,
            ObjSign = tick.Transform.Find("Icon")!.SceneObject,
            BtnClaim = Theme
                .MainButton(Say("领取", "Claim"), () => Sdk.ShowReward(() => Toast("success")), Icons.Video)
                .SceneObject,
            BtnClose = Theme.PlainButton(Say("不用了", "No, thanks")).SceneObject,
        };
        // BtnClose holds the scene object, so its Button is fetched again here. The ButtonManager
        // goes onto that same object, and its handler can be bound only once it exists.
        choice.BtnClose.Require<Button>().Bindings.Add(choice.BtnClose.Add<ButtonManager>().OnClickCloseBtn);
        return Theme
            .Strip(tick, Text(Say("观看视频", "With a video")), choice.BtnClaim, choice.BtnClose)
            .Add(choice)
            .SceneObject;
    }

    private static SceneObject Login()
    {
        // One instance serves throughout: its field and text are laid out in the panel, the button
        // calls its Verification, and it is then added to the panel itself.
        var card = new IdCard { Input = Theme.TextField(Say("身份证号", "Identity number")), Output = Text() };
        return Theme
            .Panel(
                "Login",
                Requests(
                    ("Login", () => Sdk.Login()),
                    ("LogOut", () => Sdk.LogOut()),
                    ("SwitchAccount", () => Sdk.SwitchAccount())
                ),
                Theme.Row(card.Input, Theme.MainButton(Say("验证", "Check"), card.Verification)),
                card.Output
            )
            .Add(card)
            .SceneObject;
    }

    /// <summary>
    /// Captions repeat the method names, so a button can be matched to its call. Only the two video
    /// requests take a callback, which shows a toast on success.
    /// </summary>
    private static SceneObject Advertisements() =>
        Theme.Panel(
            "Advertisements",
            Requests(
                ("ShowSplash", () => Sdk.ShowSplash()),
                ("ShowInters", () => Sdk.ShowInters()),
                ("ShowBanner", () => Sdk.ShowBanner("0")),
                ("HidenBanner", () => Sdk.HidenBanner()),
                ("ShowBigNative", () => Sdk.ShowBigNative()),
                ("HidenBigNative", () => Sdk.HidenBigNative()),
                ("ShowReward", () => Sdk.ShowReward(() => Toast("success"))),
                ("ShowHidenVideo", () => Sdk.ShowHidenVideo(() => Toast("success"))),
                ("ShowFloatIcon", () => Sdk.ShowFloatIcon(0.05f, 0.15f)),
                ("HidenFloatIcon", () => Sdk.HidenFloatIcon())
            )
        );

    /// <summary>The facade never chooses the simulated flavour, so this page asks it directly.</summary>
    private static SceneObject Imitations()
    {
        // The buttons of this page share this one object. It exists already, so its methods can be
        // passed directly, without a lambda.
        var simulated = new SDKInterfaceDefault();
        return Theme.Panel(
            "Imitations",
            Requests(
                (Say("横幅", "Banner"), () => simulated.ShowBanner("0")),
                (Say("原生", "Native"), simulated.showBigNative),
                (Say("悬浮图标", "Floating icon"), () => simulated.ShowFloatIcon(0.05f, 0.17f)),
                (Say("插屏", "Interstitial"), simulated.ShowInters),
                (Say("激励视频", "Video"), () => ImitateVideo(simulated))
            )
        );
    }

    /// <summary>A video pays only the request that it answers, so the imitation makes a request of its own.</summary>
    private static void ImitateVideo(SDKInterfaceDefault simulated)
    {
        // Set before ShowReward, so that an answer given at once still finds it. It replaces the
        // handler that was there, and any code but VideoWatched passes without a toast.
        SDKManager._adBridgeInterface.OnRewardVideo = code =>
        {
            if (code == AdBridgeInterface.VideoWatched)
                Toast("success");
        };
        simulated.ShowReward();
    }

    private static SceneObject Other() =>
        Theme.Panel(
            "Other",
            Requests(
                ("StatCustomeEvent", () => Sdk.StatCustomeEvent("eventname")),
                ("CentermutualPush", () => Sdk.CentermutualPush()),
                ("SelectmutualPush", () => Sdk.SelectmutualPush())
            )
        );

    private static SceneObject IosPanel()
    {
        // Starts empty and is filled by Entry while the initializer below runs, so the order of
        // those assignments is the order on screen. Seven entries in two columns make four rows.
        var grid = Theme.Grid(2, new(54 * Unit, ControlHeight));
        Button Entry(string name)
        {
            var button = Theme.PlainButton(name).Sized(54 * Unit, ControlHeight);
            grid.Holding(button);
            return button;
        }

        // The buttons get no action here; IOSPanel receives them through its fields. Btn_Back
        // doesn't go through Entry, because it belongs to the dialog and not to the grid.
        var panel = new IOSPanel
        {
            Btn_Back = Theme.CloseButton(),
            Btn_CloudUpload = Entry("CloudUpload"),
            Btn_Cloudload = Entry("Cloudload"),
            Btn_Rate = Entry("Rate"),
            Btn_CustomEvent = Entry("CustomEvent"),
            Btn_PlayerHub = Entry("PlayerHub"),
            Btn_ShowAchievementUI = Entry("ShowAchievementUI"),
            Btn_SetAchievementProgress = Entry("SetAchievementProgress"),
        };
        return Theme.Dialog("iOS", Title("iOS"), grid, panel.Btn_Back).Inactive().Add(panel).SceneObject;
    }
}
