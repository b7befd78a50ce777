namespace Game.GameModes;

/// <summary>Spawns a mode's enemies at a steady pace, and clears them and their bodies away when it ends or restarts.</summary>
public abstract class NPCGeneratorInterpreter : RuleInterpreter
{
    /// <summary>Metres; a fighter's reach and a step.</summary>
    private const float KeepClearOfThePlayer = 3f;

    /// <summary>Seconds between two attempts to spawn.</summary>
    public float m_GenerateTime = 1f;
    public SpatialPoint[] m_SpawnPoints = [];

    /// <summary>A point serves only while it touches something on another layer, such as a floor that has loaded.</summary>
    public LayerSet m_SpawnMask;
    public float m_SpawnRadius = 1f;

    /// <summary>The living enemies, each with the handler that waits for its death.</summary>
    private readonly Dictionary<HitEntity, HitEntity.AliveStateChagedEvent> entities = [];
    private readonly List<SceneObject> deadRagdolls = [];
    private float time;

    public event Action<HitEntity>? OnEntityGenerate;

    /// <summary>Raised for enemies that die, not for those that are cleared away.</summary>
    public event Action<HitEntity>? OnEntityDegenerate;

    public int EntityCount => entities.Count;

    protected abstract Generator Generator { get; }

    public override void RuleBegin()
    {
        time = 0f;
        ForgetEntities();
    }

    public override void RuleProcess()
    {
        time += Clock.Delta;
        if (time <= m_GenerateTime)
            return;

        Generate();
        time = 0f;
    }

    public override void RuleEnd() => ClearAllEntity();

    public override void RuleRestart()
    {
        time = 0f;
        ClearAllEntity();
    }

    public HitEntity? Generate()
    {
        var point = Chance.Pick(m_SpawnPoints);
        var generator = Generator;
        if (
            !CheckPosition(point.position, point.rotation)
            || generator.CurrentSpawnPair is not { Entity: { } template } pair
        )
            return null;

        var entity = Generate(template, point.position, point.rotation, null);
        pair.Modifier?.Modify(entity);
        generator.Next();

        entities[entity] = () => OnEntityDied(entity);
        entity.DiedEvent += entities[entity];
        OnGenerate(entity);
        return entity;
    }

    public void ClearAllEntity()
    {
        var living = entities.Keys.Where(entity => entity != null).ToList();
        ForgetEntities();
        foreach (var entity in living)
        {
            var ragdoll = RagdollOf(entity);
            PoolManager.Instance.ReturnToPool(entity);
            PoolManager.Instance.ReturnToPool(ragdoll);
        }

        foreach (var ragdoll in deadRagdolls.FindAll(ragdoll => ragdoll != null))
            PoolManager.Instance.ReturnToPool(ragdoll);
        deadRagdolls.Clear();
    }

    protected virtual HitEntity Generate(HitEntity template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var entity = PoolManager.Instance.GetFromPool(template, position, rotation);
        if (parent != null)
            entity.Transform.SetParent(parent);
        return entity;
    }

    protected virtual void OnGenerate(HitEntity entity) => OnEntityGenerate?.Invoke(entity);

    protected virtual void OnDegenerate(HitEntity entity) => OnEntityDegenerate?.Invoke(entity);

    /// <summary>An enemy that would appear on top of the player, or at his back in the gate he stands in, waits.</summary>
    protected virtual bool CheckPosition(Vector3 position, Quaternion rotation) =>
        Space.CheckSphere(position, m_SpawnRadius, ~m_SpawnMask) && !IsByThePlayer(position);

    private static bool IsByThePlayer(Vector3 position) =>
        PlayerInteractionsManager.HasInstance
        && Vector3.Distance(PlayerInteractionsManager.Instance.GetPlayerPosition(), position) < KeepClearOfThePlayer;

    private void OnEntityDied(HitEntity entity)
    {
        if (RagdollOf(entity) is { } ragdoll)
        {
            deadRagdolls.Add(ragdoll);
            PoolManager.Instance.AddBeforeReturnEvent(ragdoll, returning => deadRagdolls.Remove(returning));
        }

        if (entities.Remove(entity, out var handler))
            entity.DiedEvent -= handler;
        OnDegenerate(entity);
    }

    private void ForgetEntities()
    {
        foreach (var (entity, handler) in entities)
            entity.DiedEvent -= handler;
        entities.Clear();
    }

    private static SceneObject? RagdollOf(HitEntity entity) =>
        (entity as RagdollableHitEntity)?.CurrentRagdoll.Alive?.SceneObject;
}
