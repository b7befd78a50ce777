namespace Game.Ui;

/// <summary>Sorts components by their distance from the player, nearest first.</summary>
public sealed class DistanceComparer<T> : IComparer<T>
    where T : Component
{
    public Vector3 playerPosition;

    public int Compare(T? a, T? b) => SquaredDistance(a!).CompareTo(SquaredDistance(b!));

    private float SquaredDistance(T item) => Vector3.DistanceSquared(item.Transform.Position, playerPosition);
}
