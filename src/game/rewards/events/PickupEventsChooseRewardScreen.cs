namespace Quorvan.Optimization.PickupEvents.View;

/// <summary>The card screen of a completed event, over which its bar fills.</summary>
internal sealed class PickupEventsChooseRewardScreen : Component
{
    internal required PickupEventsSettingsModel settings;
    internal required ChooseRewardScreen cards;

    public required PickupEventsProgressView ProgressView { get; init; }

    public ChooseRewardView ChooseRewardView => cards.ChooseRewardView;

    /// <summary>When showing, it resolves once the card panel has been closed.</summary>
    public Promise Show(bool show) => show ? cards.Show(true, FillBar).Then(cards.WaitUntilClose) : cards.Show(false);

    private Promise FillBar() =>
        PromiseTools.Duration(settings.HideDelay, scaledTime: true).Then(ProgressView.AnimateProgressToCompleted);
}
