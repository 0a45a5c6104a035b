namespace Quorvan.Optimization.PickupEvents.Model;

/// <summary>The theme of an event.</summary>
internal sealed record EventModel(CollectibleTypes Type, string EventName, Sprite Icon, string NotificationBody);

/// <summary>The events' themes, demands and cards, their timetable, and the pace of their screens.</summary>
internal sealed class PickupEventsSettingsModel : DataAsset
{
    /// <summary>Used in a loop, like <see cref="CardSchedule"/>.</summary>
    public required IReadOnlyList<EventModel> Events { get; init; }

    public required IReadOnlyList<CardModel> CardSchedule { get; init; }

    /// <summary>The last entry holds for all later events.</summary>
    public required IReadOnlyList<int> CollectiblesRequired { get; init; }

    public required string NotificationTitle { get; init; }

    public required float PickupScale { get; init; }

    public float EventDurationHours { get; init; } = 24;

    public float EventDelayHours { get; init; } = 23;

    public float ShowHideDuration { get; init; } = 0.2f;

    public float ProgressDuration { get; init; } = 0.3f;

    public float HideDelay { get; init; } = 0.2f;

    public float PickupScaleUpDuration { get; init; } = 0.5f;

    public float MovePickupToBarDuration { get; init; } = 0.2f;

    public int EventDurationSeconds => (int)MathF.Round(EventDurationHours * 3600);

    public int EventDelaySeconds => (int)MathF.Round(EventDelayHours * 3600);
}
