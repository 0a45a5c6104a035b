/*
 * A component that publishes itself through a static slot when it is created, so that code such as
 * ButtonBinder can find a shared event by its field. The events are assets set on the component,
 * which only passes them on.
 */
namespace Kerf.Game;

/// <summary>Lets code reach the shared gameplay events without references of its own.</summary>
internal sealed class GlobalEventHolder : Component
{
    /// <summary>
    /// Not nullable, so readers count on a holder having been created before they ask.
    /// </summary>
    private static readonly PerRun<GlobalEventHolder> Instance = new();

    internal required GameEvent OnTargetCutInform;
    internal required GameEvent OnItargetableRaise;
    internal required GameEvent OnTargetCut;
    internal required GameEvent OnTargetCutPositionMultiplierScenario;
    internal required GameEvent OnTargetCutCustomScore;
    internal required GameEvent OnPopValueRequest;
    internal required GameEvent OnLevelCutPercentage;
    internal required GameEvent OnCheckPointReached;
    internal required GameEvent OnGameSuccess;
    internal required GameEvent OnCoinCollectionStarted;
    internal required GameEvent OnMaxMultiplierReached;
    internal required GameEvent OnFillUpKnifePlayed;
    internal required GameEvent ProgressionKnifeUnlocked;
    internal required GameEvent OnShopRefresh;
    internal required GameEvent OnBonusWorldReady;
    internal required GameEvent OnLevelGenerated;
    /// <summary>
    /// ButtonBinder raises this with the test that was clicked, and every enabled binder listens to
    /// it.
    /// </summary>
    internal required GameEvent _DebugOnButtonBinderClicked;

    /// <summary>The holder created last; its events stay good after its scene has gone.</summary>
    public static ref GlobalEventHolder _aInstance => ref Instance.Value;

    /// <summary>
    /// A later holder replaces the earlier one without a check.
    /// </summary>
    protected override void OnCreate() => _aInstance = this;
}
