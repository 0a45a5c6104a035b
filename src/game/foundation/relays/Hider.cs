namespace Kerf.Game;

/// <summary>Hides its object for a while, and brings it back only if it was showing.</summary>
internal sealed class Hider : Component
{
    private bool active;

    public void HideIfActive() => (active, Owner.Active) = (Owner.Active, false);

    public void ShowIfItWasActive() => Owner.Active |= active;
}
