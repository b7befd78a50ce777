/*
 * Makes the templates of what launchers fire. Each property picks a mesh, an explosion from
 * Blasts, whether it falls, and a factory for the projectile component; Make joins these with a
 * body, a collider and a trail. The acid grenade also carries AcidPatch, an area that goes on
 * hurting after the burst, and rockets and shells get a smoke trail from Smoking.
 */
namespace Content.OpenWorld;

/// <summary>What launchers fire.</summary>
public static class Projectiles
{
    private const float AcidSeconds = 8f;
    /// <summary>
    /// The full reach. The patch's starting radius, its fumes, its puddle and its scale all derive
    /// from it, so change it only here.
    /// </summary>
    private const float AcidRadius = 4f;

    public static Projectile Grenade =>
        Make("Grenade", ProjectileModels.Grenade, Blasts.Grenade, falls: true, () => new BallisticProjectile());
    public static Projectile Rocket => Make("Rocket", ProjectileModels.Rocket, Blasts.Rocket, falls: false, Smoking);
    public static Projectile Shell => Make("Shell", ProjectileModels.Shell, Blasts.Shell, falls: false, Smoking);

    public static Projectile AcidGrenade =>
        Make("Acid grenade", ProjectileModels.AcidGrenade, Blasts.Acid, falls: true, () =>
            new EffectAreaProjectile { AreaEffectPrefab = AcidPatch, ReturnToPoolDelay = 2f }
        );

    /// <summary>
    /// Steered by HomingProjectile, which Make recognises by its type and gives a different
    /// collider and trail.
    /// </summary>
    public static Projectile Missile =>
        Make("Missile", ProjectileModels.Missile, Blasts.Missile, falls: false, () =>
            new HomingProjectile { FirstPoint = new(0f, 6f, 7f), Speed = 32f }
        );

    private static SceneObject AcidPatch => Template.Named("Acid patch", patch =>
        {
            // Made first because the AreaVFX below samples this collider.
            var sphere = patch.OnLayer(GameLayers.Blow).Add(new SphereCollider { IsTrigger = true });
            // The radius grows from 2 to 4 at 2 a second, so the patch is at full size after one
            // second of its eight. The visuals are drawn for the full radius, hence the multiplier
            // of 1/4: a radius of 2 comes to 0.5 across and a radius of 4 to 1. The AreaVFX is
            // added while this initialiser runs, so it joins the patch before the damage area
            // does.
            patch.Add(
                new DamageOverTimeArea
                {
                    EffectDuration = AcidSeconds,
                    AffectedLayers = Arsenal.Targets,
                    DamagePerTic = 30f,
                    DamageType = DamageType.Energy,
                    MinRadius = AcidRadius / 2f,
                    MaxRadius = AcidRadius,
                    GrowPerSecond = 2f,
                    VisualEffects = patch.Add(
                        new AreaVFX
                        {
                            SceneObjects = [Plumes.Fumes(patch, Paint.Lime, AcidRadius).SceneObject, Puddle(patch)],
                            SampleCollider = sphere,
                            ScaleMultiplier = new(1f / AcidRadius, 0f, 1f / AcidRadius),
                        }
                    ),
                }
            );
        });

    /// <summary>Overlapping blots that lie level and show how far the acid reaches.</summary>
    private static SceneObject Puddle(SceneObject patch) =>
        patch
            .Child("Puddle")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectSurfaces.Puff,
                    Facing = ParticleFacing.Flat,
                    Rate = 4f,
                    Burst = 1,
                    Speed = 0f,
                    Lifetime = 1.6f,
                    Size = AcidRadius * 2.2f,
                    Colours = [Paint.Lime.WithAlpha(0f), Paint.Lime.WithAlpha(0.5f), Paint.Green.WithAlpha(0f)],
                }
            )
            .SceneObject;

    /// <summary>
    /// The smoke is a template of its own and not a child of the projectile, with a lifetime of 3
    /// set for it.
    /// </summary>
    private static BallisticProjectile Smoking() =>
        new()
        {
            DetachedTrail = Template
                .Named("Rocket smoke", smoke => smoke.Add(Plumes.TrailSmoke()))
                .Require<ParticleEmitter>(),
            DetachedTrailLifeTime = 3f,
        };

    /// <summary>
    /// The kind is a factory and not an instance, so that the component is created only while the
    /// template is being built.
    /// </summary>
    private static Projectile Make(string name, Mesh model, Explosion blast, bool falls, Func<Projectile> kind) =>
        Template
            .Named($"{name} projectile", root =>
            {
                var projectile = root.OnLayer(GameLayers.SmallDynamic).Add(kind());
                var isHoming = projectile is HomingProjectile;
                root.Add(new MeshView { Mesh = model, Material = Surfaces.Satin });
                // Swept because these are fast and small: a tank shell at 90 a second covers 0.9
                // in a hundredth of a second, many times its collider's radius of 0.1.
                root.Add(
                    new Body
                    {
                        Mass = 1f,
                        UseGravity = falls,
                        IsSwept = true,
                    }
                );
                // A homing projectile has the larger sphere but starts with it disabled, so it
                // touches nothing through it until it is enabled.
                root.Add(new SphereCollider { Radius = isHoming ? 0.4f : 0.1f, Enabled = !isHoming });

                // Starts inactive, 0.3 behind the centre, and is handed to the projectile as its
                // Trail. Falling is tested before homing, so a falling projectile gets the plain
                // streak whatever its kind.
                var trail = root.Child("Trail", Vector3.Back * 0.3f).Inactive();
                if (falls)
                    Beams.Streak(trail, Paint.Ivory, width: 0.08f);
                else if (isHoming)
                    Plumes.RocketTrail(trail);
                else
                    Plumes.Jet(trail);

                (projectile.ExplosionPrefab, projectile.Trail) = (blast.SceneObject, trail);
                (projectile.ExplosionRange, projectile.ExplosionDamage, projectile.ExplosionForce) = (
                    blast.ExplosionRange,
                    blast.MaxDamage,
                    blast.MaxForce
                );
                // A direct hit is worth half the blast's peak: a blast of 200 would give 100.
                projectile.ProjectileDamage = blast.MaxDamage / 2f;
            })
            .Require<Projectile>();
}
