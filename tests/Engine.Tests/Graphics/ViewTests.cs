/*
 * Checks which views a camera gets to see, which mesh each is drawn with, and how meshes and
 * textures hold their data. The camera stays at the origin looking along positive Z, so a thing's
 * z is its depth, and a negative one puts it behind. Place sets up a triangle at a depth and Seen
 * runs the cull and lists what is left. The mesh choice depends on the viewer's distance, so tests
 * read DrawnMesh after a cull.
 */
namespace Engine.Tests.Graphics;

public sealed class ViewTests : EngineTest
{
    private readonly Camera camera;

    public ViewTests() => camera = new SceneObject("Camera").Add(new Camera());

    [Fact]
    public void CullingFollowsMovesReshapingLayersAndRemoval()
    {
        var parent = new SceneObject("Parent");
        var (first, second) = (Place(10, parent), Place(20));
        Assert.Equal([first, second], Seen());

        // The child goes along from 10 to -40, behind the camera.
        parent.Transform.Position = new Vector3(0, 0, -50);
        Assert.Equal([second], Seen());

        // At -40 the corner moved to 60 lies at 20, in front again. Writing into the array does
        // not pass through the mesh's setter, so MarkChanged has to tell it that its shape is new.
        first.Mesh!.Positions[0].Z = 60;
        first.Mesh.MarkChanged();
        second.SceneObject.Layer = 21;
        Assert.Equal([first], Seen());

        first.SceneObject.SetActive(false);
        second.SceneObject.Layer = 0;
        second.Transform.Position = new Vector3(0, 0, 5);
        Assert.Equal([second], Seen());
        // IsVisible is read after the cull and must agree with it.
        Assert.True(second.IsVisible);
        Assert.False(first.IsVisible);
    }

    /// <summary>
    /// A pole lying level beside the camera, turned one way or the other about its middle. Both ways the box along the
    /// world's axes round it is the same and reaches into sight; turned away, no part of the pole itself does.
    /// </summary>
    [Theory]
    [InlineData(-45f, true)]
    [InlineData(45f, false)]
    public void ALongThingLyingAtASlantIsInSightOnlyWhereItReachesIntoIt(float turn, bool inSight)
    {
        var pole = new SceneObject("Pole").Add(new MeshView { Mesh = Box(new Vector3(0.2f, 0.2f, 11.3f)) });
        pole.Transform.Position = new Vector3(5, 0, 1);
        pole.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(turn));

        // The pole's ends lie about 4 units from its middle along each axis. Turned by -45 they
        // are at x 1, z 5, which is in sight, and at x 9, z -3. Turned by 45 they are at x 9, z 5,
        // off to the side, and at x 1, z -3, behind. The box spans x 1 to 9 and z -3 to 5 both
        // times, so testing the box alone cannot tell them apart.
        Assert.True(camera.Sees(pole.Bounds));
        Assert.Equal(inSight, pole.IsVisible);
    }

    [Theory]
    [InlineData(49, true)]
    [InlineData(51, false)]
    public void AStandInTakesOverAtItsDistance(float distance, bool isDetailed)
    {
        var (view, plain) = (Place(distance), Triangle());
        view.Mesh!.StandIn = (plain, 50f);
        view.DrawDistance = 100f;

        Assert.Equal([view], Seen());
        Assert.Same(isDetailed ? view.Mesh : plain, view.DrawnMesh);
    }

    [Fact]
    public void PastTheFarClipOnlyTheHorizonIsDrawnAndAsItsStandIn()
    {
        (camera.FarClip, camera.Horizon) = (100f, 500f);
        var (near, street, shore, beyond) = (Place(50), Place(300), Place(300), Place(600));
        near.OnHorizon = shore.OnHorizon = beyond.OnHorizon = true;
        var plain = Triangle();
        near.Mesh!.StandIn = shore.Mesh!.StandIn = (plain, 1000f);
        // Draw distances far past everything leave the far clip and the horizon as the only limits
        // that can hide a view.
        near.DrawDistance = street.DrawDistance = shore.DrawDistance = beyond.DrawDistance = 2000f;
        Assert.Equal([near], Seen());

        List<SeenView> seen = [];
        var deeper = new Frustum(camera.WorldToClip(Vector3.Zero, Quaternion.Identity));
        ViewIndex.Cull(camera.Frustum, camera.VisibleLayers, Vector3.Zero, detailScale: 1f, seen, deeper);
        // The street is left out because it is not on the horizon, and the last view because 600
        // is past 500.
        Assert.Equal([near, shore], seen.Select(entry => entry.View));
        Assert.Same(near.Mesh, near.DrawnMesh);
        Assert.Same(plain, shore.DrawnMesh);
    }

    [Fact]
    public void SkinAndCullingGoWithBonesThatLeaveTheObject()
    {
        var body = new SceneObject("Body");
        var (hips, arm) = (new SceneObject("hips", body).Transform, new SceneObject("arm", body).Transform);
        var mesh = Triangle();
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        // The first corner follows the hips, the second the arm, and the third both by half.
        mesh.BoneWeights = [new(0), new(1), new(0, 0.5f, 1, 0.5f)];
        var view = body.Add(new SkinnedMeshView { Mesh = mesh, Bones = [hips, arm] });
        body.Transform.Position = new Vector3(0, 0, -30);
        Assert.Empty(Seen());

        hips.SetParent(null);
        (hips.Position, arm.Position) = (new Vector3(0, 0, 10), new Vector3(0, 2, 10));
        // Each corner takes two places in the array with its position first, so three corners need
        // six, and indexes 2 and 4 are the second and third corners.
        var posed = new Vector3[6];
        view.Skin(posed);

        // The body is still at -30, so the view can be in sight only if its bounds follow the
        // bones.
        Assert.Equal([view], Seen());
        AssertNear(new Vector3(0, 3, 10), posed[2]);
        // The third corner starts at x 1 and moves by the mean of the bones' places, (0, 1, 10).
        AssertNear(new Vector3(1, 1, 10), posed[4]);
    }

    [Fact]
    public void ACapeStreamsBehindItsWearerAndLeavesTheSharedMeshAlone()
    {
        var view = Place(0);
        var cloth = view.SceneObject.Add(new Cloth());
        for (var frame = 0; frame < 90; frame++)
        {
            // Walks 10 units a second for a second and a half, so the cloth has time to settle
            // into its trailing shape.
            view.Transform.Position += Vector3.UnitZ * (10f * FrameSeconds);
            RunFrames();
        }

        // The first corner hung one unit below the second, which stays pinned. Streaming almost
        // level puts it about one unit behind.
        Assert.InRange(view.DrawnMesh!.Positions[0].Z, -1.1f, -0.7f);
        AssertNear(Vector3.UnitY, view.DrawnMesh.Positions[1]);

        cloth.Enabled = false;
        // The cloth moves corners of its own, so switching it off brings back the mesh just as it
        // was made.
        Assert.Equal(Triangle().Positions, view.DrawnMesh.Positions);
    }

    [Fact]
    public void AHandedOverMeshLetsItsArraysGoOnceUploadedButStillCullsAndCounts()
    {
        Vector3[] corners = [new(0, 0, 30), new(0, 1, 30), new(1, 0, 30)];
        var (kept, handedOver) = (
            Triangle(),
            new Mesh
            {
                Positions = corners,
                Indices = [0, 1, 2],
                IsHandedOver = true,
            }
        );
        var view = new SceneObject("Scenery").Add(new MeshView { Mesh = handedOver });
        // Taken before the upload, to show that they outlast the arrays they came from.
        var (bounds, version) = (handedOver.Bounds, handedOver.Version);

        kept.NoteUploaded();
        handedOver.NoteUploaded();

        Assert.Equal(3, kept.Positions.Length);
        Assert.True(handedOver.IsReleased);
        Assert.Empty(handedOver.Positions);
        Assert.Empty(handedOver.Indices);
        Assert.Equal(
            (bounds, version, 1, new SubMesh(0, 3)),
            (handedOver.Bounds, handedOver.Version, handedOver.TriangleCount, handedOver.GetSubMesh(0))
        );

        Assert.Equal([view], Seen());
        // The corners lie at z 30 in the mesh, so moving the object to -40 puts them at -10.
        // Culling must work this out from the kept bounds, as the positions are gone.
        view.Transform.Position = new Vector3(0, 0, -40);
        Assert.Empty(Seen());
        view.Transform.Position = Vector3.Zero;
        Assert.Equal([view], Seen());

        // Once released, a mesh can be neither refilled, marked as changed nor cloned.
        Assert.Throws<InvalidOperationException>(() => handedOver.Positions = corners);
        Assert.Throws<InvalidOperationException>(handedOver.MarkChanged);
        Assert.Throws<InvalidOperationException>(() => handedOver.Clone());
    }

    [Fact]
    public void TexturesSurvivePngAndRefuseOtherBytes()
    {
        var texture = Texture.Generate(2, 2, uv => uv.Y < 0.5f ? Colour.Red : Colour.Blue.WithAlpha(0.2f));

        Assert.Equal(texture.Pixels, Texture.Decode(texture.EncodePng())!.Pixels);
        Assert.Null(Texture.Decode("no picture"u8));
        // One pixel over the longest side is refused, although the same picture could be encoded.
        Assert.Null(Texture.Decode(new Texture(Texture.LongestDecodedSide + 1, 1).EncodePng()));
    }

    /// <summary>
    /// Gives the eight corners and no indices, which is enough for bounds and sight but draws no
    /// triangles.
    /// </summary>
    private static Mesh Box(Vector3 size)
    {
        var half = size / 2f;
        return new()
        {
            Positions =
            [
                .. from x in new[] { -half.X, half.X }
                from y in new[] { -half.Y, half.Y }
                from z in new[] { -half.Z, half.Z }
                select new Vector3(x, y, z),
            ],
        };
    }

    /// <summary>
    /// Makes a new mesh on each call, so a test may edit one view's mesh without touching
    /// another's.
    /// </summary>
    private static Mesh Triangle() =>
        new() { Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Indices = [0, 1, 2] };

    private static MeshView Place(float z, SceneObject? parent = null)
    {
        var view = new SceneObject("Thing", parent).Add(new MeshView { Mesh = Triangle() });
        view.Transform.Position = new Vector3(0, 0, z);
        return view;
    }

    /// <summary>
    /// Passes no deeper frustum, so nothing past the far clip is listed.
    /// </summary>
    private List<MeshView> Seen()
    {
        List<SeenView> seen = [];
        ViewIndex.Cull(camera.Frustum, camera.VisibleLayers, Vector3.Zero, detailScale: 1f, seen);
        return [.. seen.Select(entry => entry.View)];
    }
}
