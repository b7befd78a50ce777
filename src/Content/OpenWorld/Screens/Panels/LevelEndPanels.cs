/*
 * Builds the end-of-level dialogs for a win and a loss. Won and Lost supply the name, sound and
 * heading, and Panel adds the retry and level buttons below the heading and the sound on the
 * dialog.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The panels of a level won and a level lost. Both lead to the level list.</summary>
internal static class LevelEndPanels
{
    public static SceneObject Won()
    {
        // The lit stars come back separately from the row that shows them, because the controller
        // works on the lit ones.
        var stars = Theme.Stars(3, out var lit, 12 * Unit);
        var panel = Panel("Win", Sounds.Signals.Victory, Title(Say("胜利", "Level complete")).Coloured(Amber), stars);
        panel.Add(new WinnerStarsController { Stars = lit });
        return panel;
    }

    public static SceneObject Lost() =>
        Panel("Lose", Sounds.Signals.Failure, Title(Say("失败", "Level failed")).Coloured(Danger));

    private static SceneObject Panel(string name, SoundClip sound, params IEnumerable<ScenePart> heading)
    {
        var retry = Theme.PlainButton(Say("重来", "Retry"), icon: Icons.Retry).WithKey(Key.R);
        retry.SceneObject.Add<LevelReset>();
        // The button carries two actions: this one resumes the game, and the loader bound below
        // goes to the menu scene with its state set to the levels.
        var levels = Theme.MainButton(Say("关卡", "Levels"), GameplayUtils.ResumeGame, Icons.Flag).WithKey(Key.Enter);
        var loader = levels.SceneObject.Add(
            new LoadSceneController { SceneToLoad = Constants.Scenes.Menu, MenuState = Constants.MenuState.Levels }
        );
        levels.Bindings.Add(loader.Load);

        var panel = Theme.Dialog(name, [.. heading, Theme.Row(retry, levels)]);
        panel.Add(new SoundSource { Clip = sound });
        panel.Add<BaseSoundController>();
        return panel;
    }
}
