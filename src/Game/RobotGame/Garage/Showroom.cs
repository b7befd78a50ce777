namespace Game.RobotGame;

/// <summary>A panel in which the player browses, buys and chooses the catalogue's cars or robots.</summary>
public abstract class Showroom : Component
{
    /// <summary>The video button that stands for the model on show; the others give gifts.</summary>
    protected const int ModelVideoButton = 2;

    [Required]
    public SceneObject lockedImage = null!;

    [Required]
    public SceneObject selectButton = null!;

    [Required]
    public SceneObject buyButton = null!;

    [Required]
    public Label carPrice = null!;
    public SceneObject[] allVideoAdButton = [];

    public int currentBikeIndex { get; private set; }
    public GarageModelController currentBikeModel { get; private set; } = null!;

    protected static MainMenuUIHandler Menu => MainMenuUIHandler.instance;
    protected static PermenentUIPanelHandler Kept => PermenentUIPanelHandler.Instance;

    protected abstract int ModelCount { get; }
    protected abstract string ChosenKey { get; }

    public abstract void panelEnabled();

    public abstract void buyButtonPressed();

    public abstract void selectButtonPressed();

    public abstract void nextButtonPressed();

    /// <summary>Stops at both ends.</summary>
    public void navigationButotnClicked(int step)
    {
        currentBikeIndex = Math.Clamp(currentBikeIndex + step, 0, ModelCount - 1);
        currentBikeModel = Exhibit(currentBikeIndex);
        setApproproateButton();
    }

    public void setApproproateButton()
    {
        var owned = currentBikeModel.getIfBought();
        selectButton.SetActive(owned);
        buyButton.SetActive(!owned);
        lockedImage.SetActive(!owned);
        carPrice.Text =
            !owned ? currentBikeModel.getPrice() + "\n BUY"
            : ChosenKey == $"{currentBikeIndex}" ? "SELECTED"
            : "OWNED";
    }

    public virtual void videoAdButtonPressed(int index)
    {
        if (index == ModelVideoButton)
            return;

        allVideoAdButton[index].SetActive(false);
        GarageState.OfferGift(random: true);
    }

    /// <summary>Puts a model on the plate and its ratings on the dials.</summary>
    protected abstract GarageModelController Exhibit(int index);

    protected void Open(int index, SoundClip? sound, SceneObject hint)
    {
        GarageState.ShowAll(allVideoAdButton);
        SoundManager.Instance.EffectsSounds(sound);
        Kept.hud.showHudPanel(shouldShowBackButton: false);
        Menu.bottomButtonBar.SetActive(false);
        hint.SetActive(false);
        currentBikeIndex = index;
        navigationButotnClicked(0);
    }

    /// <summary>Buys the model on show, if the money is enough.</summary>
    protected bool TryBuy()
    {
        if (GarageState.Money < currentBikeModel.getPrice())
            return false;

        currentBikeModel.Buy();
        GarageState.Saved.addToCoins(-currentBikeModel.getPrice());
        navigationButotnClicked(0);
        return true;
    }
}
