namespace Kerf.Content;

/// <summary>Calls back each time that its object is deactivated, also when its scene goes.</summary>
internal sealed class OnHidden(Action hidden) : Component
{
    protected override void OnDisable() => hidden();
}
