/*
 * Hands its list of wanted kinds of death, with the kind of each death, to TickOff, and saves the
 * list under its own key beside the base progress.
 */
namespace Game.Quests;

/// <summary>Die once in each of the listed ways.</summary>
public sealed class SuicideAchievment : Achievement
{
    public List<DethType> deathYouNeed = [];

    /// <summary>What the player died of.</summary>
    public enum DethType
    {
        None,
        Drowing,
        Falling,
        Explosion,
        CarAccident,
        Shooting,
    }

    /// <summary>
    /// Follows the list's current length, so it changes whenever LoadAchiev replaces the list.
    /// </summary>
    protected override int Target => deathYouNeed.Count;
    private string ListKey => achievementName + "deathYouNeed";

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        BaseProfile.StoreArray(deathYouNeed.ToArray(), ListKey);
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        // A missing array leaves the list as it was and is only logged.
        if (BaseProfile.ResolveArray<DethType>(ListKey) is { } stored)
            deathYouNeed = [.. stored];
        else
            Debuger.Log("Oops, No dethYouNeed");
    }

    public override void PlayerDeadEvent(DethType i = DethType.None)
    {
        Debuger.Log($"deth = {i}");
        TickOff(deathYouNeed, i);
    }
}
