using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// Brings saved files to the device on a worker, in the order in which they were written, and then the folder's list
/// of names, so that a rename in it outlasts a power cut. The runtime flushes files but cannot open a folder, so that
/// is asked of the system directly where it can be.
/// </summary>
internal static partial class DeviceFlush
{
    private const int ReadOnly = 0;

    private static readonly Lock Gate = new();
    private static Task pending = Task.CompletedTask;

    /// <summary>Takes the open files over, and closes them once they are on the device.</summary>
    public static void Later(FileStream file, FileStream? copy, string folder)
    {
        lock (Gate)
            pending = pending.ContinueWith(_ => Now(file, copy, folder), TaskScheduler.Default);
    }

    /// <summary>Waits for every file written so far to reach the device.</summary>
    public static void Finish()
    {
        Task last;
        lock (Gate)
            last = pending;
        last.Wait();
    }

    /// <summary>
    /// A file or folder that cannot be flushed is still in place; it is only less sure to outlast a power cut, so
    /// nothing is reported.
    /// </summary>
    private static void Now(FileStream file, FileStream? copy, string folder)
    {
        foreach (var stream in (FileStream?[])[file, copy])
        {
            try
            {
                stream?.Flush(flushToDisk: true);
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException) { }
            finally
            {
                stream?.Dispose();
            }
        }
        Folder(folder);
    }

    private static void Folder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;
        Sync(handle);
        Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
