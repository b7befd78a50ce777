/*
 * A death below the target only adds to the counter; one that finds the target reached completes
 * the achievement.
 */
namespace Game.Quests;

/// <summary>Die once more after twenty deaths.</summary>
public sealed class DieAchievment : Achievement
{
    protected override int Target => 20;

    public override void PlayerDeadEvent(SuicideAchievment.DethType i = SuicideAchievment.DethType.None)
    {
        if (HasReachedTarget)
            AchievComplite();
        else
            achiveParams.achiveCounter++;
    }
}
