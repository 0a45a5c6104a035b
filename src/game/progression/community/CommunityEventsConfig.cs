namespace Kerf.Game;

/// <summary>Remote tuning of the community events. Levels count from 1.</summary>
internal sealed class CommunityEventsConfig
{
    public int FirstTimeAppearance = 2;
    public int CooldownMinute = 240;
}
