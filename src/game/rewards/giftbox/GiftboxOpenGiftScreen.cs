/*
 * Plays the opening of a gift as one chain of promises, each step waiting for the one before:
 * background, flight, pop, cards, idle shakes. ShowAndPlay first resets what an earlier gift left
 * behind, and GiftboxController calls Hide when the player has closed the cards. The blocker is
 * switched on at the start and afterwards follows the panel's Block event.
 */
namespace Quorvan.Optimisation.Giftbox.View;

/// <summary>Flies the gift from its slot to the middle of the screen, pops it, and shows its cards.</summary>
internal sealed class GiftboxOpenGiftScreen : Component
{
    private const float NewItemSeconds = 2;

    internal required GiftboxSettingsModel settings;
    internal required GiftboxView giftboxView;
    internal required SceneObject hudTransform, targetTransform, blocker;
    internal required FadeAnimationView backgroundAnimation;
    internal required AnimationSequenceController newSkinPanel;
    internal required Image newItemReceivedImage;

    public required ChooseRewardView ChooseRewardView { get; init; }

    /// <summary>Resolves when the cards are showing.</summary>
    public Promise ShowAndPlay(IReadOnlyList<ConcreteCardModel> cards)
    {
        Owner.Active = blocker.Active = true;
        backgroundAnimation.Rewind(activateObject: false);
        // Hidden without animation before the new cards are set, so that they do not appear ahead
        // of the pop.
        ChooseRewardView.Show(show: false, instantly: true);
        ChooseRewardView.SetCards(cards, freeCardAmount: 0);
        // FlyIn scales the box up to 1, so it has to start from nothing each time.
        giftboxView.Owner.LocalScale = Vector3.Zero;
        Kestrum.ShowInterstitial(null, ignoreConditions: false, "GiftOpen");

        return backgroundAnimation.Play(deactivateOnFinish: false)
            .Then(FlyIn)
            .Then(() => PromiseTools.Duration(0.1f, scaledTime: true))
            .Then(giftboxView.PlayPopAnimation)
            .Then(() => ChooseRewardView.Show(show: true, instantly: false))
            .Then(ChooseRewardView.PlayIdleShakes);
    }

    /// <summary>
    /// The cards go first, and then the background plays backwards and switches itself off.
    /// </summary>
    public Promise Hide() => ChooseRewardView.Show(show: false, instantly: false)
        .Then(() => backgroundAnimation.Play(deactivateOnFinish: true, forward: false));

    public void PlayNewItemReceived(Sprite sprite)
    {
        (newItemReceivedImage.Sprite, newSkinPanel.Owner.Active) = (sprite, true);
        // Nothing waits for this chain, so the player can go on claiming or closing while the
        // panel is up.
        newSkinPanel.Play()
            .Then(() => PromiseTools.Duration(NewItemSeconds, scaledTime: true))
            .Then(() => newSkinPanel.Play(forward: false))
            .Then(() => newSkinPanel.Owner.Active = false);
    }

    public void OnBlock(bool block) => blocker.Active = block;

    protected override void OnCreate() => ChooseRewardView.Block += OnBlock;

    private Promise FlyIn()
    {
        var (box, seconds) = (giftboxView.Owner, settings.GiftMoveToPositionDuration);
        giftboxView.SetTrailEnabled(true);
        box.Position = hudTransform.Position;
        box.ScaleTo(1, seconds);
        // Only the move is waited for; the scaling takes the same time, so both are done when the
        // pop begins.
        return box.MoveTo(targetTransform.Position, seconds).GetPromise();
    }
}
