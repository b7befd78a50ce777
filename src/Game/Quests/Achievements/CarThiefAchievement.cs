/*
 * Hands its list of wanted vehicle models, with each model entered, to TickOff, and saves the list
 * under its own key beside the base progress.
 */
namespace Game.Quests;

/// <summary>Get into each of the listed models.</summary>
public sealed class CarThiefAchievement : Achievement
{
    public List<VehicleList> carsYouNeed = [];

    protected override int Target => carsYouNeed.Count;
    private string ListKey => achievementName + "CarsList";

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        BaseProfile.StoreArray(carsYouNeed.ToArray(), ListKey);
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        // The base load runs first because isDone decides whether the list is restored; a missing
        // array leaves the current list in place.
        if (!achiveParams.isDone && BaseProfile.ResolveArray<VehicleList>(ListKey) is { } stored)
            carsYouNeed = [.. stored];
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        var model = vehicle.ModelName();
        if (GameManager.ShowDebugs && carsYouNeed.Contains(model))
            Debuger.Log($"Dude, You stole my {model}");
        TickOff(carsYouNeed, model);
    }
}
