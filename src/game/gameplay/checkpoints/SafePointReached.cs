namespace Kerf.Game;

/// <summary>Marks a checkpoint or a finish, and says so when the knife sticks in it.</summary>
internal sealed class SafePointReached : Component
{
    internal Action? OnSafePointReached;
    internal GameEvent? OnCheckPointReachedEvent;
    internal GameEvent? OnSafePointReachedEvent;
    internal SceneObject? restartPosition;

    /// <summary>Inactive until the knife arrives.</summary>
    internal SceneObject? arrivalFlag, conffeti, text;

    public void OnCheckPointReached()
    {
        OnSafePointReached?.Invoke();
        OnCheckPointReachedEvent?.RaiseVector3((restartPosition ?? Owner).Position);
        OnSafePointReachedEvent?.RaiseEmpty();
    }

    public void PlayCheckpointReachedEffects()
    {
        arrivalFlag?.Active = true;
        conffeti?.Active = true;
        text?.Active = true;
    }
}
