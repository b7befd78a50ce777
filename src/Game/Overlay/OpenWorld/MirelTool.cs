namespace Game.Overlay;

/// <summary>The publisher layer's hold on the open-world game: grants, the lent weapon and the sign-in flags.</summary>
public static class MirelTool
{
    private const string BatonKey = "BatonUnlock";
    private const string RifleKey = "M4A1Unlock";
    private const string FirstGameKey = "FirstGame";

    /// <summary>A lent weapon is equipped.</summary>
    public static bool IsTryWeapon;
    public static int TryWeaponSoltIndex;
    public static WeaponType TryWeaponType;

    /// <summary>Today's sign-in reward may still be claimed.</summary>
    public static bool CanSign;

    /// <summary>The value is also the index of the weapon's slot.</summary>
    public enum WeaponType
    {
        hand,
        coldweapon,
        pistol,
        smallweapon,
        heavyweapon,
    }

    public static int GetMoney() => PlayerInfoManager.Money;

    public static int GetGems() => PlayerInfoManager.Gems;

    public static void AddMoney(int value)
    {
        PlayerInfoManager.AddMoney(value);
        EventManager.Instance.DispatchClientEvent(ClientEventType.RefeshCoin);
    }

    public static void AddGems(int value)
    {
        PlayerInfoManager.AddGem(value);
        EventManager.Instance.DispatchClientEvent(ClientEventType.RefeshCoin);
    }

    public static bool IsBatonUnlock() => SavedFlags.IsSet(BatonKey);

    public static void SetBatonUnlock() => SavedFlags.Set(BatonKey);

    public static bool IsM4A1Unlock() => SavedFlags.IsSet(RifleKey);

    public static void SetM4A1Unlock() => SavedFlags.Set(RifleKey);

    public static bool IsFirstGame() => SavedFlags.IsZero(FirstGameKey);

    public static void SetFirstGame() => SavedFlags.Set(FirstGameKey);

    /// <summary>The kind of a firearm of the catalogue. Every other id, melee weapons included, gives the hand.</summary>
    public static WeaponType GetWeaponTypeById(int id) =>
        id switch
        {
            >= 8 and <= 12 => WeaponType.pistol,
            >= 13 and <= 19 => WeaponType.smallweapon,
            >= 20 and <= 24 => WeaponType.heavyweapon,
            _ => WeaponType.hand,
        };
}
