namespace Game.Npc;

/// <summary>Whom a smart NPC might fight: its attackers first, then those in sight, then lesser sights such as vehicles.</summary>
internal sealed class SmartTargets
{
    private readonly List<HitEntity> personalTargets = [];
    private readonly List<HitEntity> targetInSightSensor = [];
    private readonly List<HitEntity> secondaryTargetInSightSensor = [];
    private readonly List<HitEntity> candidates = [];

    public bool IsEmpty => personalTargets.Count + targetInSightSensor.Count + secondaryTargetInSightSensor.Count == 0;

    public void Clear()
    {
        personalTargets.Clear();
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
    }

    /// <summary>
    /// A hazard that burns whoever touches it, such as a brazier, is no attacker: nobody can fight it, and a passer-by
    /// who took one for his foe ran round it for good, as it hides itself from his line of sight.
    /// </summary>
    public void AddPersonal(HitEntity self, HitEntity? target)
    {
        if (
            target != null
            && target is not DamageCollider
            && RelationOf(self, target) != Relations.Friendly
            && !personalTargets.Contains(target)
        )
            personalTargets.Add(target);
    }

    public void AddSighted(HitEntity self, HitEntity? target, bool toSecondary)
    {
        if (
            target == null
            || RelationOf(self, target) == Relations.Friendly
            || target.Transform.IsWithin(self.Transform)
        )
            return;

        var list = toSecondary ? secondaryTargetInSightSensor : targetInSightSensor;
        if (!list.Contains(target))
            list.Add(target);
    }

    /// <summary>A fleeing NPC keeps in mind whom it has turned its back on.</summary>
    public void RemoveSighted(HitEntity target, bool isFleeing)
    {
        if (isFleeing || !targetInSightSensor.Remove(target))
            secondaryTargetInSightSensor.Remove(target);
    }

    public HitEntity? FindNearesEnemyTarget(HitEntity self, bool isManiac, out float squaredRange) =>
        NearestIn(personalTargets, self, attacksNeutrals: true, out squaredRange)
        ?? NearestIn(targetInSightSensor, self, isManiac, out squaredRange)
        ?? NearestIn(secondaryTargetInSightSensor, self, isManiac, out squaredRange);

    private HitEntity? NearestIn(List<HitEntity> list, HitEntity self, bool attacksNeutrals, out float squaredRange)
    {
        HitEntity? nearest = null;
        squaredRange = float.PositiveInfinity;

        // Looking at a target may add to the list or drop from it.
        candidates.Clear();
        candidates.AddRange(list);
        foreach (var target in candidates)
        {
            var relation = RelationOf(self, target);
            if (relation == Relations.Friendly || (relation == Relations.Neutral && !attacksNeutrals))
                continue;
            if (IsLetOff(self, target))
                continue;

            if (!target.IsRunning && IsBodyOfPlayer(target))
                FollowPlayerIntoNewBody(self, isPersonal: list == personalTargets);

            if (IsGone(target))
            {
                Drop(target);
                continue;
            }

            var range = SquaredRange(self.Transform.Position, target);
            if (range < squaredRange)
                (nearest, squaredRange) = (target, range);
        }
        return nearest;
    }

    /// <summary>
    /// Whether the police have let the player off, when the NPC is an officer and the target is the player: the police
    /// fight him for his crimes, not for good. An officer who saw him strike someone, or was struck himself, lets him be
    /// once his record with them is clean; without this a crime long faded from the wanted stars still had an officer
    /// shooting him wherever he went.
    /// </summary>
    public static bool IsLetOff(HitEntity self, HitEntity target) =>
        IsBodyOfPlayer(target) && IsOfficerWithNothingAgainstHim(self);

    private void FollowPlayerIntoNewBody(HitEntity self, bool isPersonal)
    {
        var body = PlayerManager.Instance.PlayerAsTarget;
        if (isPersonal)
            AddPersonal(self, body);
        else
            AddSighted(self, body, toSecondary: false);
    }

    private void Drop(HitEntity target)
    {
        personalTargets.Remove(target);
        targetInSightSensor.Remove(target);
        secondaryTargetInSightSensor.Remove(target);
    }

    private static bool IsGone(HitEntity target)
    {
        if (target.IsDestroyed || target.Dead)
            return true;
        return !target.IsRunning && !(target is Player && PlayerManager.Instance.IsGettingInOrOut);
    }

    private static bool IsBodyOfPlayer(HitEntity target) =>
        target
            is Player
                or DriverStatus { IsPlayer: true }
                or (RagdollStatus or RagdollDamageReciever)
                and { Faction: Faction.Player };

    private static bool IsOfficerWithNothingAgainstHim(HitEntity self) =>
        self.Faction == Faction.Police && FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) >= 0f;

    private static float SquaredRange(Vector3 from, HitEntity target)
    {
        var point = target.MainCollider is { IsRunning: true } collider
            ? collider.ClosestPoint(from)
            : target.Transform.Position;
        return Vector3.DistanceSquared(from, point);
    }

    private static Relations RelationOf(HitEntity self, HitEntity target) =>
        FactionsManager.Instance.GetRelations(self.Faction, target.Faction);
}
