namespace Content.RobotGame;

/// <summary>A round, walled pit with stands, for the level's fights without the town.</summary>
internal static class RobotArena
{
    private const float Radius = 70f;
    private const float WallHeight = 7f;
    private const float Ceiling = 200f;
    private const int Sides = 24;

    private static readonly Rect Area = Rect.Around(Vector2.Zero, new(6f * Radius));

    public static void AddTo(SceneDraft scene)
    {
        var arena = new SceneObject("Arena").At(Vector3.Up * DuskTown.StreetLevel);
        arena.Add(Atmosphere.Dusk());
        arena
            .Child("Floor", Vector3.Down * 2f)
            .Tagged("street")
            .OnLayer(GameLayers.Terrain)
            .Add(new BoxCollider { Size = new(2f * Radius + 6f, 4f, 2f * Radius + 6f) });
        AddScenery(arena);

        var ground = new NavigationGeometry();
        ground.AddBox(Vector3.Up * (DuskTown.StreetLevel - 2f), new(2f * Radius, 4f, 2f * Radius));
        for (var side = 0; side < Sides; side++)
        {
            var heading = 360f * side / Sides;
            var wall = arena
                .Child("Wall", Rotation.AboutY(heading) * new Vector3(0f, Ceiling / 2f - 1f, Radius + 19f))
                .Turned(heading);
            var box = wall.Add(new BoxCollider { Size = new(32f, Ceiling, 40f) });
            ground.AddBox(wall.Transform.Position, box.Size, wall.Transform.Rotation);
        }
        arena.Add(new NavigationGround { Mesh = NavigationMesh.Build(ground) });

        TownPickups.AddSpawner([
            .. TownPickups.Ring(radius: 18f, count: 4),
            .. TownPickups.Ring(radius: 48f, count: 10),
        ]);
        foreach (var (i, place) in TownPickups.Ring(radius: 38f, count: 14).Index())
            Template.Copy(Breakables.Barrels[i % 2], place, Quaternion.Identity, arena.Transform);

        var radar = scene.Find<Radar>();
        radar.Area = Area;
        radar.Map.Texture = Painter.PaintTexture(256, 256, map =>
            map.Fill(Theme.Night).Circle(128f, 128f, 256f * Radius / Area.Width, Theme.Steel)
        );
    }

    /// <summary>The pit, its stands and its floodlights, with nothing solid.</summary>
    public static void AddScenery(SceneObject arena)
    {
        Bowl().ToObject("Bowl", Surfaces.Matt, arena);
        for (var side = 0; side < Sides; side += 2)
            Mast()
                .ToObject(
                    "Mast",
                    Surfaces.Matt,
                    arena.Child("Floodlight").Turned(360f * side / Sides),
                    new(0f, WallHeight, Radius + 2f)
                );
    }

    private static MeshBuilder Bowl()
    {
        var bowl = new MeshBuilder();
        for (var (ring, outer) = (0, Radius); outer > 0f; ring++, outer -= 10f)
            bowl.Painted(Paint.Slate.Shaded(ring % 2 == 0 ? 0.8f : 0.95f))
                .Lathe(default, [new(outer, 0f), new(outer - 10f, 0f)], Sides);
        foreach (var radius in (float[])[10f, 40f, 66f])
            bowl.Painted(Paint.Cyan.Lit())
                .Lathe(Vector3.Up * 0.03f, [new(radius, 0f), new(radius - 0.4f, 0f)], 2 * Sides);

        // Profiles run downwards here, so that they face into the pit.
        for (var tier = 0; tier < 7; tier++)
        {
            var (radius, top) = (Radius + 4f * tier, WallHeight + 2.6f * tier);
            bowl.Painted(tier % 2 == 0 ? Paint.Slate : Paint.Violet.Shaded(0.7f))
                .Lathe(
                    default,
                    [new(radius + 4f, top), new(radius, top), new(radius, tier == 0 ? 0f : top - 2.6f)],
                    Sides
                );
            bowl.Painted((tier % 2 == 0 ? Paint.Pink : Paint.Cyan).Lit())
                .Lathe(default, [new(radius - 0.1f, top), new(radius - 0.1f, top - 0.3f)], Sides);
        }
        return bowl;
    }

    private static MeshBuilder Mast() =>
        new MeshBuilder()
            .Painted(Paint.Gunmetal)
            .Cylinder(default, Vector3.Up * 24f, 0.6f, 5, endRadius: 0.3f)
            .Box(Vector3.Up * 25f, new(6f, 3f, 0.8f))
            .Painted(Paint.WarmLight.Lit())
            .Panel(new(0f, 25f, -0.45f), new(5.4f, 2.4f), Vector3.Back);
}
