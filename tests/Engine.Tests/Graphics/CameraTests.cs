/*
 * Checks the camera's projection and the order in which cameras are drawn. The projection tests
 * choose a point in the camera's own space, carry it into the world through a turned and shifted
 * pose, and compare what the camera makes of it with numbers known beforehand. The order test asks
 * for the due cameras twice, since asking uses up a single requested drawing.
 */
namespace Engine.Tests.Graphics;

public sealed class CameraTests : EngineTest
{
    private readonly Camera camera;

    public CameraTests() => camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90f, FarClip = 100f });

    /// <summary>
    /// At 90 degrees the view reaches as far up as the point is deep, so y 5 at depth 10 gives 0.5
    /// + 5 / 20 = 0.75. The x cases fit a 16 by 9 picture: at depth 9 half the width is 16, and 8
    /// gives 0.75. Behind the camera the division by a negative depth mirrors that to 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0.5f, 0.5f, true)]
    [InlineData(0, 5, 10, 0.5f, 0.75f, true)]
    [InlineData(8, 0, 9, 0.75f, 0.5f, true)]
    [InlineData(32, 0, 9, 1.5f, 0.5f, false)]
    [InlineData(8, 0, -9, 0.25f, 0.5f, false)]
    [InlineData(0, 0, 101, 0.5f, 0.5f, false)]
    public void PlacesPointsUnclampedAndMirroredBehind(float x, float y, float z, float u, float v, bool inSight)
    {
        camera.Transform.SetPose(new Vector3(3, 4, 5), Rotation.Euler(20, 130, 0));
        var point = camera.Transform.ToWorldPoint(new Vector3(x, y, z));

        AssertNear(new Vector3(u, v, z), camera.WorldToViewport(point));
        Assert.Equal(inSight, camera.Frustum.Contains(point));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenRayPassesThroughWhatIsDrawnAtThatPixel(bool orthographic)
    {
        (camera.Orthographic, camera.Viewport) = (orthographic, new Rect(0.5f, 0f, 0.5f, 0.5f));
        camera.Transform.SetPose(new Vector3(0, 20, 0), Rotation.Euler(70, 40, 0));
        var point = camera.Transform.ToWorldPoint(new Vector3(2, -1, 15));

        var ray = camera.ScreenRay(camera.WorldToScreen(point).AsVector2());
        var clip = Vector4.Transform(point, camera.WorldToClip(camera.Transform.Position, camera.Transform.Rotation));

        // Only the direction of the ray is in question, so the point is looked for at its own
        // distance from the ray's origin.
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        AssertNear(
            camera.WorldToViewport(point) with
            {
                Z = 0,
            },
            new Vector3(clip.AsVector2() / clip.W / 2f + new Vector2(0.5f), 0)
        );
    }

    [Fact]
    public void TargetsDrawFirstAndASwitchedOffCameraOnlyWhenAsked()
    {
        var below = new SceneObject("Below").Add(new Camera { Depth = -1 });
        var map = new SceneObject("Map").Add(
            new Camera
            {
                Depth = 9,
                Target = Texture.RenderTarget(8, 8),
                Enabled = false,
            }
        );
        List<Camera> due = [];

        map.DrawOnce();
        Camera.TakeDue(due);
        // The map comes first despite its depth of 9 because it draws to a texture. The others
        // follow by rising depth.
        Assert.Equal([map, below, camera], due);

        Camera.TakeDue(due);
        // The same list is passed in again and holds only the new answer, so TakeDue does not add
        // to what was there.
        Assert.Equal([below, camera], due);
    }
}
