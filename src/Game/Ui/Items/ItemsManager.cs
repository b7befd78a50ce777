/*
 * Builds a dictionary of the items in the hierarchy and looks them up by id. Init assembles it
 * once; AssembleGameitems does the work, passing each item to AddItem and then calling the item's
 * own Init. Instance falls back to a search of the scene when the cached object is gone, whereas
 * HasInstance only looks at the cache.
 */
using System.Runtime.CompilerServices;

namespace Game.Ui;

/// <summary>The catalogue: every item on or below this object, by id.</summary>
[Order(-900)]
public sealed class ItemsManager : Component
{
    private const string IconSuffix = "PreviewImg";

    private static ItemsManager? instance;

    public bool ShowDebug;

    /// <summary>The icons that <see cref="FixLinks"/> hands out.</summary>
    public Sprite[] ssss = [];

    private bool inited;

    public static ItemsManager Instance => instance = instance.Alive ?? Stage.Find<ItemsManager>()!;
    public static bool HasInstance => instance != null;

    /// <summary>In hierarchy order.</summary>
    public Dictionary<int, GameItem> Items { get; private set; } = [];

    public void Init()
    {
        if (inited)
            return;

        inited = true;
        AssembleGameitems();
    }

    public GameItem? GetItem(int id)
    {
        if (ShowDebug)
        {
            foreach (var (key, item) in Items)
                Log.Info($"{key} {item.SceneObject.Name} {item == null}");
        }
        return Items.GetValueOrDefault(id);
    }

    /// <summary>
    /// Starts a new dictionary, so a reference to the earlier one goes stale. Each id is settled by
    /// AddItem before the item's Init runs.
    /// </summary>
    public void AssembleGameitems()
    {
        Items = [];
        foreach (var item in GetAllInChildren<GameItem>(includeInactive: true))
        {
            AddItem(item);
            item.Init();
        }
    }

    /// <summary>An item whose id is taken gets another, good for this run only.</summary>
    public bool AddItem(GameItem item)
    {
        if (Items.ContainsKey(item.ID))
        {
            if (ShowDebug)
                Log.Warning(
                    item.ShopVariables.Name + " - an item with this ID already exists. I'm trying to get an ID."
                );
            // Hash codes are not guaranteed to be unique, so the replacement id may be taken as
            // well; TryAdd below then refuses the item.
            item.ID = RuntimeHelpers.GetHashCode(item.SceneObject);
        }

        if (!Items.TryAdd(item.ID, item))
        {
            Log.Error(item.ShopVariables.Name + " не добавлен. Предмет с таким ID уже сеществует.");
            return false;
        }

        if (ShowDebug)
            Log.Info($"{item.ID} Added item name : {item.SceneObject.Name}");
        return true;
    }

    /// <summary>Gives each item the icon that is named after its object.</summary>
    public void FixLinks()
    {
        // A sprite called AxePreviewImg goes to every item whose object is called Axe. A name
        // without items yields an empty group, and if two sprites match, the later one stays.
        var items = GetAllInChildren<GameItem>(includeInactive: true).ToLookup(item => item.SceneObject.Name);
        foreach (var sprite in ssss)
        {
            foreach (var item in items[sprite.Name.Replace(IconSuffix, "")])
                item.ShopVariables.ItemIcon = sprite;
        }
    }

    protected override void OnCreate() => instance = this;
}
