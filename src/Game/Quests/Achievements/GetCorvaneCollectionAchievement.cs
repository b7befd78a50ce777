namespace Game.Quests;

/// <summary>Complete the first collection.</summary>
public sealed class GetCorvaneCollectionAchievement()
    : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Biceps);
