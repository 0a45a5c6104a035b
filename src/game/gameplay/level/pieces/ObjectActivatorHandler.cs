namespace Kerf.Game;

/// <summary>A box that travels with the knife, so that only the nearby part of the level is awake.</summary>
internal sealed class ObjectActivatorHandler : Component
{
    private const float WholeLevel = 1000;
    private const float ShrinkSeconds = 3;

    internal required BoxCollider bc;

    /// <summary>The cut share needs every target counted, so the box then starts out over the whole level.</summary>
    internal required ABTest useCutProgressionPercentage;

    protected override void OnStart()
    {
        if (useCutProgressionPercentage.CheckABTestPass())
            Tween.Number(
                this, WholeLevel, bc.Size.Z, ShrinkSeconds, depth => bc.Size = bc.Size with { Z = depth }, Ease.Linear);
    }

    protected override void OnTriggerEnter(Collider other) => other.Owner.Get<IActivatable>()?.ActivateMe();

    protected override void OnTriggerExit(Collider other) => other.Owner.Get<IActivatable>()?.DeactivateMe();
}
