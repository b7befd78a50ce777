/*
 * Stages models, city views and an arena, and has a camera photograph each into a sprite that the
 * menus display. The sprites exist with empty render targets as soon as the class is first used,
 * so screens can take them before anything is drawn. AddTo then builds the sets: Portrait frames a
 * single model, and Survey places one camera per viewpoint. Both rely on Shoot, whose cameras draw
 * once when their object appears. Sprite and subject are matched by index throughout.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>Pictures of the models, the town and the arena, taken by cameras when the main menu opens.</summary>
public static class MenuPictures
{
    /// <summary>Far below the town, where no other camera looks.</summary>
    private static readonly Vector3 Booth = new(0f, -2000f, 0f);

    /// <summary>Beyond the sight of the town's cameras.</summary>
    private static readonly Vector3 ArenaSite = new(5000f, 0f, 0f);

    /// <summary>Every level starts on the central plaza round the beacon, so each level's picture looks at it.</summary>
    private static readonly (Vector3 From, float Heading, float Pitch)[] Viewpoints =
    [
        (new(8f, 3f, -38f), -12f, -12f),
        (new(-40f, 5f, -6f), 95f, 0f),
        (new(70f, 45f, -110f), -35f, 12f),
        (new(40f, 5f, 10f), -100f, 0f),
        (new(6f, 22f, 40f), 175f, 18f),
    ];

    /// <summary>
    /// Positions are offsets from ArenaSite, and angles are in degrees. The place of an entry is
    /// also the index of its sprite in Arenas.
    /// </summary>
    private static readonly (Vector3 From, float Heading, float Pitch)[] ArenaViewpoints =
    [
        (new(0f, 2f, -10f), 8f, -6f),
        (new(-50f, 5f, -35f), 20f, -4f),
        (new(22f, 24f, -82f), -15f, 12f),
        (new(9f, 0.8f, -7f), -52f, -12f),
    ];

    /// <summary>
    /// Static fields are set up in the order they are written, so these must stay below the
    /// viewpoint arrays. Above them, Viewpoints would still be null when its length is read, and
    /// the class would fail to load.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Robots = Blank(Exhibits.Count, 480, 400);
    public static readonly IReadOnlyList<Sprite> Cars = Blank(Exhibits.Count, 480, 400);
    public static readonly IReadOnlyList<Sprite> Views = Blank(Viewpoints.Length, 640, 360);
    public static readonly IReadOnlyList<Sprite> Arenas = Blank(ArenaViewpoints.Length, 960, 540);

    public static void AddTo(SceneDraft scene)
    {
        var pictures = new SceneObject("Pictures");
        for (var i = 0; i < Exhibits.Count; i++)
        {
            // Each model has its own spot: exhibit 2 has its robot at (200, -2000, 0) and its car
            // at (200, -2000, 100). The spacing of 100 exceeds the portrait camera's far clip of
            // 30, which keeps neighbours out of the picture.
            pictures.Holding(Portrait(Exhibits.Robot(i), Robots[i], pitch: 0f).At(Booth + Vector3.Right * 100f * i));
            pictures.Holding(
                Portrait(Exhibits.Car(i), Cars[i], pitch: 16f).At(Booth + new Vector3(100f * i, 0f, 100f))
            );
        }

        pictures.Holding(Survey(Viewpoints, Views, Vector3.Up * DuskTown.StreetLevel));

        // The arena is a real set built far out on the x axis, with one robot and one car posed in
        // it. Their positions are offsets from the site.
        var arena = pictures.Child("Arena", ArenaSite);
        RobotArena.AddScenery(arena);
        arena.Holding(
            Exhibits.Robot(0).At(new(-1.5f, 0f, -2f)).Turned(150f),
            Exhibits.Car(0).At(new(5f, 0f, 1f)).Turned(220f)
        );
        // These cameras hang under "Pictures" and not under the arena, so the site has to be
        // passed as the origin.
        pictures.Holding(Survey(ArenaViewpoints, Arenas, ArenaSite));
    }

    private static SceneObject Survey(
        (Vector3 From, float Heading, float Pitch)[] views,
        IReadOnlyList<Sprite> pictures,
        Vector3 origin
    )
    {
        // Zip pairs by position and would silently stop at the shorter list. The lists match
        // because each set of sprites is sized from its viewpoint array.
        var cameras = new SceneObject("Views");
        foreach (var (view, picture) in views.Zip(pictures))
            cameras.Holding(
                Shoot(picture, new Camera { FarClip = 400f }).At(origin + view.From).Turned(view.Heading, view.Pitch)
            );
        return cameras;
    }

    /// <summary>
    /// Each sprite gets a render target of its own, which stays blank until a camera has drawn into
    /// it.
    /// </summary>
    private static Sprite[] Blank(int count, int width, int height) =>
        [.. Enumerable.Range(0, count).Select(_ => new Sprite(Texture.RenderTarget(width, height)))];

    private static SceneObject Portrait(SceneObject model, Sprite picture, float pitch)
    {
        const float DistancePerMetre = 2.6f;
        // Measured before the model is turned at the end of the method, so height is Y and length
        // is Z in the model's first pose.
        var bounds = Exhibits.BoundsOf(model);
        // The clear background lets the card behind the portrait show through. The camera is
        // turned here first, because its position below is worked out from its forward direction.
        var camera = Shoot(
                picture,
                new Camera
                {
                    FieldOfView = 24f,
                    FarClip = 30f,
                    Clear = CameraClear.Background,
                    Background = Colour.Clear,
                    Atmosphere = Exhibits.StudioLight(),
                }
            )
            .Turned(-90f, pitch);
        // Backs the camera away from the centre in proportion to the model. A height of 2 and a
        // length of 3 give max(2, 2.4) = 2.4, hence a distance of 6.24. A governing size above
        // about 11.5 would put the centre beyond the far clip of 30.
        camera.At(
            bounds.Centre - camera.Transform.Forward * DistancePerMetre * MathF.Max(bounds.Size.Y, bounds.Size.Z * 0.8f)
        );
        // The pitch also tells the two kinds apart: cars are shot at 16 and turned to 130 degrees,
        // robots at 0 and turned to 108.
        return new SceneObject("Booth").Holding(model.Turned(pitch > 0f ? 130f : 108f), camera);
    }

    /// <summary>
    /// The camera is disabled so that it does not render every frame. WhileShown calls DrawOnce
    /// each time the object appears, which fills the sprite's texture.
    /// </summary>
    private static Camera Shoot(Sprite picture, Camera camera)
    {
        (camera.Target, camera.Enabled, camera.DrawsShadows) = (picture.Texture, false, false);
        return new SceneObject("Camera").Add(camera).WhileShown(camera.DrawOnce);
    }
}
