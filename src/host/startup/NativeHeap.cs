using System.Runtime.InteropServices;

namespace Kerf.Host;

/// <summary>
/// The memory that the renderer, the painter and the fonts take outside the runtime. The C library keeps what they
/// free for later, and a level's textures and pictures leave much of it free when the next level has been built.
/// </summary>
internal static class NativeHeap
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Gives the freed pages back to the system, where the C library can (glibc). It takes about a millisecond.</summary>
    public static void GiveBack()
    {
        if (unavailable)
            return;

        try
        {
            MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
