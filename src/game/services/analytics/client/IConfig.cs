namespace Quorvan.Analytics;

/// <summary>The tracker's settings.</summary>
internal interface IConfig
{
    int GetSenderWaitIntervalSeconds();

    int GetMaxNumberOfEventsPerFile();

    /// <summary>An empty list enables every event.</summary>
    IReadOnlyList<string> EnabledEvents();

    /// <summary>A pause of this length between two events begins a new session.</summary>
    int SessionIdRenewalIntervalInSeconds();
}
