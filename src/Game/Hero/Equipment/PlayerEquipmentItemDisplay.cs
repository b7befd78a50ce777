namespace Game.Hero;

/// <summary>The button of a consumable: shows how many are owned, and uses one or else opens the shop.</summary>
public sealed class PlayerEquipmentItemDisplay : Component
{
    [Required]
    public GameItem gameItem = null!;

    [Required]
    public Label amountText = null!;

    [Required]
    public Button shopButton = null!;

    private bool initialized;

    public delegate void AmountChanged(GameItem gameItem, int amount);

    public static event AmountChanged? OnAmountChanged;

    private bool IsBodyArmor => gameItem.ID == Consumables.BodyArmor.ID;

    public static void CallEvent(GameItem gameItem, int amount) => OnAmountChanged?.Invoke(gameItem, amount);

    public void UseEquipmentItem()
    {
        if (Consumables.Owned(gameItem) <= 0)
            OpenShop();
        else if (IsBodyArmor)
            BodyArmorManager.Instance.ResurrectBodyArmor();
        else
            BodyArmorManager.Instance.ResurrectHealth();
    }

    protected override void OnEnable()
    {
        OnAmountChanged += ShowAmount;
        ShowAmount(gameItem, Consumables.Owned(gameItem));

        // Armour bought in the shop is put on when the player comes back to the game.
        if (initialized && IsBodyArmor)
            BodyArmorManager.Instance.ResurrectBodyArmor();
        initialized = true;
    }

    protected override void OnDisable() => OnAmountChanged -= ShowAmount;

    private void OpenShop()
    {
        shopButton.Click();
        if (IsBodyArmor)
            ShopManager.Instance.JumpToCategory<GameItemBodyArmor>(ItemsTypes.HealthKit);
        else
            ShopManager.Instance.JumpToCategory<GameItemHealth>(ItemsTypes.HealthKit);
    }

    private void ShowAmount(GameItem item, int amount)
    {
        if (item.ID == gameItem.ID)
            amountText.Text = amount.ToString();
    }
}
