/*
 * Looks a name up among the loaded library's exports, and asks the platform's own lookup function
 * only for names that are not exported.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Desktop.OpenGl;

/// <summary>Finds OpenGL's functions in the system's own library.</summary>
internal static unsafe class GlLibrary
{
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        var finder = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The native function reads up to a zero byte, which GetBytes does not add, so the name
        // brings its own.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
    }
}
