/*
 * Builds weapon objects from designs, for the hero and for the computer's people. Build fits a
 * model to a root and hands it to AddGun or AddMelee, and both pass the new part through Describe
 * for the values that guns and blades share. A gun finds its muzzles and barrels as named children
 * of the root, so those must exist before AddGun runs. Melee weapons strike through triggers on
 * hands, feet or blade, which Blows ties to animations. Rendered pictures stay in one static
 * dictionary.
 */
using static Game.Combat.MeleeWeapon;
using static Game.Hero.MeleeAttackState;

namespace Content.OpenWorld;

/// <summary>Turns weapon designs into objects that can be held.</summary>
public static class WeaponTemplates
{
    /// <summary>A blow reaches further than the limb or blade that is seen, since nobody aims a punch to the centimetre.</summary>
    private const float BlowRadius = 0.55f;

    /// <summary>Stands for an endless reserve, which must still be above 0.</summary>
    private const int EndlessReserve = 999;

    /// <summary>From the head's joint, and a little wide, so that two beams can be told apart.</summary>
    private static readonly Vector3 RightEye = new(0.06f, 0.12f, 0.13f);

    /// <summary>
    /// Filled by PictureOf on the first request for an id. The fists and the fire eyes get an icon
    /// before the lookup and have no entry.
    /// </summary>
    private static readonly Dictionary<WeaponNameList, Sprite> Pictures = [];

    /// <summary>The hero's own. The fists are no template: see <see cref="AddFists"/>.</summary>
    public static Weapon Of(WeaponNameList id) =>
        Template.Named($"{id} weapon", root => WeaponCombos.Fit(Build(root, WeaponDesigns.Of(id)))).Require<Weapon>();

    /// <summary>Adds a weapon for one of the computer's people: less exact, and never out of ammunition.</summary>
    public static void AddForNpc(ScenePart hand, Arm arm)
    {
        // The with expression makes a copy, so this arm's damage and delay don't leak into the
        // design that others read.
        var design = WeaponDesigns.Of(arm.Weapon) with { Damage = arm.Damage, Delay = arm.Delay };
        // A melee weapon is already built and attached by the time of this return, which skips
        // just the changes to ammunition and scatter.
        if (Build(hand.Child(design.English), design) is not RangedWeapon gun)
            return;

        // Endless has to come first, since a counted reserve below overwrites both of its values.
        // The scatter is added to the design's own, so 2 becomes 6.
        gun.Endless().ScatterAngle += 4f;
        if (arm.SpareRounds is { } spare)
            (gun.IsFiniteAmmo, gun.AmmoOutOfCartridgeCount) = (true, spare);
    }

    /// <summary>Bare hands that only punch, and so fit into a kit that passes from one person to the next.</summary>
    public static void AddKnuckles(ScenePart right, ScenePart left, MeleeDesign design) =>
        AddMelee(right.Child("Fists"), design).MeleeAnimations = [
            .. Blows(AddTrigger(left, Vector3.Zero), [PunchLeft1, PunchLeft2]),
            .. Blows(AddTrigger(right, Vector3.Zero), [PunchRight1, PunchRight2, PunchRight3]),
        ];

    /// <summary>
    /// Hands back the same gun under its own type, so that a call can go on from it, as AddForNpc
    /// does.
    /// </summary>
    public static T Endless<T>(this T gun)
        where T : RangedWeapon
    {
        (gun.IsFiniteAmmo, gun.AmmoOutOfCartridgeCount) = (false, EndlessReserve);
        return gun;
    }

    /// <summary>
    /// Describe calls this for each weapon it fills in, so the cache spares a new rendering
    /// whenever the same id is built again.
    /// </summary>
    public static Sprite PictureOf(WeaponNameList id)
    {
        // Neither has a model: Build gives the fire eyes bare muzzles, and AddFists uses the
        // figure's own limbs. They must leave here, before WholeMesh asks for a model by name.
        if (id is WeaponNameList.Fists or WeaponNameList.FireEyes)
            return id == WeaponNameList.Fists ? Icons.Fist : Icons.Eye;
        if (Pictures.TryGetValue(id, out var known))
            return known;

        var tilt = WeaponDesigns.Of(id) is MeleeDesign ? Rotation.AboutZ(-62f) : Rotation.AboutX(-10f);
        return Pictures[id] = Portraits.Of(() => WholeMesh(id), tilt * Rotation.AboutY(80f));
    }

    /// <summary>Gives a figure its bare hands, as a child of <paramref name="holder"/>, with a trigger on each hand and foot.</summary>
    public static MeleeWeapon AddFists(ScenePart holder, Transform model)
    {
        // The blows of one limb share one trigger, placed at the bone's joint, so a left kick
        // can't strike through the right foot.
        MeleeAnim[] On(Bone bone, params MeleeAttackState[] blows) =>
            Blows(AddTrigger(Rig.Find(model, bone), Vector3.Zero), blows);

        // AddMelee marks the weapon as Melee, so the type None has to be set after it. AddKnuckles
        // leaves Melee in place.
        var fists = AddMelee(holder.Child("Fists"), WeaponDesigns.BareHands);
        fists.Type = WeaponTypes.None;
        fists.MeleeAnimations =
        [
            .. On(Bone.HandLeft, PunchLeft1, PunchLeft2, PunchLeft3),
            .. On(Bone.HandRight, PunchRight1, PunchRight2, PunchRight3, PunchRight4),
            .. On(Bone.FootLeft, LowKickLeft1, HighKickLeft1),
            .. On(Bone.FootRight, LowKickRight1, HighKickRight1, HighKickRight2, HighKick360Right1),
        ];
        return fists;
    }

    /// <summary>Adds a gun without a shape to an object that has a child "Muzzle".</summary>
    public static RangedWeapon AddGun(SceneObject root, GunDesign design)
    {
        var gun = Describe(root.Add(KindOf(root, design)), design);
        (gun.Archetype, gun.Type, gun.RangedWeaponType) = (WeaponArchetype.Ranged, design.Type, design.Hold);
        (gun.AmmoType, gun.AmmoCartridgeCapacity, gun.RechargeDelay) = (design.Ammo, design.Capacity, design.Reload);
        (gun.AttackDistance, gun.ScatterAngle, gun.ShootAlarmRange) = (design.Reach, design.Scatter, design.AlarmRange);
        (gun.DefenceIgnorence, gun.SoundAttack) = (design.Pierce, design.Sound(Sounds.Guns));
        // Slow guns kick harder, within limits: a delay of 0.1 gives 0.22 and is raised to 0.25,
        // 0.5 gives 1.1, and anything from about 0.91 stays at 2. AddBeam replaces the result
        // later.
        gun.FireKickPower = Scalar.Clamp(design.Delay * 2.2f, 0.25f, 2f);
        gun.Muzzle = root.Transform.Find("Muzzle")!;
        gun.RechargeSound =
            design.Beam is not null ? Sounds.Guns.EnergyReload
            : design.Type == WeaponTypes.Shotgun ? Sounds.Guns.ShellReload
            : design.Type == WeaponTypes.Heavy ? Sounds.Guns.HeavyReload
            : Sounds.Guns.Reload;

        // The beam is asked first, so a design with both a beam and a projectile gets energy
        // damage. Only a gun with neither takes its root as tracer and a sound for hits on flesh.
        if (design.Beam is { } colour)
            AddBeam(gun, colour);
        else if (design.Launches is not null)
            gun.WeaponDamageType = DamageType.Explosion;
        else
            (gun.Tracer, gun.SoundHit) = (root, Sounds.Fight.FleshHit);
        return gun;
    }

    /// <summary>
    /// Barrels are a mesh apart from the body, so they are appended at the muzzle's X and Y but at
    /// Z 0: a muzzle at (0, 0.1, 0.8) puts them at (0, 0.1, 0).
    /// </summary>
    private static Mesh WholeMesh(WeaponNameList id)
    {
        var model = WeaponModels.Named(id.ToString());
        var mesh = new MeshBuilder().Append(model.Mesh);
        if (model.Barrels is { } barrels)
            using (mesh.At(model.Muzzle with { Z = 0f }))
                mesh.Append(barrels);
        return mesh.ToMesh();
    }

    private static Weapon Build(SceneObject root, WeaponDesign design)
    {
        if (design.Id == WeaponNameList.FireEyes)
        {
            // Both muzzles are made before AddGun: it looks up the first by name, and KindOf takes
            // the presence of the second as the sign to create FireEyes.
            root.Add<WornOnHead>();
            root.Child("Muzzle", RightEye);
            root.Child("SecondMuzzle", RightEye with { X = -RightEye.X });
            return AddGun(root, (GunDesign)design);
        }

        var model = WeaponModels.Named(design.Id.ToString());
        model.Fit(root);
        if (design is GunDesign gun)
            return AddGun(root, gun);

        // Whatever is not a gun must be a MeleeDesign here, or the cast throws.
        var melee = AddMelee(root, (MeleeDesign)design);
        // The trigger sits at 60% of the way to the model's muzzle point. With that point 1 away,
        // the centre is at 0.6 and the sphere of 0.55 covers 0.05 to 1.15. Grips other than knife
        // and double hand swing like an axe.
        melee.MeleeAnimations = Blows(
            AddTrigger(root, model.Muzzle * 0.6f),
            melee.MeleeType switch
            {
                MeleeWeaponType.Knife => [StabRight1, StabRight2, StabRight3],
                MeleeWeaponType.DoubleHand => [DoubleArmHit1, DoubleArmHit2, DoubleArmHit3],
                _ => [BattleAxeHit1, BattleAxeHit2],
            }
        );
        return melee;
    }

    /// <summary>
    /// The first match wins: a projectile, then a second muzzle, then barrels, then a stamina cost.
    /// A design that launches something therefore ignores the children, and zero stamina ends in a
    /// plain RangedWeapon.
    /// </summary>
    private static RangedWeapon KindOf(SceneObject root, GunDesign design)
    {
        if (design.Launches is { } launch)
            return new RangeWeaponProjectile
            {
                Projectile = launch.Projectile().SceneObject,
                ProjectileSpeedRate = launch.Speed,
                CurveRate = launch.Lob,
            };
        if (root.Transform.Find("SecondMuzzle") is { } secondEye)
            return new FireEyes
            {
                SecondMuzzle = secondEye,
                IgnoreMuzzleDirection = true,
                EnergyCost = design.Stamina,
            };
        if (root.Transform.Find("Barrels") is { } barrels)
            return new MinigunRangedWeapon
            {
                RotatedObject = barrels.SceneObject,
                RotationAxisY = root.Child("Axis").Turned(0f, pitch: 90f).Transform,
                RotateToShooting = 18f,
                CrankingCounter = 24f,
            };
        return design.Stamina > 0f ? new EnergyAmmoRangedWeapon { EnergyPerShot = design.Stamina } : new RangedWeapon();
    }

    private static void AddBeam(RangedWeapon gun, Colour colour)
    {
        var tracer = gun is FireEyes ? new FireEyesTracer() : new LaserTracer();
        tracer.LaserPrefab = Template
            .Named($"Beam {colour}", beam => beam.Add(Beams.LaserLine(colour, gun is FireEyes ? 0.06f : 0.12f)))
            .Require<LineView>();
        tracer.LaserScatter = 0.06f;
        // AddGun has already set a kick of at least 0.25, and the fixed 0.15 below goes under that
        // floor because it is written later.
        gun.SceneObject.Add(tracer);
        (gun.WeaponDamageType, gun.FireKickPower) = (DamageType.Energy, 0.15f);
        // Bluish beams take the first sound; equal blue and red fall to the alternative.
        gun.ShotSfx = colour.B > colour.R ? ShotSFXType.Laser : ShotSFXType.AlternativeLaser;
    }

    /// <summary>
    /// Leaves MeleeAnimations unset, since the triggers depend on who holds the weapon; each caller
    /// fills them in. Cutting is tested before the grip when the sounds are chosen.
    /// </summary>
    private static MeleeWeapon AddMelee(SceneObject root, MeleeDesign design) =>
        Describe(
            root.Add(
                new MeleeWeapon
                {
                    Archetype = WeaponArchetype.Melee,
                    Type = WeaponTypes.Melee,
                    AmmoType = AmmoTypes.None,
                    MeleeType = design.Grip,
                    WeaponDamageType = DamageType.MeleeHit,
                    AttackDistance = design.Grip == MeleeWeaponType.Hand ? 1.3f : 1.6f,
                    SoundAttack =
                        design.Cuts ? Sounds.Fight.BladeSwish
                        : design.Grip == MeleeWeaponType.Hand ? Sounds.Fight.Whooshes[0]
                        : Sounds.Fight.HeavyWhoosh,
                    SoundHit = design.Cuts ? Sounds.Fight.Stab : Sounds.Fight.Punches[0],
                }
            ),
            design
        );

    private static T Describe<T>(T weapon, WeaponDesign design)
        where T : Weapon
    {
        (weapon.WeaponNameInList, weapon.Name, weapon.Damage, weapon.AttackDelay) = (
            design.Id,
            design.English,
            design.Damage,
            design.Delay
        );
        // Relies on the order of the enum: ids from TankCannon on get no picture, so a new weapon
        // that needs one must be declared before it.
        if (design.Id < WeaponNameList.TankCannon)
            weapon.image = PictureOf(design.Id);
        return weapon;
    }

    /// <summary>
    /// The collider starts disabled, so the weapon does no harm by mere touch until something
    /// enables it for a blow.
    /// </summary>
    private static MeleeDamageTrigger AddTrigger(ScenePart parent, Vector3 at)
    {
        var blow = parent.Child("Blow", at).OnLayer(GameLayers.Blow);
        return blow.Add(
            new MeleeDamageTrigger
            {
                DamageTrigger = blow.Add(
                    new SphereCollider
                    {
                        Radius = BlowRadius,
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Each state becomes one entry with the same trigger. The length is cut to 70% of the clip, so
    /// a clip of 1 second counts as 0.7.
    /// </summary>
    private static MeleeAnim[] Blows(MeleeDamageTrigger trigger, MeleeAttackState[] states) =>
        Array.ConvertAll(states, state => new MeleeAnim
        {
            AnimationState = state,
            DamageTrigger = trigger,
            AnimationLength = MeleeBlows.ClipOf(state).Length * 0.7f,
        });
}
