/*
 * Takes people from the pool, sets them on a free pavement line and sends them strolling to
 * another point or after the player. TrySpawn chooses line and template, Take fetches and
 * registers the person, and SetOff gives him his controller. Count may exceed the length of
 * Spawned, since a slot can be taken without a person.
 */
namespace Game.City;

/// <summary>Puts people on the pavements and counts them, along with the drivers who have left their cars.</summary>
internal sealed class PedestrianSpawner(TrafficManager traffic) : ITrafficSpawner
{
    private const float Clearance = 2f;

    public PedestrianMix Mix { get; } = new();
    public List<BaseNPC> Spawned { get; } = [];
    public int Count { get; set; }

    public bool IsNextFromAfar => false;

    public bool TrySpawn(RoadPoint point)
    {
        var destination = Lanes.BestDestinationPoint(point);
        // Starts at a random line and wraps round, so each is tried once: with 3 lines and a first
        // of 2 the order is 3, 1, 2. A point without lines yields false.
        var first = Chance.Range(0, point.LineCount);
        for (var i = 0; i < point.LineCount; i++)
        {
            var line = (first + i) % point.LineCount + 1;
            traffic.CalcTargetSidewalkPoint(point, destination, line, out var start, out _);
            if (Space.CheckSphere(start, Clearance, traffic.CollisionDetectionLayes))
                continue;
            if (Mix.Pick(SectorManager.Instance.GetSector(point.Point))?.Get<BaseNPC>() is not { } template)
                return false;

            SetOff(Take(template, start), point, destination, line);
            return true;
        }
        return false;
    }

    public int CountWithin(Vector3 place, float distance) => Nearness.CountWithin(Spawned, place, distance);

    /// <summary>Whoever takes a slot also frees it.</summary>
    public void TakeSlot(BaseNPC? npc)
    {
        Count++;
        if (npc == null)
            return;

        Spawned.Add(npc);
        // Takes him off the list but leaves Count alone; the caller must lower that, as Take does
        // with an event of its own.
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ => Spawned.Remove(npc));
    }

    public void Clear()
    {
        // Walks a copy, because each return removes its person from Spawned.
        foreach (var npc in Spawned.ToArray())
            PoolManager.Instance.ReturnToPool(npc);
    }

    public void CalmDownCops()
    {
        foreach (var cop in Spawned.FindAll(npc => npc.StatusNpc.Faction == Faction.Police))
            cop.ChangeController(cop.QuietControllerType);
    }

    private static void SetOff(BaseNPC npc, RoadPoint from, RoadPoint to, int line)
    {
        // The player's standing with the faction at this moment decides the controller; it is not
        // looked at again here.
        var isHostile = FactionsManager.Instance.GetPlayerRelations(npc.StatusNpc.Faction) == Relations.Hostile;
        npc.ChangeController(
            isHostile ? BaseNPC.NPCControllerType.Smart : BaseNPC.NPCControllerType.Pedestrian,
            out var controller
        );
        if (!isHostile)
        {
            // Names the controller that CalmDownCops puts back for police.
            npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
            (controller as PedestrianHumanoidController)?.InitPedestrianPath(from, to, line);
        }
        else if (controller is SmartHumanoidController smart)
        {
            smart.AddTarget(PlayerInteractionsManager.Instance.Player, toSecondary: false);
            smart.InitBackToDummyLogic();
        }
    }

    private BaseNPC Take(BaseNPC template, Vector3 position)
    {
        var npc = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
        TakeSlot(npc);
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ => Count--);
        npc.WaterSensor.Alive?.Reset();
        npc.Transform.SetParent(traffic.Transform);
        return npc;
    }
}
