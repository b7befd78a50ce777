namespace Game.Foundation;

/// <summary>The lasting component on which <see cref="CoroutineHelper"/> runs its routines.</summary>
public sealed class CoroutineRunner : Component
{
    private static CoroutineRunner? instance;

    public static CoroutineRunner Instance =>
        instance = instance.Alive ?? KeptObject.With<CoroutineRunner>("[CoroutineRunner]");
}
