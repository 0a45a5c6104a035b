namespace Kerf.Engine;

/// <summary>
/// Ints, floats and texts by key, kept across runs. A key has one type at a time: read as another, it gives the
/// fallback. Changes reach the disk shortly after the frame that made them.
/// </summary>
public static class Preferences
{
    /// <summary>What the player is told when the newest progress was damaged and an older save was taken.</summary>
    public const string Restored = "Your progress was restored from the last good save.";

    private static readonly PerRun<Store> Current = new(() => new(Runtime.Current.Platform.DataFolder));

    public static int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    /// <summary>The value in whichever type it has, if there is one.</summary>
    public static object? Get(string key) => Current.Value.Values.GetValueOrDefault(key);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => Current.Value.Values.ContainsKey(key);

    public static void Delete(string key) => Current.Value.Changed |= Current.Value.Values.Remove(key);

    public static void DeleteAll()
    {
        Current.Value.Values.Clear();
        Current.Value.Changed = true;
    }

    /// <summary>
    /// For content that reads as a file but holds damage that only its reader sees: keeps the file in use aside,
    /// never to be overwritten, and takes the older good one in its place, at once on the disk too. False when there
    /// is none older; the values are then left as they are.
    /// </summary>
    public static bool FallBack() => Current.Value.FallBack();

    /// <summary>Returns once everything is on the disk, or the disk has refused it.</summary>
    public static void Save() => Current.Value.Save();

    internal static void EndFrame() => Current.Value.HandOver();

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Get(key) is T known && known.Equals(value))
            return;

        Current.Value.Values[key] = value;
        Current.Value.Changed = true;
    }

    private sealed class Store : IDisposable
    {
        public readonly Dictionary<string, object> Values;
        public bool Changed;

        private readonly PreferenceFile? file;

        public Store(string? folder)
        {
            file = folder is null ? null : new(folder);
            Values = file?.Read() ?? [];
        }

        public void HandOver()
        {
            if (Changed)
                file?.WriteSoon([.. Values]);

            Changed = false;
        }

        public bool FallBack()
        {
            if (file?.FallBack() is not { } older)
                return false;

            Values.Clear();
            foreach (var (key, value) in older)
                Values[key] = value;

            Changed = true;
            Save();
            return true;
        }

        public void Save()
        {
            HandOver();
            file?.Flush();
        }

        public void Dispose() => Save();
    }
}
