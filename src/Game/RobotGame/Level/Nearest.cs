namespace Game.RobotGame;

internal static class Nearest
{
    /// <summary>Also drops the list's destroyed entries. The first of equally near ones wins.</summary>
    public static Transform? Of(List<Transform> candidates, Transform from)
    {
        candidates.RemoveAll(candidate => candidate == null);
        return candidates.MinBy(candidate => Vector3.DistanceSquared(candidate.Position, from.Position));
    }
}
