namespace Game.Ui;

/// <summary>Shows one of the player's values, and follows its changes.</summary>
public abstract class PlayerInfoDisplayBase : Component
{
    /// <summary>After the shop, whose catalogue a display may read.</summary>
    protected const int CreationOrder = ShopManager.CreationOrder + 100;

    protected int InfoValue { get; private set; }

    public void OnChangeValue(int newValue)
    {
        InfoValue = newValue;
        Display();
    }

    protected abstract PlayerInfoType GetInfoType();

    protected abstract void Display();

    protected override void OnCreate()
    {
        PlayerInfoManager.Instance.AddOnValueChangedEvent(GetInfoType(), OnChangeValue);
        OnChangeValue(PlayerInfoManager.Instance.GetInfoValue(GetInfoType()));
    }

    protected override void OnDestroy() =>
        PlayerInfoManager.Instance.Alive?.RemoveOnValueChangedEvent(GetInfoType(), OnChangeValue);
}
