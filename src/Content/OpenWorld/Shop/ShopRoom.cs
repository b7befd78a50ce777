/*
 * Builds the scene in which the shop shows its goods. Build hangs one room from a root at y -900
 * and fills it with the interior mesh, a lamp, four stands and the camera stations, then hands
 * their transforms to the PreviewManager and PreviewRotator on the root. The stands, the camera
 * views and the drawn turntables take their x from the same four constants, so a bay moves as a
 * whole when its constant changes. Figure makes the animated dummy, and DrawInterior draws the
 * still geometry.
 */
namespace Content.OpenWorld;

/// <summary>The showroom behind the shop's screen: a counter, a wardrobe, a weapon rack and a garage bay, far below the city.</summary>
public static class ShopRoom
{
    /// <summary>
    /// The bays stand in a row along x, in metres from the room's origin and at z 0. The cameras
    /// look at them from -z, and the back wall is at +z.
    /// </summary>
    private const float Counter = 0f;

    /// <summary>The top of the counter's turntable, where an exhibit rests.</summary>
    private const float CounterTop = 0.9f;
    private const float Wardrobe = 7f;
    private const float Weaponry = 14f;
    private const float Garage = 28f;

    public static readonly SceneRecipe Recipe = new("ShopRoom", Build);

    /// <summary>
    /// Drawn when Build first asks for it and then kept, so a second build of the scene reuses the
    /// same mesh.
    /// </summary>
    private static readonly Lazy<Mesh> Interior = new(DrawInterior);

    /// <summary>Where each camera station looks, and from how far.</summary>
    private static readonly (PreviewCameraPositions Station, Vector3 Subject, float Distance)[] Views =
    [
        (PreviewCameraPositions.Сounter, new(Counter, 1.28f, 0f), 2.3f),
        (PreviewCameraPositions.CounterHigh, new(Counter, 1.8f, 0f), 3.2f),
        (PreviewCameraPositions.Wardrobe, new(Wardrobe, 1.1f, 0f), 4.6f),
        (PreviewCameraPositions.WardrobeHead, new(Wardrobe, 1.8f, 0f), 1.7f),
        (PreviewCameraPositions.WardrobeLegs, new(Wardrobe, 0.65f, 0f), 3f),
        (PreviewCameraPositions.Weaponry, new(Weaponry, 1.12f, 0f), 4.3f),
        (PreviewCameraPositions.Garage, new(Garage, 0.9f, 0f), 8f),
        (PreviewCameraPositions.GarageRobot, new(Garage, 1.4f, 0f), 6f),
    ];

    /// <summary>
    /// The order matters: the stands and stations must exist before the manager is given their
    /// transforms, and the figure needs the weaponry stand as its parent.
    /// </summary>
    private static void Build()
    {
        var root = new SceneObject("ShopRoom").At(0f, -900f, 0f);
        var room = root.Child("Room");
        room.Add(
            new MeshView
            {
                Mesh = Interior.Value,
                Material = Surfaces.Satin,
                CastsShadows = false,
            }
        );
        // Hung at x 12.5 and on the cameras' side of the stands, so that it lights the faces that
        // the cameras see.
        room.Child("Lamp", new(Weaponry - 1.5f, 3f, -2.5f))
            .Add(
                new PointLight
                {
                    Colour = Paint.WarmLight,
                    Intensity = 0.4f,
                    Range = 9f,
                }
            );

        // The height of 0.12 that the floor stands are given is the top of the disc that Turntable
        // draws, so feet and wheels rest on it. Change the two together.
        Transform Stand(string name, float x, float height, float heading = 150f) =>
            room.Child(name, new(x, height, 0f)).Turned(heading).Transform;
        var (wardrobe, weaponry) = (Stand("Wardrobe", Wardrobe, 0.12f), Stand("Weaponry", Weaponry, 0.12f, 125f));
        var (counter, garage) = (Stand("Counter", Counter, CounterTop), Stand("Garage", Garage, 0.12f, 125f));
        // One station for each entry of Views, in the same order, each with its own child
        // transform under the room.
        var stations = Array.ConvertAll(Views, view => new CamPositionToTransform(
            view.Station,
            Station(room, view.Subject, view.Distance)
        ));

        // The camera starts at the weaponry view, which is entry 5 of Views, so reordering that
        // table changes where it starts. It gets a station object of its own, so moving the camera
        // leaves the transforms in the stations array where they are.
        var camera = Station(room, Views[5].Subject, Views[5].Distance)
            .SceneObject.Add(
                new Camera
                {
                    FieldOfView = 40f,
                    FarClip = 45f,
                    Clear = CameraClear.Background,
                    Background = Theme.Night,
                }
            );
        // The stands themselves turn, and whatever is parented to them turns along, as the figure
        // does on the weaponry stand.
        root.Add(new PreviewRotator { RotatableTransforms = [wardrobe, weaponry, counter, garage] });
        root.Add(
            new PreviewManager
            {
                ShopObject = room,
                PreviewCamera = camera,
                PreviewDummy = Figure(weaponry),
                CamPositionsToTransforms = stations,
                DummyPositionsToTransforms =
                [
                    new(PreviewDummyPositions.Wardrobe, wardrobe),
                    new(PreviewDummyPositions.Weaponry, weaponry),
                    new(PreviewDummyPositions.Garage, garage),
                ],
                ItemPositionsToTransforms =
                [
                    new(PreviewItemPositions.Сounter, counter),
                    new(PreviewItemPositions.Garage, garage),
                ],
            }
        );
    }

    /// <summary>It looks past the subject, which so stands in the middle of what the screen leaves free.</summary>
    private static Transform Station(SceneObject room, Vector3 subject, float distance) =>
        room.Child("Station", subject + distance * new Vector3(0.075f, 0.08f, -1f)).Turned(0f, pitch: 8.5f).Transform;

    /// <summary>
    /// Makes the dummy as a child of the given stand. The rig comes first, because the animator,
    /// the outfit and the weapon placeholder are all set up round its parts.
    /// </summary>
    private static SceneObject Figure(Transform stand)
    {
        var (rig, views) = PersonBuilder.BuildInSlots(StoryLooks.Hero);
        var figure = stand.Child("Figure");
        // Without keepWorld the model keeps its local pose, so it lands on the figure's origin and
        // takes the stand's place and heading.
        rig.Model.Transform.SetParent(figure.Transform, keepWorld: false);

        // A single integer picks the pose. The value is the pose's index in Moves.Preview.Poses,
        // so reordering that list changes what each number shows. Value 2, for instance, fades to
        // "Pose 2" over 0.25 from any state.
        var graph = new AnimatorBuilder("Shop figure").Ints("AnimationType");
        foreach (var (index, pose) in Moves.Preview.Poses.Index())
        {
            graph.State($"Pose {index}", pose);
            graph.Any($"Pose {index}", $"AnimationType == {index}", fade: 0.25f);
        }
        figure.Add(new Animator { Graph = graph.Build(), RealTime = true });
        figure.Add<PrevewAnimationController>();
        figure.Add(HeroOutfit.Dress(new PreviewStuffHelper { PreviewWeaponPlaceholder = rig.Weapon }, rig, views));
        figure.Add(new PreviewIKHandler { leftIKHandTarget = figure.Child("Left hand's place").Transform });
        return figure;
    }

    /// <summary>
    /// Draws in the room's own coordinates, with the floor at y 0, and merges everything into one
    /// mesh, which is why Build needs only one view with one material for it.
    /// </summary>
    private static Mesh DrawInterior()
    {
        var mesh = new MeshBuilder();
        mesh.Painted(Theme.Slate).Panel(new(14f, 0f, -6f), new(70f, 26f), Vector3.Up);
        mesh.Painted(Theme.Navy).Panel(new(14f, 7f, 6.5f), new(70f, 14f), Vector3.Back);
        // Slabs 1.8 wide at steps of 2 leave gaps of 0.2 between them. The loop runs from x -20 to
        // 48, so the slabs span -20.9 to 48.9 and stay inside the wall, which spans -21 to 49.
        for (var x = -20f; x < 50f; x += 2f)
        {
            mesh.Painted(Theme.Slate).BevelledBox(new(x, 2.6f, 6.4f), new(1.8f, 4.2f, 0.2f), 0.06f);
            mesh.Painted(Theme.Gem.Lit(0.8f)).Box(new(x, 0.3f, 6.3f), new(1.8f, 0.05f, 0.05f));
        }

        // The counter is missing from this list because its turntable sits on a pedestal instead
        // of the floor.
        foreach (var (x, radius) in new[] { (Wardrobe, 1f), (Weaponry, 1f), (Garage, 3.6f) })
            Turntable(mesh, new(x, 0f, 0f), radius);
        mesh.Painted(Theme.Steel).Lathe(new(Counter, 0f, 0f), [new(0.5f, 0f), new(0.3f, 0.15f), new(0.3f, 0.85f)], 16);
        Turntable(mesh, new(Counter, 0.85f, 0f), 0.55f);

        // Four weapons to a row, light ones first. Index 5 has remainder 1 and quotient 1, so it
        // hangs at x 14 - 3.2 + 2 = 12.8 and y 1.1 + 0.9 = 2. The using block ends each placement
        // before the next begins.
        foreach (var (index, weapon) in WeaponModels.Light.Concat(WeaponModels.Heavy).Index())
            using (mesh.At(new(Weaponry - 3.2f + index % 4 * 2f, 1.1f + index / 4 * 0.9f, 6.1f), yaw: 90f, scale: 1.2f))
                mesh.Append(weapon.Mesh);
        // The right one stands no nearer the rack than this, or the rack's camera catches its shoulder at the screen's
        // left edge, behind the tabs; the left one no nearer the counter, or its camera catches an arm at the right edge.
        foreach (var (index, look) in CivilianLooks.All.Take(2).Index())
            using (mesh.At(new(Wardrobe - 1.6f + index * 2.6f, 0f, 4.5f), yaw: 180f))
                mesh.Append(
                    PersonBuilder.MeshOf(
                        look,
                        [BodySlot.Body, BodySlot.Arms, BodySlot.Thighs, BodySlot.Shins, BodySlot.Feet]
                    )
                );
        return mesh.ToMesh("Showroom");
    }

    /// <summary>
    /// Two lathed profiles of radius and height: an amber rim up to 0.05, then a steel disc from
    /// there to 0.12. For the garage's radius of 3.6 the rim reaches 3.744, so a lit ring of 0.144
    /// shows round the disc.
    /// </summary>
    private static void Turntable(MeshBuilder mesh, Vector3 foot, float radius)
    {
        mesh.Painted(Paint.Amber.Lit(0.9f))
            .Lathe(foot, [new(radius * 1.04f, 0f), new(radius * 1.04f, 0.05f), new(radius, 0.05f)], 32);
        // The last point has radius 0, which closes the top of the disc.
        mesh.Painted(Paint.Steel).Lathe(foot, [new(radius, 0.05f), new(radius * 0.97f, 0.12f), new(0f, 0.12f)], 32);
    }
}
