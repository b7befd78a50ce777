namespace Engine.Navigation;

/// <summary>What kind of ground a piece of the mesh is.</summary>
public enum NavigationArea : byte
{
    Ground,

    /// <summary>Left out of the mesh.</summary>
    Forbidden,
    Water,
}
