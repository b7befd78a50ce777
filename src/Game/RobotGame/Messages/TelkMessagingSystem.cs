namespace Game.RobotGame;

/// <summary>Shows the message panels under its canvas by the names of their objects.</summary>
public sealed class TelkMessagingSystem : Component
{
    public const string OkCross = "Panel_Ok_Cross";
    public const string Centre = "OnScreenMessageCenter";
    public const string Question = "OnScreenMessageCenterQ";
    public const string Info = "OnScreenMessageInfo";

    private readonly OrderedDictionary<string, TELKUIPanel> TELKUIPanelDictionary = [];

    public static TelkMessagingSystem Instance { get; private set; } = null!;

    /// <summary>A plain message: no live value, flourish or priority.</summary>
    public static void Tell(
        string panel,
        string header,
        string content,
        int seconds = TELKUIPanel.Untimed,
        Action<bool>? answered = null
    ) =>
        Instance.showPanel(
            panel,
            null,
            header,
            content,
            seconds,
            ShowAnimationType.none,
            answered,
            priority: 0,
            blockTouches: false
        );

    /// <summary>
    /// Takes a message down unanswered, as the screen that raised it goes; the caller names it by its callback, so that
    /// a message which has since taken over the panel stays, and its answer with it.
    /// </summary>
    public static void Withdraw(string panel, Action<bool> answered)
    {
        if (
            Instance is { IsRunning: true } hub
            && hub.TELKUIPanelDictionary.TryGetValue(panel, out var shown)
            && shown.IsRunning
            && !IsFree(shown)
            && shown.IsAnsweredBy(answered)
        )
            shown.withdrawPanel();
    }

    /// <summary>A busy panel is taken over, and its callback dropped.</summary>
    public void showPanel(
        string messageObjectNameKey,
        Func<string>? replaceFunc,
        string? header,
        string? content,
        int turnOffTime,
        ShowAnimationType animType,
        Action<bool>? actionCallBack,
        int priority,
        bool blockTouches
    )
    {
        if (
            TELKUIPanelDictionary.TryGetValue(messageObjectNameKey, out var panel)
            && (IsFree(panel) || panel.currentlyShowingMessagePriority >= priority)
        )
            panel.initMessageWithParameters(
                replaceFunc,
                priority,
                header,
                content,
                turnOffTime,
                animType,
                null,
                null,
                actionCallBack
            );
    }

    /// <summary>Uses another panel of the same kind when the named one is busy. False if none is free.</summary>
    public bool showPanelWithFallBack(
        string messageObjectNameKey,
        Func<string>? replaceFunc,
        string? header,
        string? content,
        int turnOffTime,
        ShowAnimationType animType,
        Action<bool>? actionCallBack,
        int priority,
        bool blockTouches
    )
    {
        var panel = checkPanelAndReturnFallBack(messageObjectNameKey);
        panel?.initMessageWithParameters(
            replaceFunc,
            priority,
            header,
            content,
            turnOffTime,
            animType,
            null,
            null,
            actionCallBack
        );
        return panel != null;
    }

    public TELKUIPanel? checkPanelAndReturnFallBack(string key) =>
        !TELKUIPanelDictionary.TryGetValue(key, out var panel) ? null
        : IsFree(panel) ? panel
        : getFreePanelOfType(panel.messageType);

    public TELKUIPanel? getFreePanelOfType(TELKUIMessageType type) =>
        TELKUIPanelDictionary.Values.FirstOrDefault(panel => panel.messageType == type && IsFree(panel));

    /// <summary>For trying panels out: keeps every free one showing the clock and a random number.</summary>
    public void testFunc() => StartRoutine(test());

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        foreach (var panel in GetAllInChildren<TELKUIPanel>(includeInactive: true))
            TELKUIPanelDictionary.Add(panel.SceneObject.Name, panel);
    }

    private static bool IsFree(TELKUIPanel panel) => panel.messageState == TELKMessageState.idle;

    private IEnumerator test()
    {
        string[] panels =
        [
            OkCross,
            "Panel_SideMessageLeftMiddle",
            "Panel_SideMessageRightMiddle",
            "Panel_FloatingMessage",
            "Panel_SideMessageRightMiddleWithOk",
        ];
        while (true)
        {
            foreach (var panel in panels)
                showPanelWithFallBack(
                    panel,
                    () => $"{Clock.Calendar:T}",
                    "%=",
                    $"{Chance.Range(0, 100)}",
                    2,
                    ShowAnimationType.scale,
                    null,
                    0,
                    false
                );
            yield return Wait.Seconds(0.5f);
        }
    }
}
