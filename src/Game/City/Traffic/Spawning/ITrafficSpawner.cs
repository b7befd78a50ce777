namespace Game.City;

/// <summary>Puts one kind of traveller on the streets.</summary>
internal interface ITrafficSpawner
{
    /// <summary>False when there is no room at the point, which must have links.</summary>
    bool TrySpawn(RoadPoint point);

    /// <summary>
    /// True when the next one must appear beyond the near ring, as though the rest of the traffic kept none there, and
    /// at the nearest place out there.
    /// </summary>
    bool IsNextFromAfar { get; }

    /// <summary>How many of those it has put out are within the distance of the place.</summary>
    int CountWithin(Vector3 place, float distance);
}
