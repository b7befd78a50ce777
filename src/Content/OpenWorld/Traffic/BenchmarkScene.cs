/*
 * Builds the scene that measures the frame rate and leads on to the menu or a trial of the city.
 * AddView puts up the city and a fixed camera at the Ultra level, and AddProbes adds the tests,
 * the thresholds and the screen. PerformanceDetecting ties them together: it holds the test
 * groups, the two scene loaders and the widgets for progress and result, and the dialog's buttons
 * call back into it.
 */
namespace Content.OpenWorld;

/// <summary>The first run's look at the machine: the city at the Ultra level, while the frames are counted.</summary>
public static class BenchmarkScene
{
    /// <summary>
    /// Length of the frame test. The two load tests take half of it each, so the tests ask for 1.5
    /// + 1.5 + 3 = 6 seconds in all.
    /// </summary>
    private const float Seconds = 3f;

    /// <summary>
    /// The recipe's name comes from the scene constant, so the two can't drift apart. The last
    /// function only reads CityScenery.Shared and drops the value; it is the same scenery that
    /// AddView places.
    /// </summary>
    public static readonly SceneRecipe Recipe = new(
        nameof(Constants.Scenes.PerformanceDetecting),
        () => SceneDraft.Build(Publisher.AddTo, AddView, AddProbes),
        () => _ = CityScenery.Shared
    );

    private static void AddView(SceneDraft scene)
    {
        // Set before the city is placed, so that whatever reads the level during placing already
        // finds Ultra.
        Quality.Level = Quality.Ultra;
        CityScenery.Shared.Place().Add(Atmosphere.Day());
        // The camera stands 14 up and 30 back from the hero's start, tilted down. Its far clip is
        // the one for Ultra, so the measured view reaches as far as that level does.
        new SceneObject("Camera")
            .At(Places.HeroStart.Offset(-9f, 14f, -30f))
            .Turned(-20f, pitch: 8f)
            .Tagged(Camera.MainTag)
            .Add(new Camera { FarClip = QualityManager.UltraQualityClipPlane });
    }

    /// <summary>
    /// The detecting component must come first: the widgets below are written into its fields, and
    /// the buttons take its methods.
    /// </summary>
    private static void AddProbes(SceneDraft scene)
    {
        var probes = new SceneObject("Benchmark");
        var cone = Template.Named("Benchmark cone", prop =>
            prop.Add(new MeshView { Mesh = StreetProps.Of(PropKind.Cone).Mesh, Material = Surfaces.Matt })
        );
        // The inner Add calls run before the outer one, so the loaders and tests are already on
        // the object when the component that refers to them is added. The four thresholds must
        // fall from Ultra to Low.
        var detecting = probes.Add(
            new PerformanceDetecting
            {
                // The frame rate is capped, so no score can promise that Ultra will run well.
                ResultToUltraQuality = 110f,
                ResultToHighQuality = 92f,
                ResultToMidQuality = 30f,
                ResultToLowQuality = 6f,
                MainMenuLoader = probes.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Menu }),
                BonusGameLoader = probes.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Game }),
                TestGroups =
                [
                    new()
                    {
                        // These also let the first frames, which are always slow, go by.
                        Name = "Load",
                        PerformanceTests =
                        [
                            probes.Add(new CPUTest { DetectingTime = Seconds / 2f, IsNotReturnResults = true }),
                            probes.Add(
                                new InstantiateTest
                                {
                                    DetectingTime = Seconds / 2f,
                                    IsNotReturnResults = true,
                                    InstantiateObjects = [cone],
                                    InstantiatePoints = [probes.Transform],
                                    InstantiateObjectsCount = 30f,
                                    MaxObjectOnScene = 10f,
                                }
                            ),
                        ],
                    },
                    new() { Name = "Frames", PerformanceTests = [probes.Add(new FpsTest { DetectingTime = Seconds })] },
                ],
            }
        );

        // Each out argument is a field of the component itself, so building the panel also
        // connects it. The note starts inactive.
        var progress = Theme.Panel(
            "Progress",
            Theme.Title(Say("正在检测画面性能", "Finding the best picture for this machine")),
            Theme.SliderBar(Theme.Amber, 800).As(out detecting.ProgressBar),
            Theme.Text("0%").As(out detecting.ProgressText),
            Theme.Note().Inactive().As(out detecting.Test)
        );
        // Starts hidden, with a choice between playing on and the bonus game. Enter is bound to
        // the first.
        detecting.ResultPanel = Theme
            .Dialog(
                "Result",
                Theme.Title(Say("这台设备较慢", "This machine is slow")),
                Theme.Paragraph(
                    Say(
                        "游戏将使用最低画质，可能仍会卡顿。",
                        "The game will use the lowest graphics level, and may still stutter."
                    )
                ),
                Theme.Row(
                    Theme.MainButton(Say("继续", "Play anyway"), detecting.PlayAnyway).WithKey(Key.Enter),
                    Theme.PlainButton(Say("先试玩", "Try the city first"), detecting.PlayBonusGame)
                )
            )
            .Inactive();
        Theme.Screen("Canvas", 0, progress.Anchored(Alignment.Bottom, y: 3 * Theme.Margin), detecting.ResultPanel);
    }
}
