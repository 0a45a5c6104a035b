namespace Quorvan.Optimisation.ChallengeLevel.Scripts;

/// <summary>The offer of the bonus level. Refusing comes in only a while after the offer itself.</summary>
internal sealed class BonusLevelOfferScreen : Component
{
    private const float NoDelay = 2;

    internal required Button yesButton;
    internal required Button noButton;
    internal required AbstractAnimationView noButtonView;

    /// <summary>The video's mark on the yes button, which a bonus level already paid for goes without.</summary>
    internal required SceneObject yesVideoIcon;

    private readonly CachedComponentModel<AnimationSequenceController> animationSequenceController = new();
    private float? showNoTime;

    public event Action? Yes;

    public bool IsFree
    {
        set => yesVideoIcon.Active = !value;
    }

    public event Action? No;

    public Promise Show(bool show)
    {
        if (!show)
        {
            showNoTime = null;
            Owner.Active = false;
            return Promise.Resolved();
        }

        var sequence = animationSequenceController.Initialize(this);
        Owner.Active = true;
        noButtonView.Rewind(activateObject: false);
        return (sequence?.Play() ?? Promise.Resolved()).Then(() => showNoTime = Time.Now + NoDelay);
    }

    public void OnYesClicked() => Yes?.Invoke();

    public void OnNoClicked() => No?.Invoke();

    protected override void OnStart()
    {
        yesButton.Clicked += OnYesClicked;
        noButton.Clicked += OnNoClicked;
    }

    protected override void OnUpdate()
    {
        if (showNoTime is not { } due || Time.Now < due)
            return;

        showNoTime = null;
        noButtonView.Play(deactivateOnFinish: false);
    }
}
