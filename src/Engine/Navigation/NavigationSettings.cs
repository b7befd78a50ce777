namespace Engine.Navigation;

/// <summary>The walker that a mesh is built for, and how finely the ground is sampled. Lengths are in metres.</summary>
public sealed record NavigationSettings
{
    /// <summary>Kept from walls, give or take half a cell. A gap of two radii and one cell is always passable.</summary>
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 1.9f;
    public float StepHeight { get; init; } = 0.45f;

    /// <summary>Degrees.</summary>
    public float SteepestSlope { get; init; } = 42f;
    public float CellSize { get; init; } = 0.5f;
}
