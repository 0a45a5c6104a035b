namespace Kerf.Game;

/// <summary>Opens the privacy policy in the player's browser.</summary>
internal sealed class OpenGdpr : Component
{
    internal required Func<string> address;

    public void ShowGDPR() => Application.OpenAddress(address());
}
