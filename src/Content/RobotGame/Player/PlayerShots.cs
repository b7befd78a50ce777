/*
 * The templates here are built in layers: Shot makes the bare flying trigger, Tracer adds a streak
 * and contact damage for the two kinds of minigun round, and the fireball dresses a Shot of its
 * own. Each missile names an impact template to go with it. Arm mounts three launchers on a form
 * through Launcher, which also sets up the aim assist, and hands them to one
 * CustomWeaponController.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>What the player's forms fire, and the launchers that fire it.</summary>
internal static class PlayerShots
{
    /// <summary>
    /// The aim assist looks on these layers, and IsEnemy then decides which of the colliders found
    /// there count.
    /// </summary>
    private static readonly LayerSet Targets = LayerSet.Of(
        GameLayers.Character,
        GameLayers.Limb,
        GameLayers.BigDynamic
    );

    public static SceneObject Round =>
        Template.Named("Minigun round", root => Tracer(root, Paint.Amber, width: 0.16f, damage: 40, RoundImpact));

    /// <summary>Twice as strong, and it bursts.</summary>
    public static SceneObject ChargedRound => Template.Named("Charged round", root =>
        {
            // Tracer returns the shot so that a caller can add to it, as the blast is added here.
            Tracer(root, Paint.Cyan, width: 0.4f, damage: 80, ChargedImpact).BlastRadius = 1.5f;
        });

    public static SceneObject Fireball => Template.Named("Player fireball", root =>
        {
            // The next line replaces the lifetime of 1 and the impact time of 0.8 that Shot sets.
            // At a steady speed of 50 for 3 seconds the ball covers 150 units, against 110 for a
            // round.
            var shot = Shot(root, speed: 50f, radius: 0.5f, damage: 150, FireballImpact);
            (shot.SendsFloat, shot.BlastRadius, shot.Lifetime, shot.ImpactSeconds) = (true, 4f, 3f, 4f);
            new MeshBuilder().Painted(Paint.WarmLight).Sphere(default, 0.38f).ToObject("Core", Surfaces.Unlit, root);
            Plumes.Jet(root, 1.3f);
            Beams.Streak(root, Paint.Orange, 0.9f, 0.25f);
            root.Add(new PointLight { Colour = Paint.Orange, Range = 10f });
        });

    private static SceneObject RoundImpact => Template.Named("Round impact", root =>
        {
            Bursts.Sparks(root, 8);
            Bursts.MuzzleFlash(root, 1.1f);
        });

    private static SceneObject ChargedImpact => Template.Named("Charged impact", root =>
        {
            Bursts.Twinkle(root, Paint.Cyan);
            Bursts.MuzzleFlash(root, 2.6f, Paint.Cyan);
        });

    private static SceneObject FireballImpact => Template.Named("Player fireball impact", root =>
        {
            Bursts.Explosion(root, 3.5f);
            root.Add(new StandsOnGround { GroundLayers = GameLayers.Scenery });
            // The sound plays whenever the impact object is enabled, so nothing has to start it.
            FormParts.Speaker(root, "Bang", Sounds.Fight.Explosions[0]).PlayOnEnable = true;
        });

    /// <summary>Gives a form its two guns and its fireball launcher, each aiming along <paramref name="sight"/>.</summary>
    /// <param name="assist">Degrees by which the aim bends to an enemy.</param>
    public static CustomWeaponController Arm(SceneObject form, Transform sight, float assist)
    {
        // Launcher sets the rate and spread of a minigun, so both are overwritten here for the
        // fireball.
        var fireball = Launcher(form, "Fireball launcher", Fireball, sight, assist, Sounds.Guns.Fireball);
        (fireball.FireRate, fireball.Spread) = (0.8f, 0f);
        // The right gun gets no sound, so the pair is heard through the left gun's speaker.
        return form.Add(
            new CustomWeaponController
            {
                bullets =
                [
                    Launcher(form, "Left gun", Round, sight, assist, Sounds.Guns.Minigun),
                    Launcher(form, "Right gun", Round, sight, assist, sound: null),
                ],
                fireball = fireball,
            }
        );
    }

    /// <summary>
    /// Puts a launcher on a new child of the form, which also carries the muzzle flash and the
    /// speaker. The form itself is the owner, not the child. With a null sound no speaker is made.
    /// </summary>
    public static Launcher Launcher(
        SceneObject form,
        string name,
        SceneObject missile,
        Transform sight,
        float assist,
        SoundClip? sound
    )
    {
        var mount = form.Child(name);
        return mount.Add(
            new Launcher
            {
                Missile = missile,
                FireRate = 0.16f,
                Spread = 0.8f,
                Owner = form.Transform,
                Sight = sight,
                AssistAngle = assist,
                AssistLayers = Targets,
                IsWorthAiming = IsEnemy,
                Flash = Bursts.MuzzleFlash(mount, 0.9f).OnDemand(),
                Sound = sound is null ? null : FormParts.Speaker(mount, "Report", sound, 0.45f),
            }
        );
    }

    /// <summary>
    /// A collider may sit on a limb or a panel, so the search goes up through its parents for
    /// either of the two components that mark a target.
    /// </summary>
    private static bool IsEnemy(Collider other) =>
        other.GetInParent<CutMeshOnDeath>() != null || other.GetInParent<CarDestructionScript>() != null;

    /// <summary>
    /// The damage goes to two components, the contact trigger here and the LaunchedShot. Both take
    /// it from one argument, so they cannot drift apart.
    /// </summary>
    private static LaunchedShot Tracer(SceneObject root, Colour colour, float width, int damage, SceneObject impact)
    {
        Beams.Streak(root, Colour.Lerp(colour, Paint.White, 0.3f), width, 0.06f);
        root.Add(new ApplyDamageToEnemyOnTrigger { damageToApply = damage });
        var shot = Shot(root, speed: 110f, radius: 0.25f, damage, impact);
        shot.ImpactReplays = true;
        return shot;
    }

    /// <summary>
    /// The common base of all missiles. Without gravity it flies straight, and as a trigger it
    /// pushes nothing that it touches. Collider and LaunchedShot must agree on the radius, so both
    /// are given the same one.
    /// </summary>
    private static LaunchedShot Shot(SceneObject root, float speed, float radius, int damage, SceneObject impact)
    {
        root.Tagged("Bullet").Layer = GameLayers.Blow;
        root.Add(new Body { UseGravity = false });
        root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        // Lifetime and ImpactSeconds are defaults that a caller may replace on the returned shot.
        // The message is taken with nameof, so renaming hitByBullet without this line fails to
        // compile.
        return root.Add(
            new LaunchedShot
            {
                Speed = speed,
                Radius = radius,
                Damage = damage,
                Lifetime = 1f,
                Impact = impact,
                ImpactSeconds = 0.8f,
                PushMessage = nameof(DestroyableStaticObject.hitByBullet),
            }
        );
    }
}
