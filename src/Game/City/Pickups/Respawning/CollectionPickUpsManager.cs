/*
 * Keeps one found flag for each respawn point under the container and derives the totals and
 * counts of each type from them. On creation it loads the flags, hands them to the points and
 * builds the rewards. A point reports what it has placed through OnPickupCreate, and
 * ElementWasTaken uses that to trace a taken object back to its point, set the flag, log the
 * progress and run the rewards that are due. A find changes only the flags in memory;
 * SaveCollections writes them to the profile.
 */
namespace Game.City;

/// <summary>Turns the respawn points under one container into collectibles that are found once and saved.</summary>
// After the quest manager, whose achievements wait for the totals.
[Order(-40)]
public sealed class CollectionPickUpsManager : Component
{
    private const string SaveKey = "Collections";

    /// <summary>Forgets every find on waking.</summary>
    public bool restart;

    [Required]
    public Transform collectionsContainer = null!;
    public Action? OnManagerInitAction;

    private static CollectionPickUpsManager? instance;
    private readonly Dictionary<SceneObject, ObjectRespawner> pickUpRespawnerDict = [];
    private readonly Dictionary<ObjectRespawner, SceneObject> respawnerPickUpDict = [];
    private ObjectRespawner[] collectionRespauners = [];
    private bool[]? collectinBools;

    public delegate void OnElementTaken(CollectionTypes type);

    public delegate void RewardAction();

    public event OnElementTaken? OnElementTakenEvent;

    public enum CollectionTypes
    {
        Biceps,
        Rope,
        Hook,
    }

    public static CollectionPickUpsManager? Instance =>
        instance = instance.Alive ?? Stage.Find<CollectionPickUpsManager>();

    public bool initialized { get; private set; }
    public Dictionary<CollectionTypes, int> totalAmmount { get; } = [];
    public Dictionary<CollectionTypes, int> countAmmount { get; } = [];
    public List<Reward> RewardList { get; } = [];

    public void OnPickupCreate(ObjectRespawner respawner, SceneObject? placed)
    {
        if (placed == null)
            return;

        pickUpRespawnerDict[placed] = respawner;
        respawnerPickUpDict[respawner] = placed;

        // The pooled copy may next serve a point that is no part of a collection.
        PoolManager.Instance.AddBeforeReturnEvent(placed, _ =>
        {
            pickUpRespawnerDict.Remove(placed);
            respawnerPickUpDict.Remove(respawner);
        });
    }

    public void ElementWasTaken(SceneObject element)
    {
        // Objects that no point has reported are ignored, such as a dropped weapon, whose pickup
        // calls this too.
        if (collectinBools is null || !pickUpRespawnerDict.TryGetValue(element, out var point))
            return;
        var index = Array.IndexOf(collectionRespauners, point);
        // A collectible point outside the container reports its object as well, but has no flag
        // here.
        if (index < 0)
            return;

        collectinBools[index] = true;
        // Brings the counts read below up to date and marks the point as taken, so that it places
        // nothing more.
        RefreshAmmount();
        // A point whose template is no CollectionPickup has a flag but no type, and so enters no
        // total.
        if (TypeAt(point) is not { } type)
            return;

        var found = countAmmount[type];
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.Collect,
            $"You have collected {found} / {totalAmmount[type]} of {type}"
        );
        OnElementTakenEvent?.Invoke(type);
        // A reward runs on the find that reaches its count exactly: with a count of 5, on the
        // fifth and not on the fourth or sixth.
        foreach (var reward in RewardList.Where(reward => reward.collectionType == type && reward.count == found))
            reward.Action();
    }

    public void RefreshAmmount()
    {
        var foundPoints = collectionRespauners.Where((_, index) => collectinBools?[index] == true).ToList();
        foundPoints.ForEach(point => point.SetIsTaken(true));
        foreach (var type in Enum.GetValues<CollectionTypes>())
        {
            // Each type gets an entry, even at 0, so that the indexing in ElementWasTaken and
            // OnCreate finds its key.
            totalAmmount[type] = collectionRespauners.Count(point => TypeAt(point) == type);
            countAmmount[type] = foundPoints.Count(point => TypeAt(point) == type);
        }
    }

    /// <summary>A save made for another number of points is started afresh.</summary>
    public void LoadCollections()
    {
        collectinBools = BaseProfile.ResolveArray<bool>(SaveKey);
        // A null array fails this comparison too, even when there are no points, so the flags
        // exist once this method returns.
        if (collectinBools?.Length == collectionRespauners.Length)
            return;

        ResetCollections();
        collectinBools = new bool[collectionRespauners.Length];
    }

    public void SaveCollections()
    {
        if (collectinBools is not null)
            BaseProfile.StoreArray(collectinBools, SaveKey);
    }

    /// <summary>Clears the save, not the finds of the running game.</summary>
    public void ResetCollections() => BaseProfile.StoreArray(new bool[collectionRespauners.Length], SaveKey);

    protected override void OnCreate()
    {
        instance = this;
        // A point's place in this array is its place in the save. Reordering the points without
        // changing their number moves saved finds to other points.
        collectionRespauners = [.. collectionsContainer.GetAllInChildren<ObjectRespawner>()];
        if (restart)
            ResetCollections();
        LoadCollections();

        foreach (var (point, isFound) in collectionRespauners.Zip(collectinBools!))
        {
            point.SetCollectionRespawner();
            point.SetIsTaken(isFound);
            // A point enabled before this manager woke may already have placed an object that the
            // save lists as found.
            if (isFound && respawnerPickUpDict.TryGetValue(point, out var placedEarly))
                PoolManager.Instance.ReturnToPool(placedEarly);
        }

        // Has to run before the rewards are built, since their counts are the totals.
        RefreshAmmount();
        foreach (var type in Enum.GetValues<CollectionTypes>())
            RewardList.Add(
                new Reward(type, totalAmmount[type], () =>
                    GameEventManager.Instance.Event.PickUpCollectionEvent(type.ToString())
                )
            );

        initialized = true;
        // Whoever subscribes after this gets no call and has to look at initialized instead.
        OnManagerInitAction?.Invoke();
    }

    private static CollectionTypes? TypeAt(ObjectRespawner point) =>
        point.ObjectPrefab.Get<CollectionPickup>()?.CollectionType;

    /// <summary>What happens when so many of a type have been found.</summary>
    public sealed record Reward(CollectionTypes collectionType, int count, RewardAction Action);
}
