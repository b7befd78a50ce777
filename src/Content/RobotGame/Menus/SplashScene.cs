/*
 * Builds the opening scene by passing one SceneDraft through a fixed list of steps. Shared parts
 * such as the start-up objects, data, sounds, text styles and the gift pop-up are listed ahead of
 * AddTitleCard. The title card stands a robot on a pedestal before a backdrop, lays the logo and a
 * progress bar over them, and hands the bar and its text line to SplashScript together with the
 * main menu's level name.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The robot game's entry: its title and a robot, while everything that lasts for the run is set up.</summary>
public static class SplashScene
{
    public static readonly SceneRecipe Recipe = new("Splash", () =>
        SceneDraft.Build(
            Publisher.AddTo,
            AddStartUp,
            RobotData.AddTo,
            RobotSounds.AddTo,
            MenuParts.AddTextStyles,
            GarageBars.AddTo,
            GiftPopup.AddTo,
            AddTitleCard
        )
    );

    private static void AddStartUp(SceneDraft scene)
    {
        new SceneObject("FirstIn").Add<FirstIn>();
        new SceneObject("Helper").Add<Helper>();
    }

    private static void AddTitleCard(SceneDraft scene)
    {
        var camera = new SceneObject("Camera")
            .Tagged(Camera.MainTag)
            .At(8.6f, 1.5f, -2.3f)
            .Turned(-90f, pitch: -2f)
            .Add(new Camera { FieldOfView = 40f, Atmosphere = Exhibits.StudioLight() });
        camera.SceneObject.Add<SoundListener>();
        Exhibits.Pedestal(2f).Holding(Exhibits.Robot(0).Turned(112f));

        var glow = Theme
            .Shape("Glow", UiShapes.Glow, Paint.Teal.WithAlpha(0.7f))
            .Sized(1500, 1500)
            .Anchored(Alignment.Centre, 430);
        // The backdrop's canvas is given the scene camera, which the Splash screen is not, so that
        // it can lie behind the robot instead of over it.
        var dusk = Theme.Shape("Dusk", UiShapes.Fade, Colour.Hex(0x5B3FA8)).Stretched();
        Theme
            .Screen("Backdrop", 0, Theme.Shape("Night", null, Theme.Night).Stretched(), dusk, glow)
            .Require<Canvas>()
            .Camera = camera;

        // SplashScript receives this same slider and the text line captured below, so both are
        // made before the script is added.
        var progress = Theme.SliderBar(Theme.Amber, width: 720);
        progress.Value = 0f;
        var status = Theme
            .Column(Theme.Text().As(out var line), progress)
            .Aligned(Alignment.Left)
            .Anchored(Alignment.BottomLeft, 160, 200);
        Theme
            .Screen("Splash", 1, MenuParts.Logo().Anchored(Alignment.TopLeft, 160, 240), status)
            .Add(
                new SplashScript
                {
                    timepassStrings = line,
                    sld = progress,
                    levelName = GlobalStringsContainer.MAINMENU,
                }
            );
    }
}
