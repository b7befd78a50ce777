/*
 * Checks the casts, overlaps and checks that ask the space what lies where, without needing a step
 * after the scene is built. One test tries a single target in every shape, the other the order of
 * hits and the filters. Starting inside a collider means not hitting it, which both tests rely on.
 */
namespace Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Vector3 Ahead = Vector3.UnitZ;

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void EveryCastMeetsEveryShape(string kind)
    {
        var origin = new Vector3(700, 20, -700);
        var target = Place("Target", origin + Ahead * 10f);
        // Shapes one unit across become two, so each has its near side exactly 9 ahead of the
        // origin.
        target.Transform.LocalScale = new(2, 2, 2);
        Collider collider = kind switch
        {
            "box" => target.Add<BoxCollider>(),
            "sphere" => target.Add<SphereCollider>(),
            "capsule" => target.Add<CapsuleCollider>(),
            _ => target.Add(new MeshCollider { Mesh = UnitCube(), IsConvex = kind == "hull" }),
        };

        // The direction has length 3, yet the distance must come out in metres. Sweeping a shape
        // takes its own reach off: 9 - 0.5 for the sphere, 9 - 0.3 for the box, whose size is
        // given as half extents.
        Expect(Space.CastRay(origin, Ahead * 3f, out var hit), 9f);
        AssertNear(origin + Ahead * 9f, hit.Point, 0.01f);
        Expect(Space.CastLine(origin, origin + Ahead * 9.1f, out hit), 9f);
        Expect(Space.CastSphere(origin, 0.5f, Ahead, out hit), 8.5f);
        Expect(Space.CastBox(origin, new(0.3f), Quaternion.Identity, Ahead, out hit), 8.7f);
        // Near misses: the ray ends 0.1 short, the sphere passes 0.1 to the side, and the last ray
        // starts inside the target.
        Assert.False(Space.CastRay(origin, Ahead, distance: 8.9f));
        Assert.False(Space.CastSphere(origin + Vector3.UnitX * 1.6f, 0.5f, Ahead));
        Assert.False(Space.CastRay(target.Transform.Position, Ahead));
        Assert.Equal([collider], Space.OverlapSphere(origin + Ahead * 8.1f, 1f));
        Assert.False(Space.CheckBox(origin + Ahead * 7.9f, Vector3.One, Quaternion.Identity));

        // An inactive collider is hidden from the space but still answers questions about its own
        // shape.
        target.SetActive(false);
        Assert.False(Space.CastRay(origin, Ahead));
        AssertNear(origin + Ahead * 9f, collider.ClosestPoint(origin), 0.01f);
        Assert.Equal(2f, collider.Bounds.Size.X, 0.001f);
        AssertFacesOutwards(collider);

        // Reads the captured hit, which the cast in the first argument has just filled.
        void Expect(bool met, float distance)
        {
            Assert.True(met);
            Assert.Same(collider, hit.Collider);
            Assert.Equal(distance, hit.Distance, 0.01f);
            AssertNear(-Ahead, hit.Normal, 0.05f);
        }
    }

    [Fact]
    public void AllHitsComeNearestFirstThroughTheFilters()
    {
        Block(Vector3.Zero, Vector3.One);
        var (far, trigger, mapMark) = (
            Block(Ahead * 9f, Vector3.One),
            Block(Ahead * 5f, Vector3.One),
            Block(Ahead * 7f, Vector3.One)
        );
        (trigger.IsTrigger, far.SceneObject.Layer, mapMark.SceneObject.Layer) = (true, 8, 21);
        // Hits on this layer now come only when it is asked for by itself: the set of all layers
        // but 8 below still leaves the map mark out.
        Space.IsolateLayer(21);

        Assert.Equal([trigger, far], Met(Space.CastRayAll(Vector3.Zero, Ahead)));
        var room = new Hit[4];
        // The cast fills the array and returns the count before the slice is taken, so only filled
        // places are compared.
        Assert.Equal([trigger, far], Met(room[..Space.CastSphereAll(Vector3.Zero, 0.2f, Ahead, room)]));
        Assert.Equal([far], Met(Space.CastRayAll(Vector3.Zero, Ahead, triggers: false)));
        Assert.Equal([trigger], Met(Space.CastRayAll(Vector3.Zero, Ahead, layers: ~LayerSet.Of(8))));
        Assert.Equal([mapMark], Met(Space.CastRayAll(Vector3.Zero, Ahead, layers: LayerSet.Of(21))));
        Assert.Empty(Space.CastRayAll(Vector3.Zero, Vector3.Zero));
        Assert.Equal([trigger], Space.OverlapSphere(Ahead * 7f, 2.6f, ~LayerSet.Of(8)));

        far.Transform.Position = Ahead * 2f;
        // With room for one, the nearest hit must be kept: the moved block at 2, not the trigger
        // at 5.
        var one = new Hit[1];
        Assert.Equal(1, Space.CastRayAll(Vector3.Zero, Ahead, one));
        Assert.Same(far, one[0].Collider);
    }

    private static Collider[] Met(Hit[] hits) => [.. hits.Select(hit => hit.Collider)];

    private static void AssertFacesOutwards(Collider collider)
    {
        var corners = new List<Vector3>();
        collider.AppendTriangles(corners);
        Assert.NotEmpty(corners);
        // Takes three corners at a time. The sign test works because the shapes are convex and
        // surround their own position.
        Assert.All(corners.Chunk(3), t =>
            Assert.True(Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0] - collider.Transform.Position) > 0f)
        );
    }

    private static Mesh UnitCube()
    {
        var corners = new List<Vector3>();
        Template.Build(() => new SceneObject("Cube").Add<BoxCollider>()).AppendTriangles(corners);
        // The box's triangles come as loose corners, so the indices simply count up and no corner
        // is shared.
        return new Mesh { Positions = [.. corners], Indices = [.. Enumerable.Range(0, corners.Count)] };
    }
}
