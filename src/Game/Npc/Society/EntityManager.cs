/*
 * Keeps one register of entities for the whole program and answers who is near a point, who was
 * killed and who is the local player. Register puts an entity into enemies, and OnDeath moves it
 * to killedEntities and rewards the player's kills. OverallAlarm asks FindAllClosestNPCs for
 * hearers and calls OnStatusAlarm on those that care. Pooling does not take an entity out of
 * enemies, so the NPC search and the clean-up around a point test IsActive, while ForgetDestroyed
 * drops destroyed entities.
 */
namespace Game.Npc;

/// <summary>The register of everything that can be hurt: answers range queries, raises alarms and rewards kills.</summary>
public sealed class EntityManager
{
    /// <summary>Seconds between two alarms by the same disturber.</summary>
    public const float CallOverallReloadTime = 2f;

    private const float RagdollReleaseDelay = 0.2f;

    public PlayerKill? PlayerKillEvent;

    // The register outlives scenes, so any of these may hold destroyed entities.
    private readonly HashSet<HitEntity> enemies = [];
    private readonly HashSet<HitEntity> players = [];
    private readonly HashSet<HitEntity> killedEntities = [];
    private readonly HashSet<RagdollStatus> livingRagdolls = [];
    /// <summary>
    /// Holds the last alarm that was let through for each disturber; one that was held back does
    /// not move the time.
    /// </summary>
    private readonly Dictionary<HitEntity, (float Time, bool HadVictim)> overallCallers = [];

    public delegate void PlayerKill(HitEntity enemy);

    public static EntityManager Instance { get; } = new();

    public HitEntity? Player
    {
        // Remote players share the set and are passed over; the result is null until a local one
        // is registered.
        get
        {
            foreach (var player in players)
                if (player != null && player is Human { Remote: false })
                    return player;
            return null;
        }
    }

    public void Register(HitEntity enemy)
    {
        // An entity that returns from the pool may still be marked as killed from its last life,
        // so registering clears the mark.
        enemies.Add(enemy);
        killedEntities.Remove(enemy);
    }

    public void RegisterPlayer(HitEntity player)
    {
        ForgetDestroyed();
        players.Add(player);
    }

    public void RegisterLivingRagdoll(RagdollStatus ragdoll) => livingRagdolls.Add(ragdoll);

    public void UnregisterRagdoll(RagdollStatus ragdoll) => livingRagdolls.Remove(ragdoll);

    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);

    public void OnDeath(HitEntity enemy)
    {
        // LastHitOwner must be set before this call; a death without one earns nothing.
        var killer = enemy.LastHitOwner;
        if (killer != null && killer == PlayerInteractionsManager.Instance.Player)
        {
            // A friendly victim gives no experience, but the event below is still raised for it.
            if (FactionsManager.Instance.GetRelations(killer.Faction, enemy.Faction) != Relations.Friendly)
                LevelManager.Instance.AddExperience((int)enemy.ExperienceForAKill, true);
            // Handlers run before the sets change, so a registered victim is still in enemies
            // here.
            PlayerKillEvent?.Invoke(enemy);
        }

        killedEntities.Add(enemy);
        enemies.Remove(enemy);
    }

    /// <summary>Alarms the cowards, the police and the victim's friends that the player can see around a point.</summary>
    public void OverallAlarm(HitEntity? disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (disturber == null)
            return;

        // The noise of a swing comes just before its hit, and must not drown the victim's cry for his friends.
        if (!overallCallers.TryGetValue(disturber, out var last))
            ForgetCallerOnReturn(disturber);
        else if (Clock.Now < last.Time + CallOverallReloadTime && (last.HadVictim || victim == null))
            return;

        // After a swing at 10.0 with no victim, its hit at 10.1 gets through, and then everything
        // from this disturber is held back until 12.1. Storing this before the loop makes an alarm
        // that a hearer sets off meet the same limit.
        overallCallers[disturber] = (Clock.Now, victim != null);
        foreach (var npc in FindAllClosestNPCs(position, range, onPlayerSignlineOnly: true))
        {
            if (npc == disturber)
                continue;
            if (ReactsToAnyAlarm(npc))
                npc.OnStatusAlarm(disturber);
            if (IsFriendOf(npc, victim))
                npc.OnStatusAlarm(disturber);
        }
    }

    public void SingleAlarm(HitEntity? disturber, HitEntity? victim)
    {
        if (disturber != null && victim.Alive is BaseStatusNPC npc)
            npc.OnStatusAlarm(disturber);
    }

    public BaseStatusNPC[] FindAllClosestNPCs(Vector3 aroundPosition, float radius, bool onPlayerSignlineOnly)
    {
        // Destroyed entities must go first, since the filters below read each entity's faction and
        // position.
        ForgetDestroyed();
        // The result is not sorted by distance. ToArray takes a snapshot, so the register may
        // change while a caller works through it.
        return enemies
            .OfType<BaseStatusNPC>()
            .Where(npc => npc.IsActive && npc.Faction != Faction.Player && IsWithin(npc, aroundPosition, radius))
            .Where(npc => !onPlayerSignlineOnly || PlayerManager.Instance.OnPlayerSignline(npc, radius))
            .ToArray();
    }

    /// <summary>The nearest entity strictly within the radius.</summary>
    public HitEntity? Find(Vector3 pos, float radius, string ignoreTag)
    {
        HitEntity? nearest = null;
        // With radius 5 the limit starts at 25: an entity at exactly 5 is not taken, one at 3
        // lowers the limit to 9, and a second at 3 does not replace it.
        var nearestRange = radius * radius;
        foreach (var entity in enemies)
        {
            if (entity == null || entity.SceneObject.Tag == ignoreTag)
                continue;

            var range = Vector3.DistanceSquared(entity.Transform.Position, pos);
            if (range < nearestRange)
                (nearest, nearestRange) = (entity, range);
        }
        return nearest;
    }

    /// <summary>Clears away the NPCs and vehicles within the radius, and the knocked-down ragdolls beyond it.</summary>
    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        foreach (var entity in enemies.ToArray())
        {
            if (entity == null || !entity.IsActive || !IsWithin(entity, point, radius))
                continue;

            // A vehicle's status sits on a child object, so its parent is what goes back; other
            // kinds of entity stay.
            if (entity is BaseStatusNPC)
                PoolManager.Instance.ReturnToPool(entity);
            else if (entity is VehicleStatus)
                PoolManager.Instance.ReturnToPool(entity.Transform.Parent);
        }
        ReturnAllLivingRagdollsAroundPoint(point, radius);
    }

    /// <summary>Releases the ragdolls beyond the radius; those within it are left lying.</summary>
    public void ReturnAllLivingRagdollsAroundPoint(Vector3 point, float radius)
    {
        foreach (var ragdoll in livingRagdolls)
            if (ragdoll != null && ragdoll.IsActive && !IsWithin(ragdoll, point, radius))
                ragdoll.StartRoutine(ReleaseSoon(ragdoll));
    }

    /// <summary>
    /// Called only when the disturber has no entry, which keeps it to one hook for each new entry.
    /// A reused object then starts without the alarm time of its last life.
    /// </summary>
    private void ForgetCallerOnReturn(HitEntity disturber) =>
        PoolManager.Instance.AddBeforeReturnEvent(disturber, _ => overallCallers.Remove(disturber));

    private void ForgetDestroyed()
    {
        enemies.RemoveWhere(entity => entity.IsDestroyed);
        players.RemoveWhere(entity => entity.IsDestroyed);
        killedEntities.RemoveWhere(entity => entity.IsDestroyed);
        livingRagdolls.RemoveWhere(entity => entity.IsDestroyed);
        // Current .NET lets a Dictionary entry be removed while the keys are enumerated; adding
        // one here would throw.
        foreach (var caller in overallCallers.Keys)
            if (caller.IsDestroyed)
                overallCallers.Remove(caller);
    }

    private static IEnumerator ReleaseSoon(RagdollStatus ragdoll)
    {
        yield return Wait.Seconds(RagdollReleaseDelay);
        ragdoll.ReleaseAsDead();
    }

    private static bool ReactsToAnyAlarm(BaseStatusNPC npc) =>
        npc.BaseNPC.SpecificNpcLinks.Alive?.SmartActionType == ActionType.Coward || npc.Faction == Faction.Police;

    /// <summary>
    /// GetRelations treats two of one faction as friends, so they answer for each other, while
    /// NoneFaction has no friends.
    /// </summary>
    private static bool IsFriendOf(BaseStatusNPC npc, HitEntity? victim) =>
        victim != null
        && npc != victim
        && FactionsManager.Instance.GetRelations(npc.Faction, victim.Faction) == Relations.Friendly;

    private static bool IsWithin(HitEntity entity, Vector3 point, float radius) =>
        Vector3.Distance(entity.Transform.Position, point) <= radius;
}
