namespace Game.Ui;

/// <summary>Keeps its object visible while there are upgrade points to spend. It must start active.</summary>
public sealed class LevelUpedButton : Component
{
    public void Activator(int upgradePoints) => SceneObject.SetActive(upgradePoints > 0);

    protected override void OnCreate()
    {
        PlayerInfoManager.Instance.AddOnValueChangedEvent(PlayerInfoType.UpgradePoints, Activator);
        Activator(PlayerInfoManager.UpgradePoints);
    }

    protected override void OnDestroy() =>
        PlayerInfoManager.Instance.Alive?.RemoveOnValueChangedEvent(PlayerInfoType.UpgradePoints, Activator);
}
