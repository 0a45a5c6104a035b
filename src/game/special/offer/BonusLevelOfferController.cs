namespace Quorvan.Optimisation.ChallengeLevel.Scripts;

/// <summary>
/// At the finish of a level with a portal that the player passed by, every other time: the bonus level for a
/// video. Yes and a watched video send the knife down as the portal would; anything else ends the level. A bonus
/// level that a video bought is owed until its finish: left before that, it is offered at the next chance for nothing.
/// </summary>
internal sealed class BonusLevelOfferController : SingletonMB<BonusLevelOfferController>
{
    public const string NoThanksCountPropertyId = "BonusLevelOffer_no";
    public const string ShowCountPropertyId = "BonusLevelOffer_show";
    public const string YesRvTag = "BonusLevelOffer_yes";

    public static readonly IReadOnlyList<Kestrum.AnalyticsProvider> AnalyticsProviders =
        [Kestrum.AnalyticsProvider.Gameplay, Kestrum.AnalyticsProvider.QuorvanAnalytics,
            Kestrum.AnalyticsProvider.Audience];

    internal required BonusLevelOfferScreen bonusLevelOfferScreen;
    internal required SceneObject playerHolder;
    internal required LevelGeneration levelGeneration;

    /// <summary>How long the knife is seen stuck in the finish before the offer covers it.</summary>
    internal required float landingSeconds;

    private readonly BonusLevelPersistenceController persistenceController = new();
    private bool isOfferShowing;
    private bool bonusLevelInProgress;
    private Action? noCallback;

    private static AlternatPathManager? Path => AlternatPathManager.Instance;

    /// <summary>Called at the finish; the level argument is not needed.</summary>
    public Promise TryShowOffer(int playerLevel, Action? noCallback)
    {
        if (isOfferShowing)
            return Promise.Resolved();

        if (bonusLevelInProgress)
            (bonusLevelInProgress, persistenceController.IsBonusOwed) = (false, false);
        else if (levelGeneration.IsPortalAdded && Path is { IsUsed: false })
        {
            if (persistenceController.ShowOffer || persistenceController.IsBonusOwed)
                return ShowOffer(noCallback);

            persistenceController.ShowOffer = true;
        }

        noCallback?.Invoke();
        return Promise.Resolved();
    }

    public void OnYesClicked()
    {
        if (persistenceController.IsBonusOwed)
        {
            Path?.InitializeBonusLevel();
            Path?.StartBonusLevel();
            OnYesInternal();
            return;
        }

        Path?.TriggerAlternativePathRv(watched => (watched ? (Action)OnWatched : OnRefused)(), YesRvTag);
    }

    public void OnYesInternal()
    {
        Stopper.AddTouchListeners();
        bonusLevelInProgress = true;
        HideOffer();
    }

    /// <summary>Refusing also gives up a bonus level that was owed.</summary>
    public void OnNoClicked()
    {
        persistenceController.IsBonusOwed = false;
        persistenceController.NoCount += 1;
        Kestrum.TrackCustomEvent(
            NoThanksCountPropertyId, Count(persistenceController.NoCount), analyticsProviders: AnalyticsProviders);
        HideOffer();
        var finish = noCallback;
        noCallback = null;
        finish?.Invoke();
    }

    public void HideOffer()
    {
        bonusLevelOfferScreen.Show(false);
        isOfferShowing = false;
    }

    public void OnBonusLevelUsed() => persistenceController.ShowOffer = false;

    protected override void OnStart()
    {
        bonusLevelOfferScreen.Yes += OnYesClicked;
        bonusLevelOfferScreen.No += OnNoClicked;
        if (Path is { } path)
            path.Use += OnBonusLevelUsed;
    }

    private KnifeStopper Stopper => playerHolder.Require<KnifeStopper>();

    private static EventProperties Count(int count) => new() { ["count"] = count };

    private Promise ShowOffer(Action? finish)
    {
        persistenceController.ShowOffer = false;
        persistenceController.ShowCount += 1;
        Kestrum.TrackCustomEvent(
            ShowCountPropertyId, Count(persistenceController.ShowCount), analyticsProviders: AnalyticsProviders);
        (isOfferShowing, noCallback) = (true, finish);
        bonusLevelOfferScreen.IsFree = persistenceController.IsBonusOwed;

        playerHolder.Require<KnifeMover>().Stop();
        Stopper.RemoveTouchListeners();
        playerHolder.Require<Body>().IsKinematic = true;

        // A player flipping in rhythm is still tapping as the knife lands: the offer comes once it has been seen to.
        return PromiseTools.After(this, Wait.Seconds(landingSeconds))
            .Then(() => bonusLevelOfferScreen.Show(true))
            .Catch(failure => Log.Error($"Bonus level offer: {failure.Message}"));
    }

    /// <summary>What the video bought is stored in the frame it ends, before the knife goes down.</summary>
    private void OnWatched()
    {
        persistenceController.IsBonusOwed = true;
        OnYesInternal();
    }

    /// <summary>The knife comes back from below and the screen clears before the level ends.</summary>
    private void OnRefused()
    {
        Path?.ReturnKnife();
        OnNoClicked();
    }
}
