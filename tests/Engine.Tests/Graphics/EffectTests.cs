/*
 * Checks particles, lines, trails and blob shadows, each added to one holder object that the
 * constructor makes. Particle tests step the engine and read counts and bounds, where the exact
 * number of frames matters because a particle does not move in the frame it is first drawn. Line
 * and shadow tests skip drawing and build the geometry directly through Corners, then look at
 * where its vertices lie.
 */
namespace Engine.Tests.Graphics;

public sealed class EffectTests : EngineTest
{
    private readonly SceneObject holder;

    public EffectTests() => holder = new SceneObject("Effect");

    [Fact]
    public void ASingleRunBurstsOnceAndDiesAway()
    {
        var emitter = holder.Add(
            new ParticleEmitter
            {
                Loops = false,
                Burst = 5,
                Rate = 10,
                Duration = 0.55f,
                Lifetime = 1f,
            }
        );

        RunSeconds(0.9f);
        // The burst gives 5, and a rate of 10 over 0.55 seconds gives 5 more whole particles. With
        // a lifetime of one second none has died after 0.9, although the run itself is over.
        Assert.Equal(10, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);

        RunSeconds(0.7f);
        // The last particle is born by 0.55 and dead by 1.55, and 1.6 seconds have now passed.
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void AParticleEmittedOnDemandFliesOnWhenItsEmitterMovesAndWaitsInAPause()
    {
        var emitter = holder.Add(
            new ParticleEmitter
            {
                PlaysOnEnable = false,
                Spread = 0,
                Speed = 6f,
            }
        );
        holder.Transform.Forward = Vector3.UnitX;
        emitter.Emit();
        // The holder moves after the particle is out, so a particle tied to its emitter would end
        // up 50 units too high.
        holder.Transform.Position = new Vector3(0, 50, 0);

        RunSeconds(0.5f);
        Clock.Scale = 0f;
        // With the clock's scale at 0 these two seconds must add nothing to the flight.
        RunSeconds(2f);

        // It is first drawn where it was born, and flies from the frame after.
        AssertNear(new Vector3(6f * (0.5f - FrameSeconds), 0, 0), emitter.Bounds.Centre, 0.01f);
    }

    /// <summary>A flash that lives less than a frame is drawn once where it went off, at any frame length.</summary>
    [Theory]
    [InlineData(FrameSeconds)]
    [InlineData(0.125f)]
    public void ABurstOnDemandIsDrawnOnceWhereItWasBornBeforeItAges(float frame)
    {
        var emitter = holder.Add(
            new ParticleEmitter
            {
                PlaysOnEnable = false,
                Spread = 0,
                Speed = 150f,
                Lifetime = 0.012f,
            }
        );
        holder.Transform.Position = new Vector3(0, 0, 5);
        RunFrames();

        emitter.Emit();
        Runtime.Frame(frame);
        Assert.Equal(1, emitter.ParticleCount);
        AssertNear(holder.Transform.Position, emitter.Bounds.Centre, 0.01f);

        Runtime.Frame(frame);
        Assert.False(emitter.IsAlive);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1f, 10f)]
    public void ALineShowsAsMuchAsItsProgressSays(float progress, float length)
    {
        var line = holder.Add(
            new LineView { Points = [Vector3.Zero, new(5, 0, 0), new(10, 0, 0)], Material = new Material() }
        );
        line.Material.SetFloat(LineView.ProgressName, progress);

        // The line runs along X from 0 to 10, so the largest corner X is the length shown. At
        // progress 0 there are no corners, and DefaultIfEmpty supplies the 0 that Max needs.
        Assert.Equal(length, Corners(line).Select(corner => corner.X).DefaultIfEmpty().Max(), 3);
    }

    [Fact]
    public void AReusedTrailDoesNotStreakFromWhereItLastWas()
    {
        var trail = holder.Add(new TrailView());
        RunFrames(3);
        holder.SetActive(false);
        holder.Transform.Position = new Vector3(100, 0, 0);
        holder.SetActive(true);
        RunFrames();

        // A trail that kept its points from before the switch-off would still reach back to x 0.
        Assert.True(trail.Bounds.Min.X > 99f);
    }

    [Fact]
    public void ABlobShadowLiesOnTheSceneryAndOnlyWithoutSunShadows()
    {
        new SceneObject("Ground").Add(
            new BoxCollider { Centre = new Vector3(0, -3.5f, 0), Size = new Vector3(9, 1, 9) }
        );
        // The holder's own box lies between it and the ground, whose top is at -3. The shadow has
        // to pass it by and land on the ground.
        holder.Add(new BoxCollider { Centre = new Vector3(0, -1, 0) });
        var blob = holder.Add(new BlobShadow());
        Assert.True(blob.IsEmpty);

        Quality.Level = Quality.Low;

        Assert.Equal(4, Corners(blob).Count(corner => MathF.Abs(corner.Y + 3f) < 0.1f));
    }

    /// <summary>
    /// Builds the effect as seen by an unturned viewer at z -10, into fresh geometry, so the
    /// corners belong to this effect alone.
    /// </summary>
    private static Vector3[] Corners(EffectView effect)
    {
        var geometry = new EffectGeometry();
        geometry.Begin(new Vector3(0, 0, -10), Quaternion.Identity);
        effect.Build(geometry);
        return [.. geometry.Vertices.ToArray().Select(vertex => vertex.Position)];
    }
}
