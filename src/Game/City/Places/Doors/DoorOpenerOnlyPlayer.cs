namespace Game.City;

/// <summary>A door that opens for the player on foot, and does not move while a vehicle stands in it.</summary>
public class DoorOpenerOnlyPlayer : DoorAnimator
{
    private const string VehicleLayer = "BigDynamic";

    public bool IsDebug;

    private readonly HashSet<Collider> bigDynamicColliders = [];

    public override bool CanOpen => base.CanOpen && CheckCarsLack();
    public override bool CanClose => base.CanClose && CheckCarsLack();

    protected static Player Player => PlayerManager.Instance.Player;

    public static bool LayerIsBigDynamic(int layer) => layer == Layers.Number(VehicleLayer);

    public static bool LayerIsBigDynamic1(LayerSet mask) => (mask.Bits & ~LayerSet.Named(VehicleLayer).Bits) == 0;

    public bool CheckCarsLack()
    {
        bigDynamicColliders.RemoveWhere(collider => collider == null || !collider.IsActive);
        return bigDynamicColliders.Count == 0;
    }

    /// <summary>Called by the door's clips.</summary>
    public void TurnSoundOn() =>
        PointSoundManager.Instance.PlaySoundAtPoint(Player.Transform.Position, TypeOfSound.OpenDoorSound);

    protected virtual bool CheckPlayerCollider(Collider other) => other.SceneObject == Player.SceneObject;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsDebug)
            Log.Info("Enter", other);

        // A pooled vehicle may be back in use elsewhere before the door next looks.
        if (
            LayerIsBigDynamic(other.SceneObject.Layer)
            && bigDynamicColliders.Add(other)
            && other.GetInParent<DrivableVehicle>() is { } vehicle
        )
            PoolManager.Instance.AddBeforeReturnEvent(vehicle, _ => bigDynamicColliders.Remove(other));
        if (CheckPlayerCollider(other))
            Open();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsDebug)
            Log.Info("Exit", other);
        bigDynamicColliders.Remove(other);
        if (CheckPlayerCollider(other))
            Close();
    }
}
