namespace Kerf.Content;

/// <summary>
/// Passes on a shared value, at the start and whenever it is written, for as long as its scene lasts.
/// </summary>
internal sealed class ValueWatcher<T>(ValueAsset<T> watched, Action<T> changed) : Component
{
    protected override void OnStart()
    {
        watched.MyValueChanged += changed;
        changed(watched.Value);
    }

    protected override void OnDisable() => watched.MyValueChanged -= changed;
}
