/*
 * Gives one shared object per sound family, made when its property is first read and kept in that
 * property's own backing field. Reading one family therefore does not build the others, as plain
 * static initialisers would.
 */
namespace Content.Kit;

/// <summary>Every sound effect, by family. A clip costs next to nothing until it is first heard.</summary>
public static class Sounds
{
    public static MovementSounds Movement => field ??= new();
    public static FightSounds Fight => field ??= new();
    public static GunSounds Guns => field ??= new();
    public static MotorSounds Motors => field ??= new();
    public static TrafficSounds Traffic => field ??= new();
    public static MachineSounds Machines => field ??= new();
    public static AmbienceSounds Ambience => field ??= new();
    public static SignalSounds Signals => field ??= new();
    public static CreatureSounds Creatures => field ??= new();
    /// <summary>
    /// The three speakers share one class and differ just in these arguments.
    /// </summary>
    public static SpeakerSounds Man => field ??= new("Man", hertz: 118, headSize: 1);
    public static SpeakerSounds Woman => field ??= new("Woman", hertz: 220, headSize: 0.85f);
    public static SpeakerSounds Brute => field ??= new("Brute", hertz: 82, headSize: 1.12f);
}
