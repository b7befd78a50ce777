namespace Game.City;

/// <summary>How many of a spawner's travellers are near a place.</summary>
internal static class Nearness
{
    public static int CountWithin<T>(List<T> travellers, Vector3 place, float distance)
        where T : Component
    {
        var count = 0;
        foreach (var traveller in travellers)
        {
            if (Vector3.DistanceSquared(traveller.Transform.Position, place) <= distance * distance)
                count++;
        }
        return count;
    }
}
