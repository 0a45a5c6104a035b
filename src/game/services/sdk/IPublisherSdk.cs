namespace Kerf.Game;

/// <summary>The publisher's SDK, which the host supplies. The game reaches it through <see cref="Kestrum"/>.</summary>
internal interface IPublisherSdk
{
    /// <summary>Raised once, on the main thread, and never while a scene is being created.</summary>
    event Action? InitFinished;

    bool IsInitialized { get; }

    string? PlayerCohort { get; }

    IPublisherAnalytics Analytics { get; }

    IPublisherAds Ads { get; }

    /// <summary>The first remote item of a class, if any was delivered.</summary>
    object? FindItem(Type record);

    void ShowCohortDebugMenu();
}

internal interface IPublisherAnalytics
{
    /// <summary>Also counts the game in <see cref="AnalyticsStorageHelper"/>.</summary>
    void TrackGameStart(string level, EventProperties? properties, EventProperties? context);

    void TrackGameFinish(bool won, float score, string level, EventProperties? properties, EventProperties? context);

    void TrackVideoButtonShown(string? rewardedType);

    void TrackCustom(
        string name,
        EventProperties? properties,
        string? type,
        IReadOnlyList<Kestrum.AnalyticsProvider>? providers,
        EventProperties? context);
}

/// <summary>The ads that the publisher serves itself, rather than through the channel.</summary>
internal interface IPublisherAds
{
    bool HasBanner { get; }

    bool HasMediumRectangle { get; }

    void ShowMediumRectangle(MRecPosition position, string placement);

    void HideMediumRectangle();

    /// <summary>False when there is no cross-promotion to show.</summary>
    bool ShowSquare();

    void HideSquare();
}

internal enum MRecPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
