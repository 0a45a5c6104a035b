namespace Kerf.Game;

/// <summary>Destroys its object some seconds after it is enabled.</summary>
internal sealed class DestroyAfter : Component
{
    internal float timer = 5;

    protected override void OnEnable() => Owner.Destroy(timer);
}

/// <summary>Deactivates its object some seconds after each time it is enabled.</summary>
internal sealed class DeactivateMeAfter : Component
{
    internal required float timer;

    public void Deactivate() => Owner.Active = false;

    protected override void OnEnable() => CallAfter(timer, Deactivate);
}
