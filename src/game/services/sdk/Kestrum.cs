namespace Kerf.Game;

/// <summary>The game's one door to the publisher: configuration, ads, analytics and cross-promotion.</summary>
internal static partial class Kestrum
{
    private static readonly PerRun<IPublisherSdk?> Installed = new();

    /// <summary>With none, records keep their defaults and nothing is shown or tracked.</summary>
    public static ref IPublisherSdk? Sdk => ref Installed.Value;

    /// <summary>A subscriber that comes after the initialisation runs at once.</summary>
    public static void SubscribeOnInitFinishedEvent(Action action)
    {
        if (Sdk is { IsInitialized: false } starting)
            starting.InitFinished += action;
        else
            action();
    }

    public static void UnSubscribeOnInitFinishedEvent(Action action) => Sdk?.InitFinished -= action;

    /// <summary>The remote item of a class, or else a new record with its defaults.</summary>
    public static T GetItemOrDefault<T>() where T : new() => (T)GetItemOrDefault(typeof(T));

    /// <inheritdoc cref="GetItemOrDefault{T}"/>
    public static object GetItemOrDefault(Type record) => Sdk?.FindItem(record) ?? Activator.CreateInstance(record)!;

    public static string? GetPlayerCohort() => Sdk?.PlayerCohort;
}
