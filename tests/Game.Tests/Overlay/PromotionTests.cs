/*
 * Checks the download of promotional pictures: a bad archive must leave nothing behind and be
 * retried, an unsuitable identifier is refused, and the pictures are fetched again after a week.
 * Archives are built in memory by Zip and served by a loopback server, and the data folder is then
 * listed to see what was really written. The first test goes on to show the picture and open its
 * store link.
 */
using System.IO.Compression;

namespace Game.Tests;

public sealed class PromotionTests : GameTest
{
    private static readonly byte[] Png = new Texture(3, 2).EncodePng();

    [Theory]
    [InlineData("server error", "500")]
    [InlineData("garbage", "Central Directory")]
    [InlineData("../escaped.png", "leads out")]
    [InlineData("/tmp/escaped.png", "leads out")]
    [InlineData("link", "leads out")]
    [InlineData("bomb", "too much")]
    public void ABadAnswerLeavesNothingAndIsTriedAgain(string kind, string error)
    {
        // The harmful entry comes second, after a good picture, so a leftover left.png would
        // betray a half-unpacked archive. The bomb is one byte over the limit once unpacked,
        // though its zeros compress to very little.
        var bad = kind switch
        {
            "server error" => null,
            "garbage" => Png,
            "bomb" => Zip(("left.png", Png), ("bomb", new byte[PromotionArchive.LargestUnpacked + 1])),
            _ => Zip(("left.png", Png), (kind, Png)),
        };
        // The second answer is good, and the short recheck time brings the retry within a few
        // frames.
        using var server = new LoopbackServer(bad, Zip(("other&game.png", Png)));
        var opened = new List<Uri>();
        Runtime.Start(Runtime.Options with { OpenLink = opened.Add });
        var source = Spawn(
            new PromotionInitializer
            {
                bundleID = "meridian",
                ContentHost = server.Address,
                timeToRecheckInSecondsIfDownloadFails = 1f,
            }
        );
        LoopbackServer.RunUntil(() => source.downloadedSuccessfully);

        Assert.Equal(1, ExpectError(error));
        // The archive, named after the bundle, and the one good picture are the whole content of
        // the folder.
        Assert.Equal(
            ["meridian.zip", "other&game.png"],
            Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order()
        );

        var host = new SceneObject("Promotion");
        var picture = new SceneObject("Button", host).Add<Picture>();
        var promotion = host.Add(new Promotion { adImage = picture, StorePage = "https://store.example/page?id=" });
        promotion.ShowAdButton();
        promotion.OpenURL();
        Assert.True(picture.IsActive && picture.Texture!.Width == 3);
        // The file name becomes the identifier in the link; its ampersand must be escaped or it
        // would start a new parameter.
        Assert.Equal("?id=other%26game", Assert.Single(opened).Query);
    }

    [Fact]
    public void WithoutAHostNothingIsRequested()
    {
        Spawn(new PromotionInitializer { bundleID = "meridian" });
        RunFrames(5);
        Assert.Empty(Lines);
    }

    /// <summary>
    /// Separators of either kind and a bare parent reference are refused, even where the path would
    /// stay inside the folder, as with sub/dir.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("../../../x")]
    [InlineData("sub/dir")]
    [InlineData("..")]
    [InlineData("back\\slash")]
    public void AnIdentifierThatLeadsOutOfTheFolderIsRefusedOnce(string identifier)
    {
        using var server = new LoopbackServer(Zip(("left.png", Png)));
        Spawn(new PromotionInitializer { bundleID = identifier, ContentHost = server.Address });
        RunFrames(5);

        Assert.Null(PromotionInitializer.Instance);
        Assert.Single(Lines, line => line.Contains("is no plain name"));
        Assert.Empty(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Only the day of the month is stored, so a smaller day now means that the month has turned.
    /// From 3 to 9 is six days and too soon, 3 to 10 is a week; 31 to 5 is too soon, while 31 to 7
    /// and 26 to 8 are due.
    /// </summary>
    [Theory]
    [InlineData(3, 9, false)]
    [InlineData(3, 10, true)]
    [InlineData(31, 5, false)]
    [InlineData(31, 7, true)]
    [InlineData(26, 8, true)]
    public void PicturesAreFetchedAgainAfterAWeek(int lastDay, int dayOfMay, bool expected)
    {
        Runtime.Start(Runtime.Options with { Calendar = () => new(2030, 5, dayOfMay) });
        Preferences.SetInt("DailyCounter", 0);
        Preferences.SetInt("weeklyUpdate", lastDay);
        var asked = false;
        Spawn(new UpdateManager { redownload = () => asked = true }).CheckForDayUpdate();
        Assert.Equal(expected, asked);
    }

    private static byte[] Zip(params (string Name, byte[] Content)[] entries)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so it must be closed before the bytes
        // are taken; ToArray still works on the closed stream.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
            foreach (var (name, content) in entries)
            {
                var entry = archive.CreateEntry(name, CompressionLevel.Fastest);
                // The upper half of the attributes holds the Unix file mode, which here marks a
                // symbolic link.
                if (name == "link")
                    entry.ExternalAttributes = 0xA1FF << 16;
                using var stream = entry.Open();
                stream.Write(content);
            }
        return bytes.ToArray();
    }
}
