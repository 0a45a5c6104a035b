namespace Kerf.Content;

/// <summary>
/// The events that several features share. Each is raised without a payload unless it says otherwise.
/// </summary>
internal static class Events
{
    public static GameEvent Save => Assets.Shared(() => new GameEvent());

    /// <summary>Follows the start-up step that saves the A/B flags.</summary>
    public static GameEvent AbSetupDone => Assets.Shared(() => new GameEvent());

    public static GameEvent LevelGenerated => Assets.Shared(() => new GameEvent());

    public static GameEvent BonusWorldReady => Assets.Shared(() => new GameEvent());

    /// <summary>Every start-up step has run; the home screen takes taps.</summary>
    public static GameEvent GameInitialized => Assets.Shared(() => new GameEvent());

    /// <summary>The tap that leaves the home screen.</summary>
    public static GameEvent HomeLeft => Assets.Shared(() => new GameEvent());

    /// <summary>The first flip.</summary>
    public static GameEvent LevelStarted => Assets.Shared(() => new GameEvent());

    /// <summary>With the target.</summary>
    public static GameEvent TargetCreated => Assets.Shared(() => new GameEvent());

    /// <summary>With the target.</summary>
    public static GameEvent TargetCut => Assets.Shared(() => new GameEvent());

    /// <summary>With the position of a cut that scores.</summary>
    public static GameEvent CutScored => Assets.Shared(() => new GameEvent());

    /// <summary>With the score and the position of a cut that has a price of its own.</summary>
    public static GameEvent CustomScored => Assets.Shared(() => new GameEvent());

    /// <summary>With a number and where to show it.</summary>
    public static GameEvent PopValue => Assets.Shared(() => new GameEvent());

    /// <summary>With whether the knife is in fever.</summary>
    public static GameEvent MaxMultiplierReached => Assets.Shared(() => new GameEvent());

    public static GameEvent KnockedBack => Assets.Shared(() => new GameEvent());

    public static GameEvent KnifeStuck => Assets.Shared(() => new GameEvent());

    public static GameEvent KnifeDied => Assets.Shared(() => new GameEvent());

    /// <summary>With the position to restart from.</summary>
    public static GameEvent CheckpointReached => Assets.Shared(() => new GameEvent());

    /// <summary>The knife has stuck in the checkpoint pad, rather than in any other place to restart from.</summary>
    public static GameEvent MidLevelReached => Assets.Shared(() => new GameEvent());

    /// <summary>The dead knife asks to be put back: at its death, and again after a revive video.</summary>
    public static GameEvent RestartRequested => Assets.Shared(() => new GameEvent());

    /// <summary>The dead knife could be revived for a video, unless something else answers for it.</summary>
    public static GameEvent ExtraLifeRequested => Assets.Shared(() => new GameEvent());

    /// <summary>The dead knife cannot be revived, unless something else answers for it.</summary>
    public static GameEvent FailureRequested => Assets.Shared(() => new GameEvent());

    public static GameEvent ReviveOffered => Assets.Shared(() => new GameEvent());

    public static GameEvent ReviveAccepted => Assets.Shared(() => new GameEvent());

    public static GameEvent ReviveDeclined => Assets.Shared(() => new GameEvent());

    public static GameEvent LevelFailed => Assets.Shared(() => new GameEvent());

    /// <summary>The player chose to start the level again.</summary>
    public static GameEvent LevelRestarted => Assets.Shared(() => new GameEvent());

    /// <summary>An ending asks for the win, which <see cref="LevelOutcome"/> grants once.</summary>
    public static GameEvent WinRequested => Assets.Shared(() => new GameEvent());

    /// <summary>Raised once in a game scene.</summary>
    public static GameEvent LevelWon => Assets.Shared(() => new GameEvent());

    /// <summary>With the percentage.</summary>
    public static GameEvent LevelCutPercentage => Assets.Shared(() => new GameEvent());

    /// <summary>The pause after a win, and any interstitial in it, is over.</summary>
    public static GameEvent InterstitialCompleted => Assets.Shared(() => new GameEvent());

    public static GameEvent CoinCollectionStarted => Assets.Shared(() => new GameEvent());

    public static GameEvent FillUpKnifePlayed => Assets.Shared(() => new GameEvent());

    public static GameEvent ProgressionKnifeUnlocked => Assets.Shared(() => new GameEvent());

    /// <summary>With an item's id.</summary>
    public static GameEvent ShopRefresh => Assets.Shared(() => new GameEvent());

    public static GameEvent TargetCutInform => Assets.Shared(() => new GameEvent());

    public static GameEvent DebugButtonClicked => Assets.Shared(() => new GameEvent());
}
