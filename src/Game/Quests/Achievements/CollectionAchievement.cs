/*
 * Copies one collection's total and count into achiveParams when the manager initialises, then
 * adds one for each matching item, and completes when PickUpCollectionEvent brings the
 * collection's name.
 */
namespace Game.Quests;

/// <summary>Find every item of one collection.</summary>
public abstract class CollectionAchievement(CollectionPickUpsManager.CollectionTypes type) : Achievement
{
    public CollectionPickUpsManager.CollectionTypes collectionType = type;

    public override void Init()
    {
        base.Init();
        // Without a manager there is nothing to subscribe to, so the counts stay as they are.
        if (CollectionPickUpsManager.Instance is not { } collections)
            return;

        collections.OnManagerInitAction += () => ReadCounts(collections);
        collections.OnElementTakenEvent += OnElementTaken;
    }

    public override void PickUpCollectionEvent(string collectionName)
    {
        // The name must match the enum member's exact spelling, such as "Rope".
        if (collectionName == collectionType.ToString())
            AchievComplite();
    }

    private void ReadCounts(CollectionPickUpsManager collections)
    {
        achiveParams.achiveTarget = collections.totalAmmount[collectionType];
        achiveParams.achiveCounter = collections.countAmmount[collectionType];
    }

    private void OnElementTaken(CollectionPickUpsManager.CollectionTypes taken)
    {
        if (taken == collectionType)
            achiveParams.achiveCounter++;
    }
}
