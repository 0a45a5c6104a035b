namespace Kerf.Engine;

public static class DiskFailures
{
    /// <summary>True for what a full, read-only or missing disk throws, as opposed to a mistake in the code.</summary>
    public static bool IsDiskFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
