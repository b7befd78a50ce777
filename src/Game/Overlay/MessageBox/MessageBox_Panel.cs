namespace Game.Overlay;

public enum MessageBoxType
{
    None,
    OK,
    OKCancel,
    Loading,
    ImageOnClick,
    ThreeButton,
}

/// <summary>The shared message box. It switches its own widgets on and off, and parks off screen while closed.</summary>
public sealed class MessageBox_Panel : Component
{
    private const float LoadingSeconds = 1f;

    private static MessageBox_Panel? share;

    /// <summary>Where it parks, in its parent's space.</summary>
    public Vector2 closepos;

    private Choice left = null!,
        middle = null!,
        right = null!,
        wholePage = null!;
    private Label message = null!;
    private Picture picture = null!;
    private MessageBoxType currentMessageType;

    public static MessageBox_Panel? Share => share = share.Alive ?? Stage.Find<MessageBox_Panel>();

    public static void Reset_Share() => share = null;

    public void Show(MessageBoxType type, string text, Action? yes = null, Action? no = null, Sprite? image = null)
    {
        Log.Info("===显示信息：" + text);
        currentMessageType = type;
        Open();
        translate_to_center();
        Init_MessageBox();
        message.Text = Enum.IsDefined(type) ? text : "";

        switch (type)
        {
            case MessageBoxType.None or MessageBoxType.ImageOnClick:
                wholePage.Offer("", yes);
                picture.Enabled = type == MessageBoxType.ImageOnClick && image != null;
                picture.Sprite = image;
                break;
            case MessageBoxType.OK:
                middle.Offer("确定", yes);
                break;
            case MessageBoxType.OKCancel:
                right.Offer("好的", yes);
                left.Offer("取消", no);
                break;
            case MessageBoxType.ThreeButton:
                left.Offer("左边", null);
                middle.Offer("中间", no);
                right.Offer("右边", yes);
                break;
            case MessageBoxType.Loading:
                Log.Info("LoadingMessageBox_AfterShowAction");
                CallLater(translate_to_left, LoadingSeconds);
                break;
        }
    }

    public void ShowNone(string text)
    {
        Show(MessageBoxType.None, text);
        Log.Info("显示信息" + text);
    }

    public void Open() => SwitchWidgets(on: true);

    public void Close()
    {
        SwitchWidgets(on: false);
        translate_to_left();
    }

    public void Init_MessageBox()
    {
        // Else an earlier loading message would park this one, unanswered.
        CancelCall(translate_to_left);
        foreach (var choice in (Choice[])[left, middle, right, wholePage])
            choice.Withdraw();
        wholePage.Button.SceneObject.SetActive(false);
        picture.Enabled = false;
        message.Text = "";
    }

    /// <summary>Ends the layout as its default button would.</summary>
    public void EndShow()
    {
        Log.Info("====结束显示====");
        var choice = currentMessageType switch
        {
            MessageBoxType.OK => middle,
            MessageBoxType.OKCancel or MessageBoxType.ThreeButton => left,
            MessageBoxType.ImageOnClick => wholePage,
            _ => null,
        };
        choice?.Button.Click();
    }

    public void translate_to_left() => Transform.LocalPosition = new(closepos, 0f);

    public void translate_to_center() => Transform.LocalPosition = Vector3.Zero;

    protected override void OnCreate()
    {
        left = Bind("BackGround/Left_Button", "LeftButton_OnClick");
        middle = Bind("BackGround/Middle_Button", "MiddleButton_OnClick");
        right = Bind("BackGround/Right_Button", "RightButton_OnClick");
        wholePage = Bind("WholePageButton", "WholeButton_OnClick");
        message = Transform.Find("BackGround/MessageBox_Message")!.Require<Label>();
        picture = Transform.Find("BackGround/MessageBox_Image")!.Require<Picture>();
        share = share.Alive ?? this;
        Close();
    }

    private Choice Bind(string path, string logLine)
    {
        var choice = new Choice(Transform.Find(path)!.Require<Button>());
        choice.Button.Clicked += () =>
        {
            Log.Info(logLine);
            // Closed first, so that the action may open the box again.
            Close();
            choice.Action?.Invoke();
        };
        return choice;
    }

    private void SwitchWidgets(bool on)
    {
        foreach (var widget in GetAllInChildren<Widget>().Where(widget => widget is Visual or Button))
            widget.Enabled = on;
    }

    private sealed record Choice(Button Button)
    {
        public Action? Action { get; private set; }

        public void Offer(string caption, Action? action)
        {
            Button.SceneObject.SetActive(true);
            Set(shown: true, caption, action);
        }

        public void Withdraw() => Set(shown: false, "", action: null);

        private void Set(bool shown, string caption, Action? action)
        {
            Action = action;
            Button.Enabled = shown;
            Button.Get<Picture>()?.Enabled = shown;
            Button.Transform.Find("Text")?.Get<Label>()?.Text = caption;
        }
    }
}
