/*
 * Moves the pickup events along by comparing the clock with the stored start time.
 * BringTimetableUpToDate is the entry: it starts the first event, fails one that has run out and
 * schedules its successor, and reports whether an event is running. ScheduleNewEvent and StartNow
 * write the start time, and each passes it on to ScheduleEventNotification for the reminder.
 */
using static Quorvan.Optimization.PickupEvents.Controller.PickupEventsPersistenceController;

namespace Quorvan.Optimization.PickupEvents.Controller;

internal sealed partial class PickupEventsController
{
    /// <summary>
    /// A start in the future gives more than the full duration. Saturating keeps an extreme clock
    /// difference from wrapping round to the wrong sign.
    /// </summary>
    private int CalculateEventTimeRemainingSeconds() =>
        int.CreateSaturating(Settings.EventDurationSeconds - (Now - stored.EventStartTimestamp));

    /// <summary>Starts, fails or awaits an event as the clock demands, and says whether one is running.</summary>
    private bool BringTimetableUpToDate()
    {
        if (!stored.IsFirstEventScheduled)
        {
            (stored.EventStartTimestamp, stored.IsFirstEventScheduled) = (Now, true);
            OnEventStart();
        }

        if (CalculateEventTimeRemainingSeconds() <= 0)
        {
            // The failure is handled first, while the stored count and index still belong to the
            // failed event; ScheduleNewEvent changes both.
            OnEventFailed();
            ScheduleNewEvent(relativeToLastOpened: true);
        }
        else if (!stored.IsNotificationScheduled)
        {
            ScheduleEventNotification(stored.EventStartTimestamp, eventOffset: true);
        }

        // A clock that was years ahead must not put the next event off for years.
        stored.EventStartTimestamp = Math.Min(stored.EventStartTimestamp, Now + Settings.EventDelaySeconds);
        if (stored.EventStartTimestamp - Now is > 0 and var wait)
        {
            Log.Info($"{LogName} Event has not yet started ({wait}s remaining)");
            return false;
        }

        // An event that began while the player was away gets its full duration from the first
        // visit. One that ran out before that has already been failed above.
        if (stored.IsFirstTimeVisitingEvent)
        {
            StartNow();
            Log.Info($"{LogName} User visiting this event for the first time; rewinding event duration");
        }

        return true;
    }

    private void StartNow()
    {
        (stored.EventStartTimestamp, stored.IsFirstTimeVisitingEvent) = (Now, false);
        ScheduleEventNotification(stored.EventStartTimestamp, eventOffset: true);
        OnEventStart();
    }

    private void ScheduleNewEvent(bool relativeToLastOpened)
    {
        (stored.CollectibleCount, stored.IsFirstTimeVisitingEvent) = (0, true);
        stored.EventIndex++;
        // With a delay of 600 s, a last opening 1000 s ago puts the start 400 s in the past, so
        // the event starts now. After an opening 100 s ago, the player waits another 500 s.
        stored.EventStartTimestamp =
            (relativeToLastOpened ? stored.LastAppOpenTimestamp : Now) + Settings.EventDelaySeconds;
        if (Now > stored.EventStartTimestamp)
            StartNow();
        else
            ScheduleEventNotification(stored.EventStartTimestamp, eventOffset: false);

        stored.Save();
    }

    /// <summary>With <paramref name="eventOffset"/> the reminder speaks of the event after this one.</summary>
    private void ScheduleEventNotification(long lastEventStartDate, bool eventOffset)
    {
        // IsNotificationScheduled stays as it was, so a later update can try again once permission
        // is given.
        if (!stored.HasNotificationAuthorization)
            return;

        var interval = Settings.EventDurationSeconds + Settings.EventDelaySeconds;
        // For a running event this is the time until the next one starts. With 3 hours of event, 1
        // hour of delay and a start 30 minutes ago, the reminder comes in 3.5 hours and then every
        // 4.
        var first = int.CreateSaturating(interval - (Now - lastEventStartDate));
        var body = ThemeOf(stored.EventIndex + (eventOffset ? 1 : 0)).NotificationBody;
        notificationController.CancelAndScheduleRepeating(first, interval, Settings.NotificationTitle, body, id: 1);
        stored.IsNotificationScheduled = true;
    }
}
