/*
 * Builds the meshes of the two-handed long guns by chaining Gunsmith steps, one chain to a gun, in
 * the frame that WeaponModel sets: the right fist at the origin and the barrel along +z. Finish
 * closes a chain and yields the WeaponModel. Build feeds WeaponModels.Light, while AssaultRifle
 * and LaserGun are called one by one for WeaponModels.Quest. Both lists are filled by static
 * initialisers, so the chains run once for them and the models are then shared.
 */
namespace Content.OpenWorld;

/// <summary>The light two-handed guns.</summary>
internal static class LongGunModels
{
    /// <summary>
    /// The height of the barrel line above the fist, handed to each Gunsmith here. The outlines
    /// given to Plate are literal heights and do not move with it. The pulse rifle shows why that
    /// matters: its outline is notched back to z 0.26 between the heights 0.065 and 0.105, whose
    /// middle is 0.085, so the lit barrel from 0.24 to 0.52 lies in the gap. Change the bore alone
    /// and that barrel leaves the notch.
    /// </summary>
    private const float Bore = 0.085f;

    /// <summary>
    /// The guns stand in the same order as in WeaponDesigns.Guns, and WeaponModels.Named finds them
    /// by exact name. Parts meet only because their numbers match: the carbine's receivers run from
    /// -0.07 to 0.2 and from 0.2 to 0.42, where its barrel starts, so a moved end needs its
    /// neighbour moved too. The sniper rifle's front legs go through With, which hands over the
    /// mesh builder: one beam is drawn at x 0.02 to 0.04 and Mirrored supplies its twin.
    /// </summary>
    public static WeaponModel[] Build() =>
        [
            new Gunsmith("SubmachineGun", Bore)
                .Grip(Paint.Charcoal)
                .Receiver(Paint.Gunmetal, -0.08f, 0.3f, 0.05f, 0.075f)
                .Barrel(Paint.Steel, 0.3f, 0.4f, 0.015f)
                .Magazine(Paint.Steel, 0.11f, 0.21f, depth: 0.04f)
                .Plate(
                    Paint.Charcoal,
                    0.022f,
                    Outline.Of("-0.08,0.105 -0.27,0.105 -0.27,-0.01 -0.245,-0.01 -0.235,0.08 -0.08,0.08")
                )
                .Sights(0.06f, -0.04f, 0.28f)
                .LeftHand(0.25f, 0, Paint.Charcoal)
                .Finish(),
            new Gunsmith("Carbine", Bore)
                .Grip(Paint.Charcoal)
                .Stock(Paint.Khaki, -0.06f, 0.2f)
                .Receiver(Paint.Charcoal, -0.07f, 0.2f, 0.05f, 0.08f)
                .Receiver(Paint.Khaki, 0.2f, 0.42f, 0.058f, 0.066f)
                .Barrel(Paint.Gunmetal, 0.42f, 0.56f, 0.014f)
                .Magazine(Paint.Khaki, 0.1f, 0.18f, curve: 0.025f)
                .Scope(0.02f, 0.12f, 0.07f, 0.024f)
                .Sights(0.06f, 0.4f)
                .LeftHand(0.3f, 0.04f)
                .Finish(),
            new Gunsmith("Shotgun", Bore)
                .Grip(Paint.Wood)
                .Stock(Paint.Wood, -0.03f, 0.26f)
                .Receiver(Paint.Gunmetal, -0.04f, 0.18f, 0.048f, 0.075f, drop: 0.012f)
                .Barrel(Paint.Steel, 0.18f, 0.7f, 0.018f)
                .Barrel(Paint.Gunmetal, 0.18f, 0.6f, 0.016f, drop: 0.036f)
                .Receiver(Paint.Wood, 0.26f, 0.45f, 0.058f, 0.052f, drop: 0.038f)
                .Sights(0.03f, 0.68f)
                .LeftHand(0.33f, 0.03f)
                .Finish(),
            new Gunsmith("DrumShotgun", Bore)
                .Grip(Paint.Charcoal)
                .Stock(Paint.Charcoal, -0.07f, 0.18f)
                .Receiver(Paint.Crimson, -0.08f, 0.38f, 0.06f, 0.095f)
                .Barrel(Paint.Gunmetal, 0.38f, 0.52f, 0.024f)
                .Barrel(Paint.Charcoal, 0.5f, 0.56f, 0.033f)
                .Barrel(Paint.Gunmetal, 0.11f, 0.2f, 0.08f, drop: 0.11f)
                .Sights(0.075f, -0.03f, 0.35f)
                .LeftHand(0.31f, -0.01f, Paint.Charcoal)
                .Finish(),
            new Gunsmith("BattleRifle", Bore)
                .Grip(Paint.Charcoal)
                .Plate(
                    Paint.Olive,
                    0.058f,
                    Outline.Of("0.4,0.11 -0.28,0.125 -0.28,-0.03 -0.22,-0.02 -0.06,0.04 0.34,0.04")
                )
                .Plate(
                    Paint.Charcoal,
                    0.02f,
                    Outline.Of(
                        "0.28,0.11 0.23,0.175 -0.05,0.175 -0.08,0.12 -0.04,0.12 -0.03,0.155 0.21,0.155 0.24,0.11"
                    )
                )
                .Magazine(Paint.Charcoal, -0.18f, 0.18f, curve: 0.02f)
                .Barrel(Paint.Gunmetal, 0.36f, 0.58f, 0.016f)
                .Barrel(Paint.Charcoal, 0.54f, 0.61f, 0.023f)
                .LeftHand(0.27f, 0.03f)
                .Finish(),
            new Gunsmith("SniperRifle", Bore)
                .Grip(Paint.Slate)
                .Stock(Paint.Slate, -0.05f, 0.27f)
                .Receiver(Paint.Slate, -0.06f, 0.45f, 0.05f, 0.06f, drop: 0.016f)
                .Barrel(Paint.Charcoal, 0, 0.88f, 0.015f)
                .Receiver(Paint.Gunmetal, 0.86f, 0.94f, 0.05f, 0.034f)
                .Magazine(Paint.Charcoal, 0.11f, 0.09f, depth: 0.08f)
                .Scope(-0.03f, 0.27f, 0.065f, 0.031f)
                .LeftHand(0.3f, 0.03f)
                .With(mesh =>
                    mesh.Painted(Paint.Charcoal)
                        .Mirrored(leg => leg.Beam(new(0.02f, 0.05f, 0.43f), new(0.04f, 0.0f, 0.64f), 0.012f))
                )
                .Finish(),
            new Gunsmith("PulseRifle", Bore)
                .Grip(Paint.Charcoal)
                .Stock(Paint.Ivory, -0.06f, 0.18f)
                .Plate(
                    Paint.Ivory,
                    0.064f,
                    Outline.Of("-0.08,0.04 -0.06,0.14 0.2,0.15 0.58,0.125 0.26,0.105 0.26,0.065 0.54,0.045 0.2,0.015")
                )
                .Barrel(Paint.Cyan.Lit(), 0.24f, 0.52f, 0.014f)
                .Receiver(Paint.Cyan.Lit(), 0, 0.18f, 0.07f, 0.022f)
                .Magazine(Paint.Blue, 0.11f, 0.11f)
                .LeftHand(0.28f, 0.02f)
                .Finish(),
        ];

    /// <summary>
    /// Kept out of Build so that it lands in WeaponModels.Quest and not in Light. The rings at z
    /// 0.42 and 0.6 and the front sight at 0.58 rely on the barrel's run from 0.42 to 0.66; end the
    /// barrel at 0.5 and the front ones hang in the air.
    /// </summary>
    public static WeaponModel AssaultRifle() =>
        new Gunsmith("AssaultRifle", Bore)
            .Grip(Paint.DarkWood)
            .Stock(Paint.Wood, -0.06f, 0.23f)
            .Receiver(Paint.Gunmetal, -0.07f, 0.23f, 0.05f, 0.08f)
            .Receiver(Paint.Wood, 0.23f, 0.42f, 0.056f, 0.07f)
            .Barrel(Paint.Charcoal, 0.42f, 0.66f, 0.013f)
            .Rings(Paint.Steel, 0.024f, 0.04f, 0.42f, 0.6f)
            .Magazine(Paint.Charcoal, 0.1f, 0.21f, curve: 0.06f)
            .Sights(0.06f, 0.02f, 0.58f)
            .LeftHand(0.3f, 0.04f)
            .Finish();

    /// <summary>
    /// The bore is 0.085 + 0.01 = 0.095, which puts the underside of the thick body, 0.058 in
    /// radius at its back, 0.037 above the origin. The three rings at z 0.25, 0.31 and 0.37 sit on
    /// the chrome barrel, which runs from 0.2 to 0.47.
    /// </summary>
    public static WeaponModel LaserGun() =>
        new Gunsmith("LaserGun", Bore + 0.01f)
            .Grip(Paint.Charcoal)
            .Stock(Paint.Charcoal, -0.08f, 0.14f)
            .Barrel(Paint.Violet, -0.1f, 0.2f, 0.058f, flare: 0.045f)
            .Barrel(Paint.Chrome, 0.2f, 0.47f, 0.018f)
            .Barrel(Paint.Chrome, 0.46f, 0.53f, 0.02f, flare: 0.042f)
            .Rings(Paint.RedLight.Lit(), 0.042f, 0.018f, 0.25f, 0.31f, 0.37f)
            .Plate(Paint.Chrome, 0.012f, Outline.Of("0.14,0.14 -0.08,0.21 -0.05,0.14"))
            .LeftHand(0.18f, -0.01f, Paint.Charcoal)
            .Finish();
}
