namespace Game.Quests;

/// <summary>The profile keys that belong to quests.</summary>
public enum QwestProfileList
{
    QwestStatus,
    QwestArrow,
}

/// <summary>What the profile remembers of quests.</summary>
public static class QwestProfile
{
    /// <summary>A quest is solved when its name is present.</summary>
    public static Dictionary<string, bool> QwestStatus
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestStatus), new Dictionary<string, bool>());
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestStatus));
    }

    /// <summary>Whether the marked quest's target gets an on-screen mark.</summary>
    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestArrow));
    }
}
