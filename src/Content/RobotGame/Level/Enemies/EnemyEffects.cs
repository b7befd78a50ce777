/*
 * Builds the objects that enemies fire or leave behind: bolts, rockets, dragon fire, sparks and
 * blasts. Effect and Shot take a callback that adds the visuals, then fit the common parts
 * themselves: a removal timer for an effect, or a body, trigger and LaunchedShot for a shot. Shots
 * carry the private Impact as their blast, while Bolt is built outside Shot and has a
 * CustomBulletScript instead. Voice is the shared recipe for a positional sound, used by Impact
 * and by the robots.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The shots, sparks and blasts of the enemies.</summary>
internal static class EnemyEffects
{
    public static SceneObject Death => Effect("Enemy death", 3.5f, root =>
        {
            Bursts.Explosion(root, 2.4f);
            root.Add(new StandsOnGround { GroundLayers = GameLayers.Scenery });
        });
    public static SceneObject Sparks => Effect("Enemy sparks", 1f, root => Bursts.Sparks(root, 16));

    public static SceneObject Bolt => Template.Named("Enemy bolt", root =>
        {
            new MeshBuilder()
                .Painted(Paint.RedLight.Lit())
                .Ellipsoid(default, new(0.11f, 0.11f, 0.6f), 5, 3)
                .ToObject("Bolt", parent: root);
            Beams.Streak(root, Paint.Orange, width: 0.16f, seconds: 0.12f);
            root.Add(new CustomBulletScript { speed = 32f });
        });

    public static SceneObject Rocket => Shot("Mech rocket", speed: 26f, damage: 30, root =>
        {
            ProjectileModels.Missile.ToObject("Missile", parent: root);
            Plumes.RocketTrail(root);
        });

    public static SceneObject DragonFire => Shot("Dragon fire", speed: 34f, damage: 25, root =>
        {
            new MeshBuilder().Painted(Paint.Yellow.Lit()).Sphere(default, 0.4f).ToObject("Core", parent: root);
            Plumes.Jet(root, 1.2f, Paint.Orange);
        });

    private static SceneObject Impact => Template.Named("Enemy impact", root =>
        {
            Bursts.Fireball(root, 1.4f);
            root.Add(new StandsOnGround { GroundLayers = GameLayers.Scenery });
            // PlayOnEnable ties the bang to the moment a copy becomes active, so nothing has to
            // start it.
            root.Add(Voice(Sounds.Fight.SmallExplosion)).PlayOnEnable = true;
        });

    /// <summary>Heard from where it is.</summary>
    public static SoundSource Voice(SoundClip? clip = null, float volume = 0.7f) =>
        new()
        {
            Clip = clip,
            Volume = volume,
            Spatial = 1f,
            NearDistance = 14f,
        };

    /// <summary>
    /// The timer goes on the same root that the callback filled, so the whole effect is removed
    /// together.
    /// </summary>
    private static SceneObject Effect(string name, float seconds, Action<SceneObject> build) =>
        Template.Named(name, root =>
        {
            build(root);
            root.Add(new DestroyByTimeExtended { lifeTime = seconds });
        });

    /// <summary>
    /// The trigger sphere and LaunchedShot get the same 0.4 radius and should change together. At a
    /// steady speed, a lifetime of 3 bounds the reach: 26 × 3 = 78 units for the rocket.
    /// </summary>
    private static SceneObject Shot(string name, float speed, int damage, Action<SceneObject> dress) =>
        Template.Named(name, root =>
        {
            dress(root.Tagged("Bullet"));
            root.Add(new Body { UseGravity = false });
            root.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
            root.Add(
                new LaunchedShot
                {
                    Speed = speed,
                    Damage = damage,
                    Radius = 0.4f,
                    Lifetime = 3f,
                    BlastRadius = 1.5f,
                    Impact = Impact,
                }
            );
        });
}
