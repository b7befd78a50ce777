/*
 * Checks the language choice, the downloaded promotion, the handling of unreadable settings and
 * the SDK test screen. Launch takes the game through Startup to the menu, so settings files are
 * written before it is called. The promotion test runs its own small web server: Archive builds
 * the zip and AnswerOnce sends it in reply to one request.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Playtest.Screens;

namespace Playtest.Rewards;

/// <summary>What the publisher adds to the menu, and its test screen.</summary>
public static class PublisherPlaytests
{
    [Playtest(Launches = 2)]
    public static void TheChosenLanguageOutlastsARestart(Pilot pilot)
    {
        Launch(pilot);
        if (pilot.LaunchNumber == 2)
        {
            // This launch picks no language, so Chinese can only come from the choice made in the
            // first.
            pilot.WaitToSee("开始游戏");
            return;
        }

        pilot.Check(!pilot.CanClick("More games") && !pilot.Sees("Privacy policy"), "no address, no link");
        pilot.Click("Language");
        pilot.Click("Close");
        pilot.Click("Language");
        pilot.LookAt("language");
        pilot.Click("中文");
        pilot.WaitToSee("开始游戏");
        pilot.Check(!LocalizationManager.Instance!.Choose(false, true));
    }

    [Playtest]
    public static void ThePromotionShowsADownloadedPicture(Pilot pilot)
    {
        // Port 0 lets the system pick a free port. The server must be started before LocalEndpoint
        // is read, or the address would still hold port 0.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Accepting a connection blocks, so it runs on another thread while this one keeps the
        // game's frames going.
        _ = Task.Run(() => AnswerOnce(server, Archive("sky&sea.png")));
        var settings = new PublisherSettings(
            "meridian",
            $"http://{server.LocalEndpoint}",
            "https://store.example/?id=",
            PrivacyPolicy: "https://studio.example/privacy"
        );
        File.WriteAllText(Path.Combine(App.DataFolder, PublisherSettings.FileName), JsonSerializer.Serialize(settings));

        Launch(pilot);
        // The download takes real time, so the limit is real time too, and each try advances the
        // game by calling Frames.
        var hasArrived = SpinWait.SpinUntil(
            () =>
            {
                pilot.Frames();
                return PromotionInitializer.Instance!.downloadedSuccessfully;
            },
            TimeSpan.FromSeconds(30)
        );
        pilot.Check(hasArrived);
        pilot.StartInMenu();
        pilot.Click("Settings");
        pilot.Check(!pilot.Sees("More games"));
        pilot.Press(Key.Escape);
        pilot.LookAt("promotion");
        pilot.Click("More games");
        pilot.ClickAt(pilot.Find<HrefManager>().Require<UiRect>().ScreenRect.Centre);
        // The picture's name without its extension becomes the store id, escaped for a URL:
        // sky&sea.png gives sky%26sea. The second link comes from the click on the privacy text.
        pilot.CheckEqual(
            "https://store.example/?id=sky%26sea https://studio.example/privacy",
            string.Join(' ', pilot.OpenedLinks.Select(link => link.AbsoluteUri))
        );
    }

    [Playtest(Launches = 2)]
    public static void ABrokenSettingsFileIsToldOfOnceALaunch(Pilot pilot)
    {
        File.WriteAllText(Path.Combine(App.DataFolder, PublisherSettings.FileName), "{\"ContentHost\": ");
        Launch(pilot);
        // Opening the city and then the menu again gives the game further chances to repeat the
        // message, which must still be logged once.
        pilot.StartInCity();
        pilot.StartInMenu();
        pilot.Check(!pilot.CanClick("More games") && !pilot.Sees("Privacy policy"), "no address, no link");
        pilot.CheckEqual(1, pilot.LogLines.Count(line => line.Contains($"{PublisherSettings.FileName} is ignored")));
    }

    [Playtest]
    public static void TheTestScreenOpensEveryImitation(Pilot pilot)
    {
        pilot.Boot(developmentBuild: true);
        Launch(pilot);
        pilot.Click("SDK test");
        pilot.WaitForScene("BridgeTest");
        pilot.Click("With a video");
        pilot.LookAt("sdk-test");
        pilot.Press(Key.C);
        pilot.LookAt("message-box");
        pilot.Click("中间");
        pilot.Click("iOS");
        pilot.Click("Close");
        pilot.Click("Settings");
        pilot.Click("Close");

        pilot.Click("Network clock");
        pilot.CheckEqual(NetworkClock.State.FailedToInitialize, NetworkClock.currentState, "the clock without a host");
        pilot.Click("Login");
        pilot.Click("Check");
        // Nothing has been typed, so the check answers that the identity number has too few
        // digits.
        pilot.WaitToSee("身份证位数不够");
        pilot.Click("Advertisements");
        pilot.Click("ShowBanner");
        pilot.Check(Stage.Find<UiCanvas_Banner>() == null, "this build shows no advertisement");
        pilot.Click("ShowReward");
        pilot.WaitToSee("success");
        // The same word is awaited again after the video, so this toast must be gone or that wait
        // would pass on the old one.
        pilot.WaitUntil("the toast has gone", () => !pilot.Sees("success"));

        pilot.Click("Imitations");
        // These three stay open together until the closing loop clicks Close once for each. The
        // interstitial and the video are put away with Escape before the next step.
        foreach (var imitation in (string[])["Banner", "Native", "Floating icon"])
            pilot.Click(imitation);
        pilot.LookAt("imitations");
        foreach (var imitation in (string[])["Interstitial", "Video"])
        {
            pilot.Click(imitation);
            pilot.Press(Key.Escape);
        }

        pilot.WaitToSee("success");
        for (var shown = 3; shown > 0; shown--)
            pilot.Click("Close");
        pilot.Check(Stage.Find<EventPanel>() == null);
    }

    private static void Launch(Pilot pilot)
    {
        // Set before Startup is opened, so that the scene finds it already true.
        PerformanceDetectingManager.IsDetected = true;
        pilot.Open("Startup");
        pilot.WaitForScene("Menu");
        pilot.Wait(0.3f);
    }

    private static byte[] Archive(string pictureName)
    {
        var picture = Painter.PaintTexture(128, 128, it =>
            it.Box(0, 0, 128, 128, Paint.Teal, corner: 20).Text("SKY", 64, 64, 44, Colour.White)
        );
        var bytes = new MemoryStream();
        // The entry is closed before the archive, and the archive writes its directory as it
        // closes, so the bytes are complete only after this block. ToArray still works on the
        // closed stream.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(pictureName).Open())
            entry.Write(picture.EncodePng());
        return bytes.ToArray();
    }

    private static void AnswerOnce(TcpListener server, byte[] body)
    {
        using var client = server.AcceptTcpClient();
        var request = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its headers, or to the end of the
        // stream. Content-Length then tells the client where the zip ends.
        while (request.ReadLine() is { Length: > 0 }) { }
        client
            .GetStream()
            .Write([.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
    }
}
