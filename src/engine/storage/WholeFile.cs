namespace Kerf.Engine;

/// <summary>
/// Writes a file so that a crash or a full disk leaves either the old content or the new, never a torn file: the
/// new content goes beside it, reaches the disk, and only then takes the file's name.
/// </summary>
public static class WholeFile
{
    /// <summary>Replaces the file, keeping what it held as <paramref name="backup"/> when one is named.</summary>
    /// <exception cref="IOException">The disk refused; the file is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written to; the file is as it was.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        var next = Path.ChangeExtension(path, ".next" + Path.GetExtension(path));
        using (var stream = new FileStream(next, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (backup is not null && File.Exists(path))
            File.Replace(next, path, backup);
        else
            File.Move(next, path, overwrite: true);
    }
}
