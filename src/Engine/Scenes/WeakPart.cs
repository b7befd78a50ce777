namespace Engine.Scenes;

/// <summary>
/// Holds a part for a static that the next scene may not overwrite. A plain reference to a destroyed part would keep its
/// whole scene in memory.
/// </summary>
public sealed class WeakPart<T>
    where T : ScenePart
{
    private readonly WeakReference<T?> reference = new(null);

    /// <summary>None once the part is destroyed.</summary>
    public T? Part
    {
        get => reference.TryGetTarget(out var part) ? part.Alive : null;
        set => reference.SetTarget(value);
    }
}
