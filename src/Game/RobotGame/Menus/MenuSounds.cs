/*
 * Forwards menu sounds to the two sound managers; Announce lets the caller pick a clip from the
 * current manager.
 */
namespace Game.RobotGame;

/// <summary>The sounds that several menus share.</summary>
internal static class MenuSounds
{
    public static void Click() => SoundManager.Instance.Click();

    public static void Announce(Func<GlobalSoundManager, SoundClip?> clip) =>
        GlobalSoundManager.Instance.playThisEffect(clip(GlobalSoundManager.Instance));
}
