/*
 * Tests how far obstacles between the followed point and the camera pull the camera in, and which
 * objects are exempt. Wall puts a thin block behind the origin, and FreeDistance asks
 * CameraCollision directly how much of a five unit view remains. Fading of see-through objects
 * happens over frames instead, so that test runs time between its checks.
 */
using Content.Kit;

namespace Game.Tests.CameraInput;

public sealed class ObstacleTests : CameraTest
{
    private static Config Probing => CameraCollision.Instance.Require<Config>();

    /// <summary>
    /// A wall 3 away leaves 2.5 with most algorithms. At 0.8 the same half unit would leave 0.3,
    /// but the distance stops at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 3f, 2.5f)]
    [InlineData(0, 0.8f, 0.5f)]
    [InlineData(1, 3f, 2.5f)]
    [InlineData(2, 3f, 2.1f)]
    [InlineData(7, 3f, 2.5f)]
    public void AWallPullsTheCameraIn(int algorithm, float gap, float expected)
    {
        Probing.SetSelection("Default", "CollisionAlgorithm", algorithm);
        Probing.SetFloat("Default", "ConeSegments", 40f);
        RunFrames();
        Assert.Equal(5f, FreeDistance());
        Wall(gap);
        Assert.Equal(expected, FreeDistance(), 0.1f);
    }

    /// <summary>
    /// Each wall is exempt for a different reason, and 5 is left only if all three are skipped. The
    /// last exemption names ThirdPerson alone, so in Dead mode that wall counts again and leaves 3
    /// - 0.5 = 2.5.
    /// </summary>
    [Fact]
    public void TriggersAndMarkedObjectsAreNoObstacles()
    {
        Wall(1f).Require<Collider>().IsTrigger = true;
        Wall(2f).Tag = "Player";
        Wall(3f).Add(new IgnoreCollision { NeededCameraMods = [CameraModeType.ThirdPerson] });
        Assert.Equal(5f, FreeDistance());

        Cameras.SetMode(CameraModeType.Dead);
        Assert.Equal(2.5f, FreeDistance(), 0.01f);
    }

    [Fact]
    public void ASubModesNumbersComeToApply()
    {
        Probing.SetFloat("Transformer", "HeadOffset", 4f);
        CameraCollision.Instance.SetCollisionConfig("Transformer");
        RunSeconds(0.3f);
        Assert.Equal(4f, CameraCollision.Instance.GetHeadOffset());
    }

    [Fact]
    public void ObjectsThatShareAMaterialFadeAndRecoverTogether()
    {
        var material = new Material();
        SceneObject SeeThrough(float gap) =>
            Wall(gap).Tagged("CameraTransparent").Add(new MeshView { Material = material }).SceneObject;

        var first = SeeThrough(1f);
        RunSeconds(1f);
        Assert.Equal(0.5f, material.Tint.A, 0.01f);
        Assert.Equal(5f, FreeDistance());

        var second = SeeThrough(1.5f);
        RunSeconds(0.2f);
        // One user of the material is destroyed and the other switched off in mid-fade; the shared
        // tint must still return to exactly 1.
        first.Destroy();
        second.SetActive(false);
        RunSeconds(1.5f);
        Assert.Equal(1f, material.Tint.A);

        second.SetActive(true);
        RunSeconds(0.5f);
        // The material outlives the scene's objects, so leaving in mid-fade has to restore it.
        OpenScene("Next");
        Assert.Equal(1f, material.Tint.A);
    }

    /// <summary>
    /// The block is 0.1 thick, so shifting its centre by 0.05 puts the near face exactly at the
    /// gap.
    /// </summary>
    private static SceneObject Wall(float gap) => Block(new(0f, 0f, -gap - 0.05f), new(20f, 20f, 0.1f));

    private static float FreeDistance()
    {
        CameraCollision.Instance.ProcessCollision(
            Vector3.Zero,
            Vector3.Zero,
            Vector3.Forward,
            5f,
            out _,
            out var distance
        );
        return distance;
    }
}
