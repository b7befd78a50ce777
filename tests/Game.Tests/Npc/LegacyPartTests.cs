/*
 * Checks five unrelated scene components: a projected ground ring, a civilian spawner, a health
 * gauge, corpse removal and a character's reaction to being hurt. Each test spawns just the parts
 * it needs, runs simulated frames or seconds, and reads the outcome from the scene or from the
 * drawn vertices.
 */
namespace Game.Tests.Npc;

/// <summary>The scene components that the city does not place, or not in such numbers.</summary>
public sealed class LegacyPartTests : GameTest
{
    [Fact]
    public void TheGroundRingShrinksTwiceAndStaysAtFullSize()
    {
        var beam = Spawn(new Projector());
        var ring = beam.SceneObject.Add(
            new RTSProjector
            {
                AnimTimeout = 1f,
                Distance = 5f,
                FovMin = 10f,
                FovMax = 30f,
            }
        );
        ring.Project(Vector3.UnitX, Colour.Red);
        // The projector hangs Distance above the point it marks, hence a height of 5.
        AssertNear(new(1f, 5f, 0f), ring.Transform.Position);

        // The waits add up to 0.25, 0.45, 0.75 and 1.25 seconds. Each half of AnimTimeout sweeps
        // from 30 down to 10: halfway gives 20, nine tenths gives 12, the second sweep gives 20
        // again, and after the timeout the angle rests at 30.
        foreach (var (seconds, angle) in ((float, float)[])[(0.25f, 20f), (0.2f, 12f), (0.3f, 20f), (0.5f, 30f)])
        {
            RunSeconds(seconds);
            Assert.Equal(angle, beam.FieldOfView, 0.1f);
        }
    }

    [Fact]
    public void CiviliansAreScatteredOverTheirArea()
    {
        var area = Spawn(new BoxCollider { Centre = new(20f, 3f, 0f), Size = new(4f) });
        Spawn(new EnemyPoolManager { spawnArea = area.SceneObject, civilianPrefabs = [new SceneObject("Figure")] });
        RunFrames();

        Assert.Equal(10, area.Transform.Children.DistinctBy(figure => figure.Position).Count());
        // The box spans 18 to 22 in X and -2 to 2 in Z; its own height is ignored and figures
        // stand at 0.
        Assert.All(area.Transform.Children, figure =>
            Assert.True(figure.Position is { X: >= 18f and <= 22f, Y: 0f, Z: >= -2f and <= 2f })
        );
    }

    [Theory]
    [InlineData(100f, 200f)]
    [InlineData(50f, 97.5f)]
    [InlineData(-20f, 0.2f)]
    public void TheGaugeFillsByTheHealthLeft(float health, float height)
    {
        Texture full = new(512, 512);
        Spawn(new HealthBar { HealthBarFull = full, HealthBarEmpty = Texture.White }).SetHealth(health);
        RunFrames();

        // The last six vertices are the two triangles of the filled part. Health below zero must
        // leave it almost flat, not turned over.
        var heights = UiSystem.Draw(1f).Vertices[^6..].ToArray().Select(corner => corner.Position.Y);
        Assert.Equal(height, heights.Max() - heights.Min(), 0.6f);
    }

    [Fact]
    public void CorpsesBeyondTenGoAfterFiveSeconds()
    {
        for (var i = 0; i < 13; i++)
            Spawn(new NavigationAgent()).SceneObject.Add(new EnemyAI { HitEffect = HitEffectType.None }).Die();
        // All thirteen die at once, so at 5.1 seconds the three above the limit of ten are gone.
        RunSeconds(4.9f);
        Assert.Equal(13, Stage.FindAll<EnemyAI>().Count);
        RunSeconds(0.2f);
        Assert.Equal(10, Stage.FindAll<EnemyAI>().Count);
    }

    [Theory]
    [InlineData(NPC.ATTACKTYPE.NONE, AiBehaviour.Cautious, AiConfidence.Coward)]
    [InlineData(NPC.ATTACKTYPE.MELEE, AiBehaviour.Aggressive, AiConfidence.Brave)]
    [InlineData(NPC.ATTACKTYPE.SHOOT, AiBehaviour.Aggressive, AiConfidence.Brave)]
    public void TheFirstHurtTurnsACharacterToFightOrFlight(
        NPC.ATTACKTYPE type,
        AiBehaviour behaviour,
        AiConfidence confidence
    )
    {
        var character = Spawn(new AiCharacter());
        character.SceneObject.Add(new NPC { attackType = type });
        RunFrames();

        character.Damage(1);
        Assert.Equal((behaviour, confidence), (character.Behaviour, character.Confidence));

        // A behaviour set after the first hurt must survive the next one.
        character.Behaviour = AiBehaviour.Passive;
        character.Damage(1);
        Assert.Equal(AiBehaviour.Passive, character.Behaviour);
    }
}
