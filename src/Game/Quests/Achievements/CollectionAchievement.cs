namespace Game.Quests;

/// <summary>Find every item of one collection.</summary>
public abstract class CollectionAchievement(CollectionPickUpsManager.CollectionTypes type) : Achievement
{
    public CollectionPickUpsManager.CollectionTypes collectionType = type;

    public override void Init()
    {
        base.Init();
        CollectionPickUpsManager.Instance.OnManagerInitAction += ReadCounts;
        CollectionPickUpsManager.Instance.OnElementTakenEvent += OnElementTaken;
    }

    public override void PickUpCollectionEvent(string collectionName)
    {
        if (collectionName == collectionType.ToString())
            AchievComplite();
    }

    private void ReadCounts()
    {
        achiveParams.achiveTarget = CollectionPickUpsManager.Instance.totalAmmount[collectionType];
        achiveParams.achiveCounter = CollectionPickUpsManager.Instance.countAmmount[collectionType];
    }

    private void OnElementTaken(CollectionPickUpsManager.CollectionTypes taken)
    {
        if (taken == collectionType)
            achiveParams.achiveCounter++;
    }
}
