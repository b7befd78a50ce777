/*
 * Supplies the bike templates and the details panel for the chooser in CharacterSelection, which
 * makes the models, steps through them and calls back here after each step. The price, lock and
 * four ratings come from the single bikeModel, so they stay the same whichever model is showing.
 */
namespace Game.RobotGame;

/// <summary>Shows the packed bikes with one set of ratings. Bikes are not for sale, so its two buttons do nothing.</summary>
public sealed class BikeSelection : CharacterSelection
{
    public BikeModel bikeModel = new();

    [Required]
    public Picture accelerationFillImage = null!;

    [Required]
    public Picture brakingPowerFillImage = null!;

    [Required]
    public Picture topSpeedFillImage = null!;

    [Required]
    public Picture handlingFillImage = null!;

    /// <summary>
    /// Changes the model in memory and redraws the buttons; nothing is saved here.
    /// </summary>
    public void UnlockBike()
    {
        bikeModel.isLocked = false;
        SetUIAccording();
    }

    public void UpdateALLRobots() => SetUIAccording();

    public override void SetUIAccording() => UpdateUI(bikeModel.isLocked, bikeModel.price);

    public override void FillDescriptionAccording()
    {
        // Ratings are passed on unscaled, so they must already be in the range the pictures' fill
        // expects.
        accelerationFillImage.FillAmount = bikeModel.acceleration;
        brakingPowerFillImage.FillAmount = bikeModel.brakingPower;
        topSpeedFillImage.FillAmount = bikeModel.topSpeed;
        handlingFillImage.FillAmount = bikeModel.handling;
    }

    public override void OnBuy() { }

    public override void OnSelect() { }

    public override IEnumerable<SceneObject> LoadALLCharacters()
    {
        // Starts as an empty list, so a load that fails before assigning it leaves no models
        // rather than null.
        List<SceneObject> bikes = [];
        Log.Guard(() => bikes = Assets.LoadAll<SceneObject>("Shop/Bikes"), this);
        return bikes;
    }
}
