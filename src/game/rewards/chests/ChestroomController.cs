/*
 * Holds the key balance and the level countdown in Preferences, behind static members that need no
 * instance. ChestroomManager asks on a level load whether a key is due, counts down if not, and
 * sends a picked-up key to CollectKey. ChestroomPanel spends keys through ConsumeKey.
 */
namespace Quorvan.Optimisation.Chestroom;

/// <summary>Keeps the player's keys, and counts the levels between one key and the next.</summary>
internal sealed class ChestroomController : SingletonMB<ChestroomController>
{
    public const int MostKeys = 3;
    public const string CHESTROOM_KEYS_KEY = "Quorvan.Optimisation.Chestroom.chestroomKeysKey";
    public const string MISSING_LEVELS_FOR_CHESTROOM_KEY = "Quorvan.Optimization.Chestroom.missingLevelsForKey";

    public static int KeysCount
    {
        // Only reading clamps: spending at 0 stores -1, which still reads as 0.
        get => Math.Clamp(Preferences.GetInt(CHESTROOM_KEYS_KEY), 0, MostKeys);
        set => Preferences.SetInt(CHESTROOM_KEYS_KEY, value);
    }

    public static ChestroomConfig Config => RemoteConfigLoader.ChestroomConfig;

    public required ChestroomPanel ChestroomPanel { get; init; }

    public required ChestroomKeysPanel ChestroomKeysPanel { get; init; }

    /// <summary>Levels from one key to the next: at 1 or less, a key each level.</summary>
    private static int KeySpawnInterval => Config.KeySpawnInterval;

    /// <summary>Never the least int, so that counting down cannot wrap round, whatever the interval.</summary>
    private static int MissingLevels
    {
        // A stored count above the interval is cut to it, so a lowered remote interval counts at
        // once: 5 stored with an interval of 2 reads as 2.
        get => Math.Max(
            int.MinValue + 1, Math.Min(Preferences.GetInt(MISSING_LEVELS_FOR_CHESTROOM_KEY), KeySpawnInterval));
        set => Preferences.SetInt(MISSING_LEVELS_FOR_CHESTROOM_KEY, value);
    }

    /// <summary>
    /// A key left uncollected keeps the counter at 0 or less, so the next load is due one again.
    /// </summary>
    public static bool IsChestroomKeyLevel(int level) =>
        FeatureManager.Config.Chestroom && level >= Config.KeyFirstSpawn && MissingLevels <= 0;

    public static void UpdateChestroomKeySpawnCounter() => MissingLevels--;

    public static void ChestroomKeyCollected() => MissingLevels = KeySpawnInterval;

    public static void ConsumeKey() => KeysCount--;

    public void CollectKey(bool showSideUI, int qty)
    {
        if (KeysCount + qty > MostKeys)
        {
            Log.Warning("Trying to add more than 3 keys");
            return;
        }

        KeysCount += qty;
        // Only a key found in a level restarts the countdown; the three from a video leave it
        // alone.
        if (showSideUI)
        {
            ChestroomKeysPanel.AddKey(KeysCount);
            ChestroomKeyCollected();
        }

        Kestrum.TrackCustomEvent("chestroom_key_collected");
    }

    public void ShowChestroomPanel() => ChestroomPanel.Show();

    public void ShowChestroomKeysPanel() => ChestroomKeysPanel.Show();

    public void HideChestroomKeysPanel() => ChestroomKeysPanel.Hide(delay: 0);
}
