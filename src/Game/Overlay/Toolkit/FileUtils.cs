/*
 * Wraps file access, text conversion and folder copying in static calls that keep no state between
 * them. They differ in how failure reaches the caller: DeleteFiles turns I/O and access errors
 * into false and SaveFileToDisk logs them, while the plain read, write and copy methods let
 * exceptions through. DeleteData runs DeleteFiles over a fixed list, and CopyFolder takes folder
 * pairs from FolderTree and leaves the files of each to CopyFile.
 */
using System.Text;

namespace Game.Overlay;

/// <summary>File and text helpers. Texts are UTF-8.</summary>
public static class FileUtils
{
    /// <summary>
    /// Each name starts with a slash because DeleteData appends it directly to App.DataFolder.
    /// </summary>
    private static readonly string[] DataFiles =
    [
        "/Pineapple.json",
        "/Banana.json",
        "/Names.json",
        "/BackupBanana.json",
    ];

    /// <summary>The address of the packed assets inside an Android package.</summary>
    public static readonly string PathURL =
        "jar:file://" + Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory) + "!/assets/";

    public static void DeleteData()
    {
        foreach (var path in DataFiles.Select(name => App.DataFolder + name))
            Log.Info($"删除文件：{path}  是否成功：{DeleteFiles(path)}");
    }

    public static bool DeleteFiles(string path)
    {
        // File.Delete accepts a missing file silently, so without this test a file that was not
        // there would count as deleted.
        if (!File.Exists(path))
            return false;

        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static void SaveFileToDisk(string path, string jsonData)
    {
        try
        {
            File.WriteAllText(path, jsonData);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info("文件写入出错：" + error.Message);
        }
    }

    /// <summary>Base64, which disguises a text but does not protect it.</summary>
    public static string EnryptString(string text) => Convert.ToBase64String(Encoding.ASCII.GetBytes(text));

    /// <summary>
    /// Reverses EnryptString for ASCII text: "SGk=" gives "Hi". Text that is not Base64 throws a
    /// FormatException.
    /// </summary>
    public static string DecryptString(string text) => Encoding.ASCII.GetString(Convert.FromBase64String(text));

    public static string ReadFileText(string path) => File.ReadAllText(path);

    public static byte[] ReadFileBytes(string path) => File.ReadAllBytes(path);

    public static void WriteFileText(string path, string info) => File.WriteAllText(path, info);

    /// <summary>
    /// Adds a line break after the text, and creates the file if there is none.
    /// </summary>
    public static void WriteFileTextAppend(string path, string info) => File.AppendAllLines(path, [info]);

    public static void WriteFileBytes(string path, byte[] info) => File.WriteAllBytes(path, info);

    public static byte[] StringToBytes(string info) => Encoding.UTF8.GetBytes(info);

    public static string BytesToString(byte[] info) => Encoding.UTF8.GetString(info);

    public static Stream BytesToStream(byte[] bytes) => new MemoryStream(bytes);

    /// <summary>Reads from the current position, then rewinds the stream.</summary>
    public static byte[] StreamToBytes(Stream stream)
    {
        var bytes = new byte[stream.Length];
        // One Read may return fewer bytes than asked, so this reads on until the array is full or
        // the stream ends.
        stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        stream.Position = 0;
        return bytes;
    }

    public static void CopyFolder(string srcPath, string tarPath)
    {
        Directory.CreateDirectory(srcPath);
        foreach (var (from, to) in FolderTree.PairsToCopy(srcPath, tarPath))
        {
            // File.Copy creates no folders, so the target must exist before CopyFile runs.
            Directory.CreateDirectory(to);
            CopyFile(from, to);
        }
    }

    /// <summary>Copies the files of one folder, without its subfolders.</summary>
    public static void CopyFile(string srcPath, string tarPath)
    {
        foreach (var file in Directory.GetFiles(srcPath))
            File.Copy(file, Path.Combine(tarPath, Path.GetFileName(file)), overwrite: true);
    }

    public static bool IsExist(string path) => File.Exists(path);
}
