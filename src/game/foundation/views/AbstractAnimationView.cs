namespace Quorvan.Optimization.Kitbase.UIKit;

/// <summary>
/// Shows or hides one element with one tween. A play counts as finished a little before the tween ends, so that the
/// next step need not wait for an overshoot to settle. It runs on game time: never use one in a paused game.
/// </summary>
internal abstract class AbstractAnimationView : UiComponent
{
    internal float duration = 0.1f;
    internal Ease easeIn = Ease.OutBack, easeOut = Ease.InBack;

    /// <summary>The share of the duration after which a play counts as finished.</summary>
    internal float blockModifier = 0.8f;

    private bool initialized, isPlaying;
    /// <summary>Counted down frame by frame, so that a play held with its panel goes on where it was.</summary>
    private float playLeft;
    private bool deactivateOnFinish;
    private Promise? finishPromise;

    public float Duration => duration;

    public Ease EaseIn => easeIn;

    public Ease EaseOut => easeOut;

    /// <summary>Takes the element's authored state, the first time only.</summary>
    public void Initialize()
    {
        if (initialized)
            return;

        InitializeInternal();
        initialized = true;
    }

    /// <summary>Puts the element where a forward play begins.</summary>
    public void Rewind(bool activateObject = false)
    {
        Initialize();
        if (activateObject)
            Owner.Active = true;

        RewindInternal();
    }

    /// <summary>The promise of an earlier play that has not finished is never settled.</summary>
    public Promise Play(bool deactivateOnFinish = false, bool forward = true)
    {
        Initialize();
        Tween.Kill(this, complete: true);
        SetTweenValues(PlayInternal(forward), forward);
        (this.deactivateOnFinish, playLeft) = (deactivateOnFinish, duration * blockModifier);
        isPlaying = true;
        return finishPromise = new();
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;

        playLeft -= Time.Delta;
        if (playLeft <= 0)
            Finish(finishPromise!);
    }

    protected virtual void InitializeInternal() { }

    protected abstract void RewindInternal();

    protected abstract Tween? PlayInternal(bool forward);

    protected virtual void SetTweenValues(Tween? tween, bool forward) =>
        tween?.Eased(forward ? easeIn : easeOut).WithId(this);

    private void Finish(Promise play)
    {
        isPlaying = false;
        if (deactivateOnFinish)
            Owner.Active = false;

        play.Resolve();
    }
}
