namespace Game.Foundation;

/// <summary>Adds and tests components through any part of their object.</summary>
public static class ComponentExtensions
{
    public static T AddComponent<T>(this ScenePart part)
        where T : Component, new() => part.SceneObject.Add<T>();

    public static T GetOrAddComponent<T>(this ScenePart part)
        where T : Component, new() => part.Get<T>() ?? part.AddComponent<T>();

    public static bool HasComponent<T>(this ScenePart part)
        where T : class => part.Get<T>() != null;
}
