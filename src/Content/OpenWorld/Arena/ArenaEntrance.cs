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

    /// <summary>A board that points round the hall to the door: it faces out, and looks the way of its arrow.</summary>
    private const string WaySignName = "Way to the door";

    /// <summary>Metres up to a board's middle, and along its wall from the wall's middle.</summary>
    private const float SignHeight = 2.8f;
    private const float SignSpread = 3.5f;
    private static readonly Vector3 SignSize = new(0.12f, 1.5f, 3.2f);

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
        AddWaySigns(root);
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

    /// <summary>
    /// The hall turns blind walls to three streets, from which its door is out of sight. Each of those walls carries
    /// two boards whose arrows point the short way round: along the side walls to the front, and from the back wall's
    /// middle out to either side. In the door's axes, the hall's middle lies behind the door by half its width.
    /// </summary>
    private static void AddWaySigns(SceneObject door)
    {
        var middle = -(Places.ArenaHall.Width + ArenaHall.WallThickness) / 2f;
        var face = Places.ArenaHall.Width / 2f + ArenaHall.WallThickness;
        foreach (var side in (float[])[-1f, 1f])
        {
            foreach (var along in (float[])[-SignSpread, SignSpread])
                AddWaySign(door, new(side * face, SignHeight, middle + along), Vector3.Right * side, Vector3.Forward);
            AddWaySign(door, new(side * SignSpread, SignHeight, middle - face), Vector3.Back, Vector3.Right * side);
        }
    }

    /// <summary>A crimson board edged in gold, hung flat on a wall, with a gold arrow the way to go.</summary>
    /// <param name="outward">Out of the wall, in the door's axes.</param>
    private static void AddWaySign(SceneObject door, Vector3 at, Vector3 outward, Vector3 way)
    {
        var turn = Rotation.Look(way);
        var side = Vector3.Dot(Quaternion.Inverse(turn) * outward, Vector3.Right);
        var (front, face) = (SignSize.X * side, new Vector3(side, 0f, 0f));
        // Each layer stands clear of the one under it, so that none flickers through at a distance.
        Vector3 On(float up, float ahead, float proud = 0.02f) => new(front + proud * side, up, ahead);
        var (half, rim) = (SignSize.Z / 2f, 0.12f);
        var (top, bottom) = (SignSize.Y / 2f - rim, -SignSize.Y / 2f + rim);
        var mesh = new MeshBuilder()
            .Painted(Paint.Gold)
            .Box(new(front / 2f, 0f, 0f), SignSize)
            .Painted(Paint.Crimson)
            .Face(face, On(bottom, -half + rim), On(top, -half + rim), On(top, half - rim), On(bottom, half - rim))
            .Painted(Paint.Gold)
            .Face(
                face,
                On(-0.16f, -1.1f, 0.05f),
                On(0.16f, -1.1f, 0.05f),
                On(0.16f, 0.3f, 0.05f),
                On(-0.16f, 0.3f, 0.05f)
            )
            .Face(face, On(-0.48f, 0.25f, 0.05f), On(0.48f, 0.25f, 0.05f), On(0f, 1.2f, 0.05f));
        var sign = mesh.ToMesh(WaySignName).ToObject(WaySignName, Surfaces.Satin, door, at);
        sign.Transform.LocalRotation = turn;
        sign.OnLayer(GameLayers.SimpleStaticObject)
            .Add(new BoxCollider { Centre = new(front / 2f, 0f, 0f), Size = SignSize });
    }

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
