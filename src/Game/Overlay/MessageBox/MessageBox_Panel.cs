/*
 * Shows one message at a time in a layout chosen by MessageBoxType, and reports the answer through
 * callbacks. Show opens the widgets, moves the panel to the centre, clears the previous layout and
 * then offers the buttons that the new one needs. A tap goes through Answer, which closes the box
 * and runs the action stored for that button. Closing disables the widgets and moves the panel to
 * closepos, while its object stays active. Callers reach the panel through Share and must allow
 * for null.
 */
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

    public Button Left_Button { get; private set; } = null!;
    public Button Right_Button { get; private set; } = null!;
    public Button Middle_Button { get; private set; } = null!;
    public Label? Left_Label { get; private set; }
    public Label? Right_Label { get; private set; }
    public Label? Middle_Label { get; private set; }

    /// <summary>A tap anywhere on the page.</summary>
    public Button Whole_Button { get; private set; } = null!;
    public Label MessageBox_Message { get; private set; } = null!;
    public Picture MessageBox_MiddleImage { get; private set; } = null!;

    /// <summary>Each runs after its button has closed the box, so it may open the box again.</summary>
    public Action? RightButton_Action { get; private set; }
    public Action? LeftButton_Action { get; private set; }
    public Action? Middle_Button_Action { get; private set; }
    public Action? WholeButton_Action { get; private set; }

    public MessageBoxType currentMessageType { get; private set; }

    /// <summary>
    /// Keeps the cached panel while it lives, and otherwise searches the stage again. The result is
    /// null when the stage has no panel.
    /// </summary>
    public static MessageBox_Panel? Share => share = share.Alive ?? Stage.Find<MessageBox_Panel>();

    public static void Reset_Share() => share = null;

    /// <summary>
    /// For None, ImageOnClick and OK only yes is used. OKCancel runs yes on the right and no on the
    /// left. Loading uses neither, and image matters only to ImageOnClick.
    /// </summary>
    public void Show(MessageBoxType type, string text, Action? yes = null, Action? no = null, Sprite? image = null)
    {
        Debuger.Log("===显示信息：" + text);
        currentMessageType = type;
        // Open enables every visual and button, so it has to come before Init_MessageBox, which
        // disables them again for the new layout. In the other order all the buttons would show.
        Open();
        translate_to_center();
        Init_MessageBox();
        // Set after Init_MessageBox, which blanks the message. A number outside the enum gets an
        // empty text and matches no case below, so it is offered no button.
        MessageBox_Message.Text = Enum.IsDefined(type) ? text : "";

        switch (type)
        {
            case MessageBoxType.None or MessageBoxType.ImageOnClick:
                WholeButton_Action = Offer(Whole_Button, label: null, "", yes);
                // The sprite is assigned for None as well, but the picture is only enabled for
                // ImageOnClick with an image present, so no blank picture appears.
                MessageBox_MiddleImage.Enabled = type == MessageBoxType.ImageOnClick && image != null;
                MessageBox_MiddleImage.Sprite = image;
                break;
            case MessageBoxType.OK:
                Middle_Button_Action = Offer(Middle_Button, Middle_Label, "确定", yes);
                break;
            case MessageBoxType.OKCancel:
                RightButton_Action = Offer(Right_Button, Right_Label, "好的", yes);
                LeftButton_Action = Offer(Left_Button, Left_Label, "取消", no);
                break;
            case MessageBoxType.ThreeButton:
                // The left button gets no action and so merely closes the box. The middle one runs
                // no, and the right one runs yes.
                LeftButton_Action = Offer(Left_Button, Left_Label, "左边", null);
                Middle_Button_Action = Offer(Middle_Button, Middle_Label, "中间", no);
                RightButton_Action = Offer(Right_Button, Right_Label, "右边", yes);
                break;
            case MessageBoxType.Loading:
                Debuger.Log("LoadingMessageBox_AfterShowAction");
                // After one second the panel is moved away without Close, so its widgets stay
                // enabled and no action runs. A new Show within that second cancels the move
                // through Init_MessageBox.
                CallLater(translate_to_left, LoadingSeconds);
                break;
        }
    }

    public void ShowNone(string text)
    {
        // Passes no action, so a tap on the page only closes the box.
        Show(MessageBoxType.None, text);
        Debuger.Log("显示信息" + text);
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
        Withdraw(Left_Button, Left_Label);
        Withdraw(Middle_Button, Middle_Label);
        Withdraw(Right_Button, Right_Label);
        Withdraw(Whole_Button, label: null);
        // The page-wide button is the only one whose object is also deactivated. Offer activates
        // it again for None and ImageOnClick.
        Whole_Button.SceneObject.SetActive(false);
        MessageBox_MiddleImage.Enabled = false;
        MessageBox_Message.Text = "";
        (RightButton_Action, LeftButton_Action, Middle_Button_Action, WholeButton_Action) = (null, null, null, null);
    }

    /// <summary>Ends the layout as its default button would.</summary>
    public void EndShow()
    {
        Debuger.Log("====结束显示====");
        // OKCancel and ThreeButton end on the left button, so OKCancel ends as a cancel. None and
        // Loading have no default here, and the call only logs.
        var button = currentMessageType switch
        {
            MessageBoxType.OK => Middle_Button,
            MessageBoxType.OKCancel or MessageBoxType.ThreeButton => Left_Button,
            MessageBoxType.ImageOnClick => Whole_Button,
            _ => null,
        };
        button?.Click();
    }

    public void translate_to_left() => Transform.LocalPosition = new(closepos, 0f);

    public void translate_to_center() => Transform.LocalPosition = Vector3.Zero;

    protected override void OnCreate()
    {
        (Left_Button, Left_Label) = Find("BackGround/Left_Button");
        (Middle_Button, Middle_Label) = Find("BackGround/Middle_Button");
        (Right_Button, Right_Label) = Find("BackGround/Right_Button");
        Whole_Button = Transform.Find("WholePageButton")!.Require<Button>();
        MessageBox_Message = Transform.Find("BackGround/MessageBox_Message")!.Require<Label>();
        MessageBox_MiddleImage = Transform.Find("BackGround/MessageBox_Image")!.Require<Picture>();
        // Each handler reads its action property at the moment of the tap, so this one
        // subscription serves every later Show.
        Left_Button.Clicked += () => Answer("LeftButton_OnClick", LeftButton_Action);
        Middle_Button.Clicked += () => Answer("MiddleButton_OnClick", Middle_Button_Action);
        Right_Button.Clicked += () => Answer("RightButton_OnClick", RightButton_Action);
        Whole_Button.Clicked += () => Answer("WholeButton_OnClick", WholeButton_Action);
        // A living panel that is already shared keeps its place, and a further one does not take
        // over.
        share = share.Alive ?? this;
        Close();
    }

    private (Button, Label?) Find(string path)
    {
        // The button must exist at the path, while its Text child may be missing. The label is
        // then null, and Set skips it.
        var button = Transform.Find(path)!.Require<Button>();
        return (button, button.Transform.Find("Text")?.Get<Label>());
    }

    private void Answer(string logLine, Action? action)
    {
        Debuger.Log(logLine);
        // Closed first, so that the action may open the box again.
        Close();
        action?.Invoke();
    }

    /// <summary>
    /// Returns the action unchanged, so that Show can enable a button and store its callback in one
    /// statement. A null action leaves a button that only closes the box.
    /// </summary>
    private static Action? Offer(Button button, Label? label, string caption, Action? action)
    {
        button.SceneObject.SetActive(true);
        Set(button, label, shown: true, caption);
        return action;
    }

    private static void Withdraw(Button button, Label? label) => Set(button, label, shown: false, "");

    private static void Set(Button button, Label? label, bool shown, string caption)
    {
        // The button and its picture are switched separately, since disabling the button alone
        // would leave the picture enabled.
        button.Enabled = shown;
        button.Get<Picture>()?.Enabled = shown;
        label?.Text = caption;
    }

    private void SwitchWidgets(bool on)
    {
        // Widgets that are neither a Visual nor a Button keep their state.
        foreach (var widget in GetAllInChildren<Widget>().Where(widget => widget is Visual or Button))
            widget.Enabled = on;
    }
}
