/*
 * Exercises reading and writing of property lists through PListManager. One test parses text,
 * saves the table, then checks the file with a separate XML reader and by reading it back. The
 * other sends broken documents through Parse, which wraps a body in a plist and turns a failed
 * read into null.
 */
using System.Xml.Linq;
using Game.RobotGame;

namespace Game.Tests;

public sealed class PropertyListTests : GameTest
{
    [Fact]
    public void RepeatedKeysMergeAndAnotherReaderUnderstandsWhatIsWritten()
    {
        // Arrays under a repeated key are joined and dictionaries merged, while for other values
        // the last one wins, so t ends as the date. The key without a value is dropped, which
        // leaves a, d and t: the count of 3 below.
        var table = Parse(
            """
            <key>a</key><array><true/></array> <key>a</key><array><real>1.5</real></array>
            <key>d</key><dict><key>x</key><integer>1</integer></dict> <key>d</key><dict><key>y</key><data>QQ==</data></dict>
            <key>t</key><string>old</string> <key>t</key><date>2020-01-31T08:05:00Z</date> <key>alone</key>
            """
        );
        var path = Path.Combine(DataFolder, "saved.plist");
        Assert.True(PListManager.SavePlistToFile(path, table));

        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(path)[..3]);
        Assert.Equal(
            "<dict><key>a</key><array><true /><real>1.5</real></array><key>d</key><dict><key>x</key><integer>1</integer>"
                + "<key>y</key><string>QQ==</string></dict><key>t</key><date>2020-01-31T08:05:00.0000000Z</date></dict>",
            XDocument.Load(path).Root!.Element("dict")!.ToString(SaveOptions.DisableFormatting)
        );
        PlistDictionary? again = null;
        Assert.True(PListManager.ParsePListFile(path, ref again) && again!.Count == 3);
    }

    [Theory]
    [InlineData("<key>a</key><key>b</key>", "non value type node")]
    [InlineData("<!-- note --><key>a</key><true/>", "may be corrupt")]
    [InlineData("<key>a</key><integer>many</integer>", "is no integer")]
    [InlineData("<key>a</key><string>&secret;</string>", "not well-formed")]
    public void ABrokenDocumentIsALoggedFailure(string body, string error)
    {
        Assert.Null(Parse(body));
        Assert.Contains(error, Lines[0]);
        ExpectError("");
    }

    private static PlistDictionary? Parse(string body)
    {
        // The entity serves the row that refers to it: resolving it would put a file's text into
        // the value, and that row expects a failed read instead.
        const string Head = """<!DOCTYPE plist [<!ENTITY secret SYSTEM "file:///etc/hostname">]>""";
        PlistDictionary? table = null;
        return PListManager.ParsePListFile(
            $"{Head}<plist version=\"1.0\"><dict>{body}</dict></plist>",
            ref table,
            isFile: false
        )
            ? table
            : null;
    }
}
