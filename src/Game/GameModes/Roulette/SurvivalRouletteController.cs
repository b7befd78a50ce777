/*
 * Gives the shared roulette its survival-mode keys and a registered instance, which
 * SurvivorRouletteRule looks up whenever it pays spins.
 */
namespace Game.GameModes;

/// <summary>The survival mode's roulette, which also has the tutorial's free spin.</summary>
public sealed class SurvivalRouletteController : RouletteController
{
    private const string Chips = "ChipsSurvival";
    private const string Cheet = "ChipsCheetSurvival";

    private static SurvivalRouletteController? instance;

    public static SurvivalRouletteController? Instance => instance.Alive;
    public static bool HasInstance => instance != null;

    public override string ChipsKey => Chips;
    public override string CheetKey => Cheet;

    /// <summary>
    /// Static, so both keys can be deleted even while no survival roulette is registered.
    /// </summary>
    public static void Clear() => DeleteKeys(Chips, Cheet);

    protected override void OnCreate() => Register(ref instance);

    protected override void OnDestroy() => Unregister(ref instance);
}
