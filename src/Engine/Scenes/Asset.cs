namespace Engine.Scenes;

/// <summary>Content that belongs to no scene. Copies of a template share it.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
