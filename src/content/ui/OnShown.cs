namespace Kerf.Content;

/// <summary>Calls back each time that its object is activated.</summary>
internal sealed class OnShown(Action shown) : Component
{
    protected override void OnEnable() => shown();
}
