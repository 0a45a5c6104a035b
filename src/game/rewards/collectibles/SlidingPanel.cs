namespace Kerf.Game;

/// <summary>A small panel that slides onto the screen for a while, when something has been collected.</summary>
internal abstract class SlidingPanel : Component
{
    protected const float MoveSeconds = 0.2f;

    internal required UiObject content;

    /// <summary>Where the content is when it is hidden, and when it is shown.</summary>
    internal required Vector2 outSocket, inSocket;

    public virtual void Show()
    {
        content.Active = true;
        Tween.Kill(content);
        content.SlideTo(inSocket, MoveSeconds, Ease.OutBack).From(outSocket);
    }

    public void Hide(float delay) =>
        content.SlideTo(outSocket, MoveSeconds).After(delay).Then(() => content.Active = false);
}
