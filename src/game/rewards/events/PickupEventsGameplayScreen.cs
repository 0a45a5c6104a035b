namespace Quorvan.Optimization.PickupEvents.View;

/// <summary>Slides the event's bar in for a pickup to fly into, and out again.</summary>
internal sealed class PickupEventsGameplayScreen : Component
{
    internal required PickupEventsSettingsModel settings;
    internal required Image pickupImage;
    internal required UiObject pickupTarget;
    internal required Camera camera;

    /// <summary>Where the bar is when it is hidden, and when it is shown.</summary>
    internal required Vector2 startPos, endPos;

    public required PickupEventsProgressView ProgressView { get; init; }

    public Promise Show()
    {
        Owner.Active = true;
        Tween.Kill(ProgressView.Owner);
        return ProgressView.Owner.SlideTo(endPos, settings.ShowHideDuration).From(startPos).GetPromise();
    }

    public Promise Hide() => ProgressView.Owner.SlideTo(startPos, settings.ShowHideDuration, Ease.InQuad)
        .GetPromise().Then(() => Owner.Active = false);

    // The icon swells where the pickup was while the bar slides in, and only then flies into the bar.
    public void ShowProgressIncrease(int collectibleCount, EventModel theme, Vector3 worldPosition)
    {
        var icon = pickupImage.Owner.Over(camera, worldPosition, (UiObject)Owner);
        (pickupImage.Sprite, icon.Active) = (theme.Icon, true);
        var swell = icon.ScaleTo(settings.PickupScale, settings.PickupScaleUpDuration, Ease.OutBack).From(Vector3.Zero);
        Promise.All(swell.GetPromise(), Show())
            .Then(() => IntoBar(icon))
            .Then(() => icon.Active = false)
            .Then(() => ProgressView.AnimateProgressTo(collectibleCount))
            .Then(() => PromiseTools.Duration(settings.HideDelay, scaledTime: true))
            .Then(Hide);
    }

    private Promise IntoBar(UiObject icon)
    {
        var seconds = settings.MovePickupToBarDuration;
        icon.SetParent(pickupTarget, keepWorldPose: true);
        icon.ScaleTo(1, seconds, Ease.Linear);
        return icon.SlideTo(Vector2.Zero, seconds, Ease.InOutQuad).GetPromise();
    }
}
