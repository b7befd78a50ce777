/*
 * Keeps a table of item ids and discount percents that the rest of the shop reads through GetSale.
 * Init reads the date of the last draw, and UpdateSales then either draws a new set or loads the
 * stored one. The table is static and empty until then, so earlier queries find no sale.
 */
namespace Game.Ui;

/// <summary>Puts a few items on sale each day, and remembers them until the next.</summary>
public sealed class SalesManager : Component
{
    private const string lastSalesUpdateKey = "SalesUpdateTime";
    private const string currentSalesKey = "CurrentSales";

    private static readonly int[] BadgePercents = [10, 20, 30];

    private static SalesManager? instance;
    private static Dictionary<int, int> currentSales = [];

    public bool DebugLog;

    /// <summary>The badges for 10, 20 and 30 percent.</summary>
    public Sprite[] SalesSprites = [];
    public int SalesCount = 2;
    /// <summary>
    /// The percents a draw picks from. One that is not among BadgePercents still lowers the price
    /// but has no badge.
    /// </summary>
    public int[] SalesValues = [10, 20, 30];

    private long lastSalesUpdateTime;
    private bool inited;

    /// <summary>
    /// Searches the stage again when the remembered component is gone.
    /// </summary>
    public static SalesManager Instance => instance = instance.Alive ?? Stage.Find<SalesManager>()!;

    /// <summary>The discount in percent.</summary>
    public static float GetSale(int itemID) => currentSales.GetValueOrDefault(itemID);

    public int GetSale(int itemID, out Sprite? sprite)
    {
        var percent = currentSales.GetValueOrDefault(itemID);
        // 20 is at index 1 and gets the second sprite. An unlisted percent, such as the 0 of an
        // item not on sale, gives index -1 and so a null sprite.
        sprite = SalesSprites.ElementAtOrDefault(Array.IndexOf(BadgePercents, percent));
        return percent;
    }

    public void Init()
    {
        if (inited)
            return;

        lastSalesUpdateTime = BaseProfile.ResolveValue(lastSalesUpdateKey, 0L);
        UpdateSales();
        inited = true;
    }

    public void UpdateSales()
    {
        if (TimeManager.AnotherDay(lastSalesUpdateTime))
            DrawSales();
        else
            currentSales = BaseProfile.ResolveValue(currentSalesKey, new Dictionary<int, int>());

        if (!DebugLog)
            return;

        foreach (var (id, percent) in currentSales)
            Log.Info($"{percent} sale for item {ItemsManager.Instance.GetItem(id)?.ShopVariables.Name}");
    }

    private static bool Qualifies(GameItem item) =>
        item.ShopVariables is { isDivision: false, HideInShop: false, price: not 0 }
        && !ShopManager.Instance.BoughtAlredy(item);

    /// <summary>The catalogue's first item is never drawn.</summary>
    private void DrawSales()
    {
        // Qualifies asks ShopManager what is already bought, so the shop must be ready before a
        // draw.
        var candidates = ItemsManager.Instance.Items.Values.Skip(1).Where(Qualifies).ToList();
        currentSales = [];
        // A drawn item leaves the candidates, so it cannot come up twice; with too few candidates
        // the day simply has fewer sales.
        while (currentSales.Count < SalesCount && candidates.Count > 0)
            currentSales[candidates.RemoveRandom().ID] = Chance.Pick(SalesValues);

        // Stored together with the date, since later starts on the same day load this table
        // instead of drawing again.
        BaseProfile.StoreValue(currentSales, currentSalesKey);
        lastSalesUpdateTime = TimeManager.Today;
        BaseProfile.StoreValue(lastSalesUpdateTime, lastSalesUpdateKey);
    }
}
