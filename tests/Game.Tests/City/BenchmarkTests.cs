namespace Game.Tests;

public sealed class BenchmarkTests : GameTest
{
    [Fact]
    public void AProbesScoreGoesOnlyToTheDevelopmentLog()
    {
        var probes = new SceneObject("Probes");
        var cpu = probes.Add(new CPUTest());
        var creation = probes.Add(new InstantiateTest { Result = 80f });
        var scores = new List<float>();
        cpu.EndTestingEvent += (score, _) => scores.Add(score);
        creation.EndTestingEvent += (score, _) => scores.Add(score);

        // A release build turns the information lines off.
        Debuger.EnableLog = false;
        try
        {
            var before = Lines.Count;
            cpu.EndTesting();
            creation.EndTesting();
            Assert.Equal(before, Lines.Count);
        }
        finally
        {
            Debuger.EnableLog = true;
        }

        Assert.Equal([100f, 80f], scores);
        cpu.EndTesting();
        Assert.Contains(Lines, line => line.Contains("100"));
    }
}
