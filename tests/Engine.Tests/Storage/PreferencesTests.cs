/*
 * Checks which stored values survive a quit, a pause, a crash and a damaged file. Restart ends the
 * run in the ordinary way, which saves, and begins another. A bare Runtime.Start with the same
 * options stands for a crash: whatever has not been saved by then is lost.
 */
namespace Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void EveryKindSurvivesARestartAndKeepsItsKind()
    {
        // Quotes, braces, a line break and a backslash would break a text stored without escaping.
        const string text = "钻石 \"{}\"\n\\";
        Preferences.SetInt("coins", int.MinValue);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetFloat("best", float.PositiveInfinity);
        Preferences.SetString("name", text);
        Preferences.SetInt("gone", 1);
        Preferences.Save();
        // Deleted after Save, so the key stays gone only if Restart saves once more.
        Preferences.DeleteKey("gone");

        Restart();

        Assert.Equal(int.MinValue, Preferences.GetInt("coins"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        Assert.Equal(float.PositiveInfinity, Preferences.GetFloat("best"));
        Assert.Equal(text, Preferences.GetString("name"));
        Assert.False(Preferences.HasKey("gone"));
        // The key holds a float, so asking for an integer gives the fallback, 7.
        Assert.Equal(7, Preferences.GetInt("volume", 7));
    }

    [Fact]
    public void PauseSavesAndACrashLosesOnlyLaterWrites()
    {
        Preferences.SetInt("coins", 1);
        Runtime.SetPaused(true);
        Preferences.SetInt("coins", 2);

        Runtime.Start(Runtime.Options);

        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    /// <summary>A crash inside the scope keeps none of its writes; its end, the outer one if nested, keeps all.</summary>
    [Fact]
    public void WritesMadeTogetherReachTheDiskTogether()
    {
        using (Preferences.Together())
        {
            Preferences.SetInt("price", 1);
            Preferences.Save();
            // Neither the Save above nor the end of this inner scope may write while the outer one
            // is open, so both keys read 0 after the crash.
            using (Preferences.Together())
                Preferences.SetInt("item", 1);
            Runtime.Start(Runtime.Options);
            Assert.Equal((0, 0), (Preferences.GetInt("price"), Preferences.GetInt("item")));
        }

        using (Preferences.Together())
        {
            Preferences.SetInt("price", 1);
            using (Preferences.Together())
                Preferences.SetInt("item", 1);
            Preferences.Save();
        }
        Runtime.Start(Runtime.Options);
        Assert.Equal((1, 1), (Preferences.GetInt("price"), Preferences.GetInt("item")));
    }

    [Fact]
    public void WritesOfDestroyHooksAreSavedOnQuit()
    {
        new SceneObject("Roulette").Add<SavesWhenDestroyed>();
        Restart();
        Assert.Equal(3, Preferences.GetInt("spins"));
    }

    /// <summary>
    /// The cases are an empty file, valid JSON of the wrong shape and a text where a number
    /// belongs; each must count as damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"integers":{"coins":"many"},"floats":{},"texts":{}}""")]
    public void DamagedStoreFallsBackOnItsLastGoodCopy(string damage)
    {
        Preferences.SetInt("coins", 5);
        Preferences.Save();
        File.WriteAllText(Path.Combine(DataFolder, Preferences.FileName), damage);

        Restart();

        Assert.Equal(5, Preferences.GetInt("coins"));
    }

    private sealed class SavesWhenDestroyed : Component
    {
        protected internal override void OnDestroy() => Preferences.SetInt("spins", 3);
    }
}
