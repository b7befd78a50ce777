/*
 * Wraps the file system calls the camera needs, along with a few path helpers. Changes that run
 * through Attempt turn I/O and access errors into a log line and a false result; the remaining
 * calls let such errors reach the caller.
 */
namespace Game.CameraInput;

/// <summary>File operations for the camera's documents. A failed write, copy or move is logged.</summary>
public static class CameraFiles
{
    /// <summary>None when there is no such file.</summary>
    public static string? ReadTextFile(string absolutPath) =>
        FileExists(absolutPath) ? File.ReadAllText(absolutPath) : null;

    public static void WriteTextFile(string absolutPath, string content) =>
        Attempt(absolutPath, () => File.WriteAllText(absolutPath, content));

    /// <summary>
    /// Does not go through Attempt, so an error is thrown to the caller, unlike in WriteTextFile.
    /// </summary>
    public static void WriteBinaryFile(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    public static bool FileExists(string path) => File.Exists(path);

    /// <summary>
    /// False means either that there was no file or that deleting it failed; the second case is
    /// logged.
    /// </summary>
    public static bool DeleteFile(string absolutPath) =>
        FileExists(absolutPath) && Attempt(absolutPath, () => File.Delete(absolutPath));

    public static void DeleteDir(string absolutPath)
    {
        // The path may name a file or a folder: a file is deleted first, and the folder branch is
        // tried if that did not succeed.
        if (!DeleteFile(absolutPath) && Directory.Exists(absolutPath))
            Directory.Delete(absolutPath, recursive: true);
    }

    /// <summary>
    /// The new name is joined to the old folder. If that name is already taken, the move fails and
    /// is logged.
    /// </summary>
    public static void RenameFile(string absolutPath, string newName) =>
        Attempt(absolutPath, () => File.Move(absolutPath, Path.Join(Path.GetDirectoryName(absolutPath), newName)));

    /// <summary>
    /// A missing source or an existing target that may not be overwritten gives false without a log
    /// line.
    /// </summary>
    public static bool CopyFile(string src, string dst, bool overwrite) =>
        FileExists(src) && (overwrite || !FileExists(dst)) && Attempt(dst, () => File.Copy(src, dst, overwrite));

    public static void CopyDirs(string sourceDirectory, string targetDirectory) =>
        CopyAll(new DirectoryInfo(sourceDirectory), new DirectoryInfo(targetDirectory));

    public static void CopyAll(DirectoryInfo source, DirectoryInfo target)
    {
        foreach (var (from, to) in FolderTree.PairsToCopy(source.FullName, target.FullName))
        {
            // A folder that cannot be created is skipped with its files, and the loop goes on to
            // the next pair.
            if (!Attempt(to, () => Directory.CreateDirectory(to)))
                continue;

            foreach (var file in Directory.GetFiles(from))
                CopyFile(file, Path.Join(to, Path.GetFileName(file)), overwrite: true);
        }
    }

    public static string GetFileName(string path) => Path.GetFileName(path);

    public static string GetFileNameWithoutExtension(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>
    /// Keeps the dot, so "Photo.PNG" gives ".png". The invariant culture keeps the result the same
    /// under languages with their own casing rules, such as Turkish.
    /// </summary>
    public static string GetExtension(string path) => Path.GetExtension(path).ToLowerInvariant();

    public static string ConvertFileSeparators(string path) => path.Replace('\\', '/');

    private static bool Attempt(string path, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not change {path}: {error.Message}");
            return false;
        }
    }
}
