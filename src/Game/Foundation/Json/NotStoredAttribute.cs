namespace Game.Foundation;

/// <summary>Keeps a public member out of JSON texts.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : Attribute;
