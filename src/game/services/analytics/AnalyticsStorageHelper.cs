namespace Kerf.Game;

internal interface IAnalyticStorage
{
    /// <summary>The games started so far.</summary>
    int GetGameCount();
}

/// <summary>The SDK's count of games, which is read from the preferences once.</summary>
internal sealed class AnalyticsStorageHelper : IAnalyticStorage
{
    private const string GameCountKey = "Kestrum_GameCount";

    private static readonly PerRun<AnalyticsStorageHelper> Shared = new(() => new());

    private int? gameCount;

    public static AnalyticsStorageHelper Instance => Shared.Value;

    public int GetGameCount() => gameCount ??= Math.Max(0, Preferences.GetInt(GameCountKey));

    public void CountGame()
    {
        gameCount = int.CreateSaturating(GetGameCount() + 1L);
        Preferences.SetInt(GameCountKey, gameCount.Value);
    }
}
