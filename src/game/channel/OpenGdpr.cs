namespace Kerf.Game;

/// <summary>Opens the privacy policy in the player's browser, and says so when no browser can.</summary>
internal sealed class OpenGdpr : Component
{
    internal required Func<string> address;

    /// <summary>Shown when no browser took the page.</summary>
    internal SceneObject? noBrowserNote;

    public void ShowGDPR() => noBrowserNote?.Active = !Application.OpenAddress(address());
}
