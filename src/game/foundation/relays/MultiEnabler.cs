/*
 * Runs one routine per enabling, which goes through the list in order, waiting before each
 * activation. Disabling cancels the rest and, if so configured, deactivates the targets.
 */
namespace Kerf.Game;

/// <summary>Activates objects one by one whenever it is enabled. Each delay counts from the object before.</summary>
internal sealed class MultiEnabler : Component
{
    internal required IReadOnlyList<EnableableGO> gameObjectsToEnableList;
    internal bool deactivateObjsAtStart = true;
    internal bool deactivateObjsWhenDeactivated = true;

    public void DeactivateAllObjects()
    {
        foreach (var entry in gameObjectsToEnableList)
            entry.Target.Active = false;
    }

    protected override void OnEnable() => StartRoutine(ActivateInTurn());

    protected override void OnStart()
    {
        if (deactivateObjsAtStart)
            DeactivateAllObjects();
    }

    protected override void OnDisable()
    {
        // Comes first so that no pending activation follows the clearing below.
        StopRoutines();
        if (deactivateObjsWhenDeactivated)
            DeactivateAllObjects();
    }

    private IEnumerator<Wait> ActivateInTurn()
    {
        foreach (var (target, delay) in gameObjectsToEnableList)
        {
            // Delays of 1, 2 and 0.5 activate their targets at about 1, 3 and 3.5 seconds.
            yield return Wait.Seconds(delay);
            target.Active = true;
        }
    }

    public sealed record EnableableGO(SceneObject Target, float delay);
}
