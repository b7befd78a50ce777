/*
 * Places a sleeping haunt in the scene, with one zombie for each look in FactionLooks.Zombies and
 * a worm built of separate segments. AddTo makes the root, adds it to the StashManager's list
 * through nested callbacks, and hangs the creatures under it. AddZombie and AddWorm each build a
 * shape and its animation, then both end in Fit, which gives the common body, movement, faction
 * and health. The worm's meshes and clips meet only through RestOf and the names "Segment 0" to
 * "Segment 6", so these must stay in step.
 */
namespace Content.OpenWorld;

/// <summary>The far corner of the south-western beach, where the dead walk and something crawls out of the sand.</summary>
public static class Haunt
{
    /// <summary>
    /// Drives both the meshes and the animated tracks. The radius shrinks from 0.42 by 0.035 a
    /// segment and would reach zero at index 12, so keep the count at 12 or below.
    /// </summary>
    private const int WormSegments = 7;
    private const float SegmentLength = 0.42f;

    public static readonly Vector3 Place = OnGround(new(-520f, -900f));

    public static void AddTo(SceneDraft scene)
    {
        // They hunt from any distance, so they sleep until their sector is live.
        var haunt = new SceneObject("Haunt").At(Place).Inactive();
        haunt.Add<ZombieHUD>();
        scene.Link(() =>
            scene.Link(() =>
                scene.Link(() =>
                {
                    // The list is read only when this innermost callback runs, and is replaced by
                    // a copy with the haunt at its end, so entries present by then are kept.
                    var stash = scene.Find<StashManager>();
                    stash.ObjectsToManage = [.. stash.ObjectsToManage, haunt];
                })
            )
        );

        // The index spaces them 3 units apart along z: the Shambler stands at 0 and the Brute,
        // fifth in the list, at 12.
        foreach (var (index, look) in FactionLooks.Zombies.Index())
            AddZombie(haunt.Child(look.Name, new(0f, 0f, 3f * index)), look);
        AddWorm(haunt.Child("Worm", new(2f, 0f, -4f)));
    }

    private static Vector3 OnGround(Vector2 place) => new(place.X, Coast.HeightAt(place), place.Y);

    private static void AddZombie(SceneObject zombie, Look look)
    {
        PersonBuilder.Build(look).Model.Transform.SetParent(zombie.Transform, keepWorld: false);
        // The conditions below name these parameters in strings, so a rename must reach both. An
        // injured zombie that dies meets both Die conditions, which is why the stricter one is
        // listed first.
        var graph = new AnimatorBuilder("Zombie").Floats("Speed").Bools("Injured", "Biting", "Die");
        graph
            .State(
                "Walking",
                BlendTree.Line("Speed", (0f, Moves.Zombie.Idle), (0.5f, Moves.Zombie.Walk), (1f, Moves.Zombie.Run))
            )
            .To("Falling forward", "Die && Injured")
            .To("Falling", "Die")
            .To("Biting", "Biting");
        // Death in mid-bite leads to the plain fall whatever Injured says. Neither fall has a way
        // out.
        graph.State("Biting", Moves.Zombie.Bite).To("Falling", "Die").To("Walking", "!Biting");
        graph.State("Falling", Moves.Falls.Death);
        graph.State("Falling forward", Moves.Falls.DeathForward);
        zombie.Add(new Animator { Graph = graph.Build() });
        Fit(
            zombie,
            new Zombie(),
            new CapsuleCollider
            {
                Centre = Vector3.Up * 0.9f,
                Height = 1.8f,
                Radius = 0.35f,
            },
            aimHeight: 1.25f
        );
    }

    private static void AddWorm(SceneObject worm)
    {
        for (var i = 0; i < WormSegments; i++)
        {
            var radius = 0.42f - 0.035f * i;
            var mesh = new MeshBuilder()
                .Smooth()
                .Painted(i % 2 == 0 ? Paint.Terracotta : Paint.Rust)
                .Ellipsoid(default, new(radius, radius, 0.34f));
            if (i == 0)
                AddJaws(mesh);
            mesh.ToMesh("Segment").ToObject($"Segment {i}", Surfaces.Satin, worm, RestOf(i));
        }

        var crawler = new CaveWorm
        {
            ClipIdle = Writhe("Idle", 2.4f, sway: 0.05f, rear: 0.2f),
            ClipMove = Writhe("Move", 0.8f, sway: 0.22f, rear: 0.1f),
            ClipAttack = Writhe("Attack", 1f, sway: 0.04f, rear: 1.1f),
            ClipDead = Writhe("Dead", 0.6f, sway: 0.3f, rear: -0.3f, loops: false),
        };
        worm.Add(new ClipPlayer { Clips = [crawler.ClipIdle, crawler.ClipMove, crawler.ClipAttack, crawler.ClipDead] });
        Fit(
            worm,
            crawler,
            new BoxCollider { Centre = new(0f, 0.6f, -0.6f), Size = new(0.9f, 1.2f, 2.6f) },
            aimHeight: 0.5f
        );
    }

    private static void AddJaws(MeshBuilder head)
    {
        head.Flat().Painted(Paint.Crimson).Disc(new(0f, 0f, 0.33f), Vector3.Forward, 0.2f);
        // Eight teeth, from 0 to 315 degrees; 360 would repeat the first.
        for (var angle = 0f; angle < 360f; angle += 45f)
            head.Painted(Paint.Ivory)
                .Lathe(
                    Rotation.AboutZ(angle) * new Vector3(0f, 0.22f, 0.26f),
                    Vector3.Forward,
                    [new(0.05f, 0f), new(0f, 0.24f)],
                    4
                );
    }

    /// <summary>
    /// Height drops at the same rate as the radius, so each underside rests at 0.4 - 0.42 = -0.02.
    /// Centres run from z 0.6 at the head to 0.6 - 0.42 * 6 = -1.92.
    /// </summary>
    private static Vector3 RestOf(int segment) => new(0f, 0.4f - 0.035f * segment, 0.6f - SegmentLength * segment);

    private static Clip Writhe(string name, float seconds, float sway, float rear, bool loops = true)
    {
        var clip = new ClipBuilder(name, seconds, loops);
        // With foreach each lambda keeps its own i; a for loop would share one variable among
        // them, which ends at 7.
        foreach (var i in Enumerable.Range(0, WormSegments))
            clip.Move($"Segment {i}", time =>
            {
                var phase = MathF.Tau * time / seconds;
                // A loop rises and returns to zero, so its ends join; a single play climbs
                // steadily and ends at full lift. Halfway through Attack the head is up by 1.1,
                // segment 1 by 1.1 / 1.4 = 0.79 and segment 6 by only 0.07.
                var lift = loops ? (1f - MathF.Cos(phase)) / 2f : time / seconds;
                return RestOf(i) + new Vector3(sway * MathF.Sin(phase - i), rear * lift / (1 + i * i * 0.4f), 0f);
            });
        return clip.Build();
    }

    /// <summary>
    /// The enemy's faction, aim point and health are set before it joins the body, and it is added
    /// after the collider, body and agent.
    /// </summary>
    private static void Fit(SceneObject body, EnemyAI enemy, Collider collider, float aimHeight)
    {
        body.OnLayer(GameLayers.Character).Add(collider);
        body.Add(new Body { IsKinematic = true });
        body.Add(
            new NavigationAgent
            {
                MovesTransform = true,
                TurnsTransform = false,
                Speed = 0f,
            }
        );
        (enemy.Faction, enemy.NPCShootVectorOffset) = (Faction.Zombie, Vector3.Up * aimHeight);
        enemy.Health.Current = enemy.Health.Max = 100f;
        body.Add(enemy);
    }
}
