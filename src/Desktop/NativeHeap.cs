using System.Runtime.InteropServices;

namespace Grelmoth.Desktop;

/// <summary>
/// Gives the memory that native code has freed back to the system. The C library keeps freed memory for reuse, and a
/// software rasteriser keeps the meshes' buffers there, so what a scene no longer drawn held would otherwise stay with
/// the program for good.
/// </summary>
internal static partial class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (isMissing)
        {
            return;
        }

        try
        {
            malloc_trim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc gives freed memory back by itself, or not at all.
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
