namespace Kerf.Game;

/// <summary>Passes the end of an animation on.</summary>
internal class OnAnimationEnd : Component
{
    public Action? OnAnimationEndEvent;

    public void OnAnimationEnded() => OnAnimationEndEvent?.Invoke();
}

internal sealed class OnAnimationEndPopup : OnAnimationEnd;

/// <summary>Passes both ends of an animation on, and then puts its object away.</summary>
internal sealed class DeactivateAfterANimationEnd : Component
{
    private const float DestroyDelay = 0.01f;

    public Action? OnAnimationStarted, OnAnimationEnded;

    internal bool destroyObjectONEnd;

    public void OnClipStarted() => OnAnimationStarted?.Invoke();

    public void OnClipEnd()
    {
        OnAnimationEnded?.Invoke();
        if (destroyObjectONEnd)
            Owner.Destroy(DestroyDelay);
        else
            Owner.Active = false;
    }
}
