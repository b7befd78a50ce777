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

    public static PublisherSettings Load()
    {
        var path = Path.Combine(App.DataFolder, FileName);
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
