namespace Game.Ui;

/// <summary>The superpowers in the player's slots, kept in step with the loadout.</summary>
public static class PlayerAbilityManager
{
    public static GameItemAbility?[] ActiveAbilities { get; } = new GameItemAbility?[Loadout.ActiveSlotCount];
    public static GameItemAbility?[] PasiveAbilities { get; } = new GameItemAbility?[Loadout.PassiveSlotCount];

    private static Loadout Saved => PlayerStoreProfile.CurrentLoadout;

    private static IEnumerable<GameItemAbility> Added =>
        ActiveAbilities.Concat(PasiveAbilities).OfType<GameItemAbility>().Where(ability => !ability.IsDestroyed);

    public static void LoadAbilities()
    {
        Load(ActiveAbilities, Saved.ActiveSuperpowers);
        Load(PasiveAbilities, Saved.PasiveSuperpowers);
    }

    public static void EnableEbilities()
    {
        foreach (var ability in Added)
            ability.Enable();
    }

    /// <summary>Moves the power into a slot of its kind, and switches off the one that was there.</summary>
    public static void AddAbility(GameItemAbility ability, int slotIndex)
    {
        RemoveAbility(ability);
        if (SlotsFor(ability)[slotIndex] is { } displaced)
            RemoveAbility(displaced);
        Put(ability, slotIndex, ability);
        ability.Enable();
    }

    public static void RemoveAbility(GameItemAbility ability)
    {
        var slotIndex = Array.IndexOf(SlotsFor(ability), ability);
        if (slotIndex < 0)
            return;

        Put(ability, slotIndex, null);
        ability.Disable();
    }

    public static bool IsAbilityAdded(GameItemAbility ability) => Added.Contains(ability);

    /// <summary>A costume stays on while any power in a slot still goes with it.</summary>
    public static bool SkinCanBeRemoved(GameItemSkin skin) =>
        !Added.Any(ability => ability.RelatedSkins.Contains(skin));

    /// <summary>The active slots or the passive ones.</summary>
    public static GameItemAbility?[] SlotsFor(GameItemAbility ability) =>
        ability.IsActive ? ActiveAbilities : PasiveAbilities;

    private static void Load(GameItemAbility?[] slots, int[] ids)
    {
        for (var i = 0; i < slots.Length; i++)
            slots[i] = StuffManager.ItemWithId(ids.ElementAtOrDefault(i)) as GameItemAbility;
    }

    private static void Put(GameItemAbility kind, int slotIndex, GameItemAbility? occupant)
    {
        SlotsFor(kind)[slotIndex] = occupant;
        (kind.IsActive ? Saved.ActiveSuperpowers : Saved.PasiveSuperpowers)[slotIndex] = occupant?.ID ?? 0;
        PlayerStoreProfile.SaveLoadout();
    }
}
