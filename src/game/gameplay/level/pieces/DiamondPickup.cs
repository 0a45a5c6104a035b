namespace Kerf.Game;

/// <summary>Only holds data, which nothing reads.</summary>
internal sealed class DiamondPickup : Component
{
    internal Action? OnCoinPickedUp;
    internal bool pickedUp;
}

/// <inheritdoc cref="DiamondPickup"/>
internal sealed class EditorTargetsSpawner : Component
{
    internal List<WorldHolder> targets = [];
}
