namespace Kerf.Game;

/// <summary>Passes on the moment from which the home screen may be tapped.</summary>
internal sealed class ReadyToStart : Component
{
    internal Action? OnButtonInteractible;

    public void MakeStartButtonInteractible() => OnButtonInteractible?.Invoke();
}

/// <summary>Only holds data, which nothing reads.</summary>
internal sealed class PlayReadyChecker : Component
{
    internal BoolValue? UIOpen;
    internal bool activeObjects = true;
    internal List<SceneObject> deactivateBeforeGameStart = [];
}

/// <inheritdoc cref="PlayReadyChecker"/>
internal sealed class GameSettings : Component
{
    internal BoolValue? StopOnCut, loadCustomLevels, verticality;
}
