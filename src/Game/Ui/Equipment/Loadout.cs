/*
 * Holds item ids under string keys for skin and weapons, and by index for superpowers. The static
 * maps and helpers turn slots into keys and back, so callers need not build keys themselves. A new
 * loadout has each mapped skin key at 0 but no weapon keys.
 */
namespace Game.Ui;

/// <summary>What the player wears and carries, as item ids by slot. 0 is an empty slot.</summary>
[StoredType("Game.Shop.Loadout")]
public sealed class Loadout
{
    public const int ActiveSlotCount = 3;
    public const int PassiveSlotCount = 5;
    private const string WeaponsKeyPrefix = "WeaponSlot";

    public Dictionary<string, int> Weapons = [];
    public Dictionary<string, int> Skin = KeyFromSkinSlot.Values.ToDictionary(key => key, _ => 0);
    public int[] ActiveSuperpowers = new int[ActiveSlotCount];
    public int[] PasiveSuperpowers = new int[PassiveSlotCount];

    /// <summary>
    /// Some keys differ from the slot's name, as Thighs does with UpperLegsID, so they cannot be
    /// derived from it. A slot without an entry makes IdIn and Fill throw.
    /// </summary>
    public static IReadOnlyDictionary<SkinSlot, string> KeyFromSkinSlot { get; } =
        new Dictionary<SkinSlot, string>
        {
            [SkinSlot.Head] = "HeadID",
            [SkinSlot.Face] = "FaceID",
            [SkinSlot.Body] = "BodyID",
            [SkinSlot.Arms] = "ArmsID",
            [SkinSlot.Forearms] = "ForearmsID",
            [SkinSlot.Hands] = "HandsID",
            [SkinSlot.Thighs] = "UpperLegsID",
            [SkinSlot.Shins] = "LowerLegsID",
            [SkinSlot.Foots] = "FootsID",
            [SkinSlot.Hat] = "HatID",
            [SkinSlot.Glass] = "GlassID",
            [SkinSlot.Mask] = "MaskID",
            [SkinSlot.LeftBracelet] = "LeftBraceletID",
            [SkinSlot.RightBracelet] = "RightBraceletID",
            [SkinSlot.LeftHuckle] = "LeftHuckleID",
            [SkinSlot.RightHuckle] = "RightHuckleID",
            [SkinSlot.LeftPalm] = "LeftPalmID",
            [SkinSlot.RightPalm] = "RightPalmID",
            [SkinSlot.LeftToe] = "LeftToeID",
            [SkinSlot.RightToe] = "RightToeID",
            [SkinSlot.ExternalBody] = "ExternalBodyID",
            [SkinSlot.ExternalForearms] = "ExternalForearmsID",
            [SkinSlot.ExternalFoots] = "ExternalFootsID",
        };

    /// <summary>
    /// Must stay below KeyFromSkinSlot, since static initialisers run in the order they are
    /// written. Two slots with one key would make it throw.
    /// </summary>
    public static IReadOnlyDictionary<string, SkinSlot> SkinSlotFromKey { get; } =
        KeyFromSkinSlot.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>
    /// Builds a new list on each read, with empty slots as 0 and superpowers left out.
    /// </summary>
    public List<int> AllValues => [.. Skin.Values, .. Weapons.Values];

    public static string KeyFromWeaponSlot(int slotIndex) => WeaponsKeyPrefix + slotIndex;

    /// <summary>
    /// Parses what follows the prefix, so "WeaponSlot2" gives 2. The prefix itself is not checked,
    /// and a rest that is no number throws.
    /// </summary>
    public static int WeaponSlotFromKey(string key) => int.Parse(key.AsSpan(WeaponsKeyPrefix.Length));

    public int IdIn(SkinSlot slot) => Skin.GetValueOrDefault(KeyFromSkinSlot[slot]);

    /// <summary>
    /// Puts the same id in each given slot, so one item can cover several; 0 empties them.
    /// </summary>
    public void Fill(SkinSlot[] slots, int id)
    {
        foreach (var slot in slots)
            Skin[KeyFromSkinSlot[slot]] = id;
    }
}
