/*
 * Guides a driven vehicle to a point and completes when the player gets out of it there. Reaching
 * the point just starts a dialog; the decision falls in GetOutVehicleEvent, which either falls
 * back or advances and leaves a routine to remove the vehicle.
 */
namespace Game.Quests;

/// <summary>Get out of the right vehicle near a point, where it is taken away.</summary>
public sealed class LeaveACarAtPointTask : DestinationTask
{
    public Vector3 PointPosition;
    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType;

    /// <summary>Metres from the point within which the vehicle counts as delivered.</summary>
    public float Range;
    public float PointRadius;
    public string AtPointDialog = "";

    public override void TaskStart()
    {
        base.TaskStart();
        if (PlayerInteractionsManager.Instance.IsDrivingAVehicle())
            PlaceVehiclePoint(PointPosition, PointRadius);
        else
            FallBack();
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle)
    {
        if (task == this && vehicle.Matches(SpecificVehicleName, VehicleType))
            StartDialog(AtPointDialog);
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        // Measured from the vehicle's body, not the player. With a Range of 10, getting out at 9.9
        // delivers and at exactly 10 falls back.
        var distance = Vector3.Distance(vehicle.MainRigidbody.Transform.Position, PointPosition);
        if (distance >= Range || !vehicle.Matches(SpecificVehicleName, VehicleType))
        {
            FallBack();
            return;
        }

        PlayerInteractionsManager.Instance.StartRoutine(ReturnVehicleToPool(vehicle));
        Advance();
    }

    public override void PlayerDeadEvent(SuicideAchievment.DethType i = SuicideAchievment.DethType.None) => FallBack();

    /// <summary>
    /// Waits frame by frame until the player is clear of the vehicle's transform, then offers it to
    /// the pool and destroys it if the pool refuses. A transformer's vehicle is left alone.
    /// </summary>
    private static IEnumerator ReturnVehicleToPool(DrivableVehicle vehicle)
    {
        var interactions = PlayerInteractionsManager.Instance;
        while (interactions.Player.Transform.IsWithin(vehicle.Transform))
            yield return null;

        if (!interactions.Player.IsTransformer && !PoolManager.Instance.ReturnToPool(vehicle))
            vehicle.SceneObject.Destroy();
    }
}
