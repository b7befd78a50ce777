namespace Game.Foundation;

/// <summary>Shows how many shared routines run and how many wait objects lie idle.</summary>
public sealed class CoroutineHelper_Debuger : Component
{
    private const float BoxWidth = 320f;

    protected override void OnOverlay()
    {
        Immediate.Box(ImmediateLayout.Next(BoxWidth), "Coroutine Count: " + CoroutineHelper.CoroutineCount);
        Immediate.Box(ImmediateLayout.Next(BoxWidth), "Pool Total Size: " + CoroutineHelper.PoolTotalSize);
    }
}
