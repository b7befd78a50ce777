namespace Content.OpenWorld;

/// <summary>The hall's sliding door, the room behind it, and the cutscenes that take the hero in, out and back.</summary>
/// <param name="Return">Revives the hero and puts him back in the hall after a run.</param>
internal sealed record ArenaEntrance(RoomAnimatableDoor Door, ClosedRoom Room, CutsceneManager Return)
{
    private const float SlideSeconds = 0.6f;

    private static readonly Vector2 Leaf = new(Places.ArenaDoorway.X / 2f, Places.ArenaDoorway.Y);

    /// <summary>In the door's axes, where +z is the street.</summary>
    private static readonly Vector3 Inside = new(0f, 0f, -6f);
    private static readonly Vector3 Porch = new(0f, 2.2f, 7f);
    private static readonly Vector3 Outside = new(0f, 0f, 6.5f);

    public static ArenaEntrance Build()
    {
        var place = Places.ArenaDoor;
        var root = new SceneObject("Arena door").At(place.Position).Turned(place.Heading);
        foreach (var side in (int[])[-1, 1])
            AddLeaf(root, side);

        root.Layer = GameLayers.AmbiantSound;
        root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0f, 1.5f, 0.5f),
                Size = new(4f, 3f, 6f),
            }
        );
        root.Add(new Animator { Graph = BuildGraph() });
        root.Add<ArenaDoor>();

        var room = root.Add<ClosedRoom>();
        var door = root.Add(
            new RoomAnimatableDoor
            {
                m_closedRoom = room,
                m_EnterCutsceneManager = root.Cutscene("Going in", cut => [
                        [cut.WalkTo(Inside), cut.WatchFrom(Porch)],
                        [cut.Fade(toBlack: true, seconds: 0.3f), cut.WatchFrom(Porch)],
                        Darkness(cut),
                        [Reveal(cut)],
                    ]),
                m_ExitCutsceneManager = root.Cutscene("Coming out", cut => [
                        [cut.WalkTo(Outside), cut.WatchFrom(new(1.2f, 2.2f, 13f))],
                    ]),
            }
        );

        var arrival = new SpatialPoint(place.Offset(Inside.X, 0.05f, Inside.Z), place.Rotation * Rotation.AboutY(180f));
        var wayBack = root.Cutscene("Back from the pit", cut => [
                [
                    cut.Add<CutsceneResurrection>(),
                    cut.Add(new CutscenePlayerTeleport { teleportPosition = arrival }),
                    .. Darkness(cut),
                ],
                [Reveal(cut)],
            ]);
        return new(door, room, wayBack);
    }

    /// <summary>Hides the camera's jump into the hall.</summary>
    private static Cutscene[] Darkness(SceneObject cut) =>
        [
            cut.WatchFrom(new(0f, 2.2f, -2f)),
            cut.Add(
                new AnimatePanel
                {
                    IsMainAction = true,
                    StartColor = Colour.Black,
                    EndColor = Colour.Black,
                    TimeOut = 0.3f,
                }
            ),
        ];

    /// <summary>The menu stops time, so the camera has to be back behind the hero by the end of this fade.</summary>
    private static Cutscene Reveal(SceneObject cut) => cut.Fade(toBlack: false, seconds: 1f);

    private static string LeafName(int side) => side < 0 ? "Left leaf" : "Right leaf";

    private static void AddLeaf(SceneObject door, int side)
    {
        var (centre, size) = (Vector3.Up * Leaf.Y / 2f, new Vector3(Leaf.X, Leaf.Y, 0.24f));
        var mesh = new MeshBuilder().Painted(Paint.Crimson).Box(centre, size).Painted(Paint.Gold);
        foreach (var height in (float[])[0.25f, Leaf.Y - 0.25f])
            mesh.Box(Vector3.Up * height, new(Leaf.X - 0.02f, 0.22f, 0.3f));
        mesh.Box(centre with { X = -side * (Leaf.X / 2f - 0.07f) }, new(0.1f, Leaf.Y - 0.02f, 0.32f));
        foreach (var face in (float[])[-1f, 1f])
            mesh.Torus(new(-side * 0.35f, 1.9f, face * 0.14f), Vector3.Forward, 0.32f, 0.05f);

        mesh.ToMesh("Door leaf")
            .ToObject(LeafName(side), Surfaces.Satin, door, LeafAt(side, opening: 0f))
            .OnLayer(GameLayers.SimpleStaticObject)
            .Add(new BoxCollider { Centre = centre, Size = size });
    }

    private static Vector3 LeafAt(int side, float opening) => new(side * Leaf.X * (0.5f + 0.95f * opening), 0f, 0f);

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorBuilder("Arena door").Bools("Open", "Close");
        graph.State("Shut", Slide("Shut", 0f, 0f).Build()).To("Opening", "Open", fade: 0f);
        graph
            .State("Opening", Slide("Opening", 0f, 1f).Event(0.02f, nameof(DoorOpenerOnlyPlayer.TurnSoundOn)).Build())
            .To("Closing", "Close", fade: 0f);
        graph.State("Closing", Slide("Closing", 1f, 0f).Build()).To("Opening", "Open", fade: 0f);
        return graph.Build();
    }

    private static ClipBuilder Slide(string name, float from, float to)
    {
        const float Arrival = SlideSeconds - 0.02f;

        var clip = new ClipBuilder(name, SlideSeconds)
            .Flag<DoorAnimator>("", (door, on) => door.m_IsFullOpen = on, [(0f, false), (Arrival, to == 1f)])
            .Flag<DoorAnimator>("", (door, on) => door.m_IsFullClose = on, [(0f, false), (Arrival, to == 0f)]);
        foreach (var side in (int[])[-1, 1])
            clip.Move(LeafName(side), new ClipKey(0f, LeafAt(side, from)), new ClipKey(SlideSeconds, LeafAt(side, to)));
        return clip;
    }
}
