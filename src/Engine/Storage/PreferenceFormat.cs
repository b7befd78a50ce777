/*
 * Turns the values of Preferences into UTF-8 JSON and back. Write passes over the whole dictionary
 * once for each section and picks out the values of that section's type. The section is thus what
 * records a value's kind, and Read goes by it to box the same type again. Read throws on content
 * that it cannot parse, which SafeFile takes to mean a damaged file.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>The preference file: a JSON object with one section for each kind of value.</summary>
internal static class PreferenceFormat
{
    /// <summary>
    /// These names are part of the saved format: with one changed, Read throws on files already
    /// saved.
    /// </summary>
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private static readonly ArrayBufferWriter<byte> Buffer = new();
    private static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The bytes are valid until the next call.</summary>
    public static ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        Buffer.ResetWrittenCount();
        // Disposing the writer flushes its last bytes into Buffer, so the span is taken only after
        // this block.
        using (var writer = new Utf8JsonWriter(Buffer, Options))
        {
            writer.WriteStartObject();
            WriteSection<int>(writer, Integers, values, writer.WriteNumber);
            // As text, since a JSON number cannot be infinite.
            WriteSection<float>(writer, Floats, values, (key, value) =>
                writer.WriteString(key, value.ToString(CultureInfo.InvariantCulture))
            );
            WriteSection<string>(writer, Texts, values, writer.WriteString);
            writer.WriteEndObject();
        }
        return Buffer.WrittenSpan;
    }

    public static Dictionary<string, object> Read(byte[] content)
    {
        using var document = JsonDocument.Parse(content);
        var values = new Dictionary<string, object>();
        ReadSection(Integers, value => value.GetInt32());
        // Undoes the text form under the same culture, so 0.5 is "0.5" whatever the player's
        // locale.
        ReadSection(Floats, value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
        ReadSection(Texts, value => value.ToString());
        return values;

        void ReadSection(string section, Func<JsonElement, object> read)
        {
            // A missing section throws here, so Write puts out even an empty one.
            foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                values[entry.Name] = read(entry.Value);
        }
    }

    private static void WriteSection<T>(
        Utf8JsonWriter writer,
        string section,
        Dictionary<string, object> values,
        Action<string, T> write
    )
    {
        writer.WriteStartObject(section);
        foreach (var (key, value) in values)
        {
            // A boxed int 3 does not match float, so no value lands in two sections.
            if (value is T ofThisKind)
                write(key, ofThisKind);
        }
        writer.WriteEndObject();
    }
}
