namespace Engine.Navigation;

/// <summary>A box, in its object's space, that gives the ground inside it an area when a mesh is built from the scene.</summary>
public sealed class NavigationVolume : Component
{
    public Vector3 Centre;
    public Vector3 Size = Vector3.One;
    public NavigationArea Area = NavigationArea.Water;

    internal Matrix4x4 Placement => BoxTriangles.Placement(Centre, Size, Quaternion.Identity) * Transform.WorldMatrix;
}
