/*
 * Keeps a subclass's values in Preferences under keys that carry its KeyPrefix, so two features
 * with different prefixes can use the same short key. Reads, writes and deletes all build their
 * key through GetKey, while bools travel as ints and longs as strings. The setters do not call
 * Save; that is left to the caller.
 */
using System.Globalization;

namespace Quorvan.Optimization.Kitbase;

/// <summary>A feature's own corner of the preferences, for what it keeps outside the save record.</summary>
internal abstract class AbstractPersistenceController
{
    /// <summary>
    /// Changing it leaves values stored under the old prefix out of reach.
    /// </summary>
    protected abstract string KeyPrefix { get; }

    public string GetKey(string key) => $"Quorvan_{KeyPrefix}_{key}";

    public bool HasKey(string key) => Preferences.Has(GetKey(key));

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(GetKey(key), defaultValue);

    /// <summary>Whatever is stored, it is safe to count on from, and to index by.</summary>
    public int GetCount(string key) => Math.Clamp(GetInt(key), 0, int.MaxValue / 2);

    public void SetInt(string key, int value) => Preferences.SetInt(GetKey(key), value);

    /// <summary>
    /// Only a stored 1 reads as true: a stored 2 gives false even when the default is true.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public string GetString(string key, string defaultValue = "") => Preferences.GetString(GetKey(key), defaultValue);

    public void SetString(string key, string value) => Preferences.SetString(GetKey(key), value);

    /// <summary>
    /// Text that does not parse as a long yields the default instead of throwing.
    /// </summary>
    public long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => Preferences.Delete(GetKey(key));

    public void Save() => Preferences.Save();
}
