namespace Kerf.Game;

/// <summary>A small panel that slides onto the screen for a while, when something has been collected.</summary>
internal abstract class SlidingPanel : Component
{
    internal required UiObject content;

    /// <summary>Where the content is when it is hidden.</summary>
    protected abstract Vector2 HiddenPosition { get; }

    protected abstract Vector2 ShownPosition { get; }

    protected abstract float MoveSeconds { get; }

    public virtual void Show()
    {
        content.Active = true;
        Tween.Kill(content);
        content.SlideTo(ShownPosition, MoveSeconds, Ease.OutBack).From(HiddenPosition);
    }

    public void Hide(float delay) =>
        content.SlideTo(HiddenPosition, MoveSeconds).After(delay).Then(() => content.Active = false);
}
