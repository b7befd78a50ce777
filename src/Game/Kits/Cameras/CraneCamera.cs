namespace Game.Kits;

/// <summary>Looks at its parent from behind, as that is moved and turned, and keeps out of walls.</summary>
public sealed class CraneCamera : Component
{
    public float Distance = 8f;
    public LayerSet Obstacles;

    private CameraBoom boom;

    protected override void OnLateFrame()
    {
        var pivot = Transform.Parent!;
        Transform.Position = boom.Reach(pivot.Position, -pivot.Forward * Distance, Obstacles);
    }
}
