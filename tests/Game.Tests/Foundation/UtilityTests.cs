/*
 * Pins the contracts of the foundation helpers, each test standing alone: key ranges, logging,
 * text templates, copied placements, random draws, bit and angle arithmetic, loose sounds and
 * theme lookup. Most cases compare plain return values, while the logger, sound and placement
 * tests look at what a call leaves in the log, on disk or in the scene. The logger's switches are
 * static, so their test sets them before logging and again before it asserts.
 */
namespace Game.Tests;

public sealed class UtilityTests : GameTest
{
    [Theory]
    [InlineData(20, 40, new[] { 20, 30 })]
    [InlineData(20, 35, new[] { 20, 30 })]
    [InlineData(5, 99, new[] { 10, 20, 30, 40 })]
    [InlineData(30, 20, new int[0])]
    public void KeyRangeRunsFromLowUpToHigh(int low, int high, int[] expected)
    {
        // The lower bound is included and the upper one is not: 20 to 40 yields 20 and 30. Bounds
        // need not be keys themselves, and a reversed pair yields an empty result.
        var list = new SortedList<int, int>
        {
            [10] = 0,
            [20] = 0,
            [30] = 0,
            [40] = 0,
        };
        Assert.Equal(expected, list.GetKeyRangeBetween(low, high));
    }

    [Fact]
    public void LoggerKeepsBracesGatesInformationAndMirrorsToItsFile()
    {
        (Debuger.EnableLog, Debuger.EnableTime, Debuger.EnableSave, Debuger.EnableStack) = (false, false, true, false);
        Debuger.LogFileDir = DataFolder + "/DebugerLog/";
        // Dropped because EnableLog is false; the warning below must pass the same switch.
        this.Log("unheard");
        // The braces arrive through an argument, so they must survive as text and not be taken for
        // another placeholder.
        this.LogWarning("{0}", "a {brace}");
        (Debuger.EnableLog, Debuger.EnableTime, Debuger.EnableSave, Debuger.EnableStack) = (true, true, false, true);

        const string body = "<color=#800080ff>UtilityTests</color>::<color=#ffff00ff>a {brace}</color>";
        Assert.Equal(["-> " + body], Lines);
        // The file line carries "[W]" where the console line carries "-> ". Assert.Single also
        // requires that the whole run went into one file.
        Assert.Equal(["[W]" + body], File.ReadAllLines(Assert.Single(Directory.GetFiles(Debuger.LogFileDir))));
    }

    [Fact]
    public void PlaceholdersAreFilledByMemberName() =>
        Assert.Equal(
            "Ann 1.50 {Missing}",
            new { Name = "Ann", Score = 1.5f }.ToString("{Name} {Score:0.00} {Missing}")
        );

    [Fact]
    public void PlacementsAreCopiedByNameWhateverTheOrder()
    {
        var model = new SceneObject("Car");
        // Bonnet comes before Door here and is absent from the wreck, so pairing children by index
        // would match the wrong parts. Handle sits two levels down, which makes the copy descend.
        _ = new SceneObject("Bonnet", model);
        new SceneObject("Handle", new SceneObject("Door", model)).Transform.LocalPosition = Vector3.One;
        var wreck = new SceneObject("Car");
        var handle = new SceneObject("Handle", new SceneObject("Door", wreck));

        Utils.CopyTransforms(model.Transform, wreck.Transform);

        Assert.Equal(Vector3.One, handle.Transform.LocalPosition);
    }

    [Fact]
    public void GaussianDrawStaysWithinItsBoundsOrGivesUp()
    {
        for (var i = 0; i < 100; i++)
            Assert.InRange(NormalRandom.Range(new(Deviation: 2, Mean: 5, LeftBord: 4, RightBord: 7), 100), 4f, 7f);
        // No number lies between 7 and 4, so the result falls back to 0. In the loop above 0 is
        // outside 4 to 7, so a draw that gave up there would fail.
        Assert.Equal(0f, NormalRandom.Range(new(Deviation: 2, Mean: 5, LeftBord: 7, RightBord: 4), 100));
    }

    /// <summary>
    /// 12 is binary 1100: bit 2 is the lowest set and bit 0 the lowest clear. The answer is -1 when
    /// there is no such bit, and the sign bit counts as bit 31.
    /// </summary>
    [Theory]
    [InlineData(12, 2, 0)]
    [InlineData(7, 0, 3)]
    [InlineData(0, -1, 0)]
    [InlineData(-1, 0, -1)]
    [InlineData(int.MinValue, 31, 0)]
    public void TheLowestSetAndClearBitsAreFound(int value, int set, int clear) =>
        Assert.Equal((set, clear), (value.indexOfFirstTrueBit(), value.indexOfFirstFalseBit()));

    /// <summary>
    /// Adding 360 to -1e-6 rounds to exactly 360 in a float, so that case must still come out as 0.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(720f, 0f)]
    [InlineData(-1e-6f, 0f)]
    public void AnAngleWrapsToLessThanAFullTurn(float angle, float expected) =>
        Assert.Equal(expected, angle.rotationNormalizedDeg());

    [Fact]
    public void ALooseSoundPlaysOutAndLeavesNothingBehind()
    {
        // The call's result is dropped, so the test finds the source through the stage: still
        // playing after 0.9 seconds, its object gone after 1.1.
        new SoundClip("Tone", 1f, () => new float[48_000]).PlayClipAtPoint(Vector3.One, pitch: 0.5f);
        RunSeconds(0.9f);
        Assert.True(Assert.Single(Stage.FindAll<SoundSource>()).IsPlaying);
        RunSeconds(0.2f);
        Assert.Null(Stage.FindNamed("Single sound"));
    }

    [Fact]
    public void AThemeIsHandedOutAsACopyFromItsOwnTable()
    {
        var themes = new TileWorldSOofIdSO { TileIdSOTable = { [3] = new() { color = Colour.Red } } };
        // Paints the returned copy; the next lookup must still find red in the table. Id 3 exists
        // only among the tiles, so asking with isTile false gives null.
        themes.GetThemeData(isTile: true, 3)!.color = Colour.White;

        Assert.Equal(Colour.Red, themes.GetThemeData(isTile: true, 3)!.color);
        Assert.Null(themes.GetThemeData(isTile: false, 3));
    }
}
