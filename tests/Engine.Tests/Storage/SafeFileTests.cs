/*
 * Checks a file that keeps a last good copy beside it: what a read does when either is damaged or
 * missing, and what a write does when it fails or changes nothing. After writes of 1 and 2 the
 * file holds 2 and the copy 1, and several tests start from there. ReadNumber reads through a new
 * SafeFile, so it sees only what is on disk.
 */
using System.Text;

namespace Engine.Tests;

public sealed class SafeFileTests : EngineTest
{
    private string FilePath => Path.Combine(DataFolder, "saves", "coins");

    [Fact]
    public void DamagedFileIsSetAsideAndTheLastGoodCopyTakesItsPlace()
    {
        var file = new SafeFile(FilePath);
        file.Write("1"u8);
        file.Write("2"u8);

        // The second round shows that the copy outlives its own use and that another damaged file
        // gets a name of its own.
        foreach (var damage in new[] { "first damage", "second damage" })
        {
            File.WriteAllText(FilePath, damage);
            Assert.Equal(1, ReadNumber());
            Assert.Equal("1", File.ReadAllText(FilePath));
        }

        Assert.Equal("first damage", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("second damage", File.ReadAllText(FilePath + ".damaged-2"));
        Assert.Contains(Lines, line => line.Contains("is damaged"));
    }

    [Fact]
    public void WithBothCopiesDamagedTheCallerStartsAfreshAndNothingIsLost()
    {
        var file = new SafeFile(FilePath);
        file.Write("1"u8);
        File.WriteAllText(FilePath, "");
        File.WriteAllText(file.LastGoodPath, "x");

        Assert.Null(ReadNumber());
        Assert.True(File.Exists(FilePath + ".damaged"));
        Assert.Equal("x", File.ReadAllText(file.LastGoodPath + ".damaged"));
    }

    [Fact]
    public void AMissingFileIsTakenFromItsLastGoodCopyAndTheCopyIsKept()
    {
        var file = new SafeFile(FilePath);
        file.Write("1"u8);
        file.Write("2"u8);
        File.Delete(FilePath);

        Assert.Equal(1, ReadNumber());
        Assert.Equal(("1", "1"), (File.ReadAllText(FilePath), File.ReadAllText(file.LastGoodPath)));
        Assert.Contains(Lines, line => line.Contains("is missing; going on from its last good copy"));
    }

    [Fact]
    public void TheLastGoodCopyIsKeptAsItWasReadForValuesThatAreDamaged()
    {
        var file = new SafeFile(FilePath);
        file.Write("1"u8);
        file.Write("2"u8);

        var reread = new SafeFile(FilePath);
        Assert.True(reread.TryRead(Encoding.UTF8.GetString, out _));
        // A write of 3 must not change what TryReadLastGood gives: still 1, the copy as it stood
        // at the read, not 2.
        reread.Write("3"u8);
        Assert.True(reread.TryReadLastGood(Encoding.UTF8.GetString, out var kept));
        Assert.Equal("1", kept);
    }

    [Fact]
    public void UnchangedContentIsNotWritten()
    {
        var file = new SafeFile(FilePath);
        file.Write("1"u8);
        file.Write("2"u8);
        // Were this written, 2 would take the place of 1 in the copy.
        file.Write("2"u8);

        Assert.Equal("1", File.ReadAllText(file.LastGoodPath));
    }

    [Fact]
    public void FailedWriteIsLoggedOnceAndMadeGoodOnQuit()
    {
        var file = new SafeFile(FilePath);
        file.Write("1"u8);
        // A directory under the name that a write needs for its new file makes the write fail.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");

        Assert.False(file.Write("2"u8));
        Assert.False(file.Write("3"u8));
        Assert.Equal(1, ExpectError("Could not save"));
        Assert.Equal(1, ReadNumber());

        obstacle.Delete();
        // Quitting writes the latest content refused, 3, and not 2.
        Restart();
        Assert.Equal(3, ReadNumber());
    }

    /// <summary>
    /// Bytes that are no number make the parser throw, which TryRead takes as damage; null means
    /// that neither the file nor its copy could be read.
    /// </summary>
    private int? ReadNumber() =>
        new SafeFile(FilePath).TryRead(bytes => int.Parse(Encoding.UTF8.GetString(bytes)), out var number)
            ? number
            : null;
}
