/*
 * Answers how two factions stand: pairs with the player come from playerRelationsList, other pairs
 * from NpcRelationsList. A crime arrives through PlayerAttackHuman or CommitedACrime, lowers the
 * standing with the police and their allies and restarts a timer. Once that has run out,
 * RecoverPoliceStanding, driven by the physics step, raises the standing again. Changes to the
 * police standing made through ChangePlayerRelations also redraw the sliders. OnCreate must run
 * before Instance is read, and it loads saved standings before the defaults fill the gaps.
 */
namespace Game.Npc;

/// <summary>Decides who is friend or foe, and keeps the player's standings, of which the police's is the wanted level.</summary>
[Order(-800)]
public sealed class FactionsManager : Component
{
    public const string PlayerRelationsFactionsArrayName = "PlayerRelationsFactions";
    public const string PlayerRelationsValuesArrayName = "PlayerRelationsValues";

    /// <summary>Seconds without a crime before the police begin to forget.</summary>
    public const float PolliceAttentionTime = 20f;

    /// <summary>Standing regained each second after that.</summary>
    public const float PoliceRelationWarmingValue = 0.5f;

    private const float CrimeCost = 1f;
    private const int MostStars = 5;

    private static FactionsManager? instance;

    public List<PlayerRelations> PlayerDefaultRelations = [];
    /// <summary>
    /// Each pair should be listed once: GetNpcRelations stops at the first match, but the ally
    /// loops act on every match.
    /// </summary>
    public List<NpcRelations> NpcRelationsList = [];

    /// <summary>Shows whole stars.</summary>
    [Required]
    public Slider CopRelationSlider = null!;

    /// <summary>Shows the standing behind the stars.</summary>
    [Required]
    public Slider CopRelationSubSlider = null!;

    private readonly List<PlayerRelations> playerRelationsList = [];
    private readonly List<HitEntity> victimsList = [];
    private readonly SlowUpdateProc slowUpdateProc;
    private float lastCrimeTime;

    /// <summary>
    /// RecoverPoliceStanding adds a fixed amount for each call, so the interval of 1 given here is
    /// what makes it 0.5 a second.
    /// </summary>
    public FactionsManager() => slowUpdateProc = new(RecoverPoliceStanding, 1f);

    public static FactionsManager Instance =>
        instance ?? throw new InvalidOperationException("FactionsManager is not initialized");

    /// <summary>
    /// The cast rounds down: a standing of -5 is a grudge of 5, which is 2.5 stars and counts as 2.
    /// </summary>
    public int WantedStars => (int)(PoliceGrudge / PlayerRelations.OneStarWeight);

    private float PoliceGrudge => MathF.Max(0f, -GetPlayerRelationsValue(Faction.Police));

    public static void ClearPlayerRelations()
    {
        // Only the stored copy goes. Standings in memory stay, and a later SavePlayerRelations
        // writes them back.
        BaseProfile.ClearArray<int>(PlayerRelationsFactionsArrayName);
        BaseProfile.ClearArray<float>(PlayerRelationsValuesArrayName);
    }

    public Relations GetRelations(Faction entityFaction, Faction targetFaction)
    {
        // Comes before the test for equal factions, so two entities of NoneFaction are neutral,
        // not friends.
        if (entityFaction == Faction.NoneFaction || targetFaction == Faction.NoneFaction)
            return Relations.Neutral;
        if (entityFaction == targetFaction)
            return Relations.Friendly;
        if (entityFaction == Faction.Player)
            return GetPlayerRelations(targetFaction);
        if (targetFaction == Faction.Player)
            return GetPlayerRelations(entityFaction);
        return GetNpcRelations(entityFaction, targetFaction);
    }

    /// <summary>Goes by the table alone: a faction is its own friend here only if the table says so.</summary>
    public Relations GetNpcRelations(Faction firstFac, Faction secondFac)
    {
        foreach (var pair in NpcRelationsList)
            if (pair.IsPair(firstFac, secondFac))
                return pair.TheirRelations;

        // Asking about an unknown pair adds it, so this must not be called inside a loop over
        // NpcRelationsList.
        NpcRelationsList.Add(new NpcRelations { FirstFaction = firstFac, SecondFaction = secondFac });
        return Relations.Neutral;
    }

    public Relations GetPlayerRelations(Faction faction) => FindPlayerRelations(faction).CurrentRelations;

    public float GetPlayerRelationsValue(Faction faction) => FindPlayerRelations(faction).RelationValue;

    /// <summary>
    /// Gives -1 at the hostile threshold and 1 at the friendly one, but is not clamped: -12 gives
    /// -1.2.
    /// </summary>
    public float GetPlayerRelationNormalized(Faction faction) =>
        GetPlayerRelationsValue(faction) / PlayerRelations.FriendlyRelationsTreshold;

    /// <summary>A faction without a standing gets one of 0.</summary>
    public PlayerRelations FindPlayerRelations(Faction faction) => StandingWith(faction) ?? AddStanding(faction, 0f);

    public void ChangePlayerRelations(Faction faction, float value)
    {
        FindPlayerRelations(faction).ChangeRelationValue(value);
        if (faction == Faction.Police)
            UpdateCopRelationSlider();
    }

    public void ChangePlayerRelations(Faction faction, Relations newRelations)
    {
        // Replaces the exact standing with the level's own value: making the police Hostile sets
        // -10, which is 5 stars.
        FindPlayerRelations(faction).CurrentRelations = newRelations;
        if (faction == Faction.Police)
            UpdateCopRelationSlider();
    }

    public void ChangeFriendlyFactionsRelation(Faction rootFaction, float amount)
    {
        foreach (var pair in NpcRelationsList)
            if (AllyIn(pair, rootFaction) is { } ally)
                ChangePlayerRelations(ally, amount);
    }

    public void ChangeFriendlyFactionsRelation(Faction rootFaction, Relations newRelations)
    {
        foreach (var pair in NpcRelationsList)
            if (AllyIn(pair, rootFaction) is { } ally)
                ChangePlayerRelations(ally, newRelations);
    }

    public void CommitedACrime()
    {
        // At -9.5 a crime still counts and gives -10.5, or 5 stars; from -10 down only the timer
        // restarts, which holds off the recovery.
        if (GetPlayerRelationsValue(Faction.Police) > PlayerRelations.HostileRelationsTreshold)
            ChangeStandingWithPoliceAndAllies(-CrimeCost);
        lastCrimeTime = Clock.Now;
    }

    /// <summary>A friend of the police costs one crime for each stay in the world, however often it is hit.</summary>
    public void PlayerAttackHuman(HitEntity victim)
    {
        // The table alone decides here, so hitting a police officer counts only if it lists the
        // police as their own friends.
        if (victimsList.Contains(victim) || GetNpcRelations(victim.Faction, Faction.Police) != Relations.Friendly)
            return;

        RememberVictim(victim);
        CommitedACrime();
    }

    public void UpdateCopRelationSlider()
    {
        CopRelationSubSlider.Value = PoliceGrudge;
        CopRelationSlider.Value = WantedStars;
    }

    public void SavePlayerRelations()
    {
        // Both arrays are built from this one list, so the same index means the same faction in
        // each.
        var saved = playerRelationsList.FindAll(standing => IsSaved(standing.NpcFaction));
        BaseProfile.StoreArray(
            saved.Select(standing => (int)standing.NpcFaction).ToArray(),
            PlayerRelationsFactionsArrayName
        );
        BaseProfile.StoreArray(
            saved.Select(standing => standing.RelationValue).ToArray(),
            PlayerRelationsValuesArrayName
        );
    }

    public void LoadPlayerRelations()
    {
        var factions = BaseProfile.ResolveArray<int>(PlayerRelationsFactionsArrayName) ?? [];
        var values = BaseProfile.ResolveArray<float>(PlayerRelationsValuesArrayName) ?? [];
        if (factions.Length == 0)
            return;

        playerRelationsList.Clear();
        // Zip stops at the shorter array. The filter applies to reading as well, so stored police
        // or civilian values are ignored.
        foreach (var (faction, value) in factions.Zip(values))
            if (IsSaved((Faction)faction))
                AddStanding((Faction)faction, value);
    }

    public void LoadDefaultFactionsValues()
    {
        // Must follow LoadPlayerRelations, which can empty the list. AddStanding makes a new
        // object, so play does not alter the defaults.
        foreach (var standing in PlayerDefaultRelations)
            if (StandingWith(standing.NpcFaction) is null)
                AddStanding(standing.NpcFaction, standing.RelationValue);
    }

    protected override void OnCreate()
    {
        instance = this;
        CopRelationSubSlider.Max = MostStars * PlayerRelations.OneStarWeight;
        CopRelationSubSlider.Value = 0f;
        CopRelationSlider.Max = MostStars;
        CopRelationSlider.Value = 0f;
        LoadPlayerRelations();
        LoadDefaultFactionsValues();
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void RecoverPoliceStanding()
    {
        // From -10 this takes 20 calls to reach 0 and then stops. The allies gain the same amount,
        // whatever their own standing is.
        if (Clock.Now > lastCrimeTime + PolliceAttentionTime && GetPlayerRelationsValue(Faction.Police) < 0f)
            ChangeStandingWithPoliceAndAllies(PoliceRelationWarmingValue);
    }

    private void ChangeStandingWithPoliceAndAllies(float amount)
    {
        ChangePlayerRelations(Faction.Police, amount);
        ChangeFriendlyFactionsRelation(Faction.Police, amount);
    }

    private void RememberVictim(HitEntity victim)
    {
        // The pool reuses objects, so a victim must be forgotten on its return, or the next life
        // of the same object could be attacked at no cost.
        victimsList.Add(victim);
        PoolManager.Instance.AddBeforeReturnEvent(victim, _ => victimsList.Remove(victim));
    }

    private PlayerRelations? StandingWith(Faction faction)
    {
        foreach (var standing in playerRelationsList)
            if (standing.NpcFaction == faction)
                return standing;
        return null;
    }

    private PlayerRelations AddStanding(Faction faction, float value)
    {
        var standing = new PlayerRelations { NpcFaction = faction, RelationValue = value };
        playerRelationsList.Add(standing);
        return standing;
    }

    /// <summary>
    /// These two begin from the defaults whenever the manager is created, or from 0 where there is
    /// none.
    /// </summary>
    private static bool IsSaved(Faction faction) => faction is not (Faction.Police or Faction.Civilian);

    private static Faction? AllyIn(NpcRelations pair, Faction root)
    {
        if (pair.TheirRelations != Relations.Friendly || (pair.FirstFaction != root && pair.SecondFaction != root))
            return null;

        var other = pair.FirstFaction == root ? pair.SecondFaction : pair.FirstFaction;
        // A pair of the police with themselves yields no ally: ChangeStandingWithPoliceAndAllies
        // has already charged the police, and one crime would cost 2, not 1.
        return other == root || other == Faction.NoneFaction ? null : other;
    }
}
