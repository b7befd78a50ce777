namespace Content.Kit;

/// <summary>Every piece of music, as stereo loops. A piece costs next to nothing until it is first heard.</summary>
public static class Music
{
    public static SoundClip Menu { get; } = ThemeSongs.MeridianRising.ToClip();
    public static SoundClip CalmMenu { get; } = ThemeSongs.HarbourLights.ToClip();
    public static SoundClip TimedQuest { get; } = ThemeSongs.AgainstTheClock.ToClip();
    public static SoundClip Roulette { get; } = ThemeSongs.LuckyStreak.ToClip();
    public static SoundClip RobotMenu { get; } = ThemeSongs.VioletDusk.ToClip();
    public static SoundClip RobotLevel { get; } = ThemeSongs.IronAvenue.ToClip();

    /// <summary>Funk, rock, dance, island, Chinatown and late-night jazz.</summary>
    public static IReadOnlyList<SoundClip> Radio { get; } = [.. RadioSongs.All.Select(song => song.ToClip())];
}
