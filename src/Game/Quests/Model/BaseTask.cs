namespace Game.Quests;

/// <summary>One step of a quest. The same object is started again whenever the quest comes back to it.</summary>
public class BaseTask : IEvent
{
    public string TaskText = "";
    public BaseTask? NextTask;
    public BaseTask? PrevTask;

    /// <summary>Seconds added to a timed quest's countdown when it moves to this task.</summary>
    public float AdditionalTimer;
    public string DialogData = "";
    public string EndDialogData = "";

    public Transform? Target { get; protected set; }
    public Qwest CurrentQwest { get; private set; } = null!;

    public static void StartDialog(string? dialog) => Qwest.StartSelectedDialog(dialog);

    public virtual void TaskStart() => StartDialog(DialogData);

    public virtual void Init(Qwest qwest) => CurrentQwest = qwest;

    public virtual void Cancel() => Target = null;

    public virtual void Finished()
    {
        StartDialog(EndDialogData);
        Target = null;
    }

    /// <summary>Leaves static events, which would otherwise keep the task running after its scene has gone.</summary>
    public virtual void StopListening() { }

    public virtual void PlayerDeadEvent(SuicideAchievment.DethType i = SuicideAchievment.DethType.None) { }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }

    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }

    public virtual void PointReachedEvent(Vector3 position, BaseTask? task) { }

    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void PickUpCollectionEvent(string collectionName) { }

    public virtual void GetLevelEvent(int level) { }

    public virtual void GetShopEvent() { }

    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle) { }

    public virtual void BuyItemEvent(GameItem? item) { }

    public virtual string TaskStatus() => TaskText;

    public virtual Transform? TaskTarget() => Target;

    protected void Advance() => CurrentQwest.MoveToTask(NextTask);

    protected void FallBack() => CurrentQwest.MoveToTask(PrevTask);
}
