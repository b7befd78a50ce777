namespace Engine.Navigation;

/// <summary>A box that gives the ground inside it an area.</summary>
internal sealed record AreaVolume(Matrix4x4 ToUnitBox, Vector3 Min, Vector3 Max, NavigationArea Area)
{
    public bool Contains(Vector3 point)
    {
        var local = Vector3.Abs(Vector3.Transform(point, ToUnitBox));
        return local is { X: <= 0.5f, Y: <= 0.5f, Z: <= 0.5f };
    }
}
