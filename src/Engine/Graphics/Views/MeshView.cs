namespace Engine.Graphics;

/// <summary>Draws a mesh where its object stands.</summary>
public class MeshView : View, ITransformWatcher
{
    private Transform? watched;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            ViewIndex.Refresh(this);
        }
    }

    /// <summary>Metres from the camera to its bounds beyond which it is not drawn. At 0 it follows from its size.</summary>
    public float DrawDistance
    {
        get;
        set
        {
            field = value;
            ViewIndex.Refresh(this);
        }
    }

    public bool CastsShadows = true;
    public bool ReceivesShadows = true;

    /// <summary>
    /// A <see cref="View.Tint"/> with an alpha below 1 draws only the view's nearest faces, blended by that alpha, rather
    /// than the whole of it blended: a body seen through so does not show its far side.
    /// </summary>
    public bool ThinsByTint;

    /// <summary>Part of the far view, such as the sea, the shore and the blocks: drawn up to the camera's
    /// <see cref="Camera.Horizon"/>, past its far clip as its stand-in.</summary>
    public bool OnHorizon;

    /// <summary>The mesh, its stand-in, or the moving copy that a <see cref="Cloth"/> keeps of it.</summary>
    public Mesh? DrawnMesh => Deformed ?? (IsDistant ? Mesh?.StandIn?.Mesh : null) ?? Mesh;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(MeshToWorld);

    /// <summary>By the mesh's own box, turned with it.</summary>
    internal override bool IsWithin(in Frustum frustum) => frustum.Touches(Mesh?.Bounds ?? default, MeshToWorld);

    /// <summary>Places the mesh as a whole, as if it did not bend.</summary>
    internal virtual Matrix4x4 MeshToWorld => Transform.WorldMatrix;

    internal Mesh? Deformed { get; set; }

    /// <summary>Its place in the <see cref="ViewIndex"/>, or -1.</summary>
    internal int Slot { get; set; } = -1;

    internal bool IsStale { get; set; }

    /// <summary>Whether the last camera to see it was far enough off for the stand-in.</summary>
    internal bool IsDistant { get; set; }

    /// <summary>A box that holds it in any pose, cheap to find.</summary>
    internal virtual Bounds CullingBounds => Bounds;

    /// <summary>The transform whose moves shift <see cref="CullingBounds"/>.</summary>
    internal virtual Transform Anchor => Transform;

    void ITransformWatcher.Moved() => ViewIndex.Refresh(this);

    protected internal override void OnEnable()
    {
        ViewIndex.Add(this);
        WatchAnchor();
    }

    protected internal override void OnDisable()
    {
        watched?.Unwatch(this);
        watched = null;
        ViewIndex.Remove(this);
    }

    private protected void WatchAnchor()
    {
        if (Slot < 0)
            return;

        watched?.Unwatch(this);
        watched = Anchor;
        watched.Watch(this);
        ViewIndex.Refresh(this);
    }
}
