namespace Engine.Navigation;

/// <summary>Keeps a mesh in the world while this component is enabled, so that it comes and goes with its scene.</summary>
public sealed class NavigationGround : Component
{
    private bool inWorld;

    /// <summary>In world space: the object's own placement does not move it.</summary>
    public NavigationMesh? Mesh
    {
        get;
        set
        {
            if (inWorld && field is not null)
                Navigator.Remove(field);
            field = value;
            if (inWorld && field is not null)
                Navigator.Add(field);
        }
    }

    protected internal override void OnEnable()
    {
        inWorld = true;
        if (Mesh is not null)
            Navigator.Add(Mesh);
    }

    protected internal override void OnDisable()
    {
        inWorld = false;
        if (Mesh is not null)
            Navigator.Remove(Mesh);
    }
}
