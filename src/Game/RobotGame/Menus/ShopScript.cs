namespace Game.RobotGame;

public enum ShopBtnType
{
    CLOSE = 6,
    OPEN = 7,
    NONE = 8,
}

/// <summary>Says what the shop button on its object is for.</summary>
public sealed class ShopButton : Component
{
    public ShopBtnType type = ShopBtnType.NONE;
}

/// <summary>The parts of the main menu's shop.</summary>
public sealed class ShopUI
{
    public List<ShopButton> shopButtons = [];

    [Required]
    public SceneObject shopPanel = null!;
    public TelkSelectorManager? robotSelector;
}

/// <summary>Opens and closes the main menu's shop.</summary>
public sealed class ShopScript : Component
{
    public ShopUI shopUI = new();

    public void ButtonClicked(ShopBtnType type)
    {
        if (type is ShopBtnType.OPEN or ShopBtnType.CLOSE)
            shopUI.shopPanel.SetActive(type == ShopBtnType.OPEN);
    }
}
