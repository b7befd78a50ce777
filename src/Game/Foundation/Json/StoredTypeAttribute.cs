namespace Game.Foundation;

/// <summary>
/// Lets saved values and documents ask for this type by <see cref="Name"/>. A class or struct needs it wherever it
/// stands at the root of a text or in place of a base type.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredTypeAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
