[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Engine.Tests;

/// <summary>Gives each test a fresh engine and data folder. A logged error that the test does not claim fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60f;

    private readonly List<string> errors = [];

    protected EngineTest()
    {
        Log.Written += Record;
        Runtime.Start(
            new RuntimeOptions
            {
                DataFolder = DataFolder,
                Seed = 1,
                Repeatable = true,
            }
        );
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("port-meridian-").FullName;
    protected List<string> Lines { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Frame(FrameSeconds);
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Quits and launches again on the same data folder.</summary>
    protected static void Restart()
    {
        Runtime.Stop();
        Runtime.Start(Runtime.Options);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>Claims the logged errors that contain the text, of which there must be some, and counts them.</summary>
    protected int ExpectError(string text)
    {
        var count = errors.RemoveAll(error => error.Contains(text));
        Assert.True(count > 0, $"No error containing \"{text}\" was logged.");
        return count;
    }

    private void Record(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level == LogLevel.Error)
            errors.Add(line);
    }
}
