/*
 * ShowAndPlay resets the view, the box and the background, then runs one promise chain in which
 * each stage starts when the one before it ends: background, flight, pause, pop, cards, tap. The
 * caller waits for the close click and then calls Hide, which undoes the screen in reverse.
 * PlayNewItemReceived is a separate animation for a claimed skin. The blocker goes on at the start
 * and afterwards follows the reward view's Block event.
 */
namespace Kerf.Game;

/// <summary>
/// After a level in which the boss was killed: the gift flies in from its slot, pops, and deals the boss's card,
/// which costs a video.
/// </summary>
internal sealed class FlyingBossOpenGiftScreen : Component
{
    private const float PopPause = 0.1f, ParticleSeconds = 0.3f, NewItemSeconds = 2;

    /// <summary>For a screen that opens while the giftbox is not there to say.</summary>
    private const float FallbackMoveSeconds = 0.5f;

    internal required GiftboxView giftboxView;
    internal required SceneObject hudTransform, targetTransform;
    internal required FadeAnimationView backgroundAnimation;
    internal required SceneObject blocker;
    internal required AnimationSequenceController newSkinPanel;
    internal required Image newItemReceivedImage;
    internal required SceneObject newItemReceivedParticles;

    private bool subscribed;

    public required ChooseRewardView ChooseRewardView { get; init; }

    private SceneObject Box => giftboxView.Owner;

    /// <summary>Resolves when the card is waiting for its tap.</summary>
    public Promise ShowAndPlay(IReadOnlyList<ConcreteCardModel> cards)
    {
        Log.Info("FlyingBossOpenGiftScreen:ShowAndPlay");
        Owner.Active = true;
        Subscribe();
        OnBlock(true);
        var seconds = GiftboxController.Instance?.Settings.GiftMoveToPositionDuration ?? FallbackMoveSeconds;

        backgroundAnimation.Rewind(activateObject: false);
        ChooseRewardView.Show(show: false, instantly: true);
        ChooseRewardView.SetCards(cards, freeCardAmount: 0);
        // Under the HUD slot, a local position of zero is the slot itself; zero scale lets FlyIn
        // grow the box from nothing.
        Box.SetParent(hudTransform);
        (Box.LocalPosition, Box.LocalScale) = (Vector3.Zero, Vector3.Zero);
        // Off while the box jumps to the slot, so that the jump leaves no trail; FlyIn turns it
        // on.
        giftboxView.SetTrailEnabled(false);
        newSkinPanel.Owner.Active = false;

        return backgroundAnimation.Play(deactivateOnFinish: false)
            .Then(() => FlyIn(seconds))
            .Then(() => PromiseTools.Duration(PopPause, scaledTime: true))
            .Then(giftboxView.PlayPopAnimation)
            .Then(() => ChooseRewardView.Show(show: true, instantly: false))
            .Then(WaitForTap);
    }

    /// <summary>
    /// The object is switched off last, after the cards have gone and the background has played
    /// backwards.
    /// </summary>
    public Promise Hide() => ChooseRewardView.Show(show: false, instantly: false)
        .Then(() => backgroundAnimation.Play(deactivateOnFinish: true, forward: false))
        .Then(() => Owner.Active = false);

    public void PlayNewItemReceived(Sprite picture)
    {
        (newItemReceivedImage.Sprite, newSkinPanel.Owner.Active) = (picture, true);
        var particles = newItemReceivedParticles;
        // Kept so that the last step can restore it, since the next call reads its goal from here
        // again.
        var scale = particles.LocalScale;
        particles.LocalScale = Vector3.Zero;
        // Off and on again, because the object is left active after an earlier showing.
        particles.Active = false;
        particles.Active = true;

        particles.ScaleTo(scale, ParticleSeconds, Ease.OutQuad);
        newSkinPanel.Play()
            .Then(() => PromiseTools.Duration(NewItemSeconds, scaledTime: true))
            .Then(() =>
            {
                particles.ScaleTo(Vector3.Zero, ParticleSeconds, Ease.InQuad);
                return newSkinPanel.Play(forward: false);
            })
            .Then(() => (newSkinPanel.Owner.Active, particles.LocalScale) = (false, scale));
    }

    public void OnBlock(bool block) => blocker.Active = block;

    protected override void OnDestroy()
    {
        if (subscribed)
            ChooseRewardView.Block -= OnBlock;
    }

    private void Subscribe()
    {
        // ShowAndPlay may run more than once; the flag keeps OnBlock from being added twice.
        if (subscribed)
            return;

        subscribed = true;
        ChooseRewardView.Block += OnBlock;
    }

    private Promise FlyIn(float seconds)
    {
        // With the target as parent, the tweens to local zero end at the target wherever it
        // stands.
        Box.SetParent(targetTransform);
        giftboxView.SetTrailEnabled(true);
        Box.LocalMoveTo(Vector3.Zero, seconds, Ease.OutQuad);
        Box.LocalRotateTo(Quaternion.Identity, seconds, Ease.OutQuad);
        // The three tweens last equally long, so the promise of one stands for them all.
        return Box.ScaleTo(1, seconds, Ease.OutQuad).GetPromise();
    }

    private void WaitForTap()
    {
        ChooseRewardView.PlayIdleShakes();
        ChooseRewardView.TapToOpen(true);
    }
}
