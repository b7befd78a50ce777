using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// Flushes a folder's list of names to the device, so that a rename in it outlasts a power cut. The runtime flushes
/// files but has no way to open a folder, so this asks the system directly where it can.
/// </summary>
internal static partial class DeviceFlush
{
    private const int ReadOnly = 0;

    public static void Folder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        // A folder that cannot be flushed still holds the new file; it is only less sure to outlast a power cut.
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
