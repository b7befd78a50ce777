/*
 * Sets up the objects that the city's guns share and hangs them all under one "Weapons" object.
 * AddTo is the way in: it first makes an emitter and its component for each kind of shot or hit,
 * then the managers for shots, aiming, combos and ammunition. The weapon screens and ammunition
 * containers come last, in a callback given to the scene's Link, as they need items found in the
 * scene. Targets is also read by the blasts, so a layer added there can be both shot and blown up.
 */
namespace Content.OpenWorld;

/// <summary>The services that every weapon of the city shares: aiming, ammunition, and the effects of shots and hits.</summary>
public static class Arsenal
{
    /// <summary>All that can be hurt or knocked over.</summary>
    public static readonly LayerSet Targets = LayerSet.Of(
        GameLayers.Character,
        GameLayers.Limb,
        GameLayers.BigDynamic,
        GameLayers.SmallDynamic
    );

    /// <summary>
    /// AddTo makes all these marks at once and hands them to the impacts component.
    /// </summary>
    private const int MarkCount = 32;

    /// <summary>
    /// Three black discs laid over one another, so that the opacity adds up towards the middle:
    /// 0.15 at the rim, about 0.4 in the ring inside it and about 0.94 at the centre. The widest
    /// radius, 15, leaves a pixel of margin on the 32-pixel canvas.
    /// </summary>
    private static readonly Sprite BulletHole = new(32, 32, canvas =>
    {
        using var ink = new SkiaSharp.SKPaint { IsAntialias = true };
        foreach (var (radius, alpha) in new[] { (15f, 0.15f), (11f, 0.3f), (6f, 0.9f) })
        {
            ink.Color = Paint.Black.WithAlpha(alpha).ToSkia();
            canvas.DrawCircle(16, 16, radius, ink);
        }
    });

    public static void AddTo(SceneDraft scene)
    {
        var arsenal = new SceneObject("Weapons");
        // Puts the emitter and the component that plays it on one child, and returns the component
        // so that the caller can set more on it, as the explosion does with its ground layers.
        T Effect<T>(string name, Func<SceneObject, ParticleEmitter> burst)
            where T : BurstEmitter, new()
        {
            var holder = arsenal.Child(name);
            burst(holder).OnDemand();
            return holder.Add<T>();
        }

        Effect<TraceSFX>("Tracer", Bursts.Tracer);
        Effect<ExplosionSFX>("Explosion", holder => Bursts.Explosion(holder)).GroundLayers = GameLayers.Scenery;
        Effect<BloodHitEffect>("Blood", Bursts.Blood);
        Effect<SparksHitEffect>("Sparks", holder => Bursts.Sparks(holder));
        Effect<SparksSFX>("Ricochet", holder => Bursts.Sparks(holder, count: 6, speed: 5f));
        Effect<WaterSpraySFX>("Spray", holder => Bursts.Splash(holder, 0.8f));
        var impacts = Effect<BulletImpacts>("Impacts", WallDust);
        (impacts.MarkedLayers, impacts.WaterLayers) = (GameLayers.Scenery, LayerSet.Of(GameLayers.Water));
        impacts.Marks = [.. Enumerable.Range(0, MarkCount).Select(_ => Mark(arsenal))];

        var shots = arsenal.Add(
            new WeaponManager
            {
                FlashLight = arsenal.Child("Flash").Add(new PointLight { Colour = Paint.Amber, Range = 5f }),
                GunShotSfx = Effect<GunSFX>("Gun shot", holder => Bursts.MuzzleFlash(holder)),
                LaserShotSfx = Effect<GunSFX>("Laser shot", holder => Bursts.MuzzleFlash(holder, 0.4f, Paint.Cyan)),
                AlternativeLaserShotSfx = Effect<GunSFX>("Red laser shot", holder =>
                    Bursts.MuzzleFlash(holder, 0.25f, Paint.RedLight)
                ),
            }
        );
        var aiming = arsenal.Add(
            new TargetManager
            {
                AimingLayerMask = GameLayers.Scenery | LayerSet.Of(GameLayers.Character, GameLayers.Limb),
                ShootingLayerMask = GameLayers.Scenery | Targets,
                autoAimPositioningSpeed = 12f,
                aimingUpdateRate = 0.15f,
                HumanoidWeaponHoldPosition = Vector3.Up * 1.35f,
            }
        );
        var combos = arsenal.Child("Combos").Add(new ComboManager { ComboMeterUpdateCooldown = 0f });
        var ammunition = arsenal.Child("Ammunition").Add<AmmoManager>();

        // One container for each ammunition item in the scene, on a child named after its type.
        // Items must already be in the scene when this runs, or they get no container.
        scene.Link(() =>
        {
            WeaponScreens.Add(scene, shots, aiming, combos);
            foreach (var item in scene.FindAll<GameItemAmmo>())
                ammunition.Child(item.AmmoType.ToString()).Add(new JointAmmoContainer { GameItemAmmo = item });
        });
    }

    /// <summary>
    /// The chips are built on the dust and only the dust is returned, so it is the emitter that
    /// Effect sets to play on demand. Both are given their own spread, 45 for dust and 60 for
    /// chips.
    /// </summary>
    private static ParticleEmitter WallDust(SceneObject holder)
    {
        var dust = Bursts.Dust(holder, 0.4f);
        var chips = Bursts.Sparks(dust, count: 4, speed: 6f);
        (dust.Direction, dust.Spread, chips.Spread) = (Vector3.UnitZ, 45f, 60f);
        return dust;
    }

    /// <summary>
    /// Starts inactive, so no mark shows until something switches it on.
    /// </summary>
    private static SceneObject Mark(SceneObject parent)
    {
        var mark = parent.Child("Bullet mark").Inactive();
        mark.Transform.LocalScale = new(0.2f);
        mark.Add(new SpriteView { Sprite = BulletHole });
        return mark;
    }
}
