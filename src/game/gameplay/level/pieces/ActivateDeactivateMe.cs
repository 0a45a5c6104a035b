namespace Kerf.Game;

/// <summary>Something that the activator box switches as it passes.</summary>
internal interface IActivatable
{
    void ActivateMe();

    void DeactivateMe();
}

/// <summary>Keeps its children off unless the activator box is over it.</summary>
internal sealed class ActivateDeactivateMe : Component, IActivatable
{
    private bool visited;

    public void ActivateMe()
    {
        visited = true;
        SwitchChildren(true);
    }

    public void DeactivateMe() => SwitchChildren(false);

    protected override void OnStart()
    {
        if (!visited)
            DeactivateMe();
    }

    private void SwitchChildren(bool active)
    {
        foreach (var child in Owner.Children.ToArray())
            child.Active = active;
    }
}
