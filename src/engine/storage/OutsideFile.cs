using System.Text;

namespace Kerf.Engine;

/// <summary>
/// Reads a file that anyone may have put in the game's way: a regular file of a sane size, and nothing else, so
/// that a device, a pipe or a huge file can neither hang the start nor fill the memory.
/// </summary>
public static class OutsideFile
{
    public const int Limit = 8 << 20;

    /// <exception cref="IOException">It is missing, cannot be read, or is not a regular file of a sane size; the
    /// message says which, in a few words.</exception>
    public static byte[] ReadAllBytes(string path)
    {
        Check(path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        using var content = new LimitedBuffer(Limit);
        stream.CopyTo(content);
        return content.ToArray();
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    // Devices and pipes tell no length, and opening a pipe waits for a writer; so only the length is looked at.
    private static void Check(string path)
    {
        if (Directory.Exists(path))
            throw new IOException("a folder, not a file");

        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;

        if (!file.Exists)
            throw new FileNotFoundException("no such file", path);

        if (file.Length == 0)
            throw new IOException("empty, or not a regular file");

        if (file.Length > Limit)
            throw new IOException(LimitedBuffer.TooLarge(Limit));
    }
}
