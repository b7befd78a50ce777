namespace Game.RobotGame;

/// <summary>The robot's read-outs. A mission hides the sign that points out the car.</summary>
public sealed class RobotHud : CharacterHud
{
    [Required]
    public SceneObject ObjCarSign = null!;

    protected override void OnStart()
    {
        if (GlobalGameManager.Instance.GetCurrentMode() == SelectedModeType.MISSION)
            ObjCarSign.SetActive(false);
    }
}
