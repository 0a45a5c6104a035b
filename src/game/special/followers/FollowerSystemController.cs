/*
 * OnCreate settles whether the feature is on, and must do so before the LevelLoad event, which is
 * ignored while it is off. PrepareCollectibles puts knives at spots, and a touch adds the spot's
 * knife to the collected list. On the win screen DisplayEndscreenUI opens the panel, whose routine
 * calls InstantiateCoins for each filled slot. Payments pass through Credit, which keeps the total
 * within what is owed, and HideEndscreenUI settles the rest before it hands control back.
 */
namespace Kerf.Game;

/// <summary>
/// Decides once a level whether small knives wait at some of its pickup spots, gathers the ones that the knife
/// touches into a tail behind it, and pays for them on the win screen.
/// </summary>
internal sealed class FollowerSystemController : SingletonMB<FollowerSystemController>
{
    private const int FirstSpotOffset = 4, MostKnives = 5, CoinsPerBurstCoin = 100;
    private const float ScaleSeconds = 0.3f, ButtonDelay = 1.5f, ButtonGrowSeconds = 0.5f, PaySeconds = 0.5f;
    private const float PayDelay = 1;

    /// <summary>
    /// The spots stay listed after their knives are taken, so this count is the level's total and
    /// the list below holds the part collected.
    /// </summary>
    private readonly List<CollectibleView> _collectibles = [];
    private readonly List<FollowerKnife> _collectedCollectibles = [];

    internal required IntValue _mainScore;
    internal required UiObject _endScreenContent, _endScreenCanvas;
    internal required EndscreenUI _endscreenUI;
    internal required CoinAnimScript _coinAnim;
    internal required UiObject _coinAnimTarget;
    internal required SceneObject _continueButton;
    internal required IntValue _currentLevel, _lastLevel;
    internal required UnlockedItemsScriptableObject _unlockedKnifes;
    internal required InGameUI _inGameUI;
    internal required GameEvent OnCollectFollowerKnife, OnDisappearFollowerKnifes;

    /// <summary>Whose framing each collected knife widens.</summary>
    internal required VirtualCamera _camera;

    internal float _everyCollectDistanceAdd, _everyCollectScreenXAdd;

    private bool _isActive;
    private CollectibleController? _collectibleController;
    private EndscreenFeatureFollowerSystem _endscreenFeature = null!;

    /// <summary>What the panel has credited so far, so that hiding it early pays the rest, and only once.</summary>
    private int _paid;

    /// <summary>
    /// Set once the balance is paid, so that payments still waiting on their delay start no new
    /// count.
    /// </summary>
    private bool _settled;

    public static FollowerSystemConfig Config => RemoteConfigLoader.FollowerSystemConfig;

    public bool IsActive => _isActive;

    public int KnifeCountInLevel => _collectibles.Count;

    public int CollectedKnifeCount => _collectedCollectibles.Count;

    public IReadOnlyList<FollowerKnife> CollectedKnives => _collectedCollectibles;

    public IReadOnlyList<CollectibleView> Spots => _collectibles;

    /// <summary>The level's cut targets of every kind.</summary>
    public int ObjectsInGame => LevelGeneration.Instance?.SliceTargetData.Values.Sum() ?? 0;

    private bool ShowsPanel => _isActive && _collectibles.Count > 0;

    /// <summary>How many knives a level of so many targets hides.</summary>
    public static int KnivesFor(int targets)
    {
        int[] bounds =
        [
            Config.ObjectCountForOneKnife, Config.ObjectCountForTwoKnife, Config.ObjectCountForThreeKnife,
            Config.ObjectCountForFourKnife,
        ];
        // Finds the first bound that is not exceeded, so the bounds must rise. With the defaults
        // 40 targets give 1 knife, 41 give 2, 120 give 4, and 121 pass every bound and give 5.
        var below = Array.FindIndex(bounds, bound => targets <= bound);
        return below < 0 ? MostKnives : below + 1;
    }

    public void OnLevelLoad(int level)
    {
        if (_isActive)
            PrepareCollectibles(level);
    }

    public void PrepareCollectibles(int level)
    {
        var count = KnivesFor(ObjectsInGame);
        // A count of 3 asks for offsets 4, 5 and 6. An offset that yields no spot is skipped, so
        // the level may hold fewer knives than planned.
        for (var offset = FirstSpotOffset; offset < FirstSpotOffset + count; offset++)
        {
            if (_collectibleController?.GetRandomCollectible(level, offset) is not { } spot)
                continue;

            spot.TriggerEnter += OnCollectibleTriggerEnter;
            spot.SetGraphic(CollectibleTypes.FollowerKnife);
            spot.SetEnabled(true);
            // A spot that is drawn again is still counted once.
            if (!_collectibles.Contains(spot))
                _collectibles.Add(spot);
        }
    }

    /// <summary>Another feature may have taken a spot since; the knife goes back into it.</summary>
    public void CheckAfterStart()
    {
        foreach (var spot in _collectibles.Where(spot => spot.Owner.GetInChildren<FollowerKnife>(true) is null))
        {
            // Clears the handlers first, so that the one added next is the only one left.
            spot.RemoveListeners();
            spot.TriggerEnter += OnCollectibleTriggerEnter;
            spot.SetGraphic(CollectibleTypes.FollowerKnife);
        }

        _inGameUI.Setup(KnifeCountInLevel);
        SetKnifeModels();
    }

    /// <summary>Each small knife looks like one that the player owns.</summary>
    public void SetKnifeModels()
    {
        var owned = _unlockedKnifes.UnlockedItems;
        foreach (var spot in _collectibles)
        {
            // The id doubles as the index of a child model; with nothing owned, model 0 is used.
            var id = owned.Count == 0 ? 0 : owned[Rng.Range(0, owned.Count)];
            var looks = spot.Owner.GetInChildren<FollowerKnife>(true)?.Owner.Children;
            // An id without a matching child is passed over.
            if (looks is not null && id >= 0 && id < looks.Count)
                looks[id].Active = true;
        }
    }

    public void OnCollectibleTriggerEnter(CollectibleView spot, Collider collider)
    {
        if (spot.Owner.GetInChildren<FollowerKnife>(true) is not { } knife)
            return;

        // Removed at the first touch, so that a further contact doesn't collect the knife again.
        spot.TriggerEnter -= OnCollectibleTriggerEnter;
        OnCollectFollowerKnife.RaiseEmpty();
        spot.SetCollected();
        _collectibleController?.CollectibleHandler.DoHaptics();
        _collectedCollectibles.Add(knife);
        // The count already includes this knife, so the first gets 1. The index multiplies the
        // smoothing time, and 0 would leave no lag.
        knife.Setup(_collectedCollectibles.Count);
        knife.stop = false;
        // The knife leaves its spot to move freely, and keeps its world pose so that it doesn't
        // jump.
        knife.Owner.SetParent(null, keepWorldPose: true);
        knife.Owner.Active = true;
        // These additions pile up: each knife shifts and widens the framing further.
        _camera.ScreenPosition += new Vector2(_everyCollectScreenXAdd, 0);
        _camera.Distance += _everyCollectDistanceAdd;
    }

    /// <summary>An inactive level, or one without knives, has no panel to wait for.</summary>
    public void OnGameSuccess()
    {
        if (!ShowsPanel)
            _endscreenFeature.DoHide();
    }

    public void SetLastLevel() => _lastLevel.MyValue =
        LevelIntervalGate.LastLevelAfter(_currentLevel.Value, Config.AppearanceInterval, _lastLevel.Value, _isActive);

    /// <summary>
    /// Despite the name, true shows the knives and false hides them.
    /// </summary>
    public void DisappearFollowerKnifes(bool onOff) =>
        _collectedCollectibles.ForEach(knife => knife.Owner.Active = onOff);

    public void DisplayEndscreenUI()
    {
        // Without spots there is nothing to count, and the step has been completed already.
        if (!ShowsPanel)
            return;

        _endScreenCanvas.Active = true;
        // Activation comes before the routine starts, because the panel's OnEnable supplies the
        // counts that HandleUI loops over.
        _endscreenUI.Owner.Active = true;
        _continueButton.LocalScale = Vector3.Zero;
        _endScreenContent.ScaleTo(_endScreenContent.LocalScale with { X = 1 }, ScaleSeconds)
            .From(_endScreenContent.LocalScale with { X = 0 })
            .Then(() => _endscreenUI.StartRoutine(_endscreenUI.HandleUI()));
        // The button comes after its own delay, even if slots are still filling, so the player may
        // leave early.
        CallAfter(ButtonDelay, ShowContinueButton, unscaled: true);
    }

    /// <summary>
    /// The callback is run on both paths: at once without a panel, otherwise after it has folded
    /// away.
    /// </summary>
    public void HideEndscreenUI(Action callback)
    {
        if (!ShowsPanel)
        {
            callback();
            return;
        }

        // Paid before the closing tween, so the money doesn't depend on the animation finishing.
        SettleUnpaid();
        _endScreenContent.ScaleTo(_endScreenContent.LocalScale with { X = 0 }, ScaleSeconds).Then(() =>
        {
            _endScreenCanvas.Active = false;
            callback();
        });
    }

    public void ShowContinueButton() => _continueButton.ScaleTo(1, ButtonGrowSeconds);

    public void AddCoin(int coinAmount)
    {
        if (_settled)
            return;

        var counted = 0;
        Tween.Number(this, 0, coinAmount, PaySeconds, share =>
        {
            // The tween reports a running total, and only the growth in whole coins is credited:
            // totals of 99.6, 180.2 and 250 pay 99, 81 and 70, which add up to 250.
            var due = (int)share - counted;
            counted += due;
            Credit(due);
        });
    }

    public void InstantiateCoins(int coinCount)
    {
        // Whole division sets the size of the burst: 250 coins show as 2. The amount paid is not
        // rounded.
        _coinAnim.PlayAnim(coinCount / CoinsPerBurstCoin, _coinAnimTarget);
        CallAfter(PayDelay, () => AddCoin(coinCount), unscaled: true);
    }

    protected override void OnCreate()
    {
        _endscreenFeature = Owner.Require<EndscreenFeatureFollowerSystem>();
        _isActive = LevelIntervalGate.IsOn(FeatureManager.Config.FollowerSystem, _currentLevel.Value,
            Config.FirstTimeAppearance, Config.AppearanceInterval, _lastLevel.Value);
    }

    protected override void OnEnable()
    {
        // Kept in a field so that OnDisable unsubscribes from the same instance.
        _collectibleController = CollectibleController.Instance;
        _collectibleController?.LevelLoad += OnLevelLoad;
    }

    protected override void OnDisable() => _collectibleController?.LevelLoad -= OnLevelLoad;

    private void Credit(int coins)
    {
        var owed = CollectedKnifeCount * Config.EachKnifeRewardAmount;
        // With 3 knives at 250 each, 750 are owed; if 700 are paid, a request for 99 pays 50. A
        // tween still counting after the settlement therefore adds nothing.
        var paying = Math.Min(coins, owed - _paid);
        if (paying <= 0)
            return;

        _paid += paying;
        _mainScore.Add(paying);
    }

    /// <summary>The way on may come before the last coins: what is still owed is paid at once.</summary>
    private void SettleUnpaid()
    {
        if (_settled)
            return;

        // Stops the filling first, so that no further slot asks for coins.
        _endscreenUI.StopRoutines();
        Credit(CollectedKnifeCount * Config.EachKnifeRewardAmount - _paid);
        _settled = true;
    }
}

/// <summary>The win screen's step of the follower knives.</summary>
internal sealed class EndscreenFeatureFollowerSystem : EndScreenFeature
{
    public override void OnShow() => Owner.Require<FollowerSystemController>().DisplayEndscreenUI();

    public override void OnContinue() => DoHide();

    /// <summary>
    /// The base step completes the feature, so it is handed over as the callback and runs only when
    /// the panel is gone. Passing this override instead would call itself again.
    /// </summary>
    public override void DoHide() => Owner.Require<FollowerSystemController>().HideEndscreenUI(base.DoHide);
}
