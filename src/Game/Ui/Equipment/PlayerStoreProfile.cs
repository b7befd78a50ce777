namespace Game.Ui;

/// <summary>Loads and saves the player's loadout.</summary>
[Order(-900)]
public sealed class PlayerStoreProfile : Component
{
    private const string loadoutSavingKey = "Loadout";

    private static PlayerStoreProfile? instance;
    private static Loadout? current;

    public static PlayerStoreProfile Instance =>
        instance.Alive ?? throw new InvalidOperationException("PlayerStoreProfile is not initialized");

    public static Loadout CurrentLoadout => current ??= Read();

    public static void LoadLoadout() => current = Read();

    public static void SaveLoadout() => BaseProfile.StoreValue(CurrentLoadout, loadoutSavingKey);

    /// <summary>The live copy goes too, or an early save in the next scene would bring it back.</summary>
    public static void ClearLoadout()
    {
        BaseProfile.ClearValue(loadoutSavingKey);
        current = null;
    }

    /// <summary>Whether the weapon was owned in a version from before the catalogue.</summary>
    public static bool GetOldWeapon(string weaponName) => BaseProfile.ResolveValue(weaponName, false);

    protected override void OnCreate() => instance = this;

    private static Loadout Read()
    {
        if (BaseProfile.ResolveValueWitoutDefault<Loadout>(loadoutSavingKey) is { } saved)
            return saved;

        Log.Warning("Cant find saved loadout. Creating new one.");
        return new Loadout();
    }
}
