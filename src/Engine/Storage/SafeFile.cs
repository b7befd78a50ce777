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

    /// <summary>The last good copy as the file was read, before any write of this run replaced it.</summary>
    private byte[]? lastGoodAtRead;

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
        (onDisk, lastGoodAtRead) = (null, null);
        if (!File.Exists(Path))
            return File.Exists(LastGoodPath) && GoOnFromLastGood(parse, out value, $"{Path} is missing");

        onDisk = Load(Path, parse, out value);
        if (onDisk != null)
        {
            lastGoodAtRead = ReadIfThere(LastGoodPath);
            return true;
        }

        // The damaged file stays until its successor is written: a launch that found neither would start afresh.
        if (File.Exists(LastGoodPath) && GoOnFromLastGood(parse, out value, $"{Path} is damaged", damaged: true))
            return true;

        mustSetAside = !SetAside(Path);
        return false;
    }

    /// <summary>
    /// Gives what <paramref name="parse"/> makes of the last good copy as it was when the file was read, for a file that
    /// could be read only in part. False if there was none, or it cannot be read either.
    /// </summary>
    public bool TryReadLastGood<T>(Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (lastGoodAtRead == null)
            return false;
        try
        {
            value = parse(lastGoodAtRead);
            return value is not null;
        }
        catch (Exception)
        {
            return false;
        }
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

    /// <summary>Waits until every file written so far is on the device.</summary>
    internal static void FinishFlushing() => DeviceFlush.Finish();

    private bool GoOnFromLastGood<T>(Func<byte[], T> parse, out T value, string what, bool damaged = false)
    {
        if (Load(LastGoodPath, parse, out value) is not { } lastGood)
        {
            SetAside(LastGoodPath);
            return false;
        }

        Log.Warning($"{what}; going on from its last good copy.");
        if (damaged)
            MarkDamaged();
        Write(lastGood);
        return value is not null;
    }

    /// <summary>
    /// The new file takes the old one's place as soon as the system holds it, which a killed process cannot undo. It
    /// reaches the device, and then its folder, on a worker, since waiting for that would stall the frame; a power cut
    /// before it arrives leaves a damaged file, which gives way to the last good copy.
    /// </summary>
    private void Replace(byte[] content)
    {
        var fresh = Path + ".new";
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!;
        Directory.CreateDirectory(folder);
        var written = WriteOut(fresh, content);
        FileStream? copy;
        try
        {
            if (File.Exists(Path))
                File.Replace(fresh, Path, mustSetAside ? FreeDamagedName(Path) : LastGoodPath);
            else
                File.Move(fresh, Path);
            mustSetAside = false;
            copy = File.Exists(LastGoodPath) ? null : WriteOut(LastGoodPath, content);
        }
        catch
        {
            written.Dispose();
            throw;
        }
        DeviceFlush.Later(written, copy, folder);
    }

    /// <summary>
    /// Gives the file open, to be flushed to the device. A failed write, as on a full disk, leaves no half-written file.
    /// </summary>
    private static FileStream WriteOut(string file, byte[] content)
    {
        FileStream? stream = null;
        try
        {
            stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.Delete);
            stream.Write(content);
            stream.Flush();
            return stream;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            RemoveIfPlain(file);
            throw;
        }
    }

    /// <summary>Whatever else stands at that name, a link or a folder, was put there by someone else and stays.</summary>
    private static void RemoveIfPlain(string file)
    {
        try
        {
            if (new FileInfo(file) is { Exists: true, LinkTarget: null })
                File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    private static byte[]? ReadIfThere(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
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
