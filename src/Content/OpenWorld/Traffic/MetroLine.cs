namespace Content.OpenWorld;

/// <summary>The metro's stations and its map.</summary>
public static class MetroLine
{
    private const float IconScale = MapMarks.IconSize;

    public static void AddTo(SceneDraft scene)
    {
        var line = new SceneObject("Metro");
        var manager = line.Add<MetroManager>();
        var icon = MapMarks.SpriteOf(Icons.Metro);
        foreach (var (name, mouth) in Places.MetroStations)
            AddStation(line.Child(name, mouth.Position).Turned(mouth.Heading), icon);

        var help = Theme
            .Plate(
                Theme.Text(Say("点击车站选择，再次点击前往", "Click a station to choose it, and again to ride there"))
            )
            .Anchored(Alignment.Bottom, y: Theme.Margin);
        var page = MapScreen.Page("Metro map", Say("地铁", "Metro"), manager.ExitMetro, help);
        manager.MetroPanel = page.Add(
            new MetroPanel
            {
                MenuMapSprite = icon,
                MetroMapSprite = icon,
                MetroPaneleAnimator = CityScreens.AddPanel(scene, page),
                NormalScale = IconScale,
                AnimationSettings = new()
                {
                    StartColor = Theme.Money,
                    EndColor = Colour.White,
                    Scale = 2f,
                },
            }
        );

        scene.Link(() => manager.MetroPanel.MenuManager = scene.Find<UIGame>().PanelManager);
    }

    /// <summary>The passage runs from the origin towards -z.</summary>
    private static void AddStation(SceneObject station, Sprite icon)
    {
        var (inside, outside, viewpoint) = (
            new Vector3(0f, 0f, -4f),
            new Vector3(0f, 0f, 2.5f),
            new Vector3(2.5f, 2.4f, 7f)
        );
        station
            .OnLayer(GameLayers.CollisionSensor)
            .Add(
                new BoxCollider
                {
                    Centre = new(0f, -0.5f, -0.5f),
                    Size = new(0.5f, 5f, 0.5f),
                    IsTrigger = true,
                }
            );
        var metro = station.Add(
            new Metro
            {
                EnterPoint = station.Child("Arrival", inside).Transform,
                DeathBox = new(new(0f, 1.5f, 0f), new(4f, 3f, 10f)),
                MainEnterCutsceneManager = station.Cutscene("Going in", cut => [
                        [cut.WalkTo(inside), cut.WatchFrom(viewpoint)],
                        [cut.Fade(toBlack: true), cut.WatchFrom(viewpoint)],
                    ]),
                MainExitCutsceneManager = station.Cutscene("Coming out", cut => [
                        [cut.WalkTo(outside), cut.WatchFrom(viewpoint), cut.Fade(toBlack: false)],
                    ]),
            }
        );
        metro.MetroMark = station
            .Child("Mark")
            .Add(
                new MetroMarkForMiniMap
                {
                    MainMetro = metro,
                    IconImage = icon,
                    IconScale = IconScale,
                    SortLayer = 2f,
                }
            );
    }
}
