/*
 * Tests sound volume, pausing, scene loading and screenshot naming as the game uses them. The
 * parts meet in global state, such as Clock.Scale, the stored sound volume and
 * MApplication.MenuState, so each test sets the values it relies on and then reads them back.
 * Controlled builds the small sound setup that the pause test needs: a source with a volume
 * controller on the same object.
 */
namespace Game.Tests;

public sealed class SoundAndFlowTests : GameTest
{
    [Fact]
    public void PauseSilencesOnlyInGameSoundAndOneResumeRestoresAll()
    {
        var engine = Controlled(new() { IsInGameSound = true, VolumeEffect = 0.5f });
        var click = Controlled(new());
        SoundManager.Instance.SetSoundValue(0.5f);
        Clock.Scale = 0.3f;

        GameplayUtils.PauseGame();
        // The second pause must not remember the already stopped clock; otherwise the single
        // resume would restore 0 instead of 0.3.
        GameplayUtils.PauseGame();
        Assert.Equal((true, 0f, 0.5f), (GameplayUtils.OnPause, engine.Volume, click.Volume));

        GameplayUtils.ResumeGame();
        // The in-game source returns to 0.5 * 0.5 = 0.25, and the pause has not altered the stored
        // volume.
        Assert.Equal((0.3f, 0.25f, 0.5f), (Clock.Scale, engine.Volume, BaseProfile.SoundVolume));

        // Once its controller is gone, the source must no longer follow the global volume.
        click.Require<BaseSoundController>().DestroyNow();
        SoundManager.Instance.SetSoundValue(1f);
        Assert.Equal(0.5f, click.Volume);
    }

    [Fact]
    public void PointSoundPlaysTheLastRowOfItsNameAndGoesBackToThePool()
    {
        var pool = Spawn(new PoolManager());
        var clip = new SoundClip("Hit", 0.5f, () => new float[SoundClip.FramesIn(0.5f)]);
        // Two rows share a name. The first has no clip, so the sound can play only if the last row
        // is used.
        var sounds = Spawn(
            new PointSoundManager
            {
                Volume = 0.5f,
                pointSound = Template.Named("Sound", root => root.Add<SoundSource>()),
                AudioClips =
                [
                    new() { name = "Hit", volume = 1f },
                    new()
                    {
                        name = "Hit",
                        clip = clip,
                        volume = 0.5f,
                    },
                ],
            }
        );

        sounds.PlaySoundAtPoint(Vector3.One, "Hit");
        var source = Stage.Find<SoundSource>()!;
        // The manager's volume times the row's volume: 0.5 * 0.5 = 0.25.
        Assert.Equal((true, 0.25f, Vector3.One), (source.IsPlaying, source.Volume, source.Transform.Position));

        // Names are case-sensitive, and no row matches the enum value; both calls report an error
        // and play nothing.
        sounds.PlaySoundAtPoint(Vector3.One, "hit");
        sounds.PlaySoundAtPoint(Vector3.One, TypeOfSound.Klaxon);
        ExpectError("Wrong sound name");
        ExpectError("Wrong type");
        // The clip lasts 0.5 seconds, so its source must be back in the pool by now.
        RunSeconds(0.6f);
        Assert.Equal(0, pool.ItemInUseCount);
    }

    [Theory]
    [InlineData(false, Constants.MenuState.Levels)]
    [InlineData(true, Constants.MenuState.None)]
    public void SceneLoadWaitsForTimeToRunAndOnlyTheDirectWayHandsOverTheMenuState(
        bool throughLoader,
        Constants.MenuState handedOver
    )
    {
        // This state is static, so it is cleared first; None at the end then means that nothing
        // was handed over.
        MApplication.MenuState = Constants.MenuState.None;
        Stage.Register(new SceneRecipe("Menu", () => { }));
        var loader = throughLoader ? Spawn(new AsyncSceneLoader()) : null;
        Clock.Scale = 0f;
        Spawn(
                new LoadSceneController
                {
                    MenuState = Constants.MenuState.Levels,
                    Loader = loader,
                    Delay = 0.2f,
                }
            )
            .Load();

        // A full second with the clock stopped doesn't use up the 0.2 second delay.
        RunSeconds(1f);
        Assert.False(Stage.IsLoaded("Menu"));
        Clock.Scale = 1f;
        RunSeconds(1f);
        Assert.Equal(("Menu", handedOver), (Stage.Active.Name, MApplication.MenuState));
    }

    [Fact]
    public void ScreenshotIsNamedByTheTwelveHourClock()
    {
        // A fixed calendar makes the name predictable: 14:05:09 becomes 020509, with no mark for
        // the afternoon.
        Runtime.Start(Runtime.Options with { Calendar = () => new DateTime(2025, 3, 3, 14, 5, 9) });
        GameplayUtils.PerformScreenshot();
        Assert.EndsWith("/screen-1920x1080-250303-020509.png", Lines[^1]);
    }

    private static SoundSource Controlled(BaseSoundController controller)
    {
        var source = Spawn(new SoundSource());
        source.SceneObject.Add(controller);
        return source;
    }
}
