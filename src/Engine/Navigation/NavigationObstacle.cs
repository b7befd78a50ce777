namespace Engine.Navigation;

/// <summary>Cuts a box, given in its object's space, out of the mesh. The hole follows the object.</summary>
public sealed class NavigationObstacle : Component
{
    public Vector3 Centre;
    public Vector3 Size = Vector3.One;

    /// <summary>Metres that a corner must move before the hole is cut again.</summary>
    public float Tolerance = 0.2f;

    private Carving? carving;

    /// <summary>Called before each query, so an obstacle that nobody asks about costs nothing.</summary>
    internal void UpdateCarving()
    {
        var placement = BoxTriangles.Placement(Centre, Size, Quaternion.Identity) * Transform.WorldMatrix;
        if (carving is not null && !HasMoved(carving.Placement, placement))
            return;
        RemoveCarving();
        carving = new Carving(placement);
        Navigator.Carve(carving);
    }

    protected internal override void OnEnable() => Navigator.Obstacles.Add(this);

    protected internal override void OnDisable()
    {
        Navigator.Obstacles.Remove(this);
        RemoveCarving();
    }

    private bool HasMoved(in Matrix4x4 from, in Matrix4x4 to)
    {
        for (var corner = 0; corner < 8 && from != to; corner++)
        {
            if (Vector3.Distance(BoxTriangles.Corner(from, corner), BoxTriangles.Corner(to, corner)) > Tolerance)
                return true;
        }
        return false;
    }

    private void RemoveCarving()
    {
        if (carving is not null)
            Navigator.Restore(carving);
        carving = null;
    }
}
