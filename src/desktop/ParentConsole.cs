using System.Runtime.InteropServices;

namespace Kerf.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which is given no console of its own. Started from a console, it writes
/// its help and its one-line errors there all the same; output sent elsewhere by the one who started it stays there.
/// </summary>
internal static partial class ParentConsole
{
    private const uint OfParentProcess = unchecked((uint)-1);
    private const int StandardOutput = -11, StandardError = -12;

    /// <summary>Before anything is written: the console's writers take the handles that are there when first used.</summary>
    public static void Join()
    {
        if (!OperatingSystem.IsWindows() || Given(StandardOutput) || Given(StandardError))
            return;

        // Started from the desktop there is no console to join, and nothing is written.
        AttachConsole(OfParentProcess);
    }

    private static bool Given(int which) => GetStdHandle(which) is not (0 or -1);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
