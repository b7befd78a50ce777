/*
 * Sets up the fixed enemies of the town: at each of four plazas a guard with a turret beside it,
 * and two crystals near the middle. AddTo needs the level's controller and rider in the scene
 * already, because it extends the controller's list of AI containers and aims guards and turrets
 * at the rider. Guards report hits through a DamageRelay that updates their bar and plays out
 * their death. The crystals share one SliceManager, which cuts a crystal on its first hit.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>What the rogues have set up on the plazas: guards with their guns, and jammer crystals that a hit cuts apart.</summary>
internal static class Outposts
{
    private static readonly Vector2[] Guarded = [new(-90f, 90f), new(90f, 90f), new(-90f, -90f), new(90f, -90f)];
    private static readonly Vector2[] Jammers = [new(-12f, 10f), new(12f, 10f)];

    public static void AddTo(SceneDraft scene)
    {
        var root = new SceneObject("Outposts");
        var ui = scene.Find<LocalGameManager>().newUI;
        // The new list keeps the containers that are already there and adds this one, so the
        // robots and dragons stay in it.
        ui.allAIContainers = [.. ui.allAIContainers, root];
        foreach (var place in Guarded)
        {
            // The target is the rider, not the player's robot, because the rider moves to
            // whichever form is in use. The turret stands at the same offset from each guard: a
            // guard at (-90, 90) has its turret at (-78, 96).
            Guard(root.Child("Guard", OnPavement(place))).target = LevelController.Rider(scene);
            Turret(root.Child("Turret", OnPavement(place + new Vector2(12f, 6f)))).target = LevelController.Rider(
                scene
            );
        }

        var slicer = Slicer();
        foreach (var place in Jammers)
            Jammer(root.Child("Jammer", OnPavement(place)), slicer);
    }

    /// <summary>
    /// The plan's second coordinate becomes z, and the height comes from the town's pavement.
    /// </summary>
    private static Vector3 OnPavement(Vector2 place) => new(place.X, DuskTown.Grid.PavementLevel, place.Y);

    private static MechEnemyAi Guard(SceneObject root)
    {
        // Stand is used without Frame, so a guard has no navigation agent, rank colours or scrap.
        // Its health is 800 at any level.
        var rig = EnemyRobots.Stand(
            root,
            RobotDesigns.Siege with
            {
                Name = "Guard",
                Armour = Paint.Charcoal,
                Accent = Paint.Amber,
            }
        );
        var charge = rig[Bone.Chest].Child("Charge", new(0f, 0.2f, 0.3f)).Inactive();
        Plumes.Jet(charge, 0.9f, Paint.Orange).Turned(180f);
        // The tubes mirror each other: the one at x = -1 is turned by 2.5 degrees and the one at x
        // = 1 by -2.5.
        Transform Tube(float x) => root.Child("Tube", new(x, 3.4f, 2.4f)).Turned(-2.5f * x, pitch: 5.5f).Transform;

        var guard = root.Add(
            new MechEnemyAi
            {
                modelType = MechEnemyAi.ModelType.mech,
                player = MechEnemyAi.CurrentPlayer.jet,
                isAlive = true,
                attackDistance = 32f,
                health = { totalHealth = 800 },
                anim = root.Add(new ClipPlayer { AutoPlay = Moves.Robot.Idle }),
                animClipClass = EnemyRobots.Clips<AnimationClass>(),
                bullet = EnemyEffects.Rocket,
                muzzleFlash = charge,
                spawnPoints = [Tube(-1f), Tube(1f)],
            }
        );
        // Stand has added a radar item through MakeTarget, and this keeps the guard off the radar.
        root.Require<RadarItem>().Hide();
        var bar = EnemyParts.HealthBar(root, 6.6f, width: 3f);
        root.Add(new DamageRelay { Hit = () => ShowDamage(guard, bar) });
        return guard;
    }

    private static void ShowDamage(MechEnemyAi guard, Picture bar)
    {
        // The cast avoids whole-number division, which would give 0 for any partial health. With
        // 200 of 800 left the bar shows 0.25.
        bar.FillAmount = (float)guard.health.currentHealth / guard.health.totalHealth;
        // The box collider doubles as the mark that the death has been handled. Once it is off, a
        // further hit returns here and the blast and sound are not repeated.
        if (guard.isAlive || !guard.Require<BoxCollider>().Enabled)
            return;
        guard.Require<BoxCollider>().Enabled = false;
        // The picture's parent holds the track and the fill as well, so the whole bar goes.
        bar.Transform.Parent!.SceneObject.SetActive(false);
        Template.Copy(EnemyEffects.Death, guard.Transform.Position + Vector3.Up * 3f, Quaternion.Identity);
        SoundManager.Instance.PlayEnemyDeath();
    }

    /// <summary>It follows the player with its barrels, but has nothing to fire.</summary>
    private static MechEnemyAi Turret(SceneObject root)
    {
        new MeshBuilder()
            .Painted(Paint.Gunmetal)
            .Lathe(default, Outline.Of(1.6, 0, 1.3, 0.6, 0.6, 0.9, 0.5, 2), 8)
            .ToObject("Foot", Surfaces.Satin, root);
        // The collider belongs to the root and the AI to the head, so only the head turns while
        // the foot and the hit box stay put.
        root.OnLayer(GameLayers.SimpleStaticObject)
            .Add(new BoxCollider { Centre = Vector3.Up * 1.5f, Size = new(2.2f, 3f, 2.2f) });
        // The amber disc lies at 0.81, just in front of the box's face at 0.8, so the two surfaces
        // do not coincide.
        var head = new MeshBuilder()
            .Painted(Paint.Crimson)
            .BevelledBox(default, new(1.5f, 1.1f, 1.6f), 0.2f)
            .Painted(Paint.Amber.Lit())
            .Disc(Vector3.Forward * 0.81f, Vector3.Forward, 0.22f)
            .Mirrored(side =>
                side.Painted(Paint.Charcoal)
                    .Cylinder(new(0.9f, 0f, -0.6f), new(0.9f, 0f, 2.4f), 0.24f, 6, endRadius: 0.13f)
            )
            .ToObject("Head", Surfaces.Glossy, root, Vector3.Up * 2.4f);
        return head.Add(
            new MechEnemyAi
            {
                modelType = MechEnemyAi.ModelType.antiAircraft,
                anim = head.Add<ClipPlayer>(),
                bullet = EnemyEffects.Rocket,
                muzzleFlash = head.Child("Flash"),
            }
        );
    }

    /// <summary>
    /// Cut parts are gathered under this root, where Jammer looks for them. The knife is attached
    /// before the SliceManager that refers to it.
    /// </summary>
    private static SliceManager Slicer()
    {
        var root = new SceneObject("SliceManager");
        static Transform Marker() => new SceneObject("Slice marker").Transform;
        var knife = new MouseSlice
        {
            ObjectContainer = root.Transform,
            separation = 0.15f,
            lineRenderer = root.Add<ScreenLineRenderer>(),
            topRight = Marker(),
            topLeft = Marker(),
            bottomLeft = Marker(),
            bottomRight = Marker(),
        };
        return root.Add(new SliceManager { sliceScript = root.Add(knife) });
    }

    private static void Jammer(SceneObject root, SliceManager slicer)
    {
        var mesh = new MeshBuilder()
            .Painted(Paint.Pink.Lit(0.25f))
            .Lathe(default, Outline.Of(0, 0, 0.9, 0, 1.3, 2.6, 0, 4.2), 5)
            .ToMesh("Jammer");
        root.Add(new MeshView { Mesh = mesh, Material = Surfaces.Glossy });
        root.OnLayer(GameLayers.SmallDynamic).Add(new MeshCollider { Mesh = mesh, IsConvex = true });
        var relay = root.Add<DamageRelay>();
        relay.Hit = () =>
        {
            // Clearing the handler first means a crystal is cut only once, even if more hits
            // arrive.
            relay.Hit = null;
            slicer.Slice(root);
            // A cut leaves every part with the collider of the whole.
            foreach (var part in slicer.GetAllInChildren<MeshCollider>().Append(root.Require<MeshCollider>()))
            {
                part.Mesh = part.Require<MeshView>().Mesh;
                // The crystal's axis runs through its own origin, so a part's centre also points
                // the way outwards. A part centred at (0.3, 2, 0) leaves at (1.5, 3, 0) plus a
                // random sideways push of up to 2. Parts without a body are skipped.
                part.Get<Body>()?.Velocity =
                    part.Mesh!.Bounds.Centre.Flat * 5f
                    + Vector3.Up * part.Mesh.Bounds.Centre.Y * 1.5f
                    + Chance.OnUnitSphere.Flat * 2f;
            }
            Mixer.PlayAt(Sounds.Traffic.Glass, root.Transform.Position);
        };
    }
}
