namespace Game.Hero;

/// <summary>Shows and hides the get-in and get-out buttons, late when the player has just got in or out.</summary>
internal sealed class VehicleButtons(PlayerInteractionsManager owner)
{
    private const float waitingTimeForVehicleButtons = 5f;
    private static readonly Wait Delay = Wait.Seconds(waitingTimeForVehicleButtons);

    private bool currentStateForGetInButton;

    /// <summary>Makes every switch wait, until the first of them has ended.</summary>
    public bool outFromCar { get; set; }

    public void Switch(bool vehicleIn, bool vehicleOut, bool wait)
    {
        if (owner.GetInVehicleButton == null || owner.GetOutVehicleButton == null)
        {
            Log.Warning("GetOutButton or GetInButton is not set", owner);
            return;
        }

        currentStateForGetInButton = vehicleIn;
        if (
            owner.LastDrivableVehicle != null
            && owner.GetInSprites.For(owner.LastDrivableVehicle.GetVehicleType()) is { } sprite
        )
            (owner.GetInPicture ?? owner.GetInVehicleButton.Get<Picture>())?.Sprite = sprite;

        if (wait || outFromCar)
            owner.StartRoutine(ShowLater(vehicleOut));
        else
            Show(vehicleOut);
    }

    private IEnumerator ShowLater(bool vehicleOut)
    {
        yield return Delay;
        Show(vehicleOut);
        outFromCar = false;
    }

    private void Show(bool vehicleOut)
    {
        owner.GetInVehicleButton!.SceneObject.SetActive(currentStateForGetInButton);

        owner.GetOutVehicleButton!.SceneObject.SetActive(vehicleOut);
    }
}
