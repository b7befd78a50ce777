namespace Game.Quests;

/// <summary>What the world reports to quests and achievements.</summary>
public interface IEvent
{
    void PlayerDeadEvent(SuicideAchievment.DethType i = SuicideAchievment.DethType.None);
    void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer);
    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask);
    void PointReachedEvent(Vector3 position, BaseTask? task);
    void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle);
    void GetIntoVehicleEvent(DrivableVehicle vehicle);
    void GetOutVehicleEvent(DrivableVehicle vehicle);
    void PickUpCollectionEvent(string collectionName);
    void GetLevelEvent(int level);
    void GetShopEvent();

    /// <summary>Raised on every physics step while a driven vehicle is sinking.</summary>
    void VehicleDrawingEvent(DrivableVehicle vehicle);
}
