/*
 * Holds the numbers of the hand weapons as plain data. WeaponDesign has what they share, and
 * MeleeDesign and GunDesign add the rest, with optional gun values as init properties that keep a
 * default unless an entry sets them. WeaponDesigns lists the entries, and Of looks one up by id.
 * MountedWeapons builds its own GunDesign values, which are not in these tables.
 */
using static Game.Combat.MeleeWeapon;
using static Game.Combat.WeaponNameList;

namespace Content.OpenWorld;

/// <summary>A weapon's numbers. An unhurt passer-by has 100 health.</summary>
/// <param name="Delay">Seconds between attacks.</param>
public abstract record WeaponDesign(WeaponNameList Id, string Chinese, string English, float Damage, float Delay);

/// <summary>
/// Cuts is off unless an entry asks for it, as the knife, axe, katana and plasma cleaver do; the
/// blunt weapons leave it out.
/// </summary>
public sealed record MeleeDesign(
    WeaponNameList Id,
    string Chinese,
    string English,
    float Damage,
    float Delay,
    MeleeWeaponType Grip,
    bool Cuts = false
) : WeaponDesign(Id, Chinese, English, Damage, Delay);

/// <param name="Scatter">Degrees.</param>
public sealed record GunDesign(
    WeaponNameList Id,
    string Chinese,
    string English,
    float Damage,
    float Delay,
    WeaponTypes Type,
    RangedWeaponType Hold,
    AmmoTypes Ammo,
    int Capacity,
    float Scatter,
    Func<GunSounds, SoundClip> Sound
) : WeaponDesign(Id, Chinese, English, Damage, Delay)
{
    /// <summary>
    /// Entries with bigger or slower magazines raise this: the machine gun takes 2.8, twice the
    /// default.
    /// </summary>
    public float Reload { get; init; } = 1.4f;
    /// <summary>
    /// The shotguns cut this to 40 and the sniper rifle raises it to 400. MountedWeapons.Design
    /// sets 250 for its guns.
    /// </summary>
    public float Reach { get; init; } = 120f;
    /// <summary>
    /// The silenced pistol lowers this to 2, a fifth of the default, which sets it apart from the
    /// other guns.
    /// </summary>
    public float AlarmRange { get; init; } = 10f;
    /// <summary>
    /// Zero unless set. The entries that use it run from 0.2 for the battle rifle to 0.6 for the
    /// sniper rifle.
    /// </summary>
    public float Pierce { get; init; }

    /// <summary>The stamina that a shot costs in place of ammunition.</summary>
    public float Stamina { get; init; }
    /// <summary>
    /// Null for a gun without a beam; the laser and pulse weapons give a colour.
    /// </summary>
    public Colour? Beam { get; init; }
    /// <summary>
    /// Null for a gun that fires no projectile. The projectile is a function because reading a
    /// property of Projectiles builds a template, and the static table below must not do that while
    /// it is being filled. With a speed of 32 and a lob of 0.08 the grenade launcher adds 32 * 0.08
    /// = 2.56 upwards.
    /// </summary>
    public Launching? Launches { get; init; }
}

/// <param name="Lob">The share of the speed that is added upwards.</param>
public sealed record Launching(Func<Projectile> Projectile, float Speed, float Lob = 0f);

/// <summary>Every weapon that is carried by hand.</summary>
public static class WeaponDesigns
{
    /// <summary>
    /// Kept apart from Melee, so it is missing from All and Of has to name it. Five punches of 22
    /// bring down an unhurt passer-by, with four delays between them: 1.8 seconds.
    /// </summary>
    public static readonly MeleeDesign BareHands = new(Fists, "拳脚", "Fists", 22, 0.45f, MeleeWeaponType.Hand);

    /// <summary>
    /// The order matches MeleeModels.Build. Damage rises down the list, but judge an entry together
    /// with its delay: the knife deals 35 / 0.5 = 70 a second and the bat, though it hits harder,
    /// 45 / 0.8 = 56. The katana's 100 is just enough to fell an unhurt passer-by in one blow.
    /// </summary>
    public static readonly MeleeDesign[] Melee =
    [
        new(Knife, "匕首", "Knife", 35, 0.5f, MeleeWeaponType.Knife, Cuts: true),
        new(Bat, "球棒", "Bat", 45, 0.8f, MeleeWeaponType.DoubleHand),
        new(Crowbar, "撬棍", "Crowbar", 55, 0.8f, MeleeWeaponType.DoubleHand),
        new(Axe, "消防斧", "Axe", 85, 1.05f, MeleeWeaponType.BattleAxe, Cuts: true),
        new(Katana, "长刀", "Katana", 100, 0.75f, MeleeWeaponType.DoubleHand, Cuts: true),
        new(Sledgehammer, "大锤", "Sledgehammer", 150, 1.1f, MeleeWeaponType.BattleAxe),
        new(PlasmaCleaver, "等离子刃", "Plasma Cleaver", 220, 0.75f, MeleeWeaponType.DoubleHand, Cuts: true),
    ];

    /// <summary>
    /// Pistols come first, then the long guns, both in the order of their models, then the heavy
    /// guns, and last the quest guns and the laser eyes. Damage and delay are neighbouring floats,
    /// so swapping them still compiles. The laser gun and the laser eyes use no ammunition and set
    /// Stamina instead. For launchers look at Blasts too: Projectiles.Make takes the projectile's
    /// damage from there and not from the figure here. Sound only selects a clip, once a GunSounds
    /// is passed in.
    /// </summary>
    public static readonly GunDesign[] Guns =
    [
        new(
            Pistol,
            "手枪",
            "Pistol",
            26,
            0.35f,
            WeaponTypes.Pistol,
            RangedWeaponType.Pistol,
            AmmoTypes.mm9,
            12,
            1.2f,
            sound => sound.Pistol
        ),
        new(
            Revolver,
            "左轮手枪",
            "Revolver",
            55,
            0.6f,
            WeaponTypes.Pistol,
            RangedWeaponType.Revolver,
            AmmoTypes.Magnum357,
            6,
            0.8f,
            sound => sound.Revolver
        )
        {
            Reload = 1.9f,
        },
        new(
            SilencedPistol,
            "消音手枪",
            "Silenced Pistol",
            36,
            0.3f,
            WeaponTypes.Pistol,
            RangedWeaponType.Pistol,
            AmmoTypes.mm9,
            15,
            0.6f,
            sound => sound.GrenadeLauncher
        )
        {
            AlarmRange = 2f,
        },
        new(
            MachinePistol,
            "冲锋手枪",
            "Machine Pistol",
            18,
            0.1f,
            WeaponTypes.SMG,
            RangedWeaponType.Pistol,
            AmmoTypes.mm9,
            24,
            3f,
            sound => sound.SubmachineGun
        ),
        new(
            HandCannon,
            "手炮",
            "Hand Cannon",
            110,
            0.7f,
            WeaponTypes.Pistol,
            RangedWeaponType.Revolver,
            AmmoTypes.Magnum357,
            7,
            0.8f,
            sound => sound.Rifle
        )
        {
            Pierce = 0.3f,
        },
        new(
            SubmachineGun,
            "冲锋枪",
            "Submachine Gun",
            20,
            0.09f,
            WeaponTypes.Rifle,
            RangedWeaponType.SemiRiffle,
            AmmoTypes.mm9,
            32,
            2.4f,
            sound => sound.SubmachineGun
        ),
        new(
            Carbine,
            "卡宾枪",
            "Carbine",
            30,
            0.13f,
            WeaponTypes.Rifle,
            RangedWeaponType.AssaultRifle,
            AmmoTypes.NATO556mm,
            30,
            1.5f,
            sound => sound.AssaultRifle
        ),
        new(
            Shotgun,
            "霰弹枪",
            "Shotgun",
            18,
            0.85f,
            WeaponTypes.Shotgun,
            RangedWeaponType.Shotgun,
            AmmoTypes.cal12,
            6,
            6f,
            sound => sound.Shotgun
        )
        {
            Reach = 40f,
            Reload = 2.2f,
        },
        new(
            DrumShotgun,
            "弹鼓霰弹枪",
            "Drum Shotgun",
            16,
            0.33f,
            WeaponTypes.Shotgun,
            RangedWeaponType.Shotgun,
            AmmoTypes.cal12,
            16,
            7f,
            sound => sound.Shotgun
        )
        {
            Reach = 40f,
            Reload = 2.2f,
        },
        new(
            BattleRifle,
            "战斗步枪",
            "Battle Rifle",
            52,
            0.18f,
            WeaponTypes.Rifle,
            RangedWeaponType.AssaultRifle,
            AmmoTypes.mm762,
            20,
            1.1f,
            sound => sound.Rifle
        )
        {
            Pierce = 0.2f,
        },
        new(
            SniperRifle,
            "狙击步枪",
            "Sniper Rifle",
            240,
            1.2f,
            WeaponTypes.Rifle,
            RangedWeaponType.SemiRiffle,
            AmmoTypes.mm762,
            5,
            0f,
            sound => sound.Rifle
        )
        {
            Reach = 400f,
            Pierce = 0.6f,
            Reload = 2f,
        },
        new(
            PulseRifle,
            "脉冲步枪",
            "Pulse Rifle",
            48,
            0.12f,
            WeaponTypes.Rifle,
            RangedWeaponType.Lasergun,
            AmmoTypes.Battery,
            40,
            0.5f,
            sound => sound.Laser
        )
        {
            Beam = Paint.Cyan,
            Pierce = 0.3f,
        },
        new(
            MachineGun,
            "机枪",
            "Machine Gun",
            42,
            0.09f,
            WeaponTypes.Heavy,
            RangedWeaponType.AssaultRifle,
            AmmoTypes.mm762,
            100,
            2.8f,
            sound => sound.AssaultRifle
        )
        {
            Reload = 2.8f,
        },
        new(
            GrenadeLauncher,
            "榴弹发射器",
            "Grenade Launcher",
            60,
            0.9f,
            WeaponTypes.Heavy,
            RangedWeaponType.Launcher,
            AmmoTypes.Grenade,
            6,
            0f,
            sound => sound.GrenadeLauncher
        )
        {
            Reload = 2.4f,
            Launches = new(() => Projectiles.Grenade, 32f, 0.08f),
        },
        new(
            AcidLauncher,
            "酸液发射器",
            "Acid Launcher",
            30,
            1f,
            WeaponTypes.Heavy,
            RangedWeaponType.Launcher,
            AmmoTypes.Grenade,
            4,
            0f,
            sound => sound.GrenadeLauncher
        )
        {
            Reload = 2.4f,
            Launches = new(() => Projectiles.AcidGrenade, 28f, 0.1f),
        },
        new(
            RocketLauncher,
            "火箭筒",
            "Rocket Launcher",
            250,
            1f,
            WeaponTypes.Heavy,
            RangedWeaponType.RocketLauncher,
            AmmoTypes.Rocket,
            1,
            0f,
            sound => sound.RocketLaunch
        )
        {
            Reload = 1.8f,
            Reach = 250f,
            Launches = new(() => Projectiles.Rocket, 45f),
        },
        new(
            Minigun,
            "转管机枪",
            "Minigun",
            38,
            0.06f,
            WeaponTypes.Heavy,
            RangedWeaponType.Minigun,
            AmmoTypes.NATO556mm,
            200,
            3.2f,
            sound => sound.Minigun
        )
        {
            Reload = 3f,
        },
        new(
            AssaultRifle,
            "突击步枪",
            "Assault Rifle",
            35,
            0.11f,
            WeaponTypes.Rifle,
            RangedWeaponType.AssaultRifle,
            AmmoTypes.NATO556mm,
            30,
            1.6f,
            sound => sound.AssaultRifle
        ),
        new(
            LaserGun,
            "激光枪",
            "Laser Gun",
            60,
            0.25f,
            WeaponTypes.Rifle,
            RangedWeaponType.Lasergun,
            AmmoTypes.None,
            1,
            0f,
            sound => sound.Laser
        )
        {
            Beam = Paint.Pink,
            Stamina = 3f,
        },
        new(
            WeaponNameList.FireEyes,
            "激光眼",
            "Laser Eyes",
            90,
            0.3f,
            WeaponTypes.Heavy,
            RangedWeaponType.FireEyes,
            AmmoTypes.None,
            1,
            0f,
            sound => sound.HeavyLaser
        )
        {
            Beam = Paint.RedLight,
            Stamina = 5f,
            Pierce = 0.5f,
        },
    ];

    /// <summary>
    /// Joins the tables anew on each read, so keep the result when looping over it often. Bare
    /// hands are not in it.
    /// </summary>
    public static IEnumerable<WeaponDesign> All => [.. Melee, .. Guns];

    /// <summary>
    /// Searches in table order, so of two entries with one id the first wins. An id without an
    /// entry, such as TankCannon, makes First throw. The result is the base type; a caller that
    /// needs the capacity or the grip must cast it to GunDesign or MeleeDesign.
    /// </summary>
    public static WeaponDesign Of(WeaponNameList id) => id == Fists ? BareHands : All.First(design => design.Id == id);
}
