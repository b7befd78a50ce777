/*
 * Waits until PullUp answers that the car has stopped, then sets a pooled robot in the car's place
 * and sends it after the player. The autopilot then returns itself to the pool, while the robot
 * keeps a vehicle slot until it goes back too.
 */
namespace Game.City;

/// <summary>Chases in a car that, having caught the player, turns into a robot.</summary>
public sealed class TransformerAutopilot : Autopilot
{
    private HitEntity? robot;

    /// <summary>A robot hunts him whatever the police think of him.</summary>
    protected override bool ChasesOnlyTheWanted => false;

    public override void DropPassangers()
    {
        if (!PullUp())
            return;

        var pool = PoolManager.Instance;
        var car = Vehicle;
        var npc = pool.GetFromPool(
            car.Require<CarTransformer>().NPCRobotPrefab,
            car.Transform.Position,
            car.Transform.Rotation
        );
        var transformer = npc.Require<Transformer>();
        var status = robot = npc.Require<HitEntity>();
        status.DiedEvent += DropedCopKillEvent;
        // Gives back the slot taken below and the death handler. The handler holds the local
        // status, since the field may name a later robot by then; removing it again after
        // ChangeDropedCopKillEvent does nothing.
        pool.AddBeforeReturnEvent(npc, _ =>
        {
            TrafficManager.Instance.FreeTransformerVehicleSlot();
            status.DiedEvent -= DropedCopKillEvent;
            transformer.ResetForPool();
        });

        npc.Require<BaseNPC>().Init();
        transformer.Transform(car.SceneObject, PlayerInteractionsManager.Instance.Player);
        TrafficManager.Instance.TakeTransformerVehicleSlot();

        pool.ReturnToPool(this);
    }

    public override void ChangeDropedCopKillEvent()
    {
        if (robot != null)
            robot.DiedEvent -= DropedCopKillEvent;
    }
}
