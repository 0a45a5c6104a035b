/*
 * Pushes one icon per knife gained and destroys the newest per knife spent, and removes the whole
 * row at start when the ending is switched off.
 */
namespace Kerf.Game;

/// <summary>A row of icons, one for each knife still to throw.</summary>
internal sealed class KnifeCounter : SingletonMB<KnifeCounter>
{
    private static readonly Vector2 IconSize = new(40, 80);

    internal required Sprite _knifeIcon;

    private readonly Stack<Image> _counterIcons = new();

    public void Increment() =>
        _counterIcons.Push(Owner.AddChild(new UiObject("Knife") { SizeDelta = IconSize }).Add(new Image(_knifeIcon)));

    public void Decrement()
    {
        // With no icon left, a decrement does nothing.
        if (_counterIcons.TryPop(out var last))
            last.Owner.Destroy();
    }

    protected override void OnStart()
    {
        if (!RemoteConfigLoader.KnivesThrowConfig.Enabled)
            Owner.Destroy();
    }
}
