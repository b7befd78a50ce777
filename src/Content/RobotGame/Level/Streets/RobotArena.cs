/*
 * Builds a closed pit in two layers that share the same radius, side count and pylon places.
 * AddScenery makes only what is seen: bowl, crowd, pylons and floodlights. AddTo calls it and adds
 * the solid floor, walls and cover, feeds matching boxes into the navigation geometry, and builds
 * the navigation mesh once they are all in. Pickups, barrels and the radar's map come last and
 * play no part in that mesh.
 */
namespace Content.RobotGame;

/// <summary>A round, walled pit with stands, for the level's fights without the town.</summary>
internal static class RobotArena
{
    private const float Radius = 70f;
    private const float WallHeight = 7f;
    private const float Ceiling = 200f;
    private const int Sides = 24;
    private const int Tiers = 7;
    private const float TierDepth = 4f;
    private const float TierRise = 2.6f;

    private static readonly Rect Area = Rect.Around(Vector2.Zero, new(6f * Radius));
    private static readonly Vector3 PylonSize = new(3f, 8f, 3f);

    /// <summary>
    /// Six headings from 30 to 330 degrees, 30 units out. Colliders and meshes both read their
    /// places here, so they fall on the same spots.
    /// </summary>
    private static IEnumerable<Vector3> Pylons =>
        Enumerable.Range(0, 6).Select(i => Rotation.AboutY(30f + 60f * i) * Vector3.Forward * 30f);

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
        // The geometry is in world space, unlike the places of the arena's children, so the street
        // level is added here. The box is 4 thick and centred 2 lower, which puts its top at
        // street level.
        ground.AddBox(Vector3.Up * (DuskTown.StreetLevel - 2f), new(2f * Radius, 4f, 2f * Radius));
        for (var side = 0; side < Sides; side++)
        {
            var heading = 360f * side / Sides;
            // The centre lies 89 out and the box is 40 deep, so its inner face stands at 69, one
            // unit inside the drawn wall's radius. At the outer face, 109 out, one of 24 sides
            // spans about 28.7 units, so a width of 32 leaves no gap between neighbours.
            var wall = arena
                .Child("Wall", Rotation.AboutY(heading) * new Vector3(0f, Ceiling / 2f - 1f, Radius + 19f))
                .Turned(heading);
            var box = wall.Add(new BoxCollider { Size = new(32f, Ceiling, 40f) });
            ground.AddBox(wall.Transform.Position, box.Size, wall.Transform.Rotation);
        }
        foreach (var place in Pylons)
        {
            var pylon = arena
                .Child("Cover", place + Vector3.Up * PylonSize.Y / 2f)
                .OnLayer(GameLayers.SimpleStaticObject);
            ground.AddBox(pylon.Transform.Position, pylon.Add(new BoxCollider { Size = PylonSize }).Size);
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
        // Radius is scaled by 256 pixels over the area's width, so the disc matches the pit when
        // the map covers Area.
        radar.Map.Texture = Painter.PaintTexture(256, 256, map =>
            map.Fill(Theme.Night).Circle(128f, 128f, 256f * Radius / Area.Width, Theme.Steel)
        );
    }

    /// <summary>The pit, its stands and its floodlights, with nothing solid.</summary>
    public static void AddScenery(SceneObject arena)
    {
        Bowl().ToObject("Bowl", Surfaces.Matt, arena);
        Crowd().ToObject("Crowd", Surfaces.Unlit, arena).Require<MeshView>().CastsShadows = false;
        foreach (var place in Pylons)
            Pylon().ToObject("Pylon", Surfaces.Satin, arena, place);
        // Every second side gets a mast, twelve in all. The parent is turned, not the mast, so
        // that one local offset puts each behind the wall with its lamps towards the centre.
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
        // Seven rings, with outer radii from 70 down to 10, the last closing at the centre. Radius
        // must stay a multiple of 10, or the last ring's inner radius would fall below zero.
        for (var (ring, outer) = (0, Radius); outer > 0f; ring++, outer -= 10f)
            bowl.Painted(Paint.Slate.Shaded(ring % 2 == 0 ? 0.8f : 0.95f))
                .Lathe(default, [new(outer, 0f), new(outer - 10f, 0f)], Sides);
        var stone = Paint.Slate.Shaded(0.55f);
        FloorInlay.Lay(bowl, Vector3.Up * 0.03f, inner: 9f, outer: 20f, stone, Paint.Cyan.Lit());
        FloorInlay.Lay(bowl, Vector3.Up * 0.03f, inner: 42f, outer: 64f, stone, Paint.Pink.Lit());

        // Profiles run downwards here, so that they face into the pit.
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Each tier starts where the one before ended: tier 6 has its front at 94 and its top
            // at 22.6. The first riser drops to the floor, the others by one TierRise to the tread
            // below.
            var (radius, top) = (Radius + TierDepth * tier, WallHeight + TierRise * tier);
            bowl.Painted(tier % 2 == 0 ? Paint.Slate : Paint.Violet.Shaded(0.7f))
                .Lathe(
                    default,
                    [new(radius + TierDepth, top), new(radius, top), new(radius, tier == 0 ? 0f : top - TierRise)],
                    Sides
                );
            bowl.Painted((tier % 2 == 0 ? Paint.Pink : Paint.Cyan).Lit())
                .Lathe(default, [new(radius - 0.1f, top), new(radius - 0.1f, top - 0.3f)], Sides);
        }
        return bowl;
    }

    /// <summary>Flat figures on the tiers, and lit boards on the wall below them.</summary>
    private static MeshBuilder Crowd()
    {
        Colour[] clothes = [Paint.Red, Paint.Amber, Paint.Teal, Paint.Ivory, Paint.Blue, Paint.Pink, Paint.Lime];
        Colour[] faces = [Paint.Cream, Paint.Khaki, Paint.Wood];
        // The fixed seed gives the same crowd each time; adding or moving a random call changes
        // everyone after it.
        var (crowd, random) = (new MeshBuilder(), new Random(7));
        for (var side = 0; side < Sides; side++)
        {
            // Half a side's extra turn centres the panels between two multiples of 15 degrees.
            // Disposal at the end of the pass undoes the turn before the next side.
            using var turned = crowd.At(Vector3.Zero, 360f * (side + 0.5f) / Sides);
            var glow = side % 2 == 0 ? Paint.Cyan : Paint.Amber;
            for (var x = -5f; x <= 5f; x += 2.5f)
                crowd
                    .Painted(glow.Shaded(0.9f - MathF.Abs(x) / 10f))
                    .Panel(new(x, WallHeight / 2f, Radius - 0.8f), new(2.1f, 2.6f), Vector3.Back);

            for (var tier = 0; tier < Tiers; tier++)
            for (var x = -7.5f; x < 7.5f; x += 1.1f + 1.3f * random.NextSingle())
            {
                var height = 1.3f + 0.5f * random.NextSingle();
                var foot = new Vector3(x, WallHeight + TierRise * tier, Radius + TierDepth * tier + 0.6f);
                crowd
                    .Painted(clothes[random.Next(clothes.Length)].Shaded(0.7f))
                    .Panel(foot + Vector3.Up * height / 2f, new(0.8f, height), Vector3.Back)
                    .Painted(faces[random.Next(faces.Length)].Shaded(0.75f))
                    .Panel(foot + Vector3.Up * (height + 0.27f), new(0.45f, 0.5f), Vector3.Back);
            }
        }
        return crowd;
    }

    private static MeshBuilder Pylon()
    {
        var pylon = new MeshBuilder()
            .Painted(Paint.Steel)
            .BevelledBox(Vector3.Up * PylonSize.Y / 2f, PylonSize, 0.4f)
            .Painted(Paint.Charcoal)
            .BevelledBox(Vector3.Up * 0.5f, new(3.6f, 1f, 3.6f), 0.3f);
        foreach (var height in (float[])[5.6f, 6.3f, 7f])
            pylon.Painted(Paint.Amber.Lit()).BevelledBox(Vector3.Up * height, new(3.15f, 0.25f, 3.15f), 0.08f);
        return pylon;
    }

    /// <summary>
    /// The lamp panel sits at 0.45, just in front of the box's face at 0.4, so that it isn't
    /// buried.
    /// </summary>
    private static MeshBuilder Mast() =>
        new MeshBuilder()
            .Painted(Paint.Gunmetal)
            .Cylinder(default, Vector3.Up * 24f, 0.6f, 5, endRadius: 0.3f)
            .Box(Vector3.Up * 25f, new(6f, 3f, 0.8f))
            .Painted(Paint.WarmLight.Lit())
            .Panel(new(0f, 25f, -0.45f), new(5.4f, 2.4f), Vector3.Back);
}
