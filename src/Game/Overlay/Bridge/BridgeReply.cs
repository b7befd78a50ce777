using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Overlay;

/// <summary>A JSON object from the Android side, read by the text form of its members. A missing member throws.</summary>
internal sealed class BridgeReply(string json)
{
    private readonly JObject members = JObject.Load(
        new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None }
    );

    public string? Text(string member) =>
        members[member] switch
        {
            null => throw new FormatException($"The reply lacks \"{member}\"."),
            JValue plain => plain.Value == null ? null : plain.ToString(CultureInfo.InvariantCulture),
            var nested => nested.ToString(Formatting.None),
        };

    public int? Number(string member) =>
        Text(member) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : null;
}
