/*
 * Builds two dragons that differ in name and colours. Of joins separately meshed parts into a
 * tree, in which each mesh has its origin at its joint so that turning a part bends the body
 * there, and then adds target, health, flight and fire breath. Graph and Flap animate that tree by
 * object paths such as Trunk/Head/Jaw, so a part's name or parent can't change without changing
 * the clips too.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The steel dragons that hunt a flying player: about nine metres long and twelve across.</summary>
internal static class Dragons
{
    /// <summary>
    /// Seconds for one wing beat, and the length of both clips.
    /// </summary>
    private const float Beat = 1.1f;

    public static SceneObject[] All =>
        [Of("Ember dragon", Paint.Crimson, Paint.Orange), Of("Storm dragon", Paint.Violet, Paint.Cyan)];

    private static SceneObject Of(string name, Colour scales, Colour glow) => Template.Named(name, root =>
        {
            var model = root.Child("Model");
            var trunk = Part(model, "Trunk", Trunk(scales, glow), default);
            var head = Part(trunk, "Head", Head(scales, glow), new(0f, 0.4f, 1.5f));
            var jaw = Part(head, "Jaw", Jaw(scales), new(0f, 0.75f, 1.75f));
            // The inner call makes the tail, and the outer one hangs the tip on it. The tail is
            // 2.1 long and the tip starts at 2, so they overlap by 0.1, and both are 0.28 thick at
            // the joint.
            Part(
                Part(trunk, "Tail", Tail(scales, glow, 0.5f, 0.28f), new(0f, 0f, -1.7f)),
                "Tip",
                Tail(scales, glow, 0.28f, 0.03f),
                new(0f, 0f, -2f)
            );
            foreach (var (side, sign) in Sides)
            {
                var wing = Part(trunk, side, Wing(scales, glow, sign, isOuter: false), new(sign * 0.6f, 0.5f, 0.7f));
                // The tip hangs at 2.4 and 0.6, the front outer corner of the inner wing's
                // outline, so a change to that outline must be made here as well.
                Part(wing, "Tip", Wing(scales, glow, sign, isOuter: true), new(sign * 2.4f, 0f, 0.6f));
            }

            root.MakeTarget(new(0f, 0.4f, 0.3f), new(5f, 2.6f, 6.5f), blipSize: 1.3f);
            // Clip paths start below the model, not the root, which is why they begin with Trunk.
            root.Add(new Animator { Graph = Graph(), Model = model.Transform });
            root.Add<DragonScript>();
            root.Add(new DespawnAIIfOutOfRange { enemyType = EnemyType.DRAGON });
            root.Add(EnemyEffects.Voice(Sounds.Creatures.DragonRoar, volume: 1f)).PlayOnEnable = true;
            // The scrap is made from the meshes the model holds at this moment, so body parts have
            // to be added above this step to appear in it.
            root.Add(
                new CutMeshOnDeath
                {
                    enemyType = EnemyType.DRAGON,
                    isDragon = true,
                    healthFillImage = EnemyParts.HealthBar(root, 3.2f, width: 3f),
                    objectToDisable = model,
                    objectToCut = EnemyParts.Scrap(
                        root,
                        [.. model.GetAllInChildren<MeshView>().Select(part => (part.Mesh!, part.Transform.Position))],
                        scale: 1f
                    ),
                }
            );

            // As a child of the jaw, the mouth moves with it, and the fire leaves from just beyond
            // the jaw's 1.2 length.
            var mouth = jaw.Child("Mouth", new(0f, 0.1f, 1.3f));
            var breath = mouth.Add(
                new Launcher
                {
                    Missile = EnemyEffects.DragonFire,
                    FireRate = 2.6f,
                    Spread = 2f,
                    TargetYOffset = 1f,
                    IsAi = true,
                    Sound = mouth.Add(EnemyEffects.Voice(Sounds.Creatures.DragonBreath)),
                }
            );
            root.Add(
                new DragonFlight
                {
                    Breath = breath,
                    FindQuarry = LevelController.CurrentForm,
                    Obstacles = GameLayers.Scenery,
                    Height = 7f,
                }
            );
        });

    private static (string Name, float Sign)[] Sides => [("Left", -1f), ("Right", 1f)];

    private static SceneObject Part(SceneObject parent, string name, MeshBuilder shape, Vector3 at) =>
        shape.ToObject(name, Surfaces.Glossy, parent, at);

    private static MeshBuilder Trunk(Colour scales, Colour glow)
    {
        var mesh = new MeshBuilder();
        // The outline reads as pairs of radius and place along the body: it starts in a point at
        // -1.9, is widest, 0.95, at 0.7 and closes at 1.8.
        mesh.Painted(scales)
            .Lathe(
                default,
                Vector3.Forward,
                Outline.Of(0, -1.9, 0.5, -1.7, 0.72, -0.6, 0.95, 0.7, 0.6, 1.6, 0, 1.8),
                7
            );
        mesh.Painted(glow.Lit()).Ellipsoid(new(0f, -0.55f, 0.7f), new(0.5f, 0.45f, 0.85f), 6, 3);
        Spines(mesh, glow, new(0f, 0.85f, 1f), new(0f, 0.5f, -1.3f), 4, 0.7f);
        // Legs are described once, for the side with positive x. What lies on the centre line is
        // drawn before this call, so that it isn't doubled.
        return mesh.Mirrored(side =>
        {
            side.Painted(Paint.Gunmetal)
                .Tube(
                    [new(0.55f, -0.3f, -0.9f), new(0.8f, -1f, -0.5f), new(0.7f, -1.2f, -1.6f)],
                    0.3f,
                    4,
                    endRadius: 0.1f
                );
            side.Tube(
                [new(0.6f, -0.4f, 1f), new(0.75f, -1.05f, 0.8f), new(0.6f, -1.15f, 1.5f)],
                0.2f,
                4,
                endRadius: 0.06f
            );
        });
    }

    private static MeshBuilder Head(Colour scales, Colour glow)
    {
        var mesh = new MeshBuilder();
        mesh.Painted(scales)
            .Tube(
                [default, new(0f, 0.35f, 0.7f), new(0f, 0.9f, 1.2f), new(0f, 1.05f, 1.7f)],
                0.55f,
                6,
                endRadius: 0.34f
            );
        mesh.BevelledBeam(new(0f, 1.1f, 1.5f), new(0f, 0.95f, 3.1f), new(0.9f, 0.65f), 0.12f, taper: 0.5f);
        Spines(mesh, glow, new(0f, 1.2f, 1f), new(0f, 0.6f, 0.2f), 2, 0.5f);
        return mesh.Mirrored(side =>
        {
            side.Painted(Paint.Chrome)
                .Cylinder(new(0.28f, 1.3f, 1.8f), new(0.65f, 2.05f, 0.8f), 0.14f, 4, endRadius: 0f);
            // The fang keeps the chrome of the horn, since a colour holds until the next Painted
            // call.
            side.Cylinder(new(0.17f, 0.85f, 2.9f), new(0.17f, 0.5f, 2.95f), 0.06f, 3, endRadius: 0f);
            side.Painted(Paint.Yellow.Lit()).Box(new(0.33f, 1.24f, 2.2f), new(0.16f, 0.12f, 0.36f));
        });
    }

    private static MeshBuilder Jaw(Colour scales) =>
        new MeshBuilder()
            .Painted(scales.Shaded(0.6f))
            .BevelledBeam(default, new(0f, -0.05f, 1.2f), new(0.7f, 0.26f), 0.06f, taper: 0.5f);

    /// <summary>
    /// Both radii are parameters so that one shape serves for the tail, 0.5 to 0.28, and for its
    /// tip, 0.28 to 0.03.
    /// </summary>
    private static MeshBuilder Tail(Colour scales, Colour glow, float from, float to)
    {
        var mesh = new MeshBuilder().Painted(scales).Cylinder(default, Vector3.Back * 2.1f, from, 6, endRadius: to);
        Spines(mesh, glow, new(0f, from * 0.8f, -0.3f), new(0f, to, -1.7f), 3, 0.45f);
        return mesh;
    }

    private static MeshBuilder Wing(Colour scales, Colour glow, float sign, bool isOuter)
    {
        var mesh = new MeshBuilder();
        // A sign of -1 flips x for the left wing. The scale stays in force until the method
        // returns, so skin and bones are both flipped, and the outlines are written for the right
        // side alone.
        using var side = mesh.Scaled(new(sign, 1f, 1f));
        var skin = isOuter
            ? Outline.Of(0, 0, 3.4, -0.7, 2.1, -1.1, 2.2, -2.2, 1, -1.8, 0, -2.6)
            : Outline.Of(0, 0, 2.4, 0.6, 2.4, -2, 1.2, -1.4, 0, -1.9);
        mesh.Painted(Colour.Lerp(scales, glow, 0.55f).Lit(0.45f)).ExtrudePlan(skin, -0.02f, 0.02f);
        mesh.Painted(scales.Shaded(0.7f));
        // Bones run from the joint to corners of the skin: three spread fingers on the outer wing,
        // and one along the front edge of the inner. An outline's second number is depth here,
        // hence end.Y in the place of z.
        foreach (var end in isOuter ? (Vector2[])[skin[1], skin[3], skin[5]] : [skin[1]])
            mesh.Cylinder(default, new(end.X, 0f, end.Y), 0.17f, 4, endRadius: isOuter ? 0.04f : 0.15f);
        return mesh;
    }

    /// <summary>
    /// Needs a count of at least 2, because the spacing divides by count - 1; a count of 4 puts
    /// spines at 0, 1/3, 2/3 and 1 of the way. Each foot is sunk 0.1 into the body, which hides the
    /// open end left by the missing caps.
    /// </summary>
    private static void Spines(MeshBuilder mesh, Colour glow, Vector3 first, Vector3 last, int count, float height)
    {
        for (var i = 0; i < count; i++)
        {
            var foot = Vector3.Lerp(first, last, i / (count - 1f));
            mesh.Painted(glow.Lit())
                .Cylinder(
                    foot - Vector3.Up * 0.1f,
                    foot + new Vector3(0f, height, -height / 2f),
                    0.18f,
                    3,
                    endRadius: 0f,
                    caps: false
                );
        }
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorBuilder("Dragon").Triggers(GlobalStringsContainer.DRAGONFIRE);
        // The trigger starts one Breathe clip, which doesn't loop and leads back to Fly by itself.
        graph.State("Fly", Flap("Fly", loops: true, gape: 4f)).To("Breathe", GlobalStringsContainer.DRAGONFIRE);
        graph.State("Breathe", Flap("Breathe", loops: false, gape: 42f)).Then("Fly");
        return graph.Build();
    }

    /// <summary>
    /// The gape is the jaw's angle in degrees between 0.15 and 0.7 s. The jaw begins and ends at 4,
    /// so a gape of 4 keeps it still in flight, and breathing opens it to 42 and closes it again in
    /// time for the return to Fly.
    /// </summary>
    private static Clip Flap(string name, bool loops, float gape)
    {
        var clip = new ClipBuilder(name, Beat, loops)
            .Move("Trunk", time => Vector3.Up * (-0.25f * Wave(time, 0f)))
            .Rotate("Trunk/Head", time => new(7f * Wave(time, 0.2f) + gape / 4f, 0f, 0f))
            .Rotate("Trunk/Head/Jaw", (0f, 4f, 0f, 0f), (0.15f, gape, 0f, 0f), (0.7f, gape, 0f, 0f), (Beat, 4f, 0f, 0f))
            .Rotate("Trunk/Tail", time => new(9f * Wave(time, 0.2f), 10f * Wave(time, 0.45f), 0f))
            .Rotate("Trunk/Tail/Tip", time => new(14f * Wave(time, 0.35f), 16f * Wave(time, 0.6f), 0f));
        // The inner wing swings between -20 and 44 degrees and its tip between -38 and 14, 0.18 of
        // a beat later. The sign mirrors the motion, and the trunk is lowest when the inner wings
        // are highest.
        foreach (var (side, sign) in Sides)
            clip.Rotate($"Trunk/{side}", time => new(0f, 0f, sign * (12f + 32f * Wave(time, 0f))))
                .Rotate($"Trunk/{side}/Tip", time => new(0f, 0f, sign * (-12f + 26f * Wave(time, 0.18f))));
        return clip.Build();

        // Lag is a share of a beat, so 0.45 is about half a second. The wave repeats after exactly
        // one Beat, which lets the flying clip loop without a jump.
        static float Wave(float time, float lag) => MathF.Sin(MathF.Tau * (time / Beat - lag));
    }
}
