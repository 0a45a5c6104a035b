namespace Plyworks.InactivityScreen;

/// <summary>Remote tuning of the inactivity screen.</summary>
internal sealed class InactivityScreenConfig
{
    public bool IsEnabled;
    public float ShowDelay = 6;
}
