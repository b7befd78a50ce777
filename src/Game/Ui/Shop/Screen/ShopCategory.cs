namespace Game.Ui;

/// <summary>A tab of the shop.</summary>
public sealed class ShopCategory : ShopElement
{
    /// <summary>Holds the tab's entries. Unset only in a blank template.</summary>
    public SceneObject Container = null!;

    public override void OnClick() => ShopManager.Instance.ChangeCategory(this);

    public override void SetUP()
    {
        base.SetUP();
        Container.SetActive(false);
    }
}
