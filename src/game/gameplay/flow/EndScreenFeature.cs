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
}
