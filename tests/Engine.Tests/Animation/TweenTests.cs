/*
 * Checks tweens of transforms, numbers and texts on a single panel that the constructor makes anew
 * for each test. A test starts its tweens, runs the engine for part or all of their length, and
 * compares the values with those due at that time. The owner passed to each tween matters too,
 * since destroying it or cancelling by it ends the tween.
 */
namespace Engine.Tests.Animation;

public sealed class TweenTests : EngineTest
{
    private readonly Transform panel;

    public TweenTests() => panel = new SceneObject("Panel").Transform;

    [Fact]
    public void ARealTimeMoveRunsWhileHiddenAndPausedAndCompletesOnce()
    {
        var completions = 0;
        Clock.Scale = 0f;
        panel.SceneObject.SetActive(false);
        Tweens.Move(panel, new(333, 0, 0), 0.5f, snap: true).InRealTime().Then(() => completions++);
        // This tween keeps to the scaled clock, which stands at 0, so the scale is still one at
        // the end.
        Tweens.Scale(panel, 2f, 0.5f);

        RunFrames(7);
        // Seven frames fall partway through the move, where a position that is not snapped would
        // carry a fraction.
        Assert.Equal(MathF.Round(panel.Position.X), panel.Position.X);
        RunSeconds(1);
        Assert.Equal((333f, Vector3.One, 1), (panel.Position.X, panel.LocalScale, completions));
    }

    /// <summary>
    /// At 3.25 seconds a restarting tween is a quarter into its fourth lap, at 2.5. Going back and
    /// forth, that lap runs downwards, giving 7.5. With two laps it has ended at 0.
    /// </summary>
    [Theory]
    [InlineData(TweenLoop.Restart, null, 2.5f)]
    [InlineData(TweenLoop.BackAndForth, null, 7.5f)]
    [InlineData(TweenLoop.BackAndForth, 2, 0f)]
    public void Loops(TweenLoop loop, int? times, float expected)
    {
        var value = -1f;
        Tweens.Number(panel, 0, 10, 1, now => value = now).Eased(Ease.Linear).Looping(loop, times);
        RunSeconds(3.25f);
        Assert.Equal(expected, value, 0.01f);
    }

    [Fact]
    public void ATweenDiesWithItsOwner()
    {
        // Completing would log an error that no test claims, and that fails the test when it is
        // disposed of.
        var tween = Tweens.Scale(panel, 2f, 0.5f).Then(() => Log.Error("Completed."));
        panel.SceneObject.Destroy();
        RunSeconds(1);
        Assert.False(tween.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShakesEndOnTheStartingPose(bool cancelled)
    {
        // Without fading, the shake does not die down towards its end, so the starting pose has to
        // be put back both on completion and on cancelling.
        var shake = new TweenShake(new(0, 0, 20), Vibrato: 7, Randomness: 20, FadesOut: false);
        Tweens.ShakePosition(panel, 1, shake);
        Tweens.ShakeRotation(panel, 1, shake);
        Tweens.ShakeScale(panel, 1, shake);
        RunFrames(8);
        Assert.True(panel.Position.Z > 10f);

        if (cancelled)
            Tweens.CancelAll(panel);
        else
            RunSeconds(1);
        Assert.Equal(
            (Vector3.Zero, Quaternion.Identity, Vector3.One),
            (panel.Position, panel.Rotation, panel.LocalScale)
        );
    }

    [Fact]
    public void TextsKeepTheirTagsWholeAndEndExactly()
    {
        const string text = "<b>Gold</b>!";
        string typed = "",
            scrambled = "";
        Tweens.Type(panel, text, 1, now => typed = now);
        Tweens.Scramble(panel, text, 1, now => scrambled = now);

        RunSeconds(0.5f);
        // Tags do not count as letters: half of the five in "Gold!" is 2.5, so two show, and the
        // closing tag is kept. The scrambled text fills the other three places with digits.
        Assert.Equal("<b>Go</b>", typed);
        Assert.Matches(@"^<b>Go\d\d</b>\d$", scrambled);
        RunSeconds(0.6f);
        Assert.Equal((text, text), (typed, scrambled));
    }
}
