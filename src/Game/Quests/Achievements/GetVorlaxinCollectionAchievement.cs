namespace Game.Quests;

/// <summary>Complete the second collection.</summary>
public sealed class GetVorlaxinCollectionAchievement()
    : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Rope);
