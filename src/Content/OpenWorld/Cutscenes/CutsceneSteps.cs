/*
 * Provides the black-barred cover shown over the HUD during cutscenes, and a small vocabulary for
 * writing them. AddTo builds the cover once and links it to the game's panels after the scene is
 * assembled. Cutscene creates a holder object, and WalkTo, WatchFrom and Fade each add one step
 * component to that holder and return it for a frame. Frames run by their main action, so a step's
 * IsMainAction decides whether it can end its frame.
 */
namespace Content.OpenWorld;

/// <summary>The panel that covers the HUD during a cutscene, and the steps that cutscenes are made of.</summary>
public static class CutsceneSteps
{
    private const float BarHeight = 110f;

    public static void AddTo(SceneDraft scene)
    {
        static Picture Bar(Alignment edge) =>
            Theme.Shape("Bar", null, Colour.Black).Sized(Display.Width, BarHeight).Anchored(edge);

        // The bars have an animator of their own, apart from the cover's, which is what lets them
        // fade by themselves. The cover's picture is clear and lets the pointer through.
        var cover = Theme.Layer("Cutscene", Theme.Layer("Bars", Bar(Alignment.Top), Bar(Alignment.Bottom)).Animated());
        cover.Add(new Picture { Colour = Colour.Clear, CatchesPointer = false });
        var panel = cover.Add(
            new CutscenePanel
            {
                CutsceneAnimator = CityScreens.AddPanel(scene, cover),
                HandOverSeconds = PanelMotion.Seconds,
            }
        );

        // Only the bars fade in, for a cutscene may begin in the dark.
        var still = new AnimatorBuilder("Cutscene").Bools(MenuPanelManager.AnimKey);
        // One state and no transitions: the cover's animator accepts the menu's switch but changes
        // nothing on screen. This graph replaces whatever AddPanel left on the animator, so it
        // must be set after that call.
        still.State(new ClipBuilder("Shown", 1f).Build());
        panel.CutsceneAnimator.Graph = still.Build();
        // UIGame is looked up in the link callback rather than while this panel is being built.
        scene.Link(() =>
            (panel.MenuManager, panel.mainAnimator) = (
                scene.Find<UIGame>().PanelManager,
                scene.Find<UIGame>().GamePanel
            )
        );
    }

    /// <summary>Adds a cutscene whose frames each hold steps that start together.</summary>
    public static CutsceneManager Cutscene(this ScenePart parent, string name, Func<SceneObject, Cutscene[][]> frames)
    {
        // The outer array holds the frames in order, the inner ones the steps of each. The
        // callback receives the holder so that its steps, and the goals and viewpoints they
        // create, live under it.
        var holder = parent.Child(name);
        return holder.Add(
            new CutsceneManager
            {
                Scenes =
                [
                    .. frames(holder)
                        .Select(steps => new CutsceneManager.Frame { Scenes = steps, EndMainAction = true }),
                ],
            }
        );
    }

    /// <summary>Ends its frame on arrival.</summary>
    public static Cutscene WalkTo(this SceneObject cutscene, Vector3 place) =>
        cutscene.Add(
            new CutscenePlayerMoveToPoint
            {
                IsMainAction = true,
                EndPosition = cutscene.Child("Goal", place).Transform,
                MoveSpeed = 0.6f,
                DistanceToPoint = 0.9f,
            }
        );

    /// <summary>
    /// Not a main action, so put it in a frame beside a step that is, such as WalkTo.
    /// </summary>
    public static Cutscene WatchFrom(this SceneObject cutscene, Vector3 place) =>
        cutscene.Add(
            new CustscenCameraControl
            {
                CameraMode = CityCamera.CutsceneMode,
                CameraPosition = cutscene.Child("Viewpoint", place).Transform,
            }
        );

    /// <summary>
    /// Fading to black is a main action, so its frame waits for the dark; fading in is not, and
    /// runs beside other steps. Speed goes with the inverse square of the time: 0.6 seconds gives
    /// 10 / 0.36, about 27.8, and 1 second gives 10. The time must be above zero.
    /// </summary>
    public static Cutscene Fade(this SceneObject cutscene, bool toBlack, float seconds = 0.6f) =>
        cutscene.Add(
            new AnimatePanel
            {
                IsMainAction = toBlack,
                StartColor = Colour.Black.WithAlpha(toBlack ? 0f : 1f),
                EndColor = Colour.Black.WithAlpha(toBlack ? 1f : 0f),
                TimeOut = seconds,
                Speed = 10f / (seconds * seconds),
            }
        );
}
