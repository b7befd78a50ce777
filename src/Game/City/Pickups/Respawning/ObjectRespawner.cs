/*
 * Places one object from the pool and holds on to it until the pool takes it back. Each enabling
 * runs Respawn, which places a new object only if none is held and the wait is over, and shows a
 * held one again. The handler that Place registers ends the hold through Forget, which starts the
 * wait only after a kill or a take. No timer runs here: a wait that ends while the point stays
 * enabled has no effect until Respawn is next called.
 */
namespace Game.City;

public enum RespawnedObjectType
{
    None = -1,
    Entity,
    Pickup,
    CollectionItem,
}

/// <summary>Keeps one pooled pickup, person or vehicle at its place. It places only when enabled, which its sector does.</summary>
public class ObjectRespawner : Component
{
    [Required]
    public SceneObject ObjectPrefab = null!;
    public RespawnedObjectType ObjectType;

    /// <summary>Seconds after the object was taken or killed.</summary>
    public float RespawnTime = 60f;
    public bool SpawnGuardNpc;
    public bool SpawnManiacNpc;
    public bool DebugVal;

    private bool isTaken;
    private bool awaked;
    private float lostControllTime = float.NegativeInfinity;

    protected SceneObject? ControlledObject { get; private set; }

    /// <summary>
    /// Matters only for collection points and only for the next placing; an object already there
    /// stays.
    /// </summary>
    public void SetIsTaken(bool taken) => isTaken = taken;

    public void SetCollectionRespawner() => ObjectType = RespawnedObjectType.CollectionItem;

    protected override void OnCreate() => WakeOnce();

    protected override void OnEnable() => Respawn();

    protected void SkipWait() => lostControllTime = float.NegativeInfinity;

    protected void Respawn()
    {
        // WakeOnce can change ObjectType, which the next line reads, so it must have run even if
        // OnCreate has not.
        WakeOnce();
        var isCollectible = ObjectType == RespawnedObjectType.CollectionItem;
        // With a RespawnTime of 60, an object taken at 100 is replaced from 160 on. Negative
        // infinity in lostControllTime lets the test pass at once.
        if (ControlledObject == null && Clock.Now >= lostControllTime + RespawnTime)
        {
            if (isCollectible && isTaken)
                return;
            Place();
        }

        if (ControlledObject != null)
        {
            ControlledObject.Transform.SetParent(Transform.Parent);
            // A person knocked down lies as his ragdoll, which stands him up again where it lies.
            if (!IsLyingDown(ControlledObject))
                ControlledObject.SetActive(true);
        }
        if (isCollectible)
            CollectionPickUpsManager.Instance?.OnPickupCreate(this, ControlledObject);

        if (DebugVal)
        {
            Log.Info($"controlledObject = {ControlledObject}");
            Log.Info($"respawner = {this}");
        }
    }

    private static bool IsLyingDown(SceneObject placed) =>
        placed.GetInChildren<HumanoidStatusNPC>(includeInactive: true)?.GetRagdollHips() != null;

    private void WakeOnce()
    {
        if (awaked)
            return;

        awaked = true;

        // The first child is a placeholder that shows the point while the scene is laid out.
        if (Transform.ChildCount > 0)
            Transform.Children[0].SceneObject.DestroyNow();
        if (ObjectPrefab.Alive?.Get<CollectionPickup>() == null)
            return;

        // Overrules the type set on the point, so a collectible is found only once outside the
        // manager's container as well.
        SetCollectionRespawner();
        if (DebugVal)
            Log.Info($"isTaken = {isTaken}");
    }

    private void Place()
    {
        if (ObjectPrefab == null)
            return;

        var placed = PoolManager.Instance.GetFromPool(ObjectPrefab, Transform.Position, Transform.Rotation);
        ControlledObject = placed;
        var isEntity = ObjectType == RespawnedObjectType.Entity;
        // ObjectType decides which of the two is looked up; the other stays null, and Forget then
        // skips its test.
        var entity = isEntity ? placed.GetInChildren<HitEntity>() : null;
        var pickup = isEntity ? null : placed.Get<PickUp>();
        if (isEntity && placed.TryGet<BaseNPC>(out var npc))
            Instruct(npc);

        PoolManager.Instance.AddBeforeReturnEvent(placed, _ => Forget(entity, pickup));
    }

    private void Instruct(BaseNPC npc)
    {
        npc.QuietControllerType = BaseNPC.NPCControllerType.Simple;
        npc.ChangeController(
            SpawnGuardNpc ? BaseNPC.NPCControllerType.Smart : BaseNPC.NPCControllerType.Simple,
            out var controller
        );
        // The settings below reach only a smart controller; with another kind, SpawnManiacNpc has
        // no effect.
        if (controller is not SmartHumanoidController smart)
            return;

        if (!SpawnGuardNpc)
            smart.InitBackToDummyLogic();
        smart.IsFCKingManiac = SpawnManiacNpc || SpawnGuardNpc;
    }

    private void Forget(HitEntity? entity, PickUp? pickup)
    {
        var wasKilled = entity != null && EntityManager.Instance.EntityWasKilled(entity);
        var wasTaken = pickup != null && PickUpManager.Instance.PickupWasTaked(pickup);
        // After another kind of return, such as a pickup leaving the active sectors, the time
        // stays as it was and the next Respawn may place at once.
        if (wasKilled || wasTaken)
            lostControllTime = Clock.Now;
        ControlledObject = null;
    }
}
