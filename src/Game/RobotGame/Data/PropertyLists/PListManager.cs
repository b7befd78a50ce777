/*
 * Loads and saves complete property-list documents around the node work of PlistReading and
 * PlistWriting. Both ParsePListFile forms end in Parse, which checks the outer plist element, its
 * version and its root dict before the entries are merged. Saving builds the document, serialises
 * it in memory, and only then hands the bytes to a SafeFile.
 */
using System.Text;
using System.Xml;

namespace Game.RobotGame;

/// <summary>Reads and writes whole XML property lists. Every failure is logged and answered with false.</summary>
public static class PListManager
{
    public const string SUPPORTED_VERSION = "1.0";

    private const string PublicIdentifier = "-//Apple//DTD PLIST 1.0//EN";
    private const string SystemIdentifier = "http://www.apple.com/DTDs/PropertyList-1.0.dtd";

    /// <summary>Merges the entries of a file into <paramref name="target"/>.</summary>
    public static bool ParsePListFile(string path, ref PlistDictionary? target)
    {
        if (!File.Exists(path))
            return PlistReading.Fail("File doesn't exist: " + path);
        try
        {
            return Parse(File.ReadAllText(path), ref target, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return PlistReading.Fail($"Could not read {path}: {error.Message}");
        }
    }

    /// <summary>Merges the entries of a document's text into <paramref name="target"/>.</summary>
    /// <param name="isFile">Only tells this form from the other.</param>
    public static bool ParsePListFile(string text, ref PlistDictionary? target, bool isFile) =>
        Parse(text, ref target, path: "");

    public static bool SavePlistToFile(string path, PlistDictionary? table) =>
        SavePlistToFile(new SafeFile(path), table);

    public static bool SavePlistToFile(SafeFile file, PlistDictionary? table)
    {
        if (table is null)
            return PlistReading.Fail("Passed a null plist hashtable to SavePlistToFile.");

        // Without a resolver the document does not try to fetch the DTD that the document type
        // names.
        var document = new XmlDocument { XmlResolver = null };
        document.AppendChild(document.CreateXmlDeclaration("1.0", "UTF-8", null));
        document.AppendChild(document.CreateDocumentType("plist", PublicIdentifier, SystemIdentifier, null));
        var root = document.CreateElement("plist");
        root.SetAttribute("version", SUPPORTED_VERSION);
        document.AppendChild(root);
        // A value that cannot be written stops the save here, before the file is touched.
        if (!PlistWriting.SaveDictToPlistNode(root, table))
            return PlistReading.Fail("Failed to save plist data to root dict node: " + table);

        // The inner using must end before ToArray, since disposing the writer flushes its last
        // characters into the stream.
        using var bytes = new MemoryStream();
        using (
            var writer = XmlWriter.Create(
                bytes,
                new()
                {
                    Indent = true,
                    IndentChars = "\t",
                    Encoding = Encoding.UTF8,
                }
            )
        )
            document.Save(writer);
        return file.Write(bytes.ToArray());
    }

    /// <summary>
    /// Shared by both forms; path serves only the messages. A failure inside the root dict leaves
    /// the entries merged before it in the target, so false does not mean the target is unchanged.
    /// </summary>
    private static bool Parse(string text, ref PlistDictionary? target, string path)
    {
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            // A byte order mark left at the start of the text would make it malformed for the
            // reader. Ignoring the DTD matters because SavePlistToFile writes a document type,
            // which the default setting refuses with an exception.
            using var reader = XmlReader.Create(
                new StringReader(text.TrimStart('\uFEFF')),
                new() { DtdProcessing = DtdProcessing.Ignore }
            );
            document.Load(reader);
        }
        catch (XmlException error)
        {
            return PlistReading.Fail($"The plist is not well-formed XML: {error.Message} {path}");
        }

        // The plist element must be the last node, so even a comment after it makes the load fail.
        if (document.LastChild is not XmlElement { Name: "plist" } root)
            return PlistReading.Fail("plist file missing <plist> nodes." + path);
        // A missing attribute reads as an empty text and is refused like a wrong version.
        if (root.GetAttribute("version") is var version and not SUPPORTED_VERSION)
            return PlistReading.Fail("This is an unsupported plist version: " + version + ". Required version:a 1.0");
        // Whitespace is dropped on loading, so indentation does not get in the way, but a comment
        // ahead of the dict does.
        if (root.FirstChild is not { Name: "dict" } dictionary)
            return PlistReading.Fail("Missing root dict from plist file: " + path);
        return PlistReading.LoadDictFromPlistNode(dictionary, ref target);
    }
}
