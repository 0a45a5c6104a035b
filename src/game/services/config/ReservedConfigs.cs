namespace Kerf.Game;

// Records that a remote configuration may carry, and that no feature reads.

internal sealed class PitStopConfig
{
    public bool Enabled;
    public bool UseRV;
}

internal sealed class AvatarV1_1Config;

internal sealed class MainScreenRemakeUIConfig;
