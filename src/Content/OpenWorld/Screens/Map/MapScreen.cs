using SkiaSharp;
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The map camera with its picture of the city, the minimap, and the full map.</summary>
public static class MapScreen
{
    internal const float MinimapSize = 34 * Unit;

    /// <summary>The picture lies under the sea bed, where no ray of the game meets it.</summary>
    private const float PictureLevel = -100f;
    private const float CameraHeight = 50f;

    private static readonly Colour UserMarkColour = Colour.Hex(0xFF7BD5);

    /// <summary>
    /// Over the stations, starts and landmarks, under the hero alone: a player drops his mark on one of them to go there,
    /// and under its disc the pin was lost from sight.
    /// </summary>
    private const float UserMarkLayer = 4.5f;
    private static readonly Sprite ViewCone = new(128, 128, DrawViewCone);

    private static readonly SKColor ConeShadow = new(16, 24, 44, 80);

    /// <summary>Degrees across the cone of the view on the minimap.</summary>
    private const float ConeWidth = 80f;

    /// <summary>Of 255, the cone's opacity at its far end: it fades out, but not away, so its reach still reads.</summary>
    private const byte ConeFarOpacity = 60;

    private static (string Name, Sprite Icon, Colour Colour, Spot Place)[] Landmarks =>
        [
            (Say("医院", "Hospital"), Icons.Health, Colour.Hex(0xFF9A96), Places.Hospital),
            (Say("警察局", "Police"), Icons.Police, Colour.Hex(0x8FB8FF), Places.PoliceStation),
            (Say("车库", "Garage"), Icons.Car, Money, Places.Garage),
            (Say("竞技场", "Arena"), Icons.Trophy, Colour.Hex(0xC4A6FF), ArenaWayIn),
        ];

    /// <summary>
    /// The arena's icon stands on the forecourt by its door, so that whoever heads for it arrives at the way in and not
    /// at a blind wall of the hall. It keeps to the north of the door, between the lesson's offer and the station, and
    /// is drawn over both, which the full map's opening view draws wider than the forecourt.
    /// </summary>
    private static Spot ArenaWayIn => new(Places.ArenaDoor.Offset(right: -10f, up: 0f, ahead: 5f) with { Y = 0f });

    /// <summary>Over every other icon.</summary>
    private const float PlayerLayer = 5f;

    /// <summary>Over the quests' starts and the stations.</summary>
    private const float ArenaLayer = 4f;

    /// <summary>Pixels across the column at the right edge that holds the full map's legend beside its picture.</summary>
    internal const float LegendColumn = 44 * Unit;

    /// <summary>
    /// Metres of sea round the made ground that the map opens on: the widest beach, and an icon on it, with some water
    /// beyond, so that the coast reads as the town's edge.
    /// </summary>
    private const float OpeningShore = 70f;

    /// <summary>Pixels at each edge of the map's picture that the opening view keeps the town off.</summary>
    private const float OpeningMargin = Margin;

    /// <summary>The whole town with its beaches, which the map shows as it opens.</summary>
    private static Rect Town =>
        Rect.FromCorners(
                CityPlan.Land.Select(area => area.Min).Aggregate(Vector2.Min),
                CityPlan.Land.Select(area => area.Max).Aggregate(Vector2.Max)
            )
            .Grown(OpeningShore);

    /// <summary>
    /// A whole-screen map that drags, zooms, takes the player's mark and passes taps on to its icons. It opens on the
    /// whole town, clear of the header and of a line of help at the foot, <paramref name="footRoom"/> pixels high.
    /// </summary>
    public static SceneObject Page(
        string name,
        string title,
        Action back,
        float footRoom,
        params IEnumerable<ScenePart> more
    ) => PageBeside(null, name, title, back, footRoom, more);

    /// <summary>
    /// A map whose picture stops short of a column at the right edge, so that what the column holds never hides a part
    /// of the city. Dragging, zooming and marks keep to the picture.
    /// </summary>
    private static SceneObject PageBeside(
        SceneObject? column,
        string name,
        string title,
        Action back,
        float footRoom,
        IEnumerable<ScenePart> more
    )
    {
        var side = column == null ? 0f : LegendColumn;
        var scale = Node("Scale").Sized(Display.Height, Display.Height);
        var noSignal = Theme.Dimmer("No signal", Title(Say("无信号", "No signal"))).Coloured(Night);
        var area = Theme.Layer("Touch area", scale, noSignal.Inactive()).Stretched(new Edges(0f, 0f, side, 0f));
        area.Add(new Picture { Colour = Colour.Clear });
        area.Add(
            new FullMapView
            {
                NoSignal = noSignal,
                Viewport = new(0f, 0f, (Display.Width - side) / Display.Width, 1f),
                Opening = Town,
                Clear = new Edges(OpeningMargin, OpeningMargin, OpeningMargin, MathF.Max(OpeningMargin, footRoom)),
            }
        );
        area.Add(new TouchPadForUserMark { MainRect = scale.Require<UiRect>() });
        area.Add<ZoomPinch>();
        area.Add(
            new TouchPad
            {
                HorizontalAxisName = MiniMap.HorizontalScrollAxis,
                VerticalAxisName = MiniMap.VerticalScrollAxis,
                // Keeps the ground under the pointer.
                Sensitivity = (float)Display.Width / Display.Height,
                // A press held to drop a mark leaves the map where it is.
                DragThreshold = TouchPadForUserMark.DraggingTolerance,
            }
        );

        var header = Theme
            .Plate(Theme.BackButton(back), Title(title))
            .Spaced(3 * Unit)
            .Padded(new Edges(Gap, Gap, 4 * Unit, 3 * Unit))
            .Coloured(Navy.WithAlpha(0.94f))
            .Anchored(Alignment.TopLeft, Margin, Margin);
        ScenePart[] beside = column == null ? [] : [column.Stretched(new Edges(Display.Width - side, 0f, 0f, 0f))];
        return Theme.Layer(name, [area, .. beside, header, .. more]);
    }

    internal static void AddTo(SceneDraft scene)
    {
        var map = AddRig();
        scene.Link(() => map.GameCamera = CityScreens.MainCamera(scene).SceneObject);
        scene.Link(() => map.Target = scene.FindAll<Player>().FirstOrDefault()?.SceneObject);
        var landmarks = new SceneObject("Landmarks");
        foreach (var (name, icon, colour, place) in Landmarks)
        {
            // The arena is where a newcomer is sent first, and the minimap's rim points him there from anywhere.
            var isArena = place == ArenaWayIn;
            var mark = landmarks.Child(name, place.Position).MarkedOnMap(icon, colour, withArrow: isArena);
            mark.SortLayer = isArena ? ArenaLayer : 0f;
            mark.ShowsAmongStations = true;
        }

        var page = PageBeside(Legend(), "Map", Say("地图", "Map"), CityScreens.BackToGame, 0f, []);
        page.GetInChildren<KeyShortcut>(includeInactive: true)!.Keys = [Key.Escape, Key.M];
        page.Add<MyMap>();

        var fullMap = CityScreens.AddPanel(scene, page);
        Hud.Add(scene, Minimap(map, () => CityScreens.PauseAndOpen(fullMap)));
        PauseMenu.AddEntry(scene, Say("地图", "Map"), Icons.Map, fullMap, Key.M);
    }

    private static MiniMap AddRig()
    {
        var rig = new SceneObject("MiniMap");
        var lens = rig.Child("MapCamera", new(0f, PictureLevel + CameraHeight, 0f)).Turned(0f, pitch: 90f);
        var camera = lens.Add(
            new Camera
            {
                Orthographic = true,
                FarClip = 2 * CameraHeight,
                Depth = 10f,
                Clear = CameraClear.Background,
                Background = Paint.Sea,
                DrawsShadows = false,
                Target = Texture.RenderTarget((int)MinimapSize, (int)MinimapSize),
            }
        );
        var picture = CityScenery.Shared.Map;
        var player = new SceneObject("PlayerMark");
        player.Add(
            new MarkForMiniMap
            {
                IconImage = MapMarks.PlayerArrow,
                IconScale = MapMarks.IconSize,
                SortLayer = PlayerLayer,
                Footprint = MapMarks.PlayerReachShare,
                HoldsItsPlace = true,
            }
        );
        var userMark = new SceneObject("UserMark").MarkedOnMap(Icons.Pin, UserMarkColour, withArrow: true);
        // Its point is the spot, and it is drawn over whatever it was dropped on, as a pin is.
        (userMark.IconImage, userMark.SortLayer, userMark.Footprint) = (MapMarks.Pin, UserMarkLayer, 0f);
        rig.Add(new RimArrows());
        rig.Add(
            new CrowdedMarks
            {
                Pin = MapMarks.SpotPin,
                Stem = MapMarks.PinStem,
                StemColour = Night,
            }
        );
        return rig.Add(
            new MiniMap
            {
                MiniMapCamera = camera,
                WorldSpace = new SceneObject("MapWorld")
                    .At(CityPlan.Centre with { Y = PictureLevel })
                    .Add(new WorldSpaceForMiniMap { Size = CityPlan.World.Size }),
                UserMark = userMark.SceneObject.Inactive(),
                PlayerMark = player,
                mapMaterial = new Material
                {
                    Texture = picture,
                    Unlit = true,
                    Fogged = false,
                },
            }
        );
    }

    private static Button Minimap(MiniMap map, Action open)
    {
        var picture = Shape("Picture", null, Colour.White).Stretched();
        picture.Texture = map.MiniMapCamera.Target;
        map.VisibleAreaImage = Icon(ViewCone, 22 * Unit).Named("View");
        // Large enough that, in a window of 720 lines, the nose on his disc is seen.
        map.PlayerIcon = Icon(MapMarks.HeroMark, 8 * Unit).Named("Player");
        map.m_NoSignalPanel = Shape("No signal", null, Night)
            .Stretched()
            .Holding(Note(Say("无信号", "No signal")))
            .Inactive();
        var window = Theme
            .Layer("Window", picture, map.VisibleAreaImage, map.PlayerIcon, map.m_NoSignalPanel)
            .Stretched(5);
        window.Add(new UiMask { IsRound = true });

        var north = Shape("North", UiShapes.Disc, Navy)
            .Sized(32, 32)
            .Holding(Note(Say("北", "N")).InBold().Coloured(Amber));
        return Shape("Minimap", UiShapes.Disc, Navy)
            .Sized(MinimapSize, MinimapSize)
            .Anchored(Alignment.TopLeft, Margin, Margin)
            .Holding(window, Shape("Rim", UiShapes.Ring, Navy).Stretched(), north.Anchored(Alignment.Top, y: -12))
            .Clickable(open)
            .WithKey(Key.M);
    }

    private static SceneObject Legend()
    {
        static SceneObject Line(string name, Sprite sprite, Colour colour) =>
            Theme.Row(Icon(sprite, 40, colour), Text(name)).Spaced(Unit).Aligned(Alignment.Left).Spanning();

        // The picture's own squares, smaller than the icons, in lines to match.
        static SceneObject Painted(string name, Colour colour) =>
            Theme
                .Row(Icon(MapMarks.Square, 32, colour), Note(name).Coloured(Colour.White))
                .Spaced(Unit)
                .Aligned(Alignment.Left)
                .Spanning();

        var legend = Theme.Panel(
            "Legend",
            [
                Line(Say("你的位置", "You"), MapMarks.HeroMark, Colour.White),
                Line(Say("你的标记", "Your mark"), MapMarks.PinAlone, UserMarkColour),
                Line(Say("目的地", "Where to go"), Icons.OnDisc(Icons.Flag), QuestMarkers.GoalColour),
                Line(Say("地铁", "Metro"), Icons.OnDisc(Icons.Metro), Colour.White),
                .. Landmarks.Select(landmark => Line(landmark.Name, Icons.OnDisc(landmark.Icon), landmark.Colour)),
                Theme.Divider(),
                .. QuestMarkers.StartKinds.Select(kind => Line(kind.Name, Icons.OnDisc(kind.Icon), Amber)),
                Theme.Divider(),
                .. MapKey.Lines.Select(key => Painted(key.Name, key.Colour)),
                Theme.Divider(),
                // Beside the picture rather than over it, where it would hide the icons along the bottom.
                Note(Say("拖动：移动\n滚轮：缩放\n长按：放置标记", "Drag to move\nWheel to zoom\nHold to drop a mark"))
                    .Coloured(Colour.White)
                    .Aligned(Alignment.Left)
                    .Spanning(),
            ]
        );
        legend.Add<MapLegendManager>();
        legend.Spaced(Unit / 2f).Padded(3 * Unit).Wide(LegendColumn - 2 * Margin);
        var column = Theme.Layer("Legend column", legend);
        column.Add(new Picture { Colour = Night });
        return column;
    }

    private static void DrawViewCone(SKCanvas canvas)
    {
        const float Centre = 64f;
        using var light = SKShader.CreateRadialGradient(
            new(Centre, Centre),
            Centre,
            [SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(ConeFarOpacity)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = light };
        var whole = new SKRect(0, 0, 2f * Centre, 2f * Centre);
        canvas.DrawArc(whole, -90f - ConeWidth / 2f, ConeWidth, useCenter: true, paint);

        // Its sides are bright lines on a faint shadow, so that it reads on the pale sand as well as on the streets.
        using var fading = SKShader.CreateRadialGradient(
            new(Centre, Centre),
            Centre,
            [SKColors.White, SKColors.White.WithAlpha(ConeFarOpacity)],
            SKShaderTileMode.Clamp
        );
        using var edge = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeCap = SKStrokeCap.Round,
        };
        foreach (var (width, colour, shader) in new[] { (4f, ConeShadow, null), (2f, SKColors.White, fading) })
        foreach (var side in (ReadOnlySpan<float>)[-ConeWidth / 2f, ConeWidth / 2f])
        {
            (edge.StrokeWidth, edge.Color, edge.Shader) = (width, colour, shader);
            var (sin, cos) = MathF.SinCos(side * MathF.PI / 180f);
            canvas.DrawLine(Centre, Centre, Centre + sin * (Centre - 3f), Centre - cos * (Centre - 3f), edge);
        }
    }
}
