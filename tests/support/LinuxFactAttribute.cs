namespace Kerf.Tests;

/// <summary>A test that leans on Linux's devices or its X server, and is skipped elsewhere.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
