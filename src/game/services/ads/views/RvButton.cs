/*
 * Keeps the look of a video button in step with whether a rewarded video is loaded. OnEnable sets
 * the look from the present state and then subscribes; from there OnRewardedVideoLoaded switches
 * between overlay and icon until OnDisable unsubscribes. A video that loads while the button is
 * disabled is picked up by the query at the next OnEnable.
 */
namespace Quorvan.Optimisation;

/// <summary>Greys a video button out until a video is loaded. The tap is its panel's to handle.</summary>
internal sealed class RvButton : Component
{
    internal required FadeAnimationView rvDisabledOverlay;
    internal required Image rvIconImage;
    internal required UiScaleAnimationView rvSpinner;
    internal required Label text;
    internal required Button button;

    public Button Button => button;

    public Image RvIconImage => rvIconImage;

    public string Text { set => text.Text = value; }

    protected override void OnEnable()
    {
        // Comparing with true makes a missing mediator count as no video.
        var available = KestrumMediator.Instance?.IsRewardedVideoAvailable() == true;
        rvIconImage.Owner.Active = available;
        if (available)
            rvDisabledOverlay.Owner.Active = rvSpinner.Owner.Active = false;
        else
            rvDisabledOverlay.Rewind(activateObject: true);

        KestrumMediator.Instance?.SubscribeOnRewardedVideoLoaded(OnRewardedVideoLoaded);
    }

    protected override void OnDisable() =>
        KestrumMediator.Instance?.UnSubscribeOnRewardedVideoLoaded(OnRewardedVideoLoaded);

    private void OnRewardedVideoLoaded(bool loaded)
    {
        if (loaded)
        {
            // The icon waits for both animations, so it does not appear while the spinner or the
            // overlay is still on its way out.
            Promise.All(rvSpinner.Play(deactivateOnFinish: true), rvDisabledOverlay.Play(deactivateOnFinish: true))
                .Then(() => rvIconImage.Owner.Active = true);
            return;
        }

        rvDisabledOverlay.Rewind(activateObject: true);
        rvSpinner.Rewind(activateObject: true);
        rvIconImage.Owner.Active = false;
    }
}
