/*
 * Gives the shared roulette its wave-mode keys and a registered instance, to which
 * WaveRouletteRule adds spins as wave numbers change.
 */
namespace Game.GameModes;

/// <summary>The wave mode's roulette.</summary>
public sealed class WaveRouletteController : RouletteController
{
    /// <summary>
    /// Both keys differ from the survival roulette's, so Clear names only this mode's entries.
    /// </summary>
    private const string Chips = "ChipsWave";
    private const string Cheet = "ChipsCheetWave";

    private static WaveRouletteController? instance;

    public static WaveRouletteController? Instance => instance.Alive;
    public static bool HasInstance => instance != null;

    public override string ChipsKey => Chips;
    public override string CheetKey => Cheet;

    public static void Clear() => DeleteKeys(Chips, Cheet);

    protected override void OnCreate() => Register(ref instance);

    protected override void OnDestroy() => Unregister(ref instance);
}
