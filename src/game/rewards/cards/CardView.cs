/*
 * Shows one reward card and passes its taps on, leaving it to the owner to decide what they mean.
 * The owner sets the content, then flips the card, either through the animator or by swapping the
 * two sides directly. Each SetFlipped raises OnSetFlipped, which GoldCardView uses to switch its
 * glitter.
 */
namespace Quorvan.Optimization.DailyRewards;

/// <summary>A reward card: a back to tap, a face, and a video button for when it is not free.</summary>
internal sealed class CardView : UiComponent
{
    public const string Flip = "flip", Shake = "shake";

    internal required SceneObject frontTransform, backTransform, rotationTransform, tutorialTransform, effectsAnimator;
    internal required Button rvButton, backCardButton;
    internal required Label titleText, descriptionText;
    internal required Image iconImage;
    internal Animator animator = null!;

    public event Action<CardView>? Click, RvClick;

    public event Action<bool>? OnSetFlipped;

    /// <summary>
    /// Null until SetCardContent has run; in ChooseRewardView that is at the tap, not at the deal.
    /// </summary>
    public ConcreteCardModel ConcreteCardModel { get; private set; } = null!;

    public void SetCardContent(ConcreteCardModel content)
    {
        ConcreteCardModel = content;
        // Categories other than Skins get the second title.
        titleText.Text = LocalizationManager.Translate(
            content.RewardCategoryModel.RewardType == RewardCategoryModel.Skins ? "皮肤" : "金币");
        descriptionText.Text = LocalizationManager.Translate(content.RewardModel.Text);
        iconImage.Sprite = content.RewardModel.Icon;
    }

    /// <summary>
    /// An animated flip only sets the animator's flag and leaves the sides alone. OnFlipMoment
    /// swaps them with an unanimated call, which raises OnSetFlipped a second time, so handlers
    /// have to bear repeats.
    /// </summary>
    public void SetFlipped(bool isFlipped, bool isAnimated)
    {
        if (isAnimated)
            animator.SetBool(Flip, isFlipped);
        else
            (frontTransform.Active, backTransform.Active) = (isFlipped, !isFlipped);

        OnSetFlipped?.Invoke(isFlipped);
    }

    public void SetShowRv(bool showRv) => rvButton.Owner.Active = showRv;

    /// <summary>
    /// Covers the back of the card; the video button keeps working.
    /// </summary>
    public void SetInteractable(bool clickable) => backCardButton.Enabled = clickable;

    public void SetTutorialEnabled(bool isEnabled) => tutorialTransform.Active = isEnabled;

    public void SetRotation(float rotation) => rotationTransform.LocalAngles = new(0, 0, rotation);

    public void SetScale(float scale) => Owner.LocalScale = new(scale);

    public void PlayIdleShake() => animator.SetTrigger(Shake);

    public void OnFlipMoment() => SetFlipped(isFlipped: true, isAnimated: false);

    public void OnPlayEffects() => effectsAnimator.Active = true;

    protected override void OnCreate()
    {
        // The card passes itself along, so an owner can serve a whole row with one handler.
        backCardButton.Clicked += () => Click?.Invoke(this);
        rvButton.Clicked += () => RvClick?.Invoke(this);
    }
}

/// <summary>Has a card glitter while it lies face down.</summary>
internal sealed class GoldCardView(CardView card) : Component
{
    internal required SceneObject effectsTransform;

    /// <summary>
    /// Follows the event alone: the glitter goes as soon as an animated flip is asked for, and
    /// before the first SetFlipped it stays as it was placed.
    /// </summary>
    protected override void OnCreate() => card.OnSetFlipped += isFlipped => effectsTransform.Active = !isFlipped;
}
