namespace Game.RobotGame;

/// <summary>The base of panels that stand outside the message hub. By itself it answers nothing.</summary>
public class TelkPanel : Component
{
    public virtual void initMessageWithParameters(
        string headingText,
        string contentText,
        Action? tweenInComplete,
        Action? tweenOutComplete,
        Action<bool>? returnAction
    ) { }

    public virtual void okButtonPressed() { }

    public virtual void crossButtonPressed() { }
}

/// <summary>Holds the texts and the two places of a panel that addresses the player.</summary>
public sealed class TelkUserCommPanel : TelkPanel
{
    public Label? heading;
    public Label? content;
    public UiRect? myRect;
    public Vector3 outSidePosition;
    public Vector3 insidePosition;
}
