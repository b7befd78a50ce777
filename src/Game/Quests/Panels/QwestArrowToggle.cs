namespace Game.Quests;

/// <summary>The settings switch of the on-screen target mark.</summary>
public sealed class QwestArrowToggle : Component
{
    public void Toggle(bool isChecked)
    {
        QwestProfile.QwestArrow = isChecked;
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.RefreshQwestArrow();
    }

    protected override void OnEnable() => Get<Toggle>()?.SetSilently(QwestProfile.QwestArrow);
}
