/*
 * Counts 600 seconds down while isTimerOn is set, which entering a taxi does and leaving a vehicle
 * or dying undoes. The working value is timeLeft; the saved counter is derived from it.
 */
namespace Game.Quests;

/// <summary>Spend ten minutes in a taxi, all told.</summary>
public sealed class TaxiDriverAchievement : Achievement
{
    private const int StartTime = 600;

    private float timeLeft;
    private bool isTimerOn;

    protected override int Target => StartTime;

    public override void Init()
    {
        base.Init();
        timeLeft = StartTime;
    }

    public override void SaveAchiev()
    {
        // Progress is saved as whole seconds spent: 450.5 left gives 600 - 450 = 150.
        achiveParams.achiveCounter = StartTime - (int)timeLeft;
        base.SaveAchiev();
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        // Reverses the saved form, so 150 seconds spent become 450 left.
        timeLeft = StartTime - achiveParams.achiveCounter;
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle) =>
        isTimerOn |= vehicle.ModelName() == VehicleList.Taxi;

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => isTimerOn = false;

    public override void PlayerDeadEvent(SuicideAchievment.DethType i = SuicideAchievment.DethType.None) =>
        isTimerOn = false;

    protected override void OnLateFrame()
    {
        if (!isTimerOn)
            return;

        timeLeft -= Clock.Delta;
        if (timeLeft > 0f)
            return;

        isTimerOn = false;
        AchievComplite();
    }
}
