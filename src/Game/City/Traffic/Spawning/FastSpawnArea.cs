/*
 * Stamps the clock whenever a collider tagged Player is inside the trigger, and reports whether
 * that was less than a second ago.
 */
namespace Game.City;

/// <summary>A trigger volume in which transformer cars keep coming for the player.</summary>
public sealed class FastSpawnArea : Component
{
    private const float MemorySeconds = 1f;

    public bool DebugLog;

    /// <summary>
    /// Shared by all areas; zero means the player has not been met yet.
    /// </summary>
    private static float lastTimeTriggerStay;

    public static bool PlayerInArea => lastTimeTriggerStay != 0f && Clock.Now - lastTimeTriggerStay < MemorySeconds;

    protected override void OnTriggerStay(Collider other)
    {
        if (DebugLog)
            Log.Info(other.SceneObject.Name);
        if (other.SceneObject.Tag != "Player")
            return;

        if (DebugLog)
            Log.Info("Игрок в зоне.");
        lastTimeTriggerStay = Clock.Now;
    }
}
