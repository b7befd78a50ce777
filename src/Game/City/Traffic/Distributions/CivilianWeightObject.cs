namespace Game.City;

/// <summary>Says who walks the streets of its sector and of those around it.</summary>
public sealed class CivilianWeightObject : Component
{
    public PrefabDistribution Distribution = new();
}
