/*
 * Settles in OnCreate, through LevelIntervalGate, whether the level has a start and an end game,
 * and offers the answers through the singleton to the components of both. When the gauge is won,
 * OpenEndGame shows the panel, whose two ways out meet in Pay: it locks the buttons, counts the
 * coins into the main score and then closes the canvas. Only the end of that closing raises
 * OnGameSuccess here. SetLastLevel stores what the gates need for their next decision.
 */
namespace Kerf.Game;

/// <summary>
/// Decides once a level whether it starts with the knife in a thrower's hand and ends with a catcher's tapping
/// game, and runs the chest panel that a full gauge opens.
/// </summary>
internal sealed class TapTapMinigameController : SingletonMB<TapTapMinigameController>
{
    /// <summary>
    /// OnStart looks the knife up by this name, so the spelling has to follow the scene's object.
    /// </summary>
    private const string KnifeName = "PlayerHOlder";
    private const float StartFramingX = 0.42f, StartFramingY = 0.57f;
    private const float PayoutSeconds = 1.5f, ButtonDelay = 3, ButtonGrowSeconds = 0.5f, ShrinkSeconds = 0.3f;
    private const int ContinueCoins = 25, VideoCoins = 50;

    internal required IntValue _currentLevel, _startLastLevel, _endLastLevel;

    /// <summary>Whom the view follows during the end game.</summary>
    internal required VirtualCamera followCamera;

    internal required IntValue _mainScore;
    internal required GameEvent OnGameSuccess;
    internal required BoolValue _isPiggyBankLevel;
    internal required SceneObject _endCanvas;
    internal required Label _endChestRewardText;
    internal required Button _watchRVButton, _continueButton;
    internal required CoinAnimScript _coinAnim;
    internal required UiObject _coinTarget;

    /// <summary>Whose framing the start frames anew.</summary>
    internal required VirtualCamera framingCamera;

    internal float _xOffset = StartFramingX, _yOffset = StartFramingY;
    internal required GameEvent MiniGameStarted;

    private bool _isStartingActive;
    private bool _isEndingActive;

    public static TapTapMinigameConfig Config => RemoteConfigLoader.TapTapMinigameConfig;

    /// <summary>Coins for each tap that lands; the game's prizes never take coins.</summary>
    public static int HitReward => RemoteBound.AtLeast(Config, Config.EveryHitCashReward, 0);

    /// <inheritdoc cref="HitReward"/>
    private static int ChestReward => RemoteBound.AtLeast(Config, Config.ChestReward, 0);

    public VirtualCamera FollowCamera => followCamera;

    public CoinAnimScript CoinAnim => _coinAnim;

    public UiObject CoinTarget => _coinTarget;

    public bool IsStartingActive => _isStartingActive;

    public bool IsEndingActive => _isEndingActive;

    /// <summary>
    /// Null until OnStart has run, and afterwards too if the scene has no object of that name.
    /// </summary>
    public SceneObject? Knife { get; private set; }

    /// <summary>Never on the level that ends on the apple head.</summary>
    public bool EndingRequirements => AppleHeadController.Instance?.IsActive() != true;

    /// <summary>Adds coins over a while, step by step, so that coins credited meanwhile are kept.</summary>
    public static Tween CountInto(IntValue value, int amount, float seconds, Entity owner)
    {
        // What has been added so far. Each step adds only the difference to the whole coins now
        // due: with an amount of 100, a share of 33.7 adds 33, and a next share of 50.2 adds 17.
        // Writing the share itself would overwrite coins from elsewhere.
        var paid = 0;
        return Tween.Number(owner, 0, amount, seconds, share =>
        {
            var due = (int)share;
            value.Add(due - paid);
            paid = due;
        });
    }

    /// <summary>
    /// Pairs the current level with the decisions made in OnCreate, so it has to run before the
    /// level number moves on; otherwise a new level would be stored with an old decision.
    /// </summary>
    public void SetLastLevel()
    {
        var level = _currentLevel.Value;
        _startLastLevel.MyValue = LevelIntervalGate.LastLevelAfter(
            level, Config.StartingLevelInterval, _startLastLevel.Value, _isStartingActive);
        _endLastLevel.MyValue = LevelIntervalGate.LastLevelAfter(
            level, Config.EndingLevelInterval, _endLastLevel.Value, _isEndingActive);
    }

    public void StartEndMiniGame() => MiniGameStarted.RaiseEmpty();

    public void OpenEndGame()
    {
        _endCanvas.Active = true;
        _endChestRewardText.Text = $"+ ${ChestReward}";
        // The button starts at no size, waits 3 seconds and grows for half a second, which leaves
        // the video button as the first offer.
        _continueButton.Owner.LocalScale = Vector3.Zero;
        Tween.Sequence(_continueButton.Owner).Pause(ButtonDelay)
            .Append(_continueButton.Owner.ScaleTo(1, ButtonGrowSeconds));
    }

    public void HandleWatchRV(bool success)
    {
        // A failed video pays nothing and leaves both buttons usable, so the player can try again
        // or continue.
        if (!success)
            return;

        // Doubled as a long, then cut to the range of int: a reward of 1,500,000,000 pays
        // 2,147,483,647 instead of wrapping to a negative number.
        Pay(int.CreateSaturating(2L * ChestReward), VideoCoins);
    }

    public void AddCoin(int coinAmount) => CountInto(_mainScore, coinAmount, 0.5f, this);

    public void ContinueButton() => Pay(ChestReward, ContinueCoins);

    public void CloseCanvas()
    {
        // The first child must be the panel's content. It is squeezed in width only, and the
        // canvas goes once that has ended.
        var content = _endCanvas.Children[0];
        content.ScaleTo(content.LocalScale with { X = 0 }, ShrinkSeconds).Then(() =>
        {
            _endCanvas.Active = false;
            OnGameSuccess.RaiseEmpty();
        });
    }

    public void SetCamera()
    {
        if (_isStartingActive)
            framingCamera.ScreenPosition = new(_xOffset, _yOffset);
    }

    protected override void OnCreate()
    {
        var (on, level) = ((bool)FeatureManager.Config.TapTapMiniGame, _currentLevel.Value);
        _isStartingActive = LevelIntervalGate.IsOn(on, level, Config.StartingInitialLevel,
            Config.StartingLevelInterval, _startLastLevel.Value, !_isPiggyBankLevel.Value);
        _isEndingActive = LevelIntervalGate.IsOn(on, level, Config.EndingInitialLevel, Config.EndingLevelInterval,
            _endLastLevel.Value, EndingRequirements);
        // When connected, the start copies the end's decision, so its own levels, interval and
        // piggy bank condition no longer count.
        if (Config.IsStartAndEndConnected)
            _isStartingActive = _isEndingActive;
    }

    protected override void OnStart()
    {
        SetCamera();

        if (_isEndingActive)
            _watchRVButton.Clicked += () => Kestrum.ShowRewardedVideo(HandleWatchRV);

        Knife = Scenes.FindNamed(KnifeName);
    }

    private void Pay(int coins, int flying)
    {
        // Locked before anything is paid, so that a second press during the count can't pay again.
        _watchRVButton.Interactable = _continueButton.Interactable = false;
        CountInto(_mainScore, coins, PayoutSeconds, this);
        _coinAnim.PlayAnim(flying, _coinTarget);
        // Closing waits as long as the count lasts, in unscaled time, so a slowed or stopped game
        // clock doesn't hold it back.
        CallAfter(PayoutSeconds, CloseCanvas, unscaled: true);
    }
}
