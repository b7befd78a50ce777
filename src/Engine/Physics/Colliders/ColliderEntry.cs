using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A collider's place in the <see cref="ColliderIndex"/>: its shape as last measured.</summary>
internal sealed class ColliderEntry(Collider collider) : IDynamicTreeProxy
{
    public readonly Collider Collider = collider;

    public Convex Shape;
    public Vector3 Extents;

    /// <summary>The tree that holds it, if any, and the layer of that tree.</summary>
    public DynamicTree? Tree;
    public int TreeLayer;

    /// <summary>What it last found nearby as it moved, among solids and among triggers: lent while it is switched on.</summary>
    public NearbyCache? NearSolids,
        NearTriggers;

    public bool IsStale;

    /// <summary>Since triggers were last judged.</summary>
    public bool HasMoved;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; } = -1;
    public JVector Velocity => JVector.Zero;

    /// <summary>Roomier than the shape once it has moved, so that the tree is seldom touched.</summary>
    public JBoundingBox WorldBoundingBox { get; set; }

    public Vector3 Min => Shape.Centre - Extents;
    public Vector3 Max => Shape.Centre + Extents;
}
