namespace Game.Ui;

/// <summary>An item's price today. Its three roundings can differ by one.</summary>
public readonly record struct SalePrice(int FullPrice, float PercentOff)
{
    /// <summary>What a purchase takes; halves go to the even neighbour.</summary>
    public int Charged => (int)MathF.Round(Exact);

    /// <summary>What the player must hold.</summary>
    public int Needed => (int)Exact;
    public int Shown => (int)(FullPrice - PercentOff * FullPrice / 100f);

    private float Exact => FullPrice - PercentOff / 100f * FullPrice;

    public static SalePrice Of(GameItem item) => new(item.ShopVariables.price, SalesManager.GetSale(item.ID));
}
