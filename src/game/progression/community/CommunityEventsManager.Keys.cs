/*
 * Gives typed access to the event state that outlasts a level: the stored start, the active id,
 * the queue, the player's score and the flags. Each property reads the preference store on every
 * call, and its setter writes and flushes through SetInt or SetString, so there is no cached copy
 * to keep in step. The queue is one text of ids joined by dashes, parsed anew on each read. The
 * other half of the class uses these values to choose between starting, resuming and finishing an
 * event.
 */
using System.Globalization;

namespace Kerf.Game;

// What the events keep between launches. Every write is flushed at once.
internal sealed partial class CommunityEventsManager
{
    /// <summary>
    /// These strings name values already on players' devices; changing one makes its stored value
    /// unreachable.
    /// </summary>
    public const string EventStartDateKey = "CEvent_Start";
    public const string ActiveEventIDKey = "CEvent_ActiveID";
    public const string UserScoreKey = "CEvent_UserScore";
    public const string EventQueKey = "CEvent_Que";
    public const string PlayerJoinedKey = "CEvent_PlayerJoined";
    public const string PlayerGotRewardKey = "CEvent_PlayerGotReward";
    public const string PlayerGotRewardWithoutJoinEventKey = "CEvent_PlayerGotRewardWithoutJoin";
    public const string ReminderShowsUpKey = "CEvent_ReminderShowsUp";

    public static int UserScore
    {
        get => Preferences.GetInt(UserScoreKey);
        // An addition such as UserScore += 5 reads the store, then writes and flushes the sum.
        set => SetInt(UserScoreKey, value);
    }

    public static bool IsFeatureActive =>
        FeatureManager.Config.CommunityEvents || FeatureManager.Config.CommunityEventsV1_1;

    /// <summary>
    /// With V1_1 on this is false, and StartFirstEvent joins the player at once and opens the event
    /// popup instead.
    /// </summary>
    public static bool FirstTimePopupCanShow =>
        FeatureManager.Config.CommunityEvents && !FeatureManager.Config.CommunityEventsV1_1;

    public string CurrentEventStartDate
    {
        get => Preferences.GetString(EventStartDateKey);
        set => SetString(EventStartDateKey, value);
    }

    /// <summary>
    /// Tells Setup whether an event was ever started. Clearing an event's saves leaves this key in
    /// place.
    /// </summary>
    public bool EventStartDateExists => Preferences.Has(EventStartDateKey);

    public int ActiveEventID
    {
        get => Preferences.GetInt(ActiveEventIDKey);
        set => SetInt(ActiveEventIDKey, value);
    }

    public string EventQueString
    {
        get => Preferences.GetString(EventQueKey);
        set => SetString(EventQueKey, value);
    }

    /// <summary>A stored queue that does not read counts as none.</summary>
    public bool EventQueExists => Preferences.Has(EventQueKey) && ReadQue(EventQueString) is { Count: > 0 };

    public bool IsPlayerJoinedEvent
    {
        get => Preferences.GetInt(PlayerJoinedKey) == 1;
        // Flags are stored as 1 or 0, and any number other than 1 reads as false.
        set => SetInt(PlayerJoinedKey, value ? 1 : 0);
    }

    public bool IsPlayerGotReward
    {
        get => Preferences.GetInt(PlayerGotRewardKey) == 1;
        set => SetInt(PlayerGotRewardKey, value ? 1 : 0);
    }

    /// <summary>
    /// Not reset by ClearEventSaves, unlike the other flags, so it carries over from one event to
    /// the next.
    /// </summary>
    public bool IsPlayerGotRewardWithoutJoinEventBefore
    {
        get => Preferences.GetInt(PlayerGotRewardWithoutJoinEventKey) == 1;
        set => SetInt(PlayerGotRewardWithoutJoinEventKey, value ? 1 : 0);
    }

    public bool IsReminderAppearBefore
    {
        get => Preferences.GetInt(ReminderShowsUpKey) == 1;
        set => SetInt(ReminderShowsUpKey, value ? 1 : 0);
    }

    /// <summary>
    /// A fresh list on each read: changing it changes nothing stored until the text is written back
    /// through EventQueString.
    /// </summary>
    public List<int> EventQueList => ReadQue(EventQueString) ?? [];

    /// <summary>The pause ends so many minutes after the stored event's end.</summary>
    public string CurrentEventCooldownDataString
    {
        get
        {
            // Works on a timer of its own, so the manager's running timers are not moved. A
            // Cooldown of 90 adds 1 hour 30 minutes.
            var timer = new CommunityEventsTimer();
            timer.Load(CurrentEventStartDate);
            timer.Add(new TimeSpan(Cooldown / 60, Cooldown % 60, 0));
            return timer.GetSaveData();
        }
    }

    /// <summary>None when a part is not a number.</summary>
    private static List<int>? ReadQue(string text)
    {
        var ids = new List<int>();
        // Empty parts are dropped, so "0-3-5-" reads as 0, 3, 5. The dash is the separator, so a
        // negative id would lose its sign; ids must be 0 or more.
        foreach (var part in text.Split('-', StringSplitOptions.RemoveEmptyEntries))
        {
            // One bad part rejects the whole text, so "3-x" gives null and the queue is built
            // anew.
            if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                return null;

            ids.Add(id);
        }

        return ids;
    }

    private static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    private static void SetString(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }
}
