/*
 * Verifies that BaseProfile keeps player data through bad values, type changes and crashes. Values
 * go through BaseProfile, while damage is planted directly in Preferences under the "v1_3_"
 * prefix. Calling Runtime.Start again without a stop stands for a crash: what is read afterwards
 * must come from storage. Arrays are stored one element per key, with the index appended to the
 * name, so a single element can be damaged.
 */
namespace Game.Tests;

public sealed class ProfileTests : GameTest
{
    /// <summary>
    /// In order: no entry, a stored null, text cut short, a word instead of a number, a number
    /// beyond the int range, and an array.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("{\"$content\":")]
    [InlineData("""{"$content":"many","$type":"System.String"}""")]
    [InlineData("""{"$content":99999999999,"$type":"System.Int64"}""")]
    [InlineData("""{"$content":[1],"$type":"System.Int32[]"}""")]
    public void UnreadableValueIsReplacedByTheDefault(string? stored)
    {
        if (stored != null)
            Preferences.SetString("v1_3_Money", stored);

        Assert.Equal(7, BaseProfile.ResolveValue("Money", 7));
        // The default is also written back, so the unreadable text is gone afterwards.
        Assert.Equal("""{"$content":7,"$type":"System.Int32"}""", Preferences.GetString("v1_3_Money"));
    }

    [Fact]
    public void WritesSurviveACrashAndConvertOnReading()
    {
        BaseProfile.StoreValue(12L, "Level");
        BaseProfile.SoundVolume = 0.25f;
        BaseProfile.StoreArray(["a", "b"], "Hints");

        Runtime.Start(Runtime.Options);

        // Stored as the long 12, the value converts both to a float and to the enum member with
        // that number.
        Assert.Equal(12f, BaseProfile.ResolveValue("Level", 0f));
        Assert.Equal(TypeOfSound.RopeShoot, BaseProfile.GetValue<TypeOfSound?>("Level"));
        // The volume is set as a float but stored as a double.
        Assert.Contains("System.Double", Preferences.GetString("v1_3_SoundVolume"));
        Assert.Equal(["a", "b"], BaseProfile.ResolveArray<string>("Hints")!);
        // Unlike ResolveValue, GetValue takes no default and raises when the key is absent.
        Assert.Throws<BaseProfile.NullValueStoredExeption>(() => BaseProfile.GetValue<int>("Absent"));
    }

    /// <summary>The launch writes before it reads the damaged element, which so becomes part of the last good copy.</summary>
    [Fact]
    public void AnElementTakenFromTheLastGoodCopyOutlastsACrash()
    {
        BaseProfile.StoreArray([3, 4], "Items");
        BaseProfile.StoreValue(1, "Level");
        // Bypasses BaseProfile, and the Save below puts the damage into the file, so the next
        // start really meets it.
        Preferences.SetString("v1_3_Items1", """{"$content":"many","$type":"System.String"}""");
        Preferences.Save();

        Runtime.Start(Runtime.Options);
        BaseProfile.StoreValue(2, "Level");
        Assert.Equal(4, BaseProfile.ResolveArray<int>("Items")![1]);

        // The second start shows that the recovered 4 was stored, and not just held in memory.
        Runtime.Start(Runtime.Options);
        Assert.Equal(4, BaseProfile.ResolveArray<int>("Items")![1]);
    }

    /// <summary>
    /// The first damage is valid JSON of the wrong kind and spoils one value; the second is broken
    /// JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"$content":"many","$type":"System.String"}""")]
    [InlineData("{\"$con")]
    public void ADamagedValueIsTakenFromTheLastGoodCopyAndTheFileIsKept(string damage)
    {
        BaseProfile.StoreValue(5000, "Money");
        BaseProfile.StoreArray([3, 4], "Items");
        BaseProfile.StoreValue(1, "Level");
        Preferences.SetString("v1_3_Money", damage);
        Preferences.SetString("v1_3_Items1", damage);
        Preferences.Save();

        Runtime.Start(Runtime.Options);
        Assert.Equal((5000, 4), (BaseProfile.ResolveValue("Money", 0), BaseProfile.ResolveArray<int>("Items")![1]));
        Assert.Contains(Lines, line => line.Contains("\"v1_3_Money\" is damaged; going on from its last good copy"));
        var path = Path.Combine(App.DataFolder, Preferences.FileName);
        Assert.True(File.Exists(path + ".damaged"), "the damaged file is kept");

        // Another start must find the repaired values without needing the recovery again.
        Runtime.Start(Runtime.Options);
        Assert.Equal((5000, 4), (BaseProfile.ResolveValue("Money", 0), BaseProfile.ResolveArray<int>("Items")![1]));
    }

    [Fact]
    public void ArraysShrinkGrowAndClear()
    {
        BaseProfile.StoreArray([1, 2, 3, 4], "Items");
        BaseProfile.StoreArray([5, 6], "Items");
        // Appends at the current length of 2, so 7 goes to Items2, over the old 3.
        BaseProfile.StoreLastElementOfArray(7, "Items");
        Preferences.SetString("v1_3_Items1", "garbled");
        Debuger.EnableLog = true;

        // The garbled element alone falls back to 0; its neighbours are kept.
        Assert.Equal([5, 0, 7], BaseProfile.ResolveArray<int>("Items")!);
        Assert.Contains(Lines, line => line.Contains("BaseProfile: Error loading value with key = v1_3_Items1"));

        BaseProfile.ClearArray<int>("Items");
        Assert.Null(BaseProfile.ResolveArray<int>("Items"));
        // Clearing removes the elements within the current length of 3. Items3 is left over from
        // the first, longer array, since shrinking doesn't delete what lies beyond the new length.
        Assert.Equal((false, true), (BaseProfile.HasKey("Items2"), BaseProfile.HasKey("Items3")));
    }
}
