/*
 * Fills the result labels each time the panel is enabled and passes its button presses to the
 * level manager or the main menu. OnEnable takes one score, queues a label and value for each
 * figure, and TypeInTurn works through the queue by starting the next figure when the last has
 * finished.
 */
namespace Game.RobotGame;

/// <summary>Types a level's result figure by figure, and offers the ways on.</summary>
public sealed class LevelCompleteUI : Component
{
    private const float SecondsPerFigure = 1f;

    [Required]
    public Label drive = null!;

    [Required]
    public Label kills = null!;

    [Required]
    public Label drift = null!;

    [Required]
    public Label mayhem = null!;

    [Required]
    public Label fly = null!;

    [Required]
    public Label total = null!;

    private Tween? typing;

    public void NextLevelButtonPressed() => LocalGameManager.instance.LevelCompleteNextPressed();

    public void homeButtonPressed()
    {
        // MainUIHandler.OnStart reads this flag, so clearing it before the scene loads skips that
        // menu's ShowMainMenuAd call.
        GlobalGameManager.Instance.showMainMenuAd = false;
        Clock.Scale = 1f;
        Stage.Load(GlobalStringsContainer.MAINMENU);
        MenuSounds.Click();
    }

    public void retryPressed() => LocalGameManager.instance.Reset();

    public void continuePressed() => LocalGameManager.instance.OnResume();

    protected override void OnEnable()
    {
        var score = LocalGameManager.instance.GetScoreStruct();
        // A panel enabled again mid-typing would otherwise have two chains writing to the same
        // labels.
        typing?.Cancel();
        TypeInTurn(
            new([
                (drive, score.totalKmDriven),
                (kills, score.killsScore),
                (drift, score.driftScore),
                (mayhem, score.carsDestroyed),
                (fly, score.flyScore),
                (total, score.getTotalScore()),
            ])
        );
    }

    private void TypeInTurn(Queue<(Label Field, int Value)> figures)
    {
        // An empty queue ends the chain, after the total has been typed.
        if (!figures.TryDequeue(out var figure))
            return;

        // Only the running tween is kept, which is enough to cancel the chain, as later figures
        // are not started until its Then runs.
        typing = Tweens
            .Type(this, $"{figure.Value}", SecondsPerFigure, text => figure.Field.Text = text)
            .InRealTime()
            .Then(() =>
            {
                GlobalSoundManager.Instance?.playCashSound();
                TypeInTurn(figures);
            });
    }
}
