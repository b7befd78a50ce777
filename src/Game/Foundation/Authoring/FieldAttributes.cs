namespace Game.Foundation;

/// <summary>A text field whose value is one of the list that the named container holds.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SelectiveStringAttribute(string tagsContainerName) : Attribute
{
    public string ValidTagsContainerName { get; } = tagsContainerName;
}

/// <summary>Begins a group of fields.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SeparatorAttribute(string title = "") : Attribute
{
    public string Title { get; } = title;
}

/// <summary>A field for designers to read, not to set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowOnlyAttribute : Attribute;

/// <summary>A text field that names a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneAttribute : Attribute;
