namespace Game.RobotGame;

/// <summary>Locks the mode list's mission entry, unless it leads to the open-world game.</summary>
public sealed class MyMissionMode : Component
{
    [Required]
    public Button BtnLock = null!;

    [Required]
    public SceneObject ObjUnLockPanel = null!;

    [Required]
    public SceneObject ObjTip = null!;

    public void onClickBtn() => ObjUnLockPanel.SetActive(true);

    protected override void OnStart() => BtnLock.Clicked += onClickBtn;

    protected override void OnEnable()
    {
        var leadsOut = SDKManager.Instance.IsHiddenVideoFlag();
        BtnLock.SceneObject.SetActive(!leadsOut);
        ObjTip.SetActive(leadsOut);
    }
}
