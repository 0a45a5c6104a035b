/*
 * Ties the pet to the rest of the game: cuts add food up to the bucket's size, feeding takes it
 * away, and a stored moment decides when the pet is hungry again. At the start it either hides the
 * pet's displays or sets them up from the saved values. The first meeting runs once
 * IsTutorialStart is set: it opens the avatar screen, marks the pet as introduced and starts the
 * tutorial, which clears that flag. Progress is saved when the game loses focus, pauses or quits.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>
/// The pet's side of every level: the food that cuts collect, the hunger timer, the first meeting and the saving.
/// </summary>
internal sealed partial class AvatarV1Controller : SingletonMB<AvatarV1Controller>
{
    /// <summary>
    /// Matches the default bucket of the first level in the simplified calculator, so the top-up
    /// fills one whole feeding.
    /// </summary>
    private const int TutorialFood = 10;
    private const float TopUpSeconds = 1;

    internal required Avatar _avatar;
    internal required FoodGameplayScreen _foodGameplayScreen;
    internal required Button _avatarButton;
    internal required NewMonsterUI _newMonsterUI;
    internal required NewMonsterUI_v1_1 _newMonsterUI_v1_1;
    internal required AvatarUI _avatarUI;
    internal required BoolValue _isTutorialStart;
    internal required AvatarTutorial _avatarTutorial;
    internal required DataCenter _dataCenter;
    internal AvatarRequirementsCalculator? _requirementsCalculator;
    internal AvatarRequirementsCalculatorSimplified? _requirementsCalculatorSimplified;
    internal required IntValue currentFoodCount;
    internal required IntValue _playerLevel;
    internal required BoolValue _isTutorialIntroduced;

    /// <summary>Lets a developer feed the pet by holding the up arrow.</summary>
    internal bool _developerKey;

    /// <summary>
    /// Kept so that a restart can stop the earlier wait; two waits at once would each announce the
    /// hunger.
    /// </summary>
    private Routine? _timerRoutine;

    public static AvatarV1Config Config => RemoteConfigLoader.AvatarV1Config;

    public static bool IsActive => FeatureManager.Config.AvatarV1;

    /// <summary>Either form of the pet is on.</summary>
    public static bool IsAnyActive => FeatureManager.Config.AvatarV1 || FeatureManager.Config.AvatarV1_1;

    public Avatar Avatar => _avatar;

    public int PlayerLevel => _playerLevel.Value;

    public bool IsTutorialStart
    {
        get => _isTutorialStart.Value;
        set => _isTutorialStart.MyValue = value;
    }

    public bool IsTutorialIntroduced
    {
        get => _isTutorialIntroduced.Value;
        set => _isTutorialIntroduced.MyValue = value;
    }

    public int CurrentFoodCount => currentFoodCount.Value;

    public int MaxFeedToEvolve => _requirementsCalculatorSimplified?.MaxFeedingToEvolve ?? 0;

    public bool IsOnAvatarScreen => _avatarUI.Owner.ActiveInScene;

    public CameraShake? CameraShake =>
        Camera.Main?.Owner.Get<CameraDirector>()?.Live?.Owner.Get<CameraShake>();

    public void OnCut(ITargetable target)
    {
        // A full bucket ends the collecting: further cuts neither count nor send a pickup.
        if (currentFoodCount.Value >= _avatar.CurrentFoodBucketSize)
            return;

        // Counted before the pickup is sent, because the screen notes the count at launch and
        // shows that number on landing.
        currentFoodCount.Add(1);
        _foodGameplayScreen.ShowAndPlayPickup(target.GetMyTarget().Position);
    }

    public void OnFeed() => currentFoodCount.Add(-1);

    public void UpdateFoodGameplayUI() =>
        _foodGameplayScreen.UpdateFoodText(currentFoodCount.Value, _avatar.CurrentFoodBucketSize);

    /// <summary>
    /// The argument is the new active state, so false hides the counter and true shows it.
    /// </summary>
    public void CloseFoodCounter(bool onOff) => _foodGameplayScreen.Owner.Active = onOff;

    /// <summary>
    /// More than a read: the calculator stores its answer as the floor for the next one. With 10
    /// stored and an average of 40, level 2 gives 50 + 5 = 55, and asking again gives 60.
    /// </summary>
    public int GetFoodToEvolve(int avatarLevel) =>
        _requirementsCalculatorSimplified?.CalculateFoodToEvolve(avatarLevel) ?? 0;

    /// <summary>
    /// From level 2 on this divides the pet's current food target, so that target must be set
    /// first: 55 over five feedings gives a bucket of 11.
    /// </summary>
    public int GetBucketSize(int avatarLevel) => _requirementsCalculatorSimplified?.CalculateBucketSize(avatarLevel) ?? 0;

    /// <summary>The first meeting, after a level: the egg, with enough food for the first feeding.</summary>
    public Promise ShowNewMonsterUI()
    {
        if (!IsActive)
            return Promise.Resolved();

        // The close button is awaited only after both the egg's showing and the food top-up are
        // done.
        return Promise.All(_newMonsterUI.ShowAndPlay(), CheckFoodBeforeTutorial())
            .Then(_newMonsterUI.WaitForCloseClicked)
            .Then(_newMonsterUI.Hide);
    }

    public Promise ShowNewMonsterUI_v1_1() =>
        Promise.All(_newMonsterUI_v1_1.ShowAndPlay(), CheckFoodBeforeTutorial())
            .Then(_newMonsterUI_v1_1.WaitForCloseClicked)
            .Then(_newMonsterUI_v1_1.Hide);

    public Promise CheckFoodBeforeTutorial()
    {
        if (currentFoodCount.Value >= TutorialFood)
            return Promise.Resolved();

        return Tween.Number(this, currentFoodCount.Value, TutorialFood, TopUpSeconds, food =>
        {
            // The tween passes through fractions, so each step is rounded to whole food: 7.6 shows
            // as 8. The badge is redrawn each time to count up in view.
            currentFoodCount.MyValue = (int)MathF.Round(food);
            UpdateFoodGameplayUI();
        }).GetPromise();
    }

    public void OpenAvatarScreen()
    {
        // Open only between the moment the tutorial is due and its start, since StartTutorial
        // clears the flag.
        if (!IsTutorialStart || !IsActive)
            return;

        if (LongTermAchievementManager.IsActive)
            LongTermAchievementManager.Instance?.mainScreen.Hide();

        MeetOnAvatarScreen();
    }

    public void OpenNewMonsterUIv1_1()
    {
        if (!IsTutorialStart || !FeatureManager.Config.AvatarV1_1)
            return;

        ShowNewMonsterUI_v1_1().Then(MeetOnAvatarScreen);
    }

    public void StartTimer(float seconds)
    {
        // The seconds are added in universal time and only then turned into local time, so a
        // change to or from summer time does not lengthen or shorten the wait.
        var moment = Time.Clock.GetUtcNow().UtcDateTime.AddSeconds(seconds).ToLocalTime();
        _avatar.SavedHungerTime = moment.ToBinary().ToString(CultureInfo.InvariantCulture);
        // Comes after the storing, because the new routine reads the moment back from
        // SavedHungerTime.
        RestartTimer();
    }

    protected override void OnStart()
    {
        if (!IsAnyActive)
            HideAll(includingSelf: true);
        else if (FeatureManager.Config.Piggybank && PiggybankController.Instance is { IsPiggyBankActive: true })
            HideAll(includingSelf: false);
        else
            SetUp();
    }

    protected override void OnUpdate()
    {
        if (!_developerKey || !Input.IsHeld(Key.Up))
            return;

        // Hunger is set before every feeding, so the key works in each frame it is held, whatever
        // the timer says.
        _avatar.IsStarving = true;
        _avatar.Feed();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Save();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    // Closing the window is the desktop's way of leaving the game in the background.
    protected override void OnQuit()
    {
        base.OnQuit();
        Save();
    }

    private void Save()
    {
        if (IsActive)
            _dataCenter.SaveUsingSaveDataHolder();
    }

    private void SetUp()
    {
        // Only the first level is worked out again at each start. Its numbers are fixed, while
        // working out a later level again would raise its target.
        if (_avatar.CurrentLevel == 1)
            _avatar.Calculate();

        // Until the first meeting, both the button and the food badge stay out of sight.
        _avatarButton.Owner.Active = IsTutorialIntroduced;
        _foodGameplayScreen.Holder.Active = IsTutorialIntroduced;
        UpdateFoodGameplayUI();
        CheckTimerOnStart();
    }

    private void HideAll(bool includingSelf)
    {
        CloseFoodCounter(false);
        _avatarButton.Owner.Active = false;
        _newMonsterUI.Owner.Active = false;
        _newMonsterUI_v1_1.Owner.Active = false;
        if (includingSelf)
            Owner.Active = false;
    }

    private void MeetOnAvatarScreen()
    {
        _avatarButton.Click();
        // Set before the tutorial ends, so leaving halfway does not undo it. SetUp reads this
        // flag, and the food badge slides only once it is set.
        IsTutorialIntroduced = true;
        _avatarTutorial.StartTutorial().Then(() =>
        {
            _foodGameplayScreen.Holder.Active = true;

            // Not only from the next level on: the player has just been shown the way back to the pet.
            _avatarButton.Owner.Active = true;
        });
    }
}
