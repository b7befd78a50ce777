namespace Game.Hero;

/// <summary>Orders hits nearest first.</summary>
public sealed class RayHitComparer : IComparer<Hit>
{
    public int Compare(Hit x, Hit y) => x.Distance.CompareTo(y.Distance);
}
