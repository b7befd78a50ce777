/*
 * Keeps the heading and content of a message as templates and writes them to the labels with a
 * live value put in, once when the message is shown and again on every frame while a value
 * function is set. A message may also start a routine that hides the panel after a delay. The next
 * message, or a withdrawal, stops that routine.
 */
namespace Game.RobotGame;

/// <summary>A message panel whose texts can carry a live value, and which can hide itself.</summary>
public sealed class TELKUIPanel : TELKUIMessage
{
    public const int Untimed = -1;
    private const string ValueMark = "%=";

    private string? headingStringCopy = "";
    private string? contentStringCopy = "";
    private Routine? turningOff;

    public override void initMessageWithParameters(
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
        (replaceVarFunc, headingStringCopy, contentStringCopy) = (getVarValue, headingStr, contentStr);
        base.initMessageWithParameters(
            getVarValue,
            priority,
            headingStr,
            contentStr,
            autoTurnOffTime,
            animType,
            tweenInComplete,
            tweenOutComplete,
            returnAction
        );
        FillTexts();
        // A delay left over from the message before would hide this one too early: if a 10-second
        // message is replaced after 8 seconds, the new one would go 2 seconds later.
        StopRoutine(turningOff);
        if (autoTurnOffTime != Untimed)
            turningOff = StartRoutine(turnOffWithTime(autoTurnOffTime));
    }

    public override void withdrawPanel()
    {
        StopRoutine(turningOff);
        base.withdrawPanel();
    }

    protected override void OnFrame()
    {
        if (replaceVarFunc is not null)
            FillTexts();
    }

    /// <summary>
    /// A null template leaves the label's text as it was. With the value "7", "Wave %=" becomes
    /// "Wave 7".
    /// </summary>
    private static void Fill(Label? text, string? template, string value)
    {
        if (template is not null)
            text.Alive?.Text = template.Replace(ValueMark, value);
    }

    private void FillTexts()
    {
        var value = replaceVarFunc?.Invoke() ?? "";
        Fill(headingText, headingStringCopy, value);
        Fill(contentText, contentStringCopy, value);
    }

    private IEnumerator turnOffWithTime(float delay)
    {
        yield return Wait.Seconds(delay);
        hidePanel(null);
    }
}
