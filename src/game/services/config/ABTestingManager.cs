/*
 * Applies the remote A/B record to the variant assets once, in OnCreate, and announces the result
 * in OnInitialized. Each remote bool goes to ABTest.RemoteActivation, which writes the flags that
 * the variant shares with the rest of the game. A change to the record after OnCreate is not
 * picked up here. CheckConnectivity stands apart and only logs.
 */
namespace ZandrelManagers;

/// <summary>Turns the remote A/B settings into shared flags before anything in the game scene reads them.</summary>
internal sealed class ABTestingManager : Component, IInitializable
{
    internal required GameEvent ONAbSetupDone;
    internal required BoolValue useDebugPannel;
    internal required ABTest UseBonusLevel, UseBaseEnd, UseArcheryTargetEnd, UseTriviaTargetEnd;
    internal required ABTest UseBaseEndMoneyMultiplier, UseSpinWheelEnd, UseFSOnRestart;
    internal required ABTest UseCutPercentageProgressionUnlock, UseCoins, UseCutMultiplier, UseMap, UseMeterRW;
    internal required ABTest UseShop, UseVerticalityABTest, UseZonning, UseExtraLifeRW;

    public string myName => "A/B setup";

    public int InitOrder { get; set; }

    public SceneObject GetMyGameObject() => Owner;

    public string GetScriptName() => typeof(ABTestingManager).FullName!;

    public void OnInitialized(Action? done)
    {
        // Saving is skipped when the scene has no DataCenter; the callback and the event follow
        // all the same.
        Scenes.Find<DataCenter>()?.SaveUsingSaveDataHolder();
        done?.Invoke();
        // Raised after the callback, and also when OnCreate left the flags alone for the debug
        // panel.
        ONAbSetupDone.RaiseEmpty();
    }

    /// <summary>Requests a page and logs whether it came. An empty address fails at once.</summary>
    public void CheckConnectivity(string address) => StartRoutine(Probe(address));

    protected override void OnCreate()
    {
        // With the panel in use the flags keep what they hold, and the settled tests below are not
        // forced on either.
        if (useDebugPannel.Value)
            return;

        var remote = RemoteConfigLoader.RemoteSettings;
        // False is not a no-op: it clears the flags that the variant marks in deactivationEffect.
        // Where two variants share a flag, the later call wins, so the order of these lines can
        // matter.
        UseBonusLevel.RemoteActivation(remote.useBonusLevel);
        UseBaseEnd.RemoteActivation(remote.useBaseEnd);
        UseArcheryTargetEnd.RemoteActivation(remote.useArcheryTargetEnd);
        UseTriviaTargetEnd.RemoteActivation(remote.useTriviaTargetEnd);
        UseBaseEndMoneyMultiplier.RemoteActivation(remote.useBaseEndMoneyMultiplier);
        UseSpinWheelEnd.RemoteActivation(remote.useSpinnWheelEnd);
        UseFSOnRestart.RemoteActivation(remote.useFSOnRestart);
        UseCutPercentageProgressionUnlock.RemoteActivation(remote.useCutProgression);
        UseCoins.RemoteActivation(remote.useCoins);
        UseCutMultiplier.RemoteActivation(remote.useCutMultiplier);
        UseMap.RemoteActivation(remote.useMap);
        UseMeterRW.RemoteActivation(remote.useMeterRw);

        // These tests are settled: they are on whatever the record says.
        foreach (var test in new[] { UseShop, UseVerticalityABTest, UseZonning, UseExtraLifeRW })
            test.RemoteActivation(true);
    }

    private static IEnumerator<Wait> Probe(string address)
    {
        var reached = false;
        // Other schemes, such as ftp, count as not reached without any request.
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            var request = Network.Client.GetByteArrayAsync(page);
            yield return Wait.Until(() => request.IsCompleted);
            // A failed or cancelled request only leaves this false. Reading the result instead
            // would throw inside the routine.
            reached = request.IsCompletedSuccessfully;
        }

        Log.Info(reached ? "Success" : "Error");
        Log.Info(reached ? "Internet Available!" : "Internet Not Available");
    }
}
