namespace Game.GameModes;

/// <summary>Fills the poison meter while the player keeps out of the fight, and drains his health once it is full.</summary>
public sealed class ZombiePosionInterpreter : RuleInterpreter
{
    /// <summary>Seconds without fighting before the meter starts to fill.</summary>
    public float IncreaseTime;

    /// <summary>What one hit on a zombie, or one zombie's death, takes off the meter.</summary>
    public float DecreaseTime;
    public float MaxTime;

    /// <summary>A fraction of the player's full health.</summary>
    public float PercentDamagePerSecond;
    public NPCGeneratorInterpreter? ZombieGenerator;

    private readonly HashSet<HitEntity> zombies = [];
    private float lastDamageTime;

    public Player? Player =>
        PlayerInteractionsManager.HasInstance ? PlayerInteractionsManager.Instance.Player.Alive : null;

    public override void RuleBegin()
    {
        ZombiePosionTimer.ActivateValue = MaxTime;
        ZombiePosionTimer.Value = 0f;
        lastDamageTime = Clock.Now;
        ZombieGenerator?.OnEntityGenerate += Watch;
        ZombieGenerator?.OnEntityDegenerate += StopWatching;
    }

    public override void RuleProcess()
    {
        if (Clock.Now - lastDamageTime > IncreaseTime)
            ZombiePosionTimer.Value += Clock.Delta;
        if (ZombiePosionTimer.Activate && Player is { IsDead: false } victim)
            victim.Health.Change(-PercentDamagePerSecond * victim.Health.Max * Clock.Delta);
    }

    public override void RuleEnd()
    {
        RuleRestart();
        lastDamageTime = Clock.Now;
        ZombieGenerator?.OnEntityGenerate -= Watch;
        ZombieGenerator?.OnEntityDegenerate -= StopWatching;
    }

    public override void RuleRestart()
    {
        ZombiePosionTimer.Value = 0f;

        // They go back to the pool without dying, and would bring the handlers into their next life.
        foreach (var zombie in zombies.ToArray())
            StopWatching(zombie);
    }

    private void Watch(HitEntity zombie)
    {
        StopWatching(zombie);
        zombies.Add(zombie);
        zombie.DiedEvent += Relieve;
        zombie.DamageEvent += OnZombieDamaged;
    }

    private void StopWatching(HitEntity zombie)
    {
        zombies.Remove(zombie);
        zombie.DiedEvent -= Relieve;
        zombie.DamageEvent -= OnZombieDamaged;
    }

    private void OnZombieDamaged(float damage, HitEntity? attacker)
    {
        if (attacker == null || attacker.Faction == Faction.Player)
            Relieve();
    }

    private void Relieve()
    {
        ZombiePosionTimer.Value -= DecreaseTime;
        lastDamageTime = Clock.Now;
    }
}
