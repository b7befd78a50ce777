/*
 * Checks that bodies cross joints between colliders without snagging, hopping or losing speed.
 * Walkers are capsules that an animation clip moves through root motion, so the distance expected
 * is the clip's speed times the time run. Each test lays its ground from blocks or a mesh, lets
 * the body move for a set number of steps, and compares the end position or velocity.
 */
namespace Engine.Tests.Physics;

public sealed class WalkerTests : PhysicsTest
{
    [Theory]
    [InlineData(false, 1.4f)]
    [InlineData(false, 9f)]
    [InlineData(true, 1.4f)]
    [InlineData(true, 9f)]
    public void AWalkerCrossesSeamsAtTheClipsSpeed(bool onMesh, float speed)
    {
        if (onMesh)
            Ground(asMesh: true);
        else
            LayTiles();
        var walker = Walker(speed);
        // The tile columns meet at x = 1, so a capsule of radius 0.3 centred on 0.9 has the long
        // seam beneath it while it crosses the others.
        walker.Transform.Position = new(0.9f, 0.3f, 0);
        RunSeconds(1f);
        var start = walker.Transform.Position;
        RunSteps(250, () => Assert.InRange(walker.Transform.Position.Y, -0.015f, 0.005f));

        AssertNear(start + new Vector3(0, 0, speed * 5f), walker.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(1.4f, 0f)]
    [InlineData(1.4f, 70f)]
    [InlineData(9f, 0f)]
    public void AWalkerStepsUpAKerbWithoutAHop(float speed, float heading)
    {
        Ground();
        // The kerb's face is at z = 1 and its top at 0.15, so the limit of 0.17 below leaves 2 cm
        // before a step up counts as a hop.
        Block(new(0, 0, 51), new(100, 0.3f, 100));
        var walker = Walker(speed);
        walker.Transform.Angles = new(0, heading, 0);
        RunSteps(200, () => Assert.True(walker.Transform.Position.Y < 0.17f));

        AssertNear(
            walker.Transform.Forward * speed * 4f + new Vector3(0, 0.15f, 0),
            walker.Transform.Position,
            speed * 0.06f
        );
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(5f)]
    public void AWalkerSlidesAlongAWallOfBlocks(float height)
    {
        Ground();
        for (var x = -2; x < 30; x += 2)
            Block(new(x, height / 2f, 1.1f), new(2, height, 0.2f));
        var walker = Walker(6f);
        walker.Transform.Angles = new(0, 45, 0);
        RunSteps(200);

        // Only the part of the motion along the wall is kept: 24 m at 45 degrees gives about 17 m.
        // The wall's face is at z = 1, so a radius of 0.3 stops the centre at 0.7.
        AssertNear(new(6f * 4f * MathF.Sqrt(0.5f), 0, 0.7f), walker.Transform.Position, 0.2f);
    }

    [Fact]
    public void ACrateSlidesOverSeams()
    {
        LayTiles();
        var crate = Crate(new(0.4f, 0.8f, 0));
        crate.Require<Collider>().Material = Slippery;
        RunSeconds(1f);
        crate.Velocity = new(0, 0, 15);
        RunSeconds(3f);

        AssertNear(new(0, 0, 15), crate.Velocity, 0.1f);
    }

    private static void LayTiles()
    {
        // Lays 35 rows with their tops at height zero, reaching z = 69. The longest walk, 6
        // seconds at 9 m/s, ends near 54.
        for (var z = 0; z < 70; z += 2)
        for (var x = 0; x <= 2; x += 2)
            Block(new(x, -0.5f, z), new(2, 1, 2));
    }

    private static Body Walker(float speed)
    {
        var walker = new SceneObject("Walker");
        walker.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Centre = new(0, 0.9f, 0),
            }
        );
        var graph = new AnimatorBuilder("Walker");
        // The clip lasts one second, so the travel given to it in metres is also the speed in
        // metres per second.
        graph.State("Walk", new ClipBuilder("Walk", 1f, loops: true).Travel(new Vector3(0, 0, speed)).Build());
        walker.Add(new Animator { Graph = graph.Build(), ApplyRootMotion = true });
        return walker.Add(new Body { Mass = 70f, Frozen = Freeze.Rotation });
    }
}
