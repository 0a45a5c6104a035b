namespace Kerf.Game;

/// <summary>The one way to win a level. However many endings ask, it is won once.</summary>
internal sealed class LevelOutcome : SingletonMB<LevelOutcome>
{
    internal required GameEvent OnGameSuccess;

    /// <summary>Called at once, to take the knife out of the player's hands.</summary>
    internal Action? OnDecided;

    public bool IsWon { get; private set; }

    /// <summary>
    /// The event comes a frame late: a slab multiplies the score only after the finish has been reported.
    /// </summary>
    public void Win()
    {
        if (IsWon)
            return;

        IsWon = true;
        OnDecided?.Invoke();
        CallAfter(0, OnGameSuccess.RaiseEmpty);
    }
}
