/*
 * Shows the pet's state on its own screen and keeps it up to date while the screen is open.
 * Enabling it hides the other objects, redraws every display from the pet and the controller, and
 * subscribes to the pet's events; disabling it undoes the hiding and the subscriptions. The
 * displays hold no state of their own: each update method reads the pet or the food count afresh,
 * so it can be called at any time.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>The avatar screen: the pet, its food and level, the feed buttons and the level-up popup.</summary>
internal sealed partial class AvatarUI : Component
{
    private const float BarSeconds = 0.5f;

    internal required Avatar _avatar;
    /// <summary>
    /// Switched off with the screen's opening and on with its closing, whatever state they were in
    /// before.
    /// </summary>
    internal IReadOnlyList<SceneObject> _objectsToDisable = [];
    internal Sprite[] _levelItemSprites = [];
    internal Sprite[] _specialFoodSprites = [];
    internal required Button _holdToFeedButton;
    internal required SceneObject _holdToFeedButtonDisabled;
    internal required Button _specialFoodButton;
    internal SceneObject? _inGameLight;
    internal PickupEventsController? _pickupEventsController;
    internal float _holdWaitTimeMax = 0.5f;
    internal required UiObject _foodObjectLocation;
    internal required UiObject _specialFoodObjectLocation;
    internal required Template _foodTemplate;
    internal UiObject? _foodObjectGoToLocation;
    internal required UiObject _uiCanvas;
    internal required Label _foodText;
    internal required Label _foodTextDisabled;
    internal required Image _levelBarImage;
    internal required Label _currentLevelText;
    internal required Label _levelText;
    internal required Label _toLevelText;
    internal required Image _nextLevelEvolutionImage;
    internal required UiObject levelUpPopUp;
    internal required Image _forkImage;
    /// <summary>
    /// Scaled seconds since the last held food. It keeps its value when the button is released, so
    /// short presses add up to a feeding.
    /// </summary>
    internal float _holdWaitTimer;
    internal bool _hold;
    internal Sprite[] _emoticons = [];
    internal Image? _bubbleImageOnButton;
    internal required Image _bubbleImageOnScreen;
    internal Image? _avatarOnButton;
    internal required GameEvent OnAvatarLevelUp;
    internal required SceneObject _textAnimationsObject;
    internal Animator? _evolvingEffect;
    internal required AvatarRewardPopUp _avatarRewardPopUp;
    internal Image? _specialFoodButtonImage;
    internal Sprite[] _specialFoodButtonSprites = [];
    internal required IntValue _mainScore;
    internal SceneObject? _glowEffect;
    /// <summary>
    /// Shared by held and video feeding. It rises with each food and returns to 1 only when the
    /// screen is enabled again.
    /// </summary>
    internal float speedMultiplier = 1;
    /// <summary>
    /// The popup's full size, which it grows back to after being set to zero.
    /// </summary>
    internal Vector3 popUpScale = Vector3.One;

    /// <summary>Where the pet's mouth shows on the screen: food flies there.</summary>
    internal required UiObject _mouthOnScreen;

    /// <summary>Kept unusable while an evolution and its reward are under way.</summary>
    internal required Button _exitButton;

    public Avatar Avatar => _avatar;

    public Animator? EvolvingAnimator => _evolvingEffect;

    public Image? BubbleImageOnScreen => _bubbleImageOnScreen;

    private static AvatarV1Controller? Controller => AvatarV1Controller.Instance;

    /// <summary>
    /// Without a controller the count is 0, which blocks feeding and shows the disabled button.
    /// </summary>
    private int FoodCount => Controller?.CurrentFoodCount ?? 0;

    /// <summary>
    /// Carries a value from one range to another in a straight line, without clamping: 5 in 0 to 10
    /// becomes 0.5 in 0 to 1, and 20 becomes 2. The two source ends must differ, or it divides by
    /// zero.
    /// </summary>
    public static float Map(float value, float fromSource, float toSource, float fromTarget, float toTarget) =>
        (value - fromSource) / (toSource - fromSource) * (toTarget - fromTarget) + fromTarget;

    public void UpdateFoodText() => _foodText.Text = _foodTextDisabled.Text =
        string.Create(CultureInfo.InvariantCulture, $"{FoodCount}/{_avatar.CurrentFoodBucketSize}");

    /// <summary>
    /// Sets the bar straight away, so that opening the screen does not play a filling;
    /// UpdateLevelBar slides to the same value.
    /// </summary>
    public void UpdateLevelBarOnStart()
    {
        ShowLevel();
        _levelBarImage.FillAmount = LevelProgress();
    }

    public void UpdateLevelBar()
    {
        ShowLevel();
        _levelBarImage.FillTo(LevelProgress(), BarSeconds);
    }

    public void UpdateLevelBarIcon()
    {
        // Asks about the level after the current one. If that level brings a new model its picture
        // is shown, otherwise its number, so exactly one of the two is active.
        var unlocks = _avatar.CheckAvatarModelChange(_avatar.CurrentLevel + 1, out var set, out var model);
        _toLevelText.Owner.Active = !unlocks;
        _nextLevelEvolutionImage.Owner.Active = unlocks;
        if (unlocks)
            _nextLevelEvolutionImage.Sprite = _avatar.AvatarModelSets[set].AvatarModels[model].Sprite;
        else
            _toLevelText.Text = (_avatar.CurrentLevel + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void SetBubbleEmoticons()
    {
        // Two faces are needed, hungry at index 0 and fed at index 1. With fewer, the pictures
        // stay as they are and the text animations are not played here.
        if (_emoticons.Length < 2)
            return;

        var face = _emoticons[_avatar.IsStarving ? 0 : 1];
        _bubbleImageOnButton?.Sprite = face;
        _bubbleImageOnScreen.Sprite = face;
        PlayTextAnimations();
    }

    public void PlayTextAnimations()
    {
        foreach (var animation in _textAnimationsObject.GetAllInChildren<AbstractAnimationView>(includeInactive: true))
        {
            // Rewound first, so that an animation which has already run starts from its beginning.
            animation.Rewind();
            animation.Play();
        }
    }

    public void SetSpecialFoodButtonSprite()
    {
        if (_specialFoodButtonSprites.Length > 0)
            _specialFoodButtonImage?.Sprite = Rng.Pick(_specialFoodButtonSprites);
    }

    /// <summary>
    /// This switches the cover that stands for the disabled button: it shows when the pet is not
    /// hungry or there is no food left.
    /// </summary>
    public void ActivateButton() => _holdToFeedButtonDisabled.Active = !_avatar.IsStarving || FoodCount < 1;

    public void ChangeAvatarImageOnButton() => _avatarOnButton?.Sprite = _avatar.CurrentAvatarModel.Sprite;

    public void HoldExit(bool hold) => _exitButton.Interactable = !hold;

    protected override void OnStart()
    {
        // Must be read before the popup is first opened, because PopUpLevelUp sets the scale to
        // zero.
        popUpScale = levelUpPopUp.LocalScale;
        _specialFoodButton.Clicked += () => Kestrum.ShowRewardedVideo(OnSpecialFoodRV);
    }

    protected override void OnEnable()
    {
        foreach (var each in _objectsToDisable)
            each.Active = false;

        speedMultiplier = 1;
        _pickupEventsController?.OnExitMainMenu();
        PromoHelper.Hide();
        ActivateButton();
        UpdateFoodText();
        UpdateLevelBarOnStart();
        UpdateLevelBarIcon();
        PlayTextAnimations();
        SetBubbleEmoticons();
        SetSpecialFoodButtonSprite();
        _inGameLight?.Active = false;
        // These events belong to the Avatar type, not to one pet, so each subscription needs its
        // match in OnDisable. Without it, handlers would pile up with every opening and run while
        // the screen is closed.
        Avatar.OnFeedAvatar += UpdateLevelBar;
        Avatar.OnAvatarReadyToLevelUp += OnAvatarReadyToLevelUp;
        Avatar.OnBecomeStarving += ActivateButton;
        Avatar.OnFull += ActivateButton;
    }

    protected override void OnDisable()
    {
        // A button still held as the screen closes would otherwise go on feeding at the next
        // opening.
        _hold = false;
        // Some of these objects may have been destroyed in the meantime, for example while a scene
        // is being unloaded, so only those that still exist are touched.
        foreach (var each in _objectsToDisable.Where(each => each.Exists()))
            each.Active = true;

        _inGameLight?.Active = true;
        _pickupEventsController?.OnEnterMainMenu();
        Avatar.OnFeedAvatar -= UpdateLevelBar;
        Avatar.OnAvatarReadyToLevelUp -= OnAvatarReadyToLevelUp;
        Avatar.OnBecomeStarving -= ActivateButton;
        Avatar.OnFull -= ActivateButton;
        PromoHelper.Show();
    }

    private void ShowLevel()
    {
        _currentLevelText.Text = LocalizationManager.Format(WorldProgression.LevelText, _avatar.CurrentLevel);
        _levelText.Text = _avatar.CurrentLevel.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Level 1 takes one bucket, so 4 eaten of 10 gives 0.4. Later levels take several: with a
    /// bucket of 10, five feedings, two of them done and 4 eaten, it is (4 + 20) / 50 = 0.48. An
    /// empty bucket or a missing controller gives 0 instead of a division by zero.
    /// </summary>
    private float LevelProgress()
    {
        var (bucket, eaten) = ((float)_avatar.CurrentFoodBucketSize, (float)_avatar.CurrentEatenFood);
        if (_avatar.CurrentLevel == 1)
            return bucket == 0 ? 0 : eaten / bucket;

        var whole = (Controller?.MaxFeedToEvolve ?? 0) * bucket;
        return whole == 0 ? 0 : (eaten + _avatar.CurrentFeedCounter * bucket) / whole;
    }
}
