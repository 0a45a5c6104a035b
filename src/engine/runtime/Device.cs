namespace Kerf.Engine;

/// <summary>The machine that the game runs on.</summary>
public sealed record Device(string GraphicsName, bool IsSoftwareRenderer, int MemoryMegabytes, int Cores)
{
    /// <summary>For a run that draws nothing. It is the same everywhere, so such a run is too.</summary>
    public static readonly Device Headless = new("None", IsSoftwareRenderer: false, MemoryMegabytes: 8192, Cores: 8);

    public static Device Current => Runtime.Current.Platform.Device;
}
