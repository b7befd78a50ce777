namespace Engine.Navigation;

/// <summary>A place on the mesh and the kind of ground there.</summary>
public readonly record struct NavigationPoint(Vector3 Position, NavigationArea Area)
{
    /// <summary>The area as a one-bit <see cref="AreaMask"/>.</summary>
    public int Mask => AreaMask.Of(Area);
}
