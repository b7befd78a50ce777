/*
 * Tests enemy spawning from data to scene. GeneratorFor maps a round to a phase's list, a
 * generator hands out the blocks of that list one enemy at a time, and modifiers scale health and
 * damage by the wave number. The last test runs an interpreter under the game mode manager and
 * counts the enemies that appear. Enemies are named by single letters, so a drained generator
 * reads as a string.
 */
namespace Game.Tests.GameModes;

public sealed class SpawningTests : GameTest
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, -1, false)]
    [InlineData(2, 0, true)]
    public void AnEmptyPhaseHasNoDataAndAFiniteOneIsPassedOver(int cycles, int round, bool hasData)
    {
        // Two cycles of an empty list last 2 × 0 = 0 rounds, so round 0 already belongs to the
        // second phase. Round -1 stays in the first, which has no data.
        CycleGenerableDataArray[] phases = [new() { CycleCount = cycles }, new() { Database = [new()] }];

        Assert.Equal(hasData, CycleGenerableDataArray.GeneratorFor(phases, round) is not null);
    }

    [Theory]
    [InlineData(0, "BABABEEE")]
    [InlineData(1, "BABABE--")]
    public void PhasesCycleThroughTheirLists(int lastCycles, string fromRoundMinusOne)
    {
        CycleGenerableDataArray[] phases =
        [
            new() { CycleCount = 2, Database = [Data(Block("A")), Data(Block("B"))] },
            new() { CycleCount = lastCycles, Database = [Data(Block("E"))] },
        ];

        // Rounds run from -1 to 6. Two cycles of A and B fill rounds 0 to 3, and -1 wraps back to
        // B. E then repeats without end for a cycle count of 0, or once for 1, after which there
        // is no generator.
        var rounds = Enumerable.Range(-1, 8).Select(round => CycleGenerableDataArray.GeneratorFor(phases, round));

        Assert.Equal(fromRoundMinusOne, string.Concat(rounds.Select(round => round is null ? "-" : Drain(round))));
    }

    [Fact]
    public void BlocksComeInOrderAndARandomOneIgnoresWhatIsLeftOfEachKind()
    {
        var shuffled = Block("CDDDDD");
        shuffled.IsRandom = true;
        var generator = new DataGenerator(Data(Block(""), Block("AAB"), Block(""), shuffled));

        var runs = new List<string>();
        for (; runs.Count < 200; generator.Reset())
            runs.Add(Drain(generator));

        // Sorting the last six letters hides their random order but still proves that none is lost
        // or doubled. Empty blocks add nothing.
        Assert.All(runs, run => Assert.Equal("AABCDDDDD", run[..3] + string.Concat(run[3..].Order())));
        // Two kinds are left at the fourth place, so C should lead about 100 of 200 runs; a choice
        // weighted by count would give about 33.
        Assert.InRange(runs.Count(run => run[3] == 'C'), 75, 125);
    }

    /// <summary>
    /// Wave 5 lies halfway along the curve: 60 health. Past its end a line in the wave number
    /// itself takes over: 100 + 20 × 12 = 340 and 1 + 0.5 × 12 = 7.
    /// </summary>
    [Theory]
    [InlineData(-1, 1f, 1f)]
    [InlineData(5, 60f, 2f)]
    [InlineData(10, 110f, 3f)]
    [InlineData(12, 340f, 7f)]
    public void HealthAndDamageFollowTheirCurvesAndThenALine(int wave, float health, float damageScale)
    {
        var toughening = new WaveHitEntityModifier
        {
            HealthCurve = Curve.Linear((0f, 10f), (10f, 110f)),
            HealthInfiniteOffset = 100f,
            HealthInfiniteCoef = 20f,
        };
        var sharpening = new WaveAttackModifier
        {
            MultiplayCurve = Curve.Linear((0f, 1f), (10f, 3f)),
            InfiniteOffset = 1f,
            InfiniteCoef = 0.5f,
        };
        var enemy = Spawn(new HitEntity());

        // Both modifiers read this static number, so it must be set before Modify and Scale are
        // used.
        ArenaWave.Number = wave;
        toughening.Modify(enemy);

        Assert.Equal((health, health, damageScale), (enemy.Health.Max, enemy.Health.Current, sharpening.Scale));
    }

    [Fact]
    public void TheSimpleGeneratorWaitsForAFloorAndSpawnsItsListOnlyOnce()
    {
        Spawn(new PoolManager());
        var generator = new SimpleNPCGeneratorInterpreter
        {
            m_GenerableData = Data(Block("AA")),
            m_SpawnPoints = [new(Vector3.Zero, Quaternion.Identity)],
        };
        Spawn(new GameModeManager()).CurrentMod = new() { m_rules = [new() { m_RuleInterpreters = [generator] }] };
        Manager.Activate();
        int EnemiesAfter(float seconds)
        {
            RunSeconds(seconds);
            return Stage.FindAll<HitEntity>().Count;
        }

        Assert.Equal(0, EnemiesAfter(1.5f));
        Spawn(new BoxCollider());
        // The elements are evaluated in order, so the times add up to 0.3, 0.8 and 3.8 seconds
        // after the floor appears.
        Assert.Equal([0, 1, 2], [EnemiesAfter(0.3f), EnemiesAfter(0.5f), EnemiesAfter(3f)]);
        Manager.Restart();
        // Zero means that the restart removed both enemies and that the list was not spawned
        // again.
        Assert.Equal(0, EnemiesAfter(3f));
    }

    private static GenerableData Data(params GenerableBlock[] blocks) => new() { m_Blocks = blocks };

    /// <summary>Each letter is one enemy of that name.</summary>
    private static GenerableBlock Block(string enemies) =>
        new()
        {
            Subblocks =
            [
                .. enemies
                    .CountBy(letter => letter)
                    .Select(kind => new GenerableSubblock
                    {
                        Count = kind.Value,
                        Entity = Template.Named($"{kind.Key}", root => root.Add<HitEntity>()).Require<HitEntity>(),
                        Modifier = new SimpleHitEntityModifier { m_Health = 10f },
                    }),
            ],
        };

    private static string Drain(Generator generator)
    {
        // Leaves the generator at its end, so it needs a Reset before another pass.
        var names = "";
        for (; generator.HasCurrent; generator.Next())
            names += generator.CurrentSpawnPair.Entity!.SceneObject.Name;
        return names;
    }
}
