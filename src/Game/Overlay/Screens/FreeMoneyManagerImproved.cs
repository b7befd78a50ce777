namespace Game.Overlay;

/// <summary>Hides or greys out its button after a press, until the next full second.</summary>
public sealed class FreeMoneyManagerImproved : FreeMoneyManager
{
    public bool HideOnDeactivate;

    private Button? button;

    public override void ButtonClick()
    {
        base.ButtonClick();
        Offer(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        button = MoneyButton.GetInChildren<Button>(includeInactive: true);
    }

    protected override void SlowUpdate() => Offer(true);

    private void Offer(bool offered)
    {
        if (HideOnDeactivate)
            MoneyButton.SetActive(offered);
        else
            button.Alive?.Interactable = offered;
    }
}
