namespace Game.RobotGame;

public enum ModeBtnType
{
    CAREER,
    SURVIVAL,
    MISSION,
    NEXT,
    BACK,
    SURVIVALLOCKED,
    BUYSURVIVAL,
    DONTBUY,
}

/// <summary>Tells <see cref="ModeSelection"/> what the button on its object does.</summary>
public sealed class ModeButton : Component
{
    public SceneObject? selectedStateImage;
    public ModeBtnType modeType;
}
