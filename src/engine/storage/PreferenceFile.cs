using System.Text.Json;

namespace Kerf.Engine;

/// <summary>
/// The preferences on the disk. The file is only ever replaced whole, the one before it is kept, and a damaged one
/// is set aside. Writing happens on another thread, which skips to the newest content when it falls behind.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string next = Path.Combine(folder, "preferences.next.json");
    private readonly Lock writing = new();
    private KeyValuePair<string, object>[]? waiting;
    private KeyValuePair<string, object>[]? refused;
    private bool damageInTheWay;
    private bool complained;

    /// <summary>The newest good content, if there is any.</summary>
    public Dictionary<string, object>? Read() => Read(current) ?? Read(previous);

    public void WriteSoon(KeyValuePair<string, object>[] values)
    {
        if (Interlocked.Exchange(ref waiting, values) is null)
            Task.Run(Flush);
    }

    /// <summary>Writes what is waiting, or else tries again what the disk last refused.</summary>
    public void Flush()
    {
        lock (writing)
        {
            if ((Interlocked.Exchange(ref waiting, null) ?? refused) is { } values)
                refused = TryWrite(values) ? null : values;
        }
    }

    private Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return PreferenceFormat.Read(OutsideFile.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            SetAside(path, exception.Message);
            return null;
        }
    }

    private void SetAside(string path, string why)
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} is damaged ({Log.Quote(why)}); it is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            damageInTheWay = true;
        }
    }

    private bool TryWrite(KeyValuePair<string, object>[] values)
    {
        try
        {
            Write(values);
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            if (!complained)
                Log.Warning($"Progress cannot be saved in {folder}: {exception.Message}");

            complained = true;
            return false;
        }
    }

    private void Write(KeyValuePair<string, object>[] values)
    {
        if (damageInTheWay)
            throw new IOException("A damaged file could not be set aside.");

        Directory.CreateDirectory(folder);
        using (var stream = new FileStream(next, FileMode.Create, FileAccess.Write))
        {
            stream.Write(PreferenceFormat.Write(values));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(current))
            File.Replace(next, current, previous);
        else
            File.Move(next, current);
    }
}
