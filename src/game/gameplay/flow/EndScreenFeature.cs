namespace Kerf.Game;

/// <summary>A step of the win screen. One whose feature is off completes as soon as it is shown.</summary>
internal abstract class EndScreenFeature : Component
{
    public bool Completed { get; set; }

    /// <summary>Runs on the manager, since the step's own object may be inactive.</summary>
    public IEnumerator<Wait> Show()
    {
        OnShow();
        yield return Wait.Until(() => Completed);
    }

    public abstract void OnShow();

    /// <summary>The continue button was tapped during this step.</summary>
    public abstract void OnContinue();

    public virtual void DoHide() => Completed = true;

    /// <summary>
    /// Completes once what the step put away has had <paramref name="leaving"/> seconds to leave the screen, so that
    /// the next step's card never shows over it.
    /// </summary>
    protected void CompleteOnceGone(float leaving)
    {
        if (leaving > 0)
            Tween.Pause(leaving).Unscaled().Then(() => Completed = true);
        else
            Completed = true;
    }
}
