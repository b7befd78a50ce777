/*
 * Counts entries into and exits from triggers on the water layer. The count becomes the InWater
 * flag only when CheckSurface runs, from Init or on a physics step. The surface height comes from
 * the volume entered last and outlives the exit, until Reset or a new entry. Subclasses extend
 * CheckSurface and may write the height themselves.
 */
namespace Game.Hero;

/// <summary>Counts the water volumes that its collider is in. A volume's own height is its surface.</summary>
public class WaterSensor : Component
{
    /// <summary>The height of a surface that has not been found.</summary>
    public const float DefaultSurfaceHeight = -1000f;

    public bool DebugLog;

    protected SurfaceStatePack currSurfaceStatePack;

    private int waterTriggersCount;
    /// <summary>
    /// Keeps a repeated entry of the same collider from being counted twice. Its exit clears the
    /// field, so that it can be counted again.
    /// </summary>
    private Collider? lastEnteredTrigger;

    public bool InWater => currSurfaceStatePack.InWater;
    public bool AboveWater => currSurfaceStatePack.AboveWater;

    [NotCopied]
    public float CurrWaterSurfaceHeight { get; protected set; } = DefaultSurfaceHeight;

    protected static int WaterLayerNumber => Layers.Number("Water");

    public virtual void Init() => CheckSurface();

    /// <summary>
    /// Also forgets volumes that the collider may still be in; their exits can arrive later.
    /// </summary>
    public virtual void Reset()
    {
        lastEnteredTrigger = null;
        CurrWaterSurfaceHeight = DefaultSurfaceHeight;
        waterTriggersCount = 0;
        currSurfaceStatePack = default;
    }

    protected virtual void CheckSurface() => currSurfaceStatePack.InWater = waterTriggersCount > 0;

    protected override void OnEnable()
    {
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("Сенсор воды проснулся.", this);
    }

    protected override void OnPhysicsStep() => CheckSurface();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != WaterLayerNumber || other == lastEnteredTrigger)
            return;

        CurrWaterSurfaceHeight = other.Transform.Position.Y;
        waterTriggersCount++;
        lastEnteredTrigger = other;
        if (DebugLog)
            Log.Info($"Вошел в триггер: {waterTriggersCount} {other.SceneObject.Name}", this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Layer != WaterLayerNumber)
            return;

        if (other == lastEnteredTrigger)
            lastEnteredTrigger = null;
        // Held at 0 because an exit may follow a Reset that has already cleared the count; a
        // negative count would hide the next entry.
        waterTriggersCount = Math.Max(waterTriggersCount - 1, 0);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info($"Вышел из триггера: {waterTriggersCount}", this);
    }
}
