/*
 * Stores the reported level as the counter instead of adding to it, and completes on a level event
 * that finds the target reached.
 */
namespace Game.Quests;

/// <summary>Gain a level beyond the twentieth.</summary>
public sealed class GetLevellAchievement : Achievement
{
    protected override int Target => 20;

    public override void GetLevelEvent(int level)
    {
        if (HasReachedTarget)
            AchievComplite();
        else
            achiveParams.achiveCounter = level;
    }
}
