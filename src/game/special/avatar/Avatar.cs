/*
 * Drives the pet's hunger, feeding, levels and visible model from values that it reads and writes
 * through its properties. Feed counts food only while the pet starves, and a completed bucket ends
 * the hunger and starts the timer for the next. Level 1 needs a single bucket, the whole food
 * target, while later levels need FeedingsPerLevel buckets. If the next level unlocks a model, the
 * level-up is announced by an event, otherwise it goes straight to the UI. OnLevelUp then raises
 * the level, clears the counts and starts Evolve if a model unlocks.
 */
namespace Kerf.Game;

/// <summary>The pet: it eats a bucket of food at a time, levels up after enough of them, and evolves.</summary>
internal sealed partial class Avatar : Component
{
    private const string Sad = "sad", Happy = "happy", Evolving = "evolve";
    private const float EmissionSeconds = 4, GlowSeconds = 3.75f, ShrinkSeconds = 0.25f, EffectShrinkSeconds = 0.5f;
    private const float CoolSeconds = 2, BeforeRewardSeconds = 0.5f;

    private static readonly PerRun<Action?> BecomeStarving = new(), Full = new(), ReadyToLevelUp = new();
    private static readonly PerRun<Action?> Fed = new();

    internal required IntValue _currentLevel;
    internal required IntValue _currentFoodBucketSize;
    internal required IntValue _currentFeedCounter;
    internal required IntValue _currentFoodToEvolve;
    internal required IntValue _currentEatenFood;
    internal required BoolValue _isStarving;
    internal required FloatValue _timeBetweenHunger;
    internal required StringValue _savedHungerTime;
    internal required IntValue _currentAvatarModelIndex;
    internal required IntValue _currentAvatarModelSetIndex;
    internal AvatarUI? _avatarUI;
    internal Animator? _animator;
    internal AvatarModelSets[] _avatarModelSets = [];
    internal float _cameraShakeIntensity = 5;
    internal float _cameraShakeTime = 3;

    /// <summary>The pet turned hungry through its timer.</summary>
    public static event Action OnBecomeStarving
    {
        add => BecomeStarving.Value += value;
        remove => BecomeStarving.Value -= value;
    }

    /// <summary>A bucket was completed.</summary>
    public static event Action OnFull
    {
        add => Full.Value += value;
        remove => Full.Value -= value;
    }

    /// <summary>The level-up popup should appear.</summary>
    public static event Action OnAvatarReadyToLevelUp
    {
        add => ReadyToLevelUp.Value += value;
        remove => ReadyToLevelUp.Value -= value;
    }

    /// <summary>One food was eaten.</summary>
    public static event Action OnFeedAvatar
    {
        add => Fed.Value += value;
        remove => Fed.Value -= value;
    }

    public int CurrentLevel => _currentLevel.Value;

    public int CurrentFoodBucketSize => _currentFoodBucketSize.Value;

    public int CurrentFoodToEvolve => _currentFoodToEvolve.Value;

    public int CurrentEatenFood => _currentEatenFood.Value;

    public int CurrentFeedCounter => _currentFeedCounter.Value;

    public int CurrentAvatarModelIndex => _currentAvatarModelIndex.Value;

    public int CurrentAvatarModelSetIndex => _currentAvatarModelSetIndex.Value;

    public IReadOnlyList<AvatarModelSets> AvatarModelSets => _avatarModelSets;

    public string SavedHungerTime
    {
        get => _savedHungerTime.Value;
        set => _savedHungerTime.MyValue = value;
    }

    public bool IsStarving
    {
        get => _isStarving.Value;
        set => _isStarving.MyValue = value;
    }

    /// <summary>A damaged save may hold indices out of range; the nearest model stands in.</summary>
    public AvatarModel CurrentAvatarModel
    {
        get
        {
            // With two sets, a stored index of 7 reads set 1. There must be at least one set with
            // one model, since for an empty list the upper bound is -1 and Math.Clamp throws.
            var models = _avatarModelSets[Math.Clamp(CurrentAvatarModelSetIndex, 0, _avatarModelSets.Length - 1)]
                .AvatarModels;
            return models[Math.Clamp(CurrentAvatarModelIndex, 0, models.Count - 1)];
        }
    }

    private static AvatarV1Controller? Controller => AvatarV1Controller.Instance;

    /// <summary>
    /// Buckets needed to finish a level after the first; without a controller it is zero, which any
    /// count meets.
    /// </summary>
    private int FeedingsPerLevel => Controller?.MaxFeedToEvolve ?? 0;

    public void Feed()
    {
        if (!IsStarving)
            return;

        _currentEatenFood.Add(1);
        // Listeners run after the count but before the bucket is settled: on the last bite of a
        // bucket of 5 they read 5, and only then does FeedLevel set it back to 0.
        Fed.Value?.Invoke();
        if (CurrentLevel == 1)
            FeedTutorialLevel();
        else
            FeedLevel();
    }

    public void OnLevelUp()
    {
        // The level rises first, because both Calculate and the model check below read
        // CurrentLevel.
        _currentLevel.Add(1);
        _currentEatenFood.MyValue = 0;
        _currentFeedCounter.MyValue = 0;
        Calculate();
        if (CheckAvatarModelChange(CurrentLevel, out var set, out var model))
            StartRoutine(Evolve(set, model));
    }

    /// <summary>The bucket size reads the new food target, so it comes second.</summary>
    public void Calculate()
    {
        // Without a controller the earlier targets stay as they are.
        if (Controller is not { } controller)
            return;

        _currentFoodToEvolve.MyValue = controller.GetFoodToEvolve(CurrentLevel);
        _currentFoodBucketSize.MyValue = controller.GetBucketSize(CurrentLevel);
    }

    /// <summary>Whether a model unlocks at exactly that level; the models' levels rise along the sets.</summary>
    public bool CheckAvatarModelChange(int levelToCheck, out int setIndex, out int modelIndex)
    {
        (setIndex, modelIndex) = (CurrentAvatarModelSetIndex, CurrentAvatarModelIndex);
        // The first model whose level is not below the one asked for decides. With unlock levels
        // 1, 5 and 10, level 5 skips 1 and matches index 1, while level 6 skips 1 and 5 and ends
        // at 10 with false. On false the out values are the current indices. Models out of level
        // order could be missed.
        for (var set = 0; set < _avatarModelSets.Length; set++)
        {
            var models = _avatarModelSets[set].AvatarModels;
            for (var model = 0; model < models.Count; model++)
            {
                if (models[model].LevelToUnlock < levelToCheck)
                    continue;

                if (models[model].LevelToUnlock != levelToCheck)
                    return false;

                (setIndex, modelIndex) = (set, model);
                return true;
            }
        }

        return false;
    }

    public void ChangeModel(int setIndex, int modelIndex)
    {
        // CurrentAvatarModel follows the stored indices, so the old model must be hidden before
        // they change and the new one shown after.
        CurrentAvatarModel.Owner.Active = false;
        _currentAvatarModelSetIndex.MyValue = setIndex;
        _currentAvatarModelIndex.MyValue = modelIndex;
        CurrentAvatarModel.Owner.Active = true;
        // The mood bools belong to one model's animator, so they are set again on the new one.
        _animator = CurrentAvatarModel.Animator;
        SetMood();
    }

    public void HandleAnimations()
    {
        _animator ??= CurrentAvatarModel.Animator;
        SetMood();
    }

    /// <summary>
    /// Only raises the event; it changes neither IsStarving nor the mood.
    /// </summary>
    public void OnBecameStarving() => BecomeStarving.Value?.Invoke();

    protected override void OnCreate() => _avatarUI ??= Owner.GetInParents<AvatarUI>();

    protected override void OnStart() => ChangeModel(CurrentAvatarModelSetIndex, CurrentAvatarModelIndex);

    protected override void OnEnable()
    {
        // With no sets, reading CurrentAvatarModel would throw.
        if (_avatarModelSets.Length == 0)
            return;

        _animator = CurrentAvatarModel.Animator;
        SetMood();
        CurrentAvatarModel.SpawnFX?.Play();
        // A level-up that was earned but not yet taken is announced again whenever the pet is
        // enabled.
        if (IsReadyToLevelUp())
            ReadyToLevelUp.Value?.Invoke();
    }

    /// <summary>
    /// Level 1 is judged by food, which FeedTutorialLevel leaves uncleared. Later levels are judged
    /// by buckets, since FeedLevel sets the food back to zero, and only if a model waits, because
    /// other level-ups do not go through this event.
    /// </summary>
    private bool IsReadyToLevelUp() => CurrentLevel == 1
        ? CurrentEatenFood >= CurrentFoodToEvolve
        : CurrentFeedCounter >= FeedingsPerLevel && CheckAvatarModelChange(CurrentLevel + 1, out _, out _);

    private void FeedTutorialLevel()
    {
        if (CurrentEatenFood < CurrentFoodToEvolve)
            return;

        // The one bucket of level 1 counts as all the feedings of a level.
        _currentFeedCounter.MyValue = FeedingsPerLevel;
        CompleteBucket();
        _animator?.SetBool(Sad, false);
        _animator?.SetBool(Happy, true);
        ReadyToLevelUp.Value?.Invoke();
    }

    private void FeedLevel()
    {
        if (CurrentEatenFood < CurrentFoodBucketSize)
            return;

        // With buckets of 5 and 3 feedings per level, the counter reaches 3 on the fifteenth food,
        // and only then does the method go past the check below.
        _currentFeedCounter.Add(1);
        _currentEatenFood.MyValue = 0;
        CompleteBucket();
        // Must follow CompleteBucket, which clears IsStarving, or the pet would still look sad.
        SetMood();
        _avatarUI?.SetBubbleEmoticons();
        _avatarUI?.PlayTextAnimations();
        if (CurrentFeedCounter < FeedingsPerLevel)
            return;

        if (CheckAvatarModelChange(CurrentLevel + 1, out _, out _))
            ReadyToLevelUp.Value?.Invoke();
        else
            _avatarUI?.OnLevelUpButton();
    }

    private void CompleteBucket()
    {
        // Listeners still read IsStarving as true here, since it is cleared last. From then on
        // Feed does nothing until the pet starves again.
        Full.Value?.Invoke();
        Controller?.StartTimer(_timeBetweenHunger.Value);
        IsStarving = false;
    }

    private void SetMood()
    {
        // The two bools are set as opposites, so one mood replaces the other.
        _animator?.SetBool(Sad, IsStarving);
        _animator?.SetBool(Happy, !IsStarving);
    }
}
