/*
 * Adds the store channel setting and a toast that fades by itself. ToastMgr holds the panel and
 * its text; the panel starts inactive, plays ToastClip through its animator once shown, and is put
 * away by the event at the clip's end.
 */
namespace Content.Overlay;

/// <summary>What the publisher's code expects in every scene: the store channel and the toast.</summary>
public static class Publisher
{
    private const int ToastOrder = 900;
    private const float ToastSeconds = 2.2f;
    private const float ToastTop = 120f;

    /// <summary>
    /// Alpha climbs to 1 within 0.15 s, holds until 1.9 s and is back at 0 by 2.2 s, when DeActive
    /// is called. The toast must therefore carry both UiGroup and HidePanel.
    /// </summary>
    private static readonly Clip ToastClip = new ClipBuilder("Toast", ToastSeconds)
        .Number<UiGroup>(
            "",
            (group, alpha) => group.Alpha = alpha,
            [(0f, 0f), (0.15f, 1f), (ToastSeconds - 0.3f, 1f), (ToastSeconds, 0f)]
        )
        .Event(ToastSeconds, nameof(HidePanel.DeActive))
        .Build();

    public static void AddTo(SceneDraft scene)
    {
        new SceneObject("GameSetting").Add(new GameSetting { appChannelType = ChannelType.NoAd });

        var toast = Theme
            .Strip(Theme.Text().As(out var text))
            .Named("Toast")
            .Anchored(Alignment.Top, y: ToastTop)
            .Inactive();
        toast.Add(new ClearOfPanels { Top = ToastTop });
        toast.Add(new UiGroup { CatchesPointer = false });
        toast.Add<HidePanel>();
        var graph = new AnimatorBuilder("Toast");
        graph.State("Shown", ToastClip);
        toast.Add(new Animator { Graph = graph.Build(), RealTime = true });
        Theme.Screen("ToastMgr", ToastOrder, toast).Add(new ToastMgr { panel = toast, toastText = text });
    }
}
