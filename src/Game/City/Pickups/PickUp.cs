namespace Game.City;

/// <summary>A spinning thing in the street that the player takes by touching it, on foot or in a vehicle.</summary>
public class PickUp : Component, IInitable
{
    private const float SectorCheckPeriod = 2f;

    /// <summary>Degrees per second.</summary>
    private const float SpinSpeed = 60f;

    [Required]
    public SceneObject RotateCenter = null!;

    private readonly SlowUpdateProc slowUpdateProc;

    public PickUp() => slowUpdateProc = new SlowUpdateProc(CheckSector, SectorCheckPeriod);

    protected static Player Player => PlayerInteractionsManager.Instance.Player;

    public void Init() => PickUpManager.Instance.OnPlacedPickup(this);

    public virtual void DeInit() => PickUpManager.Instance.OnReturnedPickup(this);

    public virtual void TakePickUp()
    {
        PickUpManager.Instance.OnTakedPickup(this);
        ReturnPickup();
    }

    public void ReturnPickup()
    {
        if (PoolManager.Instance.ReturnToPool(this))
            return;

        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    protected static void Announce(MessageType type, string text) =>
        InGameLogManager.Instance.RegisterNewMessage(type, text);

    protected static void Pay(int amount)
    {
        Announce(MessageType.Money, amount.ToString());
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, amount, true);
    }

    protected override void OnFrame() => RotateCenter.Transform.RotateWorld(Vector3.Up, SpinSpeed * Clock.Delta);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnTriggerEnter(Collider other)
    {
        // Several of the player's colliders can arrive in one step; only the first finds the pickup there.
        if (
            IsActive
            && (other.Get<CharacterSensor>() != null || other.GetInParent<VehicleStatus>()?.Faction == Faction.Player)
        )
            TakePickUp();
    }

    private void CheckSector()
    {
        if (!SectorManager.Instance.IsInActiveSector(Transform.Position))
            ReturnPickup();
    }
}
