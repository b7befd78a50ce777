namespace Game.RobotGame;

/// <summary>Panels of one kind stand in for each other.</summary>
public enum TELKUIMessageType
{
    panelMessage,
    edgeMessageWithButton,
    edgeMessage,
    onScreenMessage,
    none,
}

/// <summary>A sliding panel with the texts "heading" and "content" and the buttons "ok" and "close", all optional.</summary>
public class TELKUIMessage : TELKUIAnimator
{
    public TELKUIMessageType messageType;

    /// <summary>A busy panel takes a new message only up to this priority.</summary>
    public int currentlyShowingMessagePriority;

    public Button? okButton;
    public Button? closeButton;

    protected Func<string>? replaceVarFunc;
    protected Label? headingText;
    protected Label? contentText;

    private Action<bool>? callBack;

    public override void Init()
    {
        base.Init();
        (headingText, contentText) = (TextNamed("heading"), TextNamed("content"));
        (okButton, closeButton) = (ButtonNamed("ok"), ButtonNamed("close"));
        okButton?.Clicked += okButtonPressed;
        closeButton?.Clicked += closeButtonPressed;
    }

    public override void hidePanel(Action? outFinishCallback)
    {
        base.hidePanel(outFinishCallback);
        (replaceVarFunc, callBack) = (null, null);
    }

    public bool IsAnsweredBy(Action<bool> answer) => callBack == answer;

    public override void withdrawPanel()
    {
        base.withdrawPanel();
        (replaceVarFunc, callBack) = (null, null);
    }

    /// <param name="autoTurnOffTime">Seconds of game time, or -1 to wait for a button.</param>
    public virtual void initMessageWithParameters(
        Func<string>? getVarValue,
        int priority,
        string? headingStr,
        string? contentStr,
        int autoTurnOffTime,
        ShowAnimationType animType,
        Action? tweenInComplete,
        Action? tweenOutComplete,
        Action<bool>? returnAction
    )
    {
        callBack = returnAction;
        showPanel(animType, null);
    }

    public virtual void okButtonPressed() => Answer(true);

    public virtual void closeButtonPressed() => Answer(false);

    private void Answer(bool accepted)
    {
        callBack?.Invoke(accepted);
        hidePanel(null);
    }

    private Label? TextNamed(string name) =>
        GetAllInChildren<Label>(includeInactive: true).FindLast(text => text.SceneObject.Name == name);

    private Button? ButtonNamed(string name) =>
        GetAllInChildren<Button>(includeInactive: true)
            .FindLast(button => button.SceneObject.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
