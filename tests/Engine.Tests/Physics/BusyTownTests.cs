using System.Diagnostics;
using Xunit.Abstractions;

namespace Engine.Tests.Physics;

public sealed class BusyTownTests(ITestOutputHelper output) : PhysicsTest
{
    [Fact]
    public void ARunRepeatsExactly()
    {
        var first = Play();
        Restart();
        Assert.Equal(first, Play());

        static Vector3[] Play()
        {
            var movers = BuildTown();
            movers.AddRange(Enumerable.Range(0, 30).Select(i => Crate(new(i % 3 * 0.4f, 1 + i * 1.2f, i % 2 * 0.3f))));
            RunFrames(1000);
            return [.. movers.Select(body => body.Transform.Position)];
        }
    }

    [Fact]
    public void SteadyStepsAllocateNothing()
    {
        var watch = Stopwatch.StartNew();
        BuildTown();
        RunSteps();
        output.WriteLine($"Built in {watch.ElapsedMilliseconds} ms.");
        RunSteps(3000);

        watch.Restart();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSteps(500);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        output.WriteLine($"{watch.Elapsed.TotalMilliseconds / 500:F3} ms a step.");
        Assert.Equal(0, allocated);
    }

    /// <summary>5,000 blocks, 1,000 crates and 400 triggers, with 15 cars driving in circles and 30 people walking.</summary>
    private static List<Body> BuildTown()
    {
        Ground();
        for (var i = 0; i < 5000; i++)
            Block(new(i % 70 * 20 - 690, 5, i / 70 * 20 - 690), new(3, 10, 3));
        for (var i = 0; i < 400; i++)
            Block(new(i % 20 * 20 - 200, 1, i / 20 * 20 - 200), new(4, 4, 4)).IsTrigger = true;

        for (var i = 0; i < 1000; i++)
            Crate(new(i % 50 * 20 - 500, 0.5f, i / 50 * 20 + 205));

        var movers = new List<Body>();
        for (var i = 0; i < 15; i++)
        {
            var car = TestVehicle.Car(new(i * 20 - 4, 0, 40));
            car.Drive(motor: 30f, steer: 30f);
            movers.Add(car.Body);
        }
        for (var i = 0; i < 30; i++)
        {
            var person = Place("Person", new(i * 20 - 300, 1, -40));
            person.Add(new CapsuleCollider { Radius = 0.3f, Material = Slippery });
            movers.Add(person.Add(new Body { Frozen = Freeze.Rotation, Velocity = new(0, 0, -1.4f) }));
        }
        return movers;
    }
}
