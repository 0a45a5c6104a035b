/*
 * Keeps the events' progress, timetable and flags in storage, so that they outlive a restart. Each
 * property covers one stored key and has no field of its own, so PickupEventsController works on
 * the stored values directly.
 */
namespace Quorvan.Optimization.PickupEvents.Controller;

/// <summary>Where the player is in the round of events. Times are Unix seconds, and read as now when absent.</summary>
internal sealed class PickupEventsPersistenceController : AbstractPersistenceController
{
    public static long Now => TimeTools.LocalTimeToLong(TimeTools.GetCurrentLocalTime());

    public int EventIndex { get => GetCount("eventIndex"); set => SetInt("eventIndex", value); }

    public int CollectibleCount { get => GetCount("collectibleCount"); set => SetInt("collectibleCount", value); }

    public int RewardsClaimed { get => GetCount("rewardsClaimed"); set => SetInt("rewardsClaimed", value); }

    public long EventStartTimestamp
    {
        get => GetTime("eventStartTimestamp");
        set => SetLong("eventStartTimestamp", value);
    }

    public long LastAppOpenTimestamp
    {
        get => GetTime("lastAppOpenTimestamp");
        set => SetLong("lastAppOpenTimestamp", value);
    }

    public bool IsFirstEventScheduled
    {
        get => GetBool("isFirstEventScheduled");
        set => SetBool("isFirstEventScheduled", value);
    }

    public bool IsNotificationScheduled
    {
        get => GetBool("isNotificationScheduled");
        set => SetBool("isNotificationScheduled", value);
    }

    /// <summary>
    /// An absent key counts as true, so a new player is on the first visit until something stores
    /// false.
    /// </summary>
    public bool IsFirstTimeVisitingEvent
    {
        get => GetBool("isFirstTimeVisitingEvent", defaultValue: true);
        set => SetBool("isFirstTimeVisitingEvent", value);
    }

    /// <summary>The desktop asks no permission, so whatever is stored, there is one.</summary>
    public bool HasNotificationAuthorization { get => true; set => SetBool("hasNotificationAuthorization", value); }

    protected override string KeyPrefix => "PickupEvents";

    /// <summary>
    /// Reading an absent time does not store it, so until a setter writes one it moves along with
    /// the clock, and the time elapsed since it comes out as about zero.
    /// </summary>
    private long GetTime(string key) => TimeTools.LocalTimeToLong(TimeTools.LongToLocalTime(GetLong(key, Now)));
}
