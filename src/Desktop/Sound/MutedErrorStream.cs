/*
 * Points the process's error descriptor at the null device on Linux and keeps a duplicate of the
 * old one, which Dispose puts back.
 */
using System.Runtime.InteropServices;

namespace Desktop.Sound;

/// <summary>Discards the process's error output until disposed: on Linux, the sound system complains there of every card it lacks.</summary>
internal sealed class MutedErrorStream : IDisposable
{
    private const int StandardError = 2;

    /// <summary>
    /// Stays negative off Linux or when duplicating fails; nothing is then redirected, and Dispose
    /// has nothing to restore.
    /// </summary>
    private readonly int original = -1;

    public MutedErrorStream()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        original = Duplicate(StandardError);
        // The error descriptor now refers to the null device itself, so closing the handle at the
        // constructor's end does not undo this.
        if (original >= 0)
            Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (original < 0)
            return;

        Redirect(original, StandardError);
        Close(original);
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Duplicate(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Redirect(int to, int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
