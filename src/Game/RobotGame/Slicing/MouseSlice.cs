namespace Game.RobotGame;

/// <summary>Cuts an object along both diagonals of its bounds. The larger half of each cut stays the object.</summary>
public sealed class MouseSlice : Component
{
    private const float PartMass = 1000f;

    public SceneObject? plane;
    public bool drawPlane;

    [Required]
    public Transform ObjectContainer = null!;
    public float separation;

    [Required]
    public ScreenLineRenderer lineRenderer = null!;

    /// <summary>The first diagonal runs from this marker to <see cref="topLeft"/>, the second between the other two.</summary>
    [Required]
    public Transform topRight = null!;

    [Required]
    public Transform topLeft = null!;

    [Required]
    public Transform bottomLeft = null!;

    [Required]
    public Transform bottomRight = null!;

    private readonly MeshCutter meshCutter = new(256);
    private SceneObject? cachedObjectToSlice;

    public void SliceCustomObject(SceneObject objectToSlice)
    {
        cachedObjectToSlice = objectToSlice;
        var bounds = objectToSlice.Require<MeshView>().Mesh!.Bounds;
        var (origin, min, max) = (objectToSlice.Transform.Position, bounds.Min, bounds.Max);
        topRight.Position = origin + new Vector3(max.X, max.Y, 0f);
        topLeft.Position = origin + new Vector3(min.X, min.Y, 0f);
        bottomLeft.Position = origin + new Vector3(min.X, max.Y, 0f);
        bottomRight.Position = origin + new Vector3(max.X, min.Y, 0f);

        lineRenderer.DrawCustomLIne(topRight, topLeft);
        lineRenderer.DrawCustomLIne(bottomLeft, bottomRight);
    }

    protected override void OnEnable() => lineRenderer.OnLineDrawn += OnLineDrawn;

    protected override void OnDisable() => lineRenderer.OnLineDrawn -= OnLineDrawn;

    private void OnLineDrawn(Vector3 start, Vector3 end, Vector3 depth)
    {
        var along = (end - start).Normalised;
        var normal = Vector3.Cross(depth, along == Vector3.Zero ? Vector3.Right : along);
        if (drawPlane && plane != null)
        {
            plane.Transform.SetPose((start + end) / 2f, Rotation.FromTo(Vector3.Up, normal));
            plane.SetActive(true);
        }
        if (cachedObjectToSlice != null)
            SliceObjects(start, normal, cachedObjectToSlice);
    }

    private void SliceObjects(Vector3 point, Vector3 normal, SceneObject whole)
    {
        var place = whole.Transform;
        var localNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(place.WorldMatrix)).Normalised;
        var slicePlane = new Plane(localNormal, -Vector3.Dot(localNormal, place.ToLocalPoint(point)));
        if (!meshCutter.SliceMesh(whole.Require<MeshView>().Mesh!, slicePlane))
            return;

        var (positive, negative) = (meshCutter.PositiveMesh, meshCutter.NegativeMesh);
        var keepsPositive = positive.surfacearea > negative.surfacearea;
        var offcut = Template.Copy(whole, place.Position, place.Rotation, ObjectContainer);
        Log.Info(offcut.Name + " Instantiated");
        Reshape(keepsPositive ? whole : offcut, positive, separation * normal);
        Reshape(keepsPositive ? offcut : whole, negative, -separation * normal);
    }

    private static void Reshape(SceneObject part, TempMesh half, Vector3 shift)
    {
        part.Require<MeshView>().Mesh = half.ToMesh();
        part.Transform.Position += shift;
        if (part.Get<Body>() == null)
            part.Add(new Body { Mass = PartMass });
    }
}
