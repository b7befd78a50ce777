using System.Text.Json;

namespace Content.Overlay;

/// <summary>
/// The publisher's addresses, from an optional file in the data folder. Each is empty until it is set there, and an
/// empty one is never asked or opened.
/// </summary>
public sealed record PublisherSettings(
    string ApplicationId = "",
    string ContentHost = "",
    string StorePage = "",
    string FirstClockHost = "",
    string SecondClockHost = "",
    string FirstSocialPage = "",
    string SecondSocialPage = "",
    string PrivacyPolicy = "",
    string UserAgreement = ""
)
{
    public const string FileName = "publisher.json";

    private static readonly JsonSerializerOptions NoNulls = new() { RespectNullableAnnotations = true };

    /// <summary>The file as last read, so that each screen that asks costs a look at its date and no more.</summary>
    private static (string Path, DateTime Written, PublisherSettings Settings)? loaded;

    public static PublisherSettings Load()
    {
        var path = Path.Combine(App.DataFolder, FileName);
        var written = File.GetLastWriteTimeUtc(path);
        if (loaded is { } last && last.Path == path && last.Written == written)
            return last.Settings;

        var settings = Read(path);
        loaded = (path, written, settings);
        return settings;
    }

    private static PublisherSettings Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<PublisherSettings>(File.ReadAllText(path), NoNulls) ?? new()
                : new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is ignored: {error.Message}");
            return new();
        }
    }
}
