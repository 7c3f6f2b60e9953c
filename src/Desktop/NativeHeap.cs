using System.Runtime.InteropServices;

namespace Grelmoth.Desktop;

/// <summary>
/// Has the C library give the memory that native code frees back to the system. A software rasteriser keeps meshes
/// and textures there, and the C library would otherwise keep what a scene no longer drawn held, for reuse that may
/// never come. Does nothing where the C library is not glibc.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>Blocks this large or larger, such as a mesh's buffer, each get a mapping of their own.</summary>
    private const int LargeBytes = 256 * 1024;

    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives each large block a mapping of its own, which goes back to the system as soon as it is freed. The C library
    /// would otherwise raise this size as large blocks are freed, and put later ones among the small.
    /// </summary>
    public static void KeepLargeApart() => Call(() => mallopt(MmapThreshold, LargeBytes));

    /// <summary>Gives back the free memory among the small blocks.</summary>
    public static void Trim() => Call(() => malloc_trim(0));

    private static void Call(Func<int> call)
    {
        if (isMissing)
        {
            return;
        }

        try
        {
            call();
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
