/*
 * Cuts a chosen object wherever the line renderer reports a line. SliceCustomObject remembers the
 * object, sets four markers on the corners of its bounds and has both diagonals drawn. OnLineDrawn
 * turns a line into a world plane, SliceObjects moves that plane into the object's space, and
 * SliceObject does the cut. Since the larger half stays the remembered object, the next line cuts
 * what the last one left.
 */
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

    /// <summary>
    /// One cutter serves all the cuts and clears its two halves for a new one, so they must be
    /// turned into meshes before the next cut.
    /// </summary>
    private readonly MeshCutter meshCutter = new(256);
    private SceneObject? cachedObjectToSlice;
    private readonly List<SceneObject> positiveParts = [];
    private readonly List<SceneObject> negativeParts = [];

    public void SliceCustomObject(SceneObject objectToSlice)
    {
        cachedObjectToSlice = objectToSlice;
        var bounds = objectToSlice.Require<MeshView>().Mesh!.Bounds;
        var (origin, min, max) = (objectToSlice.Transform.Position, bounds.Min, bounds.Max);
        topRight.Position = origin + new Vector3(max.X, max.Y, 0f);
        // Takes the smallest X and Y, and bottomLeft the largest Y, which is what makes both lines
        // below diagonals.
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
        // The plane holds both the line and the depth direction. A line of no length has no
        // direction, so the X axis stands in for it.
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
        // A normal goes into local space by the transposed world matrix, which keeps it right
        // under uneven scale: with X doubled, a normal along (1, 1, 0) becomes one along (2, 1,
        // 0).
        var localNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(place.WorldMatrix)).Normalised;
        // The offset makes the plane pass through the line's start, taken into local space.
        var slicePlane = new Plane(localNormal, -Vector3.Dot(localNormal, place.ToLocalPoint(point)));
        positiveParts.Clear();
        negativeParts.Clear();
        if (!SliceObject(slicePlane, whole, positiveParts, negativeParts))
            return;

        // The halves move in opposite directions, so the gap is twice what one of them travels.
        foreach (var part in positiveParts)
            part.Transform.Position += separation * normal;
        foreach (var part in negativeParts)
            part.Transform.Position -= separation * normal;
    }

    /// <summary>Sorts the object, and the offcut if there is one, by the side of the plane that each lies on.</summary>
    private bool SliceObject(Plane plane, SceneObject whole, List<SceneObject> positive, List<SceneObject> negative)
    {
        // SliceMesh keeps the mesh even when it returns false, so its first vertex can tell which
        // side the uncut object is on.
        if (!meshCutter.SliceMesh(whole.Require<MeshView>().Mesh!, plane))
        {
            (Plane.DotCoordinate(plane, meshCutter.GetFirstVertex()) >= 0f ? positive : negative).Add(whole);
            return false;
        }

        // On equal areas the negative half is kept.
        var keepsPositive = meshCutter.PositiveMesh.surfacearea > meshCutter.NegativeMesh.surfacearea;
        var (biggerMesh, smallerMesh) = keepsPositive
            ? (meshCutter.PositiveMesh, meshCutter.NegativeMesh)
            : (meshCutter.NegativeMesh, meshCutter.PositiveMesh);
        // Copied while the object is still whole, so the offcut starts with the same place and
        // rotation before both get their new meshes.
        var offcut = Template.Copy(whole, whole.Transform.Position, whole.Transform.Rotation, ObjectContainer);
        Debuger.Log(offcut.Name + " Instantiated");
        Reshape(whole, biggerMesh);
        Reshape(offcut, smallerMesh);
        (keepsPositive ? positive : negative).Add(whole);
        (keepsPositive ? negative : positive).Add(offcut);
        return true;
    }

    private static void Reshape(SceneObject part, TempMesh half)
    {
        part.Require<MeshView>().Mesh = half.ToMesh();
        // The larger half can be cut again, and the test keeps it from getting a second body.
        if (part.Get<Body>() == null)
            part.Add(new Body { Mass = PartMass });
    }
}
