namespace Game.Quests;

/// <summary>Complete the third collection.</summary>
public sealed class GetJewelledEggCollectionAchievement()
    : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Hook);
