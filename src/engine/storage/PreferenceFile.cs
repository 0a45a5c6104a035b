using System.Text.Json;

namespace Kerf.Engine;

/// <summary>
/// The preferences on the disk. The file is only ever replaced whole, the one before it is kept, and a damaged one
/// is set aside. Writing happens on another thread, which skips to the newest content when it falls behind.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private const string CannotSave = "Your progress cannot be saved: the disk is full or cannot be written to.";

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly Lock writing = new();

    // Both files as they were at the start, newest first, since the first write of the run replaces the older one.
    private readonly Queue<GoodFile> unused = [];
    private GoodFile? used;
    private KeyValuePair<string, object>[]? waiting;
    private KeyValuePair<string, object>[]? refused;
    private bool damageInTheWay;
    private bool complained;

    /// <summary>The newest good content, if there is any.</summary>
    public Dictionary<string, object>? Read()
    {
        foreach (var path in new[] { current, previous })
        {
            if (Read(path) is { } good)
                unused.Enqueue(good);
        }

        if (unused.TryPeek(out var newest) && newest.Path == previous && !File.Exists(current))
            Notices.Tell(Preferences.Restored);

        return Next();
    }

    /// <summary>
    /// Keeps a copy of the content in use aside, as one that reads but holds damage, and gives the older good
    /// content, if there is any.
    /// </summary>
    public Dictionary<string, object>? FallBack()
    {
        if (used is null)
            return null;

        var damaged = used;
        var aside = Aside();
        try
        {
            WholeFile.Write(aside, damaged.Bytes);
            Log.Warning($"{damaged.Path} holds damage; it is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Warning($"{damaged.Path} holds damage, and cannot be kept: {exception.Message}");
        }

        return Next();
    }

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

    private Dictionary<string, object>? Next()
    {
        used = unused.TryDequeue(out var good) ? good : null;
        return used is null ? null : new(used.Values);
    }

    private GoodFile? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var bytes = OutsideFile.ReadAllBytes(path);
            return new(path, bytes, PreferenceFormat.Read(bytes));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            SetAside(path, exception.Message);
            return null;
        }
    }

    private string Aside() => Enumerable.InfiniteSequence(1, 1)
        .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
        .First(candidate => !Path.Exists(candidate));

    private void SetAside(string path, string why)
    {
        var aside = Aside();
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
            {
                Log.Warning($"Progress cannot be saved in {folder}: {exception.Message}");
                Notices.Tell(CannotSave);
            }

            complained = true;
            return false;
        }
    }

    private void Write(KeyValuePair<string, object>[] values)
    {
        if (damageInTheWay)
            throw new IOException("A damaged file could not be set aside.");

        Directory.CreateDirectory(folder);
        WholeFile.Write(current, PreferenceFormat.Write(values), backup: previous);
    }

    private sealed record GoodFile(string Path, byte[] Bytes, Dictionary<string, object> Values);
}
