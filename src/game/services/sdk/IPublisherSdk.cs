namespace Kerf.Game;

/// <summary>The publisher's SDK, which the host supplies. The game reaches it only through <see cref="Kestrum"/>.</summary>
internal interface IPublisherSdk
{
    /// <summary>Raised once, on the main thread, and never while a scene is being created.</summary>
    event Action? InitFinished;

    bool IsInitialized { get; }

    string? PlayerCohort { get; }

    /// <summary>The first remote item of a class, if any was delivered.</summary>
    object? FindItem(Type record);
}
