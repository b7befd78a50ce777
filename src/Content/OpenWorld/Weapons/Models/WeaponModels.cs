namespace Content.OpenWorld;

/// <summary>The models of all hand weapons, each class in the order of the shop's catalogue.</summary>
public static class WeaponModels
{
    public static IReadOnlyList<WeaponModel> Melee { get; } = MeleeModels.Build();
    public static IReadOnlyList<WeaponModel> Pistols { get; } = PistolModels.Build();
    public static IReadOnlyList<WeaponModel> Light { get; } = LongGunModels.Build();
    public static IReadOnlyList<WeaponModel> Heavy { get; } = HeavyGunModels.Build();

    /// <summary>Handed out by quests, not sold.</summary>
    public static IReadOnlyList<WeaponModel> Quest { get; } = [LongGunModels.AssaultRifle(), LongGunModels.LaserGun()];

    public static IEnumerable<WeaponModel> All => [.. Melee, .. Pistols, .. Light, .. Heavy, .. Quest];

    public static WeaponModel Named(string name) => All.First(model => model.Name == name);
}
