/*
 * Builds the shop's screen from the catalogue: each visible division becomes a tab with its own
 * container, and the visible items beneath it become entries there. Generate clears the old screen
 * first, so it can be run again. Entries are also added to the shop's ListShopItems, which must
 * stay in step with the scene.
 */
namespace Game.Ui;

/// <summary>Makes the shop's tabs and entries from its blank templates. It also works on a scene under construction.</summary>
public sealed class ShopScreenGenerator(ShopManager shop)
{
    private const string EntriesPath = "Viewport/Content";

    public void Generate(IEnumerable<GameItem> catalogue)
    {
        ClearCategories();
        ClearElements();
        foreach (var header in catalogue.Where(item => item.ShopVariables is { isDivision: true, HideInShop: false }))
        {
            var category = CreateShopCategory(header);
            // Inactive items are included, so HideInShop alone decides what is left out. The
            // isDivision test keeps headers from becoming entries.
            foreach (var item in header.GetAllInChildren<GameItem>(includeInactive: true))
            {
                if (item.ShopVariables is { isDivision: false, HideInShop: false })
                    CreateShopItem(item, category.Container);
            }
        }
        Debuger.Log("Shop UI is generated");
    }

    public void ClearCategories() => shop.Links.Categories.Transform.DestroyChildrens();

    public void ClearElements()
    {
        shop.Links.Elements.Transform.DestroyChildrens();
        // The list would otherwise go on holding entries that have just been destroyed.
        shop.ListShopItems.Clear();
    }

    public ShopCategory CreateShopCategory(GameItem header)
    {
        var category = Copy(shop.BlankCategory, shop.Links.Categories.Transform, header).Require<ShopCategory>();
        category.GameItem = header;
        // Has to be set before SetUP, which hides the container.
        category.Container = Copy(shop.BlankContainer, shop.Links.Elements.Transform, header);

        var area = shop.Links.Elements.Require<UiRect>();
        var rect = category.Container.Require<UiRect>();
        // The copy is given the place, size and rotation of the shared area, so all tabs'
        // containers cover the same spot.
        rect.AnchoredPosition = area.AnchoredPosition;
        rect.Size = area.Size;
        rect.Transform.Rotation = area.Transform.Rotation;
        category.SetUP();
        return category;
    }

    public ShopItem CreateShopItem(GameItem item, SceneObject container)
    {
        // The blank container must have a child at EntriesPath, or there is no parent for the
        // entry.
        var entry = Copy(shop.BlankElement, container.Transform.Find(EntriesPath)!, item).Require<ShopItem>();
        entry.GameItem = item;
        entry.Id = item.ID;
        entry.SetUP();
        shop.ListShopItems.Add(entry);
        return entry;
    }

    private static SceneObject Copy(SceneObject? blank, Transform parent, GameItem namesake)
    {
        var copy = Template.Copy(
            blank ?? throw new InvalidOperationException("The shop lacks a blank template."),
            parent
        );
        // The copy takes the name of the catalogue object it stands for.
        copy.Name = namesake.SceneObject.Name;
        return copy;
    }
}
