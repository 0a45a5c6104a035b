namespace Kerf.Game;

/// <summary>
/// Counts won levels towards a piggy-bank level, which is entered for a video and pays more the longer one has waited.
/// That level is played between two others and has no number of its own. This file: the count and the entry.
/// </summary>
internal sealed partial class PiggybankController : SingletonMB<PiggybankController>
{
    internal required IntValue piggybankCount, piggybankMultiplier;

    /// <summary>The entry has been paid for, and the next ordinary level gives way to the piggy bank.</summary>
    internal required BoolValue isPiggybankActive;

    /// <summary>Not saved: true for the whole of the piggy-bank level.</summary>
    internal required BoolValue isPiggybankLevel;

    /// <summary>A gift is kept for the player until the piggy-bank level is won.</summary>
    internal required BoolValue isGiftboxAvailable;

    internal required Image fadeImage;
    internal required GameEvent saveEvent;

    /// <summary>Told the multiplier that was reached, which the bank forgets as the level begins.</summary>
    internal Action<int>? OnPiggybankLevelLoad;

    private bool gameComplete;
    private bool levelLoaded;

    public static PiggybankConfig Config => RemoteConfigLoader.PiggybankConfig;

    public bool IsPiggyBankActive => isPiggybankActive.Value;

    private static bool isActive => FeatureManager.Config.Piggybank;

    private static int Interval => RemoteBound.AtLeast(Config, Config.MultiplierInterval, 1);

    private static int MaxLevels => RemoteBound.AtLeast(Config, Config.MaxLevels, 1);

    private int Count => Math.Clamp(piggybankCount.Value, 0, MaxLevels);

    public bool IsPiggybankLevel() => levelLoaded;

    public void OnLevelLoad()
    {
        if (!isPiggybankLevel.Value || levelLoaded)
            return;

        var reached = Math.Max(1, piggybankMultiplier.Value);
        levelLoaded = true;
        (piggybankCount.MyValue, piggybankMultiplier.MyValue, isPiggybankActive.MyValue) = (Count % Interval, 1, false);
        OnPiggybankLevelLoad?.Invoke(reached);
    }

    public void GameComplete()
    {
        gameComplete = isActive && !levelLoaded;
        if (!isActive || !levelLoaded || !isGiftboxAvailable.Value)
            return;

        GiftboxController.Instance?.SetPendingGift();
        isGiftboxAvailable.MyValue = false;
    }

    public Promise SetGiftbox(bool isGiftPending)
    {
        isGiftboxAvailable.MyValue = isGiftPending;
        return Promise.Resolved();
    }

    public void EnterPiggybank()
    {
        Log.Info("Play button click");
        fadeImage.Color = Color.Black;
        Kestrum.ShowRewardedVideo(Play);
    }

    protected override void OnCreate()
    {
        canvas.Enabled = false;
        isPiggybankLevel.MyValue = isActive && isPiggybankActive.Value;
        buttonScale = playButton.LocalScale.X;
    }

    /// <summary>The watched video's entry is saved at once, whatever the leaving of the level saves after it.</summary>
    private void Play(bool success)
    {
        isGiftboxAvailable.MyValue &= success;
        isPiggybankActive.MyValue = success;
        saveEvent.RaiseEmpty();
        CoinEffectHandler.Instance?.EndShower();
    }
}
