namespace Kerf.Game;

/// <summary>Remote tuning of how environments are unlocked.</summary>
internal sealed class EnvironmentsConfig
{
    public bool Enabled;
    public int WorldInterval = 5;
    public bool PopUpToUnlock;
    public bool FSUnlock;

    /// <summary>Unlocking costs a video, whatever <see cref="FSUnlock"/> says.</summary>
    public bool RVUnlock;

    /// <summary>Whether the next environment is due on the way into this player level.</summary>
    public bool IsOfferedAt(int level) => WorldInterval != 0 && (level + 1L) % WorldInterval == 0;
}
