namespace Content.Kit;

/// <summary>Laid-out plots turned into meshes and a navigation mesh. Made on any thread; placed in a scene as often as needed.</summary>
public sealed class Town
{
    private const float DetailDistance = 100f;
    private const float MarkingsDistance = 110f;
    private const float FoliageDistance = 170f;
    private const float Everywhere = 2000f;

    private static readonly Material Paving = new()
    {
        Name = "Paving",
        Texture = Painter.PaintTexture(256, 256, PaintSlabs),
    };

    private readonly List<Piece> pieces;
    private readonly Material walls;
    private readonly Vector3 origin;

    /// <param name="name">
    /// What the finished plots are kept under in the run's cache folder: it must tell this town from every other, since
    /// only the builds of the engine and the content are counted besides.
    /// </param>
    /// <param name="level">The height of the pavement in the world.</param>
    /// <param name="otherGround">Whatever else there is to walk on.</param>
    public Town(
        string name,
        IEnumerable<Func<Plot>> plots,
        float level,
        Func<Material> paintWalls,
        NavigationGeometry? otherGround = null
    )
    {
        origin = Vector3.Up * level;
        var painting = Task.Run(paintWalls);
        pieces = KeptTowns.LoadOrMake(name, () => [.. plots.AsParallel().AsOrdered().Select(lay => Finish(lay()))]);

        var geometry = otherGround ?? new NavigationGeometry();
        // What stops only the camera is nothing that walkers go round or stand on.
        foreach (var solid in Solids.Where(solid => solid.Layer is not (GameLayers.ViewStop or GameLayers.SeeThrough)))
            geometry.AddBox(solid.Centre, solid.Size, solid.Rotation);
        Navigation = NavigationMesh.Build(geometry);
        walls = painting.Result;
    }

    /// <summary>For asphalt, grass and sand, in the vertices' colours; it repeats every 8 m.</summary>
    public static Material Grain { get; } =
        new() { Name = "Ground", Texture = Painter.PaintTexture(256, 256, PaintGrain) };

    /// <summary>Every material that a layer is drawn in, with none for the walls; a kept town names them by their place here.</summary>
    internal static Material?[] LayerMaterials => [null, Surfaces.Matt, Surfaces.Leafy, Grain, Paving];

    public NavigationMesh Navigation { get; }
    public IEnumerable<Solid> Solids =>
        pieces.SelectMany(piece => piece.Solids).Select(solid => solid with { Centre = solid.Centre + origin });

    /// <param name="fitProp">Gives each piece of street furniture, which has its view and collider, the behaviour of the game.</param>
    public SceneObject Place(string name, Action<SceneObject, PropModel>? fitProp = null)
    {
        var town = new SceneObject(name).At(origin);
        town.Add(new NavigationGround { Mesh = Navigation });
        foreach (var piece in pieces)
        {
            var root = town.Child(piece.Name);
            foreach (var layer in piece.Layers)
                root.Child(layer.Mesh.Name)
                    .Add(
                        new MeshView
                        {
                            Mesh = layer.Mesh,
                            Material = layer.Material ?? walls,
                            DrawDistance = layer.DrawDistance,
                            CastsShadows = layer.CastsShadows,
                            OnHorizon = layer.DrawDistance >= Everywhere,
                        }
                    );
            foreach (var solid in piece.Solids)
                Lay(root, solid);
            foreach (var (kind, spot, paint) in piece.Props)
            {
                var model = StreetProps.Of(kind, paint);
                var prop = root.Child(kind.ToString(), spot.Position)
                    .Turned(spot.Heading)
                    .OnLayer(GameLayers.SmallDynamic);
                prop.Add(
                    new MeshView
                    {
                        Mesh = model.Mesh,
                        Material = Surfaces.Matt,
                        DrawDistance = model.DrawDistance,
                    }
                );
                foreach (var solid in model.Solids)
                    prop.Add(new BoxCollider { Centre = solid.Centre, Size = solid.Size });
                fitProp?.Invoke(prop, model);
            }
        }
        return town;
    }

    /// <summary>Puts the solid's collider under <paramref name="parent"/>, at the solid's place in the parent's frame.</summary>
    public static Collider Lay(ScenePart parent, Solid solid)
    {
        var place = parent.Child("Solid", solid.Centre).OnLayer(solid.Layer);
        place.Transform.LocalRotation = solid.Rotation;
        // A round solid's ends lie in the ground and the sky, so that it is upright to its foot and top.
        Collider collider = solid.IsRound
            ? place.Add(
                new CapsuleCollider
                {
                    Radius = MathF.Min(solid.Size.X, solid.Size.Z) / 2f,
                    Height = solid.Size.Y + MathF.Min(solid.Size.X, solid.Size.Z),
                }
            )
            : place.Add(new BoxCollider { Size = solid.Size });
        if (solid.Layer == GameLayers.SeeThrough || solid.IsSeenThrough)
            place.Add(new TransparentCollision());
        return collider;
    }

    /// <summary>What the map shows of the plots, on the ground in the town's metres.</summary>
    public IEnumerable<(Rect Area, Colour Colour)> MapShapes => pieces.SelectMany(piece => piece.MapShapes);

    /// <summary>Paints the streets and blocks, north up, on a picture that shows <paramref name="shown"/>.</summary>
    public void DrawMap(Painter map, Rect shown, Colour tint)
    {
        foreach (var (area, colour) in MapShapes)
            DrawOnMap(map, shown, area, colour * tint);
    }

    public static void DrawOnMap(Painter map, Rect shown, Rect area, Colour colour)
    {
        var scale = map.Width / shown.Width;
        map.Box(
            (area.X - shown.X) * scale,
            (shown.Max.Y - area.Max.Y) * scale,
            area.Width * scale,
            area.Height * scale,
            colour
        );
    }

    private static Piece Finish(Plot plot) => new(plot.Name, LayersOf(plot), plot.Solids, plot.Props, plot.MapShapes);

    private static List<MeshLayer> LayersOf(Plot plot)
    {
        MeshLayer[] layers =
        [
            new(plot.Walls.ToMesh("Walls"), Material: null, Everywhere, CastsShadows: true),
            MiddleDistance(plot.Foliage, plot.FarFoliage, "Foliage", Surfaces.Matt),
            MiddleDistance(plot.Leaves, plot.FarLeaves, "Leaves", Surfaces.Leafy),
            .. Plain(plot.Detail, "Detail")
                .Diced(2)
                .Select(quarter => new MeshLayer(quarter, Surfaces.Matt, DetailDistance, CastsShadows: true)),
            new(Plain(plot.Markings, "Markings"), Surfaces.Matt, MarkingsDistance, CastsShadows: false),
            new(plot.Ground.ToMesh("Ground"), Grain, Everywhere, CastsShadows: false),
            new(plot.Paving.ToMesh("Paving"), Paving, Everywhere, CastsShadows: false),
        ];
        var kept = layers.Where(layer => layer.Mesh.TriangleCount > 0).ToList();
        foreach (var layer in kept)
            HandOver(layer.Mesh);
        return kept;
    }

    /// <summary>Drawn out to the middle distance, or everywhere if there is something plainer to draw beyond it.</summary>
    private static MeshLayer MiddleDistance(MeshBuilder near, MeshBuilder far, string name, Material material)
    {
        var mesh = Plain(near, name);
        if (!far.IsEmpty)
            mesh.StandIn = (Plain(far, name), FoliageDistance);
        return new(mesh, material, mesh.StandIn is null ? FoliageDistance : Everywhere, CastsShadows: true);
    }

    /// <summary>
    /// Nothing reads a layer's vertices once it is built: colliders and walking ground come from the plots' boxes, and the
    /// map from their shapes. So the driver's copy is the only one kept.
    /// </summary>
    private static void HandOver(Mesh mesh)
    {
        mesh.IsHandedOver = true;
        if (mesh.StandIn is { Mesh: var far })
            far.IsHandedOver = true;
    }

    /// <summary>Most of a town's vertices are of plain colours, and need no texture coordinates.</summary>
    private static Mesh Plain(MeshBuilder shapes, string name)
    {
        var mesh = shapes.ToMesh(name);
        mesh.Uvs = [];
        return mesh;
    }

    private static void PaintGrain(Painter tile) =>
        tile.Fill(Colour.White.Shaded(0.96f))
            .Speckle(260, 9, Colour.Black.WithAlpha(0.022f), 3)
            .Speckle(5000, 1.5f, Colour.Black.WithAlpha(0.08f))
            .Speckle(3000, 1.5f, Colour.White, 2);

    private static void PaintSlabs(Painter tile)
    {
        const int Slab = 32;
        tile.Fill(Colour.White.Shaded(0.84f));
        for (var y = 0; y < tile.Height; y += Slab)
        for (var x = 0; x < tile.Width; x += Slab)
            tile.Box(x + 1, y + 1, Slab - 1, Slab - 1, Colour.White.Shaded(0.94f + 0.06f * Noise.Hash(x, y)));
        tile.Speckle(1500, 1f, Colour.Black.WithAlpha(0.06f));
    }

    /// <param name="Material">None stands for the town's walls.</param>
    internal sealed record MeshLayer(Mesh Mesh, Material? Material, float DrawDistance, bool CastsShadows);

    internal sealed record Piece(
        string Name,
        List<MeshLayer> Layers,
        List<Solid> Solids,
        List<(PropKind Kind, Spot Spot, Colour? Paint)> Props,
        List<(Rect Area, Colour Colour)> MapShapes
    );
}
