/*
 * Builds the one-handed guns as chains of Gunsmith steps, each closed by Finish into a WeaponModel
 * that points along +z. WeaponModels.Pistols calls Build once and keeps the array.
 */
namespace Content.OpenWorld;

/// <summary>The five one-handed guns.</summary>
internal static class PistolModels
{
    /// <summary>
    /// Lower than the 0.085 of the long guns. A drop hangs a part below this line: the revolver's
    /// cylinder, dropped by 0.012 with a radius of 0.029, spans the heights 0.034 to 0.092, while
    /// its frame spans 0.03 to 0.1 at the front.
    /// </summary>
    private const float Bore = 0.075f;

    /// <summary>
    /// No chain calls LeftHand, since WeaponModel.Fit adds a LeftGrip child only to a model that
    /// has that grip. The order is that of the same guns in WeaponDesigns.Guns. The machine
    /// pistol's orange plate shows below the fist, from height -0.07 down to -0.18, and leans back.
    /// </summary>
    public static WeaponModel[] Build() =>
        [
            new Gunsmith("Pistol", Bore)
                .Grip(Paint.Charcoal)
                .Receiver(Paint.Steel, -0.04f, 0.18f, 0.036f, 0.042f)
                .Receiver(Paint.Charcoal, -0.035f, 0.16f, 0.032f, 0.025f, drop: 0.028f)
                .Barrel(Paint.Gunmetal, 0.17f, 0.19f, 0.011f)
                .Sights(0.031f, -0.025f, 0.165f)
                .Finish(),
            new Gunsmith("Revolver", Bore)
                .Grip(Paint.Wood)
                .Plate(
                    Paint.Chrome,
                    0.026f,
                    Outline.Of("-0.03,0.04 -0.02,0.085 -0.045,0.115 0.01,0.1 0.11,0.1 0.11,0.03")
                )
                .Barrel(Paint.Gunmetal, 0.025f, 0.09f, 0.029f, drop: 0.012f)
                .Barrel(Paint.Chrome, 0.1f, 0.27f, 0.015f)
                .Barrel(Paint.Steel, 0.1f, 0.19f, 0.009f, drop: 0.022f)
                .Sights(0.03f, 0.255f)
                .Finish(),
            new Gunsmith("SilencedPistol", Bore)
                .Grip(Paint.Khaki)
                .Receiver(Paint.Gunmetal, -0.04f, 0.16f, 0.034f, 0.04f)
                .Receiver(Paint.Khaki, -0.035f, 0.15f, 0.032f, 0.03f, drop: 0.03f)
                .Barrel(Paint.Charcoal, 0.16f, 0.34f, 0.022f)
                .Barrel(Paint.RedLight.Lit(), 0.1f, 0.16f, 0.008f, drop: 0.052f)
                .Sights(0.03f, -0.025f)
                .Finish(),
            new Gunsmith("MachinePistol", Bore)
                .Grip(Paint.Charcoal)
                .Receiver(Paint.Gunmetal, -0.09f, 0.17f, 0.046f, 0.068f)
                .Barrel(Paint.Steel, 0.17f, 0.24f, 0.013f)
                .Plate(Paint.Orange, 0.024f, Outline.Of("0.008,-0.07 -0.036,-0.07 -0.056,-0.18 -0.012,-0.18"))
                .Sights(0.055f, -0.07f, 0.15f)
                .Finish(),
            new Gunsmith("HandCannon", Bore)
                .Grip(Paint.Ivory)
                .Receiver(Paint.Gold, -0.05f, 0.25f, 0.046f, 0.062f)
                .Receiver(Paint.Charcoal, 0.25f, 0.3f, 0.052f, 0.068f)
                .Barrel(Paint.Gold, 0.29f, 0.305f, 0.016f)
                .Scope(0.02f, 0.14f, 0.055f, 0.018f)
                .Finish(),
        ];
}
