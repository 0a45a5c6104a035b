namespace Kerf.Game;

/// <summary>Passes on the beginning and the end of any trigger contact.</summary>
internal sealed class OnTriggerActions : Component
{
    public Action? Entered, Exited;

    protected override void OnTriggerEnter(Collider other) => Entered?.Invoke();

    protected override void OnTriggerExit(Collider other) => Exited?.Invoke();
}
