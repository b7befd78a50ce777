/*
 * Shows the ratings of a car and a robot as picture fills that glide to their new values. A caller
 * hands populateDialsAndNumbers one model or both, and the equipped model stands in for a missing
 * one, so a row is left as it was only when neither exists. Each rating then goes through Sweep,
 * which the unlock pop-up also uses, with a longer time.
 */
namespace Game.RobotGame;

/// <summary>Four dials for a car and four for a robot.</summary>
public sealed class StatsPanel : Component
{
    private const float SweepSeconds = 0.2f;
    private const float BestRating = 100f;

    [Required]
    public Label carName = null!;

    [Required]
    public Picture powerSprite = null!;

    [Required]
    public Picture durabilitySprite = null!;

    [Required]
    public Picture speedSprite = null!;

    [Required]
    public Picture nitroSprite = null!;

    [Required]
    public Picture powerSprite_R = null!;

    [Required]
    public Picture durabilitySprite_R = null!;

    [Required]
    public Picture speedSprite_R = null!;

    [Required]
    public Picture nitroSprite_R = null!;

    /// <summary>Given only one of the two, it names that one and takes the other from what is equipped.</summary>
    public void populateDialsAndNumbers(CarModelController? car, RobotModelController? robot)
    {
        // With both models given, the label keeps its text, since neither name alone would fit.
        if (car is null || robot is null)
            carName.Text = (car?.Model ?? robot?.Model)?.name ?? "";

        if ((car ?? GarageState.EquippedCar)?.getCarSpecsStruct() is { } ofCar)
        {
            Sweep(powerSprite, ofCar.engine);
            Sweep(durabilitySprite, ofCar.speed);
            Sweep(speedSprite, ofCar.grip);
            Sweep(nitroSprite, ofCar.acceleration);
        }

        if ((robot ?? GarageState.EquippedRobot)?.getCarSpecsStruct() is { } ofRobot)
        {
            Sweep(powerSprite_R, ofRobot.energy);
            Sweep(durabilitySprite_R, ofRobot.ammo);
            Sweep(speedSprite_R, ofRobot.speed);
            Sweep(nitroSprite_R, ofRobot.fireRate);
        }
    }

    /// <summary>
    /// A rating of 75 ends at a fill of 0.75. The dial's running tween is cancelled first, or two
    /// would write the same fill.
    /// </summary>
    internal static Tween Sweep(Picture dial, float rating, float seconds = SweepSeconds)
    {
        Tweens.CancelAll(dial);
        return Tweens.Number(dial, dial.FillAmount, rating / BestRating, seconds, share => dial.FillAmount = share);
    }
}
