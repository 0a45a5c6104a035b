namespace Kerf.Engine;

/// <summary>
/// Holds what its object holds while it is enabled: unseen, untouchable and with its clocks stopped, so that the
/// updates, routines, delayed calls and tweens under it take up where they were once it lets go. The components of its
/// own object run on, to say when that is.
/// </summary>
public sealed class Holding : Component
{
    private static readonly PerRun<HashSet<SceneObject>> Holders = new(() => []);

    /// <summary>Whether something above this, or above the object of this component, holds it.</summary>
    public static bool Holds(Entity? held)
    {
        var holders = Holders.Value;
        if (holders.Count == 0)
            return false;

        var below = held switch
        {
            Component component => component.Owner,
            SceneObject shown => shown,
            _ => null,
        };
        for (var above = below?.Parent; above is not null; above = above.Parent)
        {
            if (holders.Contains(above))
                return true;
        }

        return false;
    }

    protected internal override void OnEnable() => Holders.Value.Add(Owner);

    protected internal override void OnDisable() => Holders.Value.Remove(Owner);
}
