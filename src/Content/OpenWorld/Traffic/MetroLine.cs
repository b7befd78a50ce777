namespace Content.OpenWorld;

/// <summary>The metro's stations and its map.</summary>
public static class MetroLine
{
    private const float IconScale = MapMarks.IconSize;

    /// <summary>
    /// Metres along its passage at which the arena's station shows on the map, clear of the arena's own icon by the door
    /// and of the lesson's offer on the forecourt, even on the full map, which draws its icons larger.
    /// </summary>
    private const float ArenaMarkInside = 32f;

    /// <summary>A station takes whoever walks into its trigger over two metres below its origin.</summary>
    private const float OriginHeight = 2.3f;

    public static void AddTo(SceneDraft scene)
    {
        var line = new SceneObject("Metro");
        var manager = line.Add<MetroManager>();
        var icon = MapMarks.SpriteOf(Icons.Metro);
        foreach (var (name, mouth) in Places.MetroStations)
            AddStation(
                line.Child(name, mouth.Offset(0f, OriginHeight, 0f)).Turned(mouth.Heading),
                icon,
                markInside: name == "Arena" ? ArenaMarkInside : 0f
            );

        var choose = Help(
            Say(
                "点击车站选择，再次点击前往　拖动：移动",
                "Click a station to choose it, and again to ride there  ·  Drag to move"
            )
        );
        var ride = Help(
            Say(
                "已选择：再次点击绿色车站即可前往　拖动：移动",
                "Chosen: click the green station again to ride there  ·  Drag to move"
            )
        );
        var page = MapScreen.Page("Metro map", Say("地铁", "Metro"), manager.ExitMetro, HelpRoom, choose, ride);
        manager.MetroPanel = page.Add(
            new MetroPanel
            {
                MenuMapSprite = icon,
                MetroMapSprite = icon,
                MetroPaneleAnimator = CityScreens.AddPanel(scene, page),
                NormalScale = IconScale,
                ChooseHelp = choose,
                RideHelp = ride.Inactive(),
                // The help names the chosen station by its green, so the pulse stays in greens: white was the mark of
                // every other station, and half of each beat the chosen one looked unchosen.
                AnimationSettings = new()
                {
                    StartColor = Theme.Money,
                    EndColor = Colour.Lerp(Theme.Money, Colour.White, 0.35f),
                    Scale = 2f,
                },
            }
        );

        scene.Link(() => manager.MetroPanel.MenuManager = scene.Find<UIGame>().PanelManager);
    }

    /// <summary>Pixels that a line of help takes at the foot of the map, with a gap over it that no station enters.</summary>
    private const float HelpRoom = Theme.Margin + HelpHeight + Theme.Gap;

    /// <summary>A line of text on a plate.</summary>
    private const float HelpHeight = 7 * Theme.Unit;

    private static SceneObject Help(string text) =>
        Theme.Plate(Theme.Text(text)).Anchored(Alignment.Bottom, y: Theme.Margin);

    /// <summary>The passage runs from the origin towards -z.</summary>
    private static void AddStation(SceneObject station, Sprite icon, float markInside)
    {
        static Vector3 Point(float right, float up, float ahead) => new(right, up - OriginHeight, ahead);
        // The view that watches him stands short of the row of palms and lamps along the kerb, which at the beach
        // stations stood right before the lens.
        var (inside, outside, viewpoint) = (Point(0f, 0f, -4f), Point(0f, 0f, 2.2f), Point(2.5f, 2.4f, 5f));

        // He ends up walking along the front, so that the camera behind him is in the open.
        var aside = Point(2.4f, 0f, 1.7f);
        station
            .OnLayer(GameLayers.CollisionSensor)
            .Add(
                new BoxCollider
                {
                    Centre = Point(0f, 1.5f, -0.9f),
                    Size = new(3.8f, 3f, 0.5f),
                    IsTrigger = true,
                }
            );
        var metro = station.Add(
            new Metro
            {
                EnterPoint = station.Child("Arrival", inside).Transform,
                DeathBox = new(Point(0f, 1.5f, 0f), new(4f, 3f, 10f)),
                MainEnterCutsceneManager = station.Cutscene("Going in", cut => [
                        [cut.WalkTo(inside), cut.WatchFrom(viewpoint)],
                        [cut.Fade(toBlack: true), cut.WatchFrom(viewpoint)],
                    ]),
                MainExitCutsceneManager = station.Cutscene("Coming out", cut => [
                        [cut.WalkTo(outside), cut.WatchFrom(viewpoint), cut.Fade(toBlack: false)],
                        [cut.WalkTo(aside), cut.WatchFrom(viewpoint)],
                    ]),
            }
        );
        metro.MetroMark = station
            .Child("Mark", Vector3.Back * markInside)
            .Add(
                new MetroMarkForMiniMap
                {
                    MainMetro = metro,
                    IconImage = icon,
                    IconScale = IconScale,
                    Footprint = MapMarks.DiscShare,
                    SortLayer = 2f,
                }
            );
    }
}
