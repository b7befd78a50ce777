/*
 * Holds the career levels with their lock and completion flags, next to the player's current
 * choice of mode, level, robot and car. LoadData and SaveData copy the flags from and to
 * preferences, under a prefix followed by the level's index. ClearData and the unlocking methods
 * change the list in memory, so SaveData has to follow if the change is to last.
 */
namespace Game.RobotGame;

using Game.Overlay.Robot;

public enum SelectedModeType
{
    CAREER,
    SURVIVAL,
    MISSION,
}

/// <summary>One career level.</summary>
public sealed class LevelBasicInfo
{
    public int levelID;
    public bool locked;
    public bool complete;
}

/// <summary>The career's levels with their locks, and what the player has chosen to play.</summary>
public sealed class LevelDetails
{
    /// <summary>Followed by the level's index. A stored 1 means open, despite the name.</summary>
    private const string levelLockedPref = "Locked";
    private const string levelCompletePref = "Complete";

    /// <summary>Counted from 1. Opening one of these earns an achievement.</summary>
    private static readonly int[] Milestones = [5, 10, 15, 20, 30, 40, 50];

    public SelectedModeType selectedModeType;

    /// <summary>Counted from 0.</summary>
    public int selectedLevelNumer;
    public int scoreToCollect = 1500;
    public int selectedRobotIndex;
    public int selectedCarIndex;
    public List<LevelBasicInfo> levels = [];

    /// <summary>
    /// Gives null for an index below zero or past the end, which is how UnlockNextLevel notices the
    /// last level.
    /// </summary>
    public LevelBasicInfo? GetLevelInfo(int index) => levels.ElementAtOrDefault(index);

    /// <summary>
    /// Counts the unbroken run from the start: open, open, locked, open gives 2.
    /// </summary>
    public int GetTotalUnlockedLevels() => levels.TakeWhile(level => !level.locked).Count();

    public void LoadData()
    {
        foreach (var (index, level) in levels.Index())
        {
            // The first level has no stored lock, here or in SaveData, and keeps the value it
            // already has.
            if (index > 0)
                level.locked = Preferences.GetInt(levelLockedPref + index) == 0;
            level.complete = Preferences.GetInt(levelCompletePref + index) != 0;
        }
    }

    public void SaveData()
    {
        foreach (var (index, level) in levels.Index())
        {
            if (index > 0)
                Preferences.SetInt(levelLockedPref + index, level.locked ? 0 : 1);
            Preferences.SetInt(levelCompletePref + index, level.complete ? 1 : 0);
        }
        Preferences.Save();
    }

    public void ClearData()
    {
        foreach (var (index, level) in levels.Index())
            (level.locked, level.complete) = (index > 0, false);
    }

    public void UnlockAllLevels() => levels.ForEach(level => level.locked = false);

    public void UnlockNextLevel()
    {
        if (GetLevelInfo(selectedLevelNumer + 1) is not { } next)
            return;

        // The next level's index is one more than the selected one, and its number counted from 1
        // is two more. With index 3 selected, index 4 opens as number 5, which is a milestone.
        var number = selectedLevelNumer + 2;
        Debuger.Log("解锁关卡：" + number);
        next.locked = false;
        MirelTool.UnLocksurvivalMode();
        if (Milestones.Contains(number))
            MirelTool.SetUnLockLevel(number);
    }
}
