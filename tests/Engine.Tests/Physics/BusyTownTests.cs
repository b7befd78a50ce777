/*
 * Runs a large town scene to check two properties of the whole engine: that a run can be repeated
 * bit for bit, and that frames allocate no memory once things have warmed up. Both tests get their
 * scene from BuildTown, which returns the cars and walkers as the bodies to follow. Timings go to
 * the test output and decide nothing.
 */
using System.Diagnostics;
using Engine.Tests.Animation;
using Xunit.Abstractions;

namespace Engine.Tests.Physics;

public sealed class BusyTownTests(ITestOutputHelper output) : PhysicsTest
{
    [Fact]
    public void ARunRepeatsExactly()
    {
        var first = Play();
        Restart();
        // Compared without tolerance. A difference in the order of solving, or state surviving
        // Restart, would grow through the collapsing crates and show in the positions.
        Assert.Equal(first, Play());

        static Vector3[] Play()
        {
            var movers = BuildTown();
            // An uneven tower: neighbours are shifted sideways by up to 0.8, so it topples and
            // small differences are magnified.
            movers.AddRange(Enumerable.Range(0, 30).Select(i => Crate(new(i % 3 * 0.4f, 1 + i * 1.2f, i % 2 * 0.3f))));
            RunFrames(1000);
            return [.. movers.Select(body => body.Transform.Position)];
        }
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        var watch = Stopwatch.StartNew();
        BuildTown();
        RunSteps();
        output.WriteLine($"Built in {watch.ElapsedMilliseconds} ms.");
        // Warms up for 60 simulated seconds, so that buffers which grow and code that runs for the
        // first time do not count against the measured frames.
        RunSteps(3000);

        watch.Restart();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(500);
        // Read before the next line, whose formatted string would itself allocate. The counter
        // covers this thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        output.WriteLine($"{watch.Elapsed.TotalMilliseconds / 500:F3} ms a frame.");
        Assert.Equal(0, allocated);
    }

    /// <summary>20,000 objects: 5,000 blocks, 1,000 crates, 400 triggers and idle scenery, with 15 cars driving in circles and 30 people walking.</summary>
    private static List<Body> BuildTown()
    {
        Ground();
        for (var i = 0; i < 5000; i++)
            Block(new(i % 70 * 20 - 690, 5, i / 70 * 20 - 690), new(3, 10, 3));
        // Triggers sit on multiples of 20 while the blocks sit 10 off them, so the two grids never
        // overlap. Many walkers start in one of these triggers.
        for (var i = 0; i < 400; i++)
            Block(new(i % 20 * 20 - 200, 1, i / 20 * 20 - 200), new(4, 4, 4)).IsTrigger = true;

        // Placed at half their height, so they start at rest on the ground.
        for (var i = 0; i < 1000; i++)
            Crate(new(i % 50 * 20 - 500, 0.5f, i / 50 * 20 + 205));

        for (var i = 0; i < 13_000; i++)
            Place("Sign", new(i % 100 * 10, 3, i / 100 * 10)).Add<MeshView>();

        var movers = new List<Body>();
        for (var i = 0; i < 15; i++)
        {
            var car = TestVehicle.Car(new(i * 20 - 4, 0, 40));
            car.Drive(motor: 30f, steer: 30f);
            movers.Add(car.Body);
        }
        var gait = Walking();
        for (var i = 0; i < 30; i++)
        {
            var person = AnimationTest.Figure();
            person.Transform.Position = new(i * 20 - 300, 0, -140);
            person.Add(new CapsuleCollider { Centre = Vector3.UnitY, Radius = 0.3f });
            person.Add(new Animator { Graph = gait, ApplyRootMotion = true });
            movers.Add(person.Add(new Body { Frozen = Freeze.Rotation }));
        }
        return movers;
    }

    private static AnimatorGraph Walking()
    {
        var walk = new ClipBuilder("Walk", 1f, loops: true).Travel(new Vector3(0, 0, 1.4f));
        // Left and right bones swing 20 degrees either way in opposite phase.
        foreach (var bone in new[] { "upper_arm", "forearm", "thigh", "shin", "foot" })
            walk.Rotate($"{bone}.L", (0, 20, 0, 0), (0.5f, -20, 0, 0))
                .Rotate($"{bone}.R", (0, -20, 0, 0), (0.5f, 20, 0, 0));
        var graph = new AnimatorBuilder("Person");
        graph.State(walk.Build());
        return graph.Build();
    }
}
