using System.Text;

namespace Kerf.Host;

/// <summary>
/// The log in the data folder, with the one before it beside it. It stays small however long the game runs, and a
/// disk that refuses it is no reason to stop.
/// </summary>
internal sealed class LogFile(string folder, TimeProvider clock) : IDisposable
{
    public const int MostBytes = 512 * 1024;

    private readonly string path = Path.Combine(folder, "kerf.log");
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool closed;

    public void Write(LogEntry entry)
    {
        var line = FormattableString.Invariant($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}\n");
        lock (gate)
        {
            try
            {
                if (!closed)
                    WithRoom().Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception exception) when (exception.IsDiskFailure())
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            stream?.Dispose();
        }
    }

    private FileStream WithRoom()
    {
        if (stream is { Position: < MostBytes })
            return stream;

        stream?.Dispose();
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, "kerf.previous.log"), overwrite: true);

        return stream = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
