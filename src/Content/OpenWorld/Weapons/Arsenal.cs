namespace Content.OpenWorld;

/// <summary>The services that every weapon of the city shares: aiming, ammunition, and the effects of shots and hits.</summary>
public static class Arsenal
{
    /// <summary>All that can be hurt or knocked over.</summary>
    public static readonly LayerSet Targets = LayerSet.Of(
        GameLayers.Character,
        GameLayers.BigDynamic,
        GameLayers.SmallDynamic
    );

    public static void AddTo(SceneDraft scene)
    {
        var arsenal = new SceneObject("Weapons");
        T Effect<T>(string name, Func<SceneObject, ParticleEmitter> burst)
            where T : BurstEmitter, new()
        {
            var holder = arsenal.Child(name);
            burst(holder).OnDemand();
            return holder.Add<T>();
        }

        Effect<TraceSFX>("Tracer", Bursts.Tracer);
        Effect<ExplosionSFX>("Explosion", holder => Bursts.Explosion(holder));
        Effect<BloodHitEffect>("Blood", Bursts.Blood);
        Effect<SparksHitEffect>("Sparks", holder => Bursts.Sparks(holder));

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
                AimingLayerMask = GameLayers.Scenery | LayerSet.Of(GameLayers.Character),
                ShootingLayerMask = GameLayers.Scenery | Targets,
                autoAimPositioningSpeed = 12f,
                aimingUpdateRate = 0.15f,
                HumanoidWeaponHoldPosition = Vector3.Up * 1.35f,
            }
        );
        var combos = arsenal.Child("Combos").Add<ComboManager>();
        var ammunition = arsenal.Child("Ammunition").Add<AmmoManager>();

        scene.Link(() =>
        {
            WeaponScreens.Add(scene, shots, aiming, combos);
            foreach (var item in scene.FindAll<GameItemAmmo>())
                ammunition.Child(item.AmmoType.ToString()).Add(new JointAmmoContainer { GameItemAmmo = item });
        });
    }
}
