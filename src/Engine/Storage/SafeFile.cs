using System.Diagnostics.CodeAnalysis;

namespace Engine.Storage;

/// <summary>
/// A saved file that survives crashes and damage. Read it once before writing, and keep the object: it remembers
/// what the disk holds.
/// </summary>
public sealed class SafeFile(string path)
{
    private const long RetryMilliseconds = 2000;

    private static readonly List<SafeFile> Failing = [];
    private static long nextRetry;

    private byte[]? onDisk;
    private byte[]? unwritten;

    /// <summary>A damaged file is still in place; the next write sets it aside.</summary>
    private bool mustSetAside;

    public string Path { get; } = path;

    public string LastGoodPath => Path + ".last-good";

    /// <summary>
    /// Gives what <paramref name="parse"/> makes of the file. If it throws, the file counts as damaged: it is set
    /// aside and the last good copy takes its place. False means that the caller starts from its defaults.
    /// </summary>
    public bool TryRead<T>(Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
    {
        if (unwritten != null)
        {
            value = parse(unwritten);
            return true;
        }

        value = default;
        onDisk = null;
        if (!File.Exists(Path))
            return false;

        onDisk = Load(Path, parse, out value);
        if (onDisk != null)
            return true;

        if (File.Exists(LastGoodPath))
        {
            if (Load(LastGoodPath, parse, out value) is { } lastGood)
            {
                // The damaged file stays until its successor is written: a launch that found neither would start afresh.
                Log.Warning($"Going on from the last good copy of {Path}.");
                MarkDamaged();
                Write(lastGood);
                return value is not null;
            }
            SetAside(LastGoodPath);
        }

        mustSetAside = !SetAside(Path);
        return false;
    }

    /// <summary>For a file that could be read only in part: the next write keeps it as a damaged one.</summary>
    public void MarkDamaged() => (mustSetAside, onDisk) = (true, null);

    /// <summary>Replaces the whole file before returning. False if that failed; the engine then keeps trying.</summary>
    public bool Write(ReadOnlySpan<byte> content)
    {
        if (onDisk == null || !content.SequenceEqual(onDisk))
        {
            unwritten = content.ToArray();
            try
            {
                Replace(unwritten);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                ReportFailure(error);
                return false;
            }
            onDisk = unwritten;
        }

        unwritten = null;
        Failing.Remove(this);
        return true;
    }

    /// <summary>Removes the file and its last good copy.</summary>
    public void Delete()
    {
        (onDisk, unwritten) = (null, null);
        Failing.Remove(this);
        File.Delete(Path);
        File.Delete(LastGoodPath);
    }

    /// <summary>Tries every failed write again now.</summary>
    public static void RetryFailedWrites()
    {
        nextRetry = Environment.TickCount64 + RetryMilliseconds;
        foreach (var file in Failing.ToArray())
            file.Write(file.unwritten);
    }

    internal static void RetryWhenDue()
    {
        if (Failing.Count > 0 && Environment.TickCount64 >= nextRetry)
            RetryFailedWrites();
    }

    internal static void Reset() => Failing.Clear();

    private void Replace(byte[] content)
    {
        var fresh = Path + ".new";
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        File.WriteAllBytes(fresh, content);
        if (File.Exists(Path))
            File.Replace(fresh, Path, mustSetAside ? FreeDamagedName(Path) : LastGoodPath);
        else
            File.Move(fresh, Path);
        mustSetAside = false;

        if (!File.Exists(LastGoodPath))
            File.Copy(Path, LastGoodPath);
    }

    private void ReportFailure(Exception error)
    {
        // A full disk would otherwise fill the log as well.
        if (Failing.Contains(this))
            return;

        Failing.Add(this);
        nextRetry = Environment.TickCount64 + RetryMilliseconds;
        Log.Error($"Could not save {Path}; will try again. {error.Message}");
    }

    private static byte[]? Load<T>(string file, Func<byte[], T> parse, out T value)
    {
        try
        {
            var content = File.ReadAllBytes(file);
            value = parse(content);
            return content;
        }
        catch (Exception error)
        {
            Log.Warning($"{file} is damaged and is set aside. {error.Message}");
            value = default!;
            return null;
        }
    }

    private static bool SetAside(string file)
    {
        try
        {
            File.Move(file, FreeDamagedName(file));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not set {file} aside. {error.Message}");
            return false;
        }
    }

    private static string FreeDamagedName(string file)
    {
        var name = file + ".damaged";
        for (var number = 2; File.Exists(name); number++)
            name = $"{file}.damaged-{number}";
        return name;
    }
}
