using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>
/// An object, its transform or one of its components; each can reach the others.
/// A destroyed part counts as none: <c>part == null</c> is true. The operators <c>?.</c> and <c>??</c> and the pattern
/// <c>is null</c> bypass that test, so apply them to <c>part.Alive</c>.
/// </summary>
public abstract class ScenePart
{
    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform { get; internal set; } = null!;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroyed at the end of this frame: until then it gets no start, pause or quit hook, which would do the
    /// work of the one that it yields to a second time.</summary>
    internal bool IsDoomed { get; set; }

    internal bool IsDoomedWithBranch =>
        IsDoomed || SceneObject.IsDoomed || Transform.Parent?.SceneObject.IsDoomedWithBranch == true;

    /// <summary>Whether the object and all its ancestors are switched on, in a running scene.</summary>
    public bool IsActive => SceneObject.ActiveInScene;

    public static bool operator ==(ScenePart? a, ScenePart? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(ScenePart? a, ScenePart? b) => !(a == b);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys the object with its children, or this one component, at the end of the frame or after a delay.</summary>
    public void Destroy(float afterSeconds = 0f) => Destruction.Schedule(this, afterSeconds);

    public void DestroyNow() => Destruction.Perform(this);

    /// <summary>The object's first component of this class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        var components = SceneObject.ComponentList;
        // Most look-ups name a sealed class, which only its own type matches: comparing types spares a cast per component.
        if (Exact<T>.Type is { } type)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].GetType() == type)
                    return Unsafe.As<T>(components[i]);
            }
            return null;
        }

        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The type itself when nothing else can be one, else none.</summary>
    private static class Exact<T>
    {
        public static readonly Type? Type = typeof(T).IsSealed ? typeof(T) : null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) != null;

    /// <summary>For a component that the set-up guarantees: throws, naming the object, if it is missing.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{SceneObject.Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. SceneObject.ComponentList.OfType<T>()];

    /// <summary>Searches this object, then its descendants in hierarchy order, skipping those switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildList)
            if (
                (includeInactive || child.SceneObject.ActiveSelf)
                && child.GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in SceneObject.ComponentList)
            if (component is T match)
                found.Add(match);
        foreach (var child in Transform.ChildList)
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.GetInParent<T>();

    public List<T> GetAllInParent<T>()
        where T : class => [.. GetAll<T>(), .. Transform.Parent?.GetAllInParent<T>() ?? []];

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";
}

/// <summary>Makes "destroyed counts as none" work with <c>?.</c>, <c>??</c> and patterns.</summary>
public static class Liveness
{
    extension<T>(T? part)
        where T : class
    {
        /// <summary>The same reference, or none if it is a scene part that has been destroyed.</summary>
        public T? Alive => part is ScenePart { IsDestroyed: true } ? null : part;
    }
}
