/*
 * Checks how geometry becomes walkable ground: decks, solids, water and scenery. The constructor
 * lays a 100 m square with its top at height 0, a test adds its own shapes, and Build then makes
 * the mesh and puts it into the world. Only after that do the Navigator and agents have ground to
 * answer from.
 */
namespace Engine.Tests.Navigation;

public sealed class GroundTests : EngineTest
{
    private readonly NavigationGeometry geometry = new();
    private readonly NavigationPath path = new();

    public GroundTests() => geometry.AddBox(new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));

    [Fact]
    public void ADeckIsReachedByItsRampAndCanBeWalkedUnder()
    {
        // The deck's top is at 4 m and its underside at 3.8 m, leaving room to walk beneath.
        geometry.AddBox(new Vector3(0, 3.9f, 15), new Vector3(10, 0.2f, 10));
        Vector3 footLeft = new(-2, 0, 0),
            footRight = new(2, 0, 0),
            headLeft = new(-2, 4, 10),
            headRight = new(2, 4, 10);
        // Two triangles make a ramp 4 m wide that rises from the ground at z = 0 to the deck's
        // edge at z = 10.
        geometry.AddSurface([footLeft, headLeft, headRight, footLeft, headRight, footRight]);
        Build();

        Navigator.FindPath(new Vector3(0, 0, 15), new Vector3(0, 4, 15), path);
        Assert.Equal(PathStatus.Complete, path.Status);
        // From under the deck it is 15 m back to the ramp's foot, 10.8 m up the slope and 5 m
        // along the deck, about 31 m, plus a little for getting round the ramp.
        Assert.InRange(path.Length, 28, 36);
        Assert.False(Navigator.IsBlocked(new Vector3(-10, 0, 15), new Vector3(10, 0, 15), out _));

        Assert.True(Navigator.IsBlocked(new Vector3(0, 4, 15), new Vector3(10, 4, 15), out var edge));
        // The deck ends at x = 5, and the walkable part stops half a metre short of it.
        AssertNear(new Vector3(4.5f, 4, 15), edge.Position, 0.01f);
    }

    [Fact]
    public void NothingInsideASolidIsWalkable()
    {
        geometry.AddBox(new Vector3(0, 10, 0), new Vector3(20, 20, 20));
        Build();

        // The nearest walkable point is 10.5 m from the centre, just out of the 10 m reach. From x
        // = 8 it is only 2.5 m away.
        Assert.False(Navigator.FindNearest(Vector3.Zero, 10, out _));
        Assert.True(Navigator.FindNearest(new Vector3(8, 0, 0), 10, out var outside));
        AssertNear(new Vector3(10.5f, 0, 0), outside.Position, 0.3f);
    }

    [Fact]
    public void WaterIsReportedAlongAPathAndAvoidedByADryOne()
    {
        geometry.MarkArea(Vector3.Zero, new Vector3(20, 2, 20), NavigationArea.Water);
        Build();
        var agent = new SceneObject("Patrol car").Add<NavigationAgent>();
        agent.Warp(new Vector3(-30, 0, 0));
        Assert.False(agent.IsInterruptedWithin(50, out _));

        // The way is 60 m long and the water spans x from -10 to 10, so 30 m along it is mid-water
        // and 500 m runs past the end, onto dry ground.
        agent.SetDestination(new Vector3(30, 0, 0));
        Assert.False(agent.IsInterruptedWithin(30, out var midway));
        Assert.Equal(AreaMask.Named("Water"), midway.Mask);
        Assert.False(agent.IsInterruptedWithin(500, out var end));
        Assert.Equal(NavigationArea.Ground, end.Area);
        Assert.True(agent.IsInterruptedWithin(30, out _, AreaMask.Dry));

        Navigator.FindPath(new Vector3(-30, 0, 0), new Vector3(30, 0, 0), path, AreaMask.Dry);
        // The dry path touches two corners of the water: twice the root of 20² + 10², with 20 m
        // along the side between them, about 64.7 m.
        Assert.Equal(20 + 2 * MathF.Sqrt(500), path.Length, 0.1f);
    }

    [Fact]
    public void OnlySolidStillCollidersOfADormantSceneBlockTheWay()
    {
        var yard = Template.Named("Yard", root =>
        {
            SceneObject Prop(float x, Collider collider)
            {
                var prop = new SceneObject("Prop", root);
                prop.Transform.Position = new Vector3(x, 0.5f, 0);
                prop.Transform.LocalScale = new Vector3(3);
                return prop.Add(collider).SceneObject;
            }
            Prop(0, new BoxCollider());
            Prop(10, new SphereCollider());
            // The trigger must not block, but its volume still marks the ground there as water,
            // which is checked at the end.
            Prop(20, new BoxCollider { IsTrigger = true }).Add<NavigationVolume>();
            Prop(30, new BoxCollider()).Add<Body>();
            Prop(40, new BoxCollider()).SetActive(false);
        });
        geometry.AddScenery(yard);
        Build();

        // Each line runs 10 m across the middle of one prop, and the props stand far enough apart
        // for it to meet no other.
        var blocked = new[] { 0, 10, 20, 30, 40 }.Where(x =>
            Navigator.IsBlocked(new Vector3(x, 0, -5), new Vector3(x, 0, 5), out _)
        );
        Assert.Equal([0, 10], blocked);
        Navigator.FindNearest(new Vector3(20, 0, 0), 1, out var pond);
        Assert.Equal(NavigationArea.Water, pond.Area);
    }

    [Fact]
    public void TheMeshLeavesTheWorldWithItsObject()
    {
        var ground = Build();
        Assert.True(Navigator.FindNearest(Vector3.Zero, 1, out _));
        ground.SceneObject.DestroyNow();
        Assert.False(Navigator.FindNearest(Vector3.Zero, 1, out _));
    }

    /// <summary>
    /// Bakes in the geometry as it stands at the call, so shapes have to be added before it.
    /// </summary>
    private NavigationGround Build() =>
        new SceneObject("Ground").Add(new NavigationGround { Mesh = NavigationMesh.Build(geometry) });
}
