namespace Game.City;

/// <summary>Puts one kind of traveller on the streets.</summary>
internal interface ITrafficSpawner
{
    /// <summary>False when there is no room at the point, which must have links.</summary>
    bool TrySpawn(RoadPoint point);
}
