namespace Content.OpenWorld;

/// <summary>
/// A hydraulic ram on a gantry in the middle of the stunt park's landing field. A plate on its east side lets it go:
/// it slams onto its anvil, vents, and climbs slowly back, so that daredevils can time a dash under it.
/// </summary>
/// <remarks>West of where the cars come down and between two of their lanes, well inside the lot and away from the streets.</remarks>
public static class StuntCrusher
{
    /// <summary>The middle of the anvil, on the ground.</summary>
    public static readonly Vector3 Foot = Places.CrusherPlate.Offset(0f, 0f, 4.5f);

    /// <summary>Metres from the ram's rest to the anvil.</summary>
    private const float Stroke = 3.6f;

    /// <summary>The underside of the ram at rest, over the ground; high enough to walk under.</summary>
    private const float RestHeight = AnvilHeight + 0.05f + Stroke;

    private const float AnvilHeight = 0.35f;
    private const float RamHeight = 1.2f;
    private const float CrossheadFoot = 6f;
    private const float CrossheadHeight = 0.8f;
    private const float BarrelHeight = 3.4f;
    private static readonly Vector3 RamSize = new(2.4f, RamHeight, 4f);
    private static readonly Vector2 Posts = new(1.75f, 2.4f);
    private static readonly Vector3 AnvilSize = new(2.8f, AnvilHeight, 4.4f);
    private static readonly float[] RodsAt = [-1.1f, 1.1f];
    private const float DrawDistance = 180f;
    private static readonly Vector3 Pump = new(0.4f, 0, Posts.Y + 1.1f);
    private static readonly Vector3 PumpSize = new(1.3f, 1.5f, 0.8f);

    /// <summary>Fast all the way down, gathering speed, in metres a second by the share of the way left.</summary>
    private static readonly Curve Slam = Curve.Linear((0f, 16f), (1f, 3f));

    /// <summary>Slow to start, slow to settle at the top; about three seconds in all.</summary>
    private static readonly Curve Lift = Curve.Linear((0f, 0.6f), (0.8f, 1.4f), (1f, 0.5f));

    private static readonly Colour Frame = Paint.Slate.Shaded(0.85f);

    public static void AddTo(SceneDraft scene)
    {
        var crusher = new SceneObject("Stunt crusher") { Transform = { Position = Foot } }.OnLayer(
            GameLayers.ComplexStaticObject
        );
        Gantry(crusher);
        var ram = Ram(crusher);
        crusher.Add(
            new HazardCues
            {
                Hazard = ram,
                SetOff = Release(crusher),
                StrikeHome = Strike(crusher),
            }
        );
        Plate(crusher, ram);
    }

    private static void Gantry(SceneObject crusher)
    {
        var mesh = new MeshBuilder().Painted(Paint.Charcoal);
        mesh.Block(Vector3.Zero, AnvilSize);
        Skirt(mesh, Vector3.Up * (AnvilHeight / 2f), AnvilSize with { Y = AnvilHeight });
        mesh.Painted(Paint.Steel.Shaded(0.8f)).Block(Vector3.Up * AnvilHeight, new(2.6f, 0.02f, 4.2f));

        var top = CrossheadFoot + CrossheadHeight;
        foreach (var post in Buildings.Corners(Posts * 2f))
        {
            mesh.Painted(Paint.Gunmetal).Block(post, new(0.8f, 0.12f, 0.8f));
            mesh.Painted(Frame).Block(post, new(0.45f, top, 0.45f));
        }
        mesh.Painted(Frame).Box(Vector3.Up * (CrossheadFoot + CrossheadHeight / 2f), new(4.2f, CrossheadHeight, 5.4f));
        mesh.Painted(Paint.Yellow).Box(Vector3.Up * (top + 0.04f), new(4.3f, 0.08f, 5.5f));
        foreach (var z in RodsAt)
        {
            mesh.Painted(Paint.Gunmetal)
                .Cylinder(new(0, top, z), new(0, top + BarrelHeight, z), 0.38f, 12)
                .Cylinder(new(0, top + BarrelHeight, z), new(0, top + BarrelHeight + 0.2f, z), 0.3f, 12);
            mesh.Painted(Paint.Charcoal)
                .Cylinder(new(0, top + 0.4f, z), new(0, top + 0.55f, z), 0.42f, 12)
                .Cylinder(new(0, top + BarrelHeight - 0.5f, z), new(0, top + BarrelHeight - 0.35f, z), 0.42f, 12);
            mesh.Painted(Paint.Gunmetal).Cylinder(new(0, CrossheadFoot - 0.3f, z), new(0, CrossheadFoot, z), 0.3f, 12);
        }
        PumpHouse(mesh);
        Show(crusher, mesh, "Stunt crusher", Surfaces.Satin);

        crusher.Add(new BoxCollider { Centre = Vector3.Up * AnvilHeight / 2f, Size = AnvilSize });
        foreach (var post in Buildings.Corners(Posts * 2f))
            crusher.Add(new BoxCollider { Centre = post + Vector3.Up * top / 2f, Size = new(0.45f, top, 0.45f) });
        crusher.Add(
            new BoxCollider
            {
                Centre = Vector3.Up * (top - CrossheadHeight / 2f),
                Size = new(4.2f, CrossheadHeight, 5.4f),
            }
        );
        foreach (var z in RodsAt)
            crusher.Add(
                new BoxCollider { Centre = new(0, top + BarrelHeight / 2f, z), Size = new(0.76f, BarrelHeight, 0.76f) }
            );
        crusher.Add(new BoxCollider { Centre = Pump + Vector3.Up * PumpSize.Y / 2f, Size = PumpSize });
    }

    /// <summary>The pump's cabinet by the north posts, with its lamp and the hose that feeds the barrels.</summary>
    private static void PumpHouse(MeshBuilder mesh)
    {
        var top = CrossheadFoot + CrossheadHeight;
        mesh.Painted(Paint.Gunmetal).Block(Pump, PumpSize);
        mesh.Painted(Paint.Charcoal).Block(Pump + Vector3.Up * PumpSize.Y, PumpSize * new Vector3(1.1f, 0.06f, 1.2f));
        mesh.Painted(Paint.Ivory)
            .Panel(Pump + new Vector3(PumpSize.X / 2f + 0.01f, 1.05f, 0), new(0.4f, 0.3f), Vector3.UnitX);
        mesh.Painted(Paint.Amber.Lit(0.8f))
            .Cylinder(Pump + Vector3.Up * PumpSize.Y, Pump + Vector3.Up * (PumpSize.Y + 0.25f), 0.1f, 8);
        var riser = new Vector3(Posts.X + 0.5f, 0, Posts.Y);
        mesh.Painted(Paint.Rubber)
            .Beam(Pump + new Vector3(PumpSize.X / 2f, 1.2f, -0.1f), riser with { Y = 1.2f }, 0.09f)
            .Beam(riser with { Y = 1.2f }, riser with { Y = top + 0.3f }, 0.09f)
            .Beam(riser with { Y = top + 0.3f }, new(0.3f, top + 0.3f, RodsAt[^1]), 0.09f);
    }

    /// <summary>Yellow, with a striped skirt and chrome rods that run up into the barrels.</summary>
    private static DeadPlane Ram(SceneObject crusher)
    {
        var ram = crusher.Child("Ram", Vector3.Up * RestHeight);
        var mesh = new MeshBuilder().Painted(Paint.Yellow);
        mesh.BevelledBox(Vector3.Up * RamHeight / 2f, RamSize, 0.08f);
        Skirt(mesh, Vector3.Up * 0.28f, new(RamSize.X, 0.4f, RamSize.Z));
        mesh.Painted(Paint.Charcoal).Box(new(0, 0.03f, 0), new(RamSize.X - 0.1f, 0.06f, RamSize.Z - 0.1f));
        var rodLength = CrossheadFoot - RestHeight - RamHeight + Stroke + 0.5f;
        foreach (var z in RodsAt)
        {
            mesh.Painted(Paint.Gunmetal).Cylinder(new(0, RamHeight, z), new(0, RamHeight + 0.15f, z), 0.34f, 12);
            mesh.Painted(Paint.Chrome).Cylinder(new(0, RamHeight, z), new(0, RamHeight + rodLength, z), 0.16f, 10);
        }
        Show(ram, mesh, "Ram", Surfaces.Glossy);
        ram.Add(new BoxCollider { Centre = Vector3.Up * RamHeight / 2f, Size = RamSize });
        ram.Add(new Body { IsKinematic = true });
        return ram.Add(
            new DeadPlane
            {
                Immortal = true,
                HitEffect = HitEffectType.Sparks,
                ExperienceForAKill = 0f,
                m_ActivateOffset = Vector3.Down * Stroke,
                ActivateSpeed = Slam,
                DeactivateSpeed = Lift,
            }
        );
    }

    /// <summary>Oil vapour from under the barrels, and the valve's hiss, as the ram lets go.</summary>
    private static SceneObject Release(SceneObject crusher)
    {
        var vent = Plumes.WhiteSmoke(crusher);
        vent.Transform.LocalPosition = Vector3.Up * (CrossheadFoot - 0.2f);
        vent.Rate = 30f;
        vent.Radius = 1.2f;
        vent.Direction = Vector3.UnitX;
        vent.Spread = 70f;
        vent.Lifetime = (0.3f, 0.5f);
        vent.SceneObject.Add<EmitOnEnable>();
        vent.SceneObject.Add(new DelayedDisableObject { Delay = 0.9f });
        SoundsWhenShown(vent.SceneObject, Sounds.Machines.RamRelease);
        return vent.Inactive().SceneObject;
    }

    /// <summary>A ring of dust off the anvil and the thud of the blow, once the ram is home.</summary>
    private static SceneObject Strike(SceneObject crusher)
    {
        var dust = Plumes.DustCloud(crusher, size: 0.9f);
        dust.Transform.LocalPosition = Vector3.Up * (AnvilHeight + 0.1f);
        dust.Rate = 90f;
        // Wider than the ram, or the most of it would rise hidden under it.
        dust.Box = new(4.4f, 0.1f, 5.8f);
        dust.Size = (0.8f, 1.3f);
        dust.Speed = (1.5f, 4f);
        dust.Lifetime = (0.8f, 1.4f);
        dust.Colours =
        [
            Paint.Pavement.Shaded(0.85f).WithAlpha(0.8f),
            Paint.Concrete.WithAlpha(0.35f),
            Paint.Concrete.WithAlpha(0),
        ];
        dust.SceneObject.Add(new FadeOutParticles { DelayBeforeFade = 0.1f, StartedFadeProgress = 0.3f });
        dust.SceneObject.Add(new DelayedDisableObject { Delay = 2.5f });
        SoundsWhenShown(dust.SceneObject, Sounds.Machines.RamStrike);
        return dust.Inactive().SceneObject;
    }

    /// <summary>A glowing amber plate in a striped frame, flush with the ground, that feels the hero's reach and his cars.</summary>
    private static void Plate(SceneObject crusher, DeadPlane ram)
    {
        var plate = crusher.Child("Plate", Places.CrusherPlate.Position - Foot).OnLayer(GameLayers.Pickup);
        var mesh = new MeshBuilder().Painted(Paint.Charcoal);
        mesh.Block(Vector3.Zero, new(1.9f, 0.03f, 1.9f));
        mesh.Painted(Paint.Yellow);
        foreach (var edge in (ReadOnlySpan<float>)[-0.85f, 0.85f])
            mesh.Block(new(0, 0, edge), new(1.9f, 0.045f, 0.1f)).Block(new(edge, 0, 0), new(0.1f, 0.045f, 1.9f));
        mesh.Painted(Paint.Amber.Lit(0.6f)).Block(Vector3.Zero, new(1.3f, 0.05f, 1.3f));
        Show(plate, mesh, "Crusher plate", Surfaces.Satin, drawDistance: 90f);
        plate.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vector3.Up * 0.75f,
                Size = new(1.6f, 1.5f, 1.6f),
            }
        );
        plate.Add(new PressurePlate { Pressed = ram.Activate });
    }

    /// <summary>A band of stripes round the four sides of a box of this size, which stands centred on the point.</summary>
    private static void Skirt(MeshBuilder mesh, Vector3 centre, Vector3 size)
    {
        const float Proud = 0.01f;
        var half = size / 2f;
        foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var across = facing.X != 0f ? size.Z : size.X;
            HazardBand(
                mesh,
                centre + facing * (Vector3.Dot(Vector3.Abs(facing), half) + Proud),
                facing,
                across,
                size.Y
            );
        }
    }

    /// <summary>Diagonal yellow and black stripes on a face that looks along <paramref name="facing"/>.</summary>
    private static void HazardBand(MeshBuilder mesh, Vector3 centre, Vector3 facing, float length, float height)
    {
        var along = Vector3.Cross(Vector3.UnitY, facing);
        var (up, half) = (Vector3.UnitY * (height / 2f), along * (length / 2f));
        mesh.Painted(Paint.Charcoal)
            .Face(facing, centre - half - up, centre + half - up, centre + half + up, centre - half + up);
        var stripe = height * 0.5f;
        var lift = facing * 0.005f;
        mesh.Painted(Paint.Yellow);
        for (var start = 0f; start + stripe + height <= length; start += stripe * 2f)
        {
            var foot = centre - half + along * start - up + lift;
            mesh.Face(
                facing,
                foot,
                foot + along * stripe,
                foot + along * (stripe + height) + up * 2f,
                foot + along * height + up * 2f
            );
        }
    }

    /// <summary>Gives a part of the crusher the look built for it, drawn out to the crusher's distance unless told otherwise.</summary>
    private static void Show(
        SceneObject part,
        MeshBuilder mesh,
        string name,
        Material material,
        float drawDistance = DrawDistance
    ) =>
        part.Add(
            new MeshView
            {
                Mesh = mesh.ToMesh(name),
                Material = material,
                DrawDistance = drawDistance,
            }
        );

    /// <summary>Lets an effect of the crusher be heard where it stands, each time it is switched on.</summary>
    private static void SoundsWhenShown(SceneObject effect, SoundClip clip) =>
        effect.Add(
            new SoundSource
            {
                Clip = clip,
                PlayOnEnable = true,
                Spatial = 1f,
            }
        );
}
