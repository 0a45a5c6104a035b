namespace Kerf.Game;

/// <summary>Marks what shows that a boss is waiting for the level to begin.</summary>
internal sealed class FlyingBossIndicator : Component;
