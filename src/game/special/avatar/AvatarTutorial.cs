/*
 * Leads the player through three steps, feeding, levelling up and leaving, as one chain of
 * promises. Each step makes a promise, shakes its button and starts a routine that shows a hand
 * after a while; the matching PromiseFilled method settles the promise and clears the hints away.
 * Feeding ends on the pet's full event, while the other two steps end when their methods are
 * called from outside. The pauses between steps run on a timer that advances only while the
 * tutorial is active.
 */
namespace Kerf.Game;

/// <summary>The first visit to the pet: feed it, level it up, then leave. A hand points at each button in turn.</summary>
internal sealed class AvatarTutorial : Component
{
    private const string FeedTweener = "_feedButtonTweener", LevelUpTweener = "_levelUpButtonTweener";
    private const string ExitTweener = "_exitButtonTweener";
    private const float HandWait = 3, BeforeLevelUp = 1.5f, WhileEvolving = 8.5f;
    private const float ShakeSeconds = 1, Shake = 10;

    internal SceneObject? _avatarScreenLight;
    internal required SceneObject _tutorialObject;
    internal SceneObject? _dimEgg, _dimFeedButton, _dimClose;
    internal SceneObject? _dimEvolve;
    internal required SceneObject _levelUpButton, _exitButton, _specialFoodButton, _moneyObject, _feedButton;
    internal required SceneObject _foodButtonHand, _evolveButtonHand, _closeButtonHand;
    internal required SceneObject _emoticonBubble;
    internal Promise? _feedPromise, _levelUpClickPromise, _exitClickPromise;
    internal PromiseTimer _promiseTimer = new();
    internal bool _isTutorialActive;
    internal Routine? _co;
    internal bool _isButtonPressed;

    /// <summary>The level-up popup opens before its step begins; a tap in between is kept for the step.</summary>
    private bool isLevelUpTappedEarly;

    /// <summary>
    /// The returned promise settles after Complete has run. Clearing IsTutorialStart here closes
    /// the controller's gates, so its opening methods return early from then on.
    /// </summary>
    public Promise StartTutorial()
    {
        (_isTutorialActive, _promiseTimer, isLevelUpTappedEarly) = (true, new(), false);
        AvatarV1Controller.Instance?.IsTutorialStart = false;
        return FeedStep()
            .Then(() => _promiseTimer.WaitFor(BeforeLevelUp))
            .Then(LevelUpStep)
            .Then(() => _promiseTimer.WaitFor(WhileEvolving))
            .Then(ExitStep)
            .Then(Complete);
    }

    /// <summary>
    /// Stops the waiting hand routine and hides the feeding hand if it is already out. The flag is
    /// a second bar, as ShowHand checks it after its wait.
    /// </summary>
    public void ButtonPressed()
    {
        _isButtonPressed = true;
        StopRoutines();
        _foodButtonHand.Active = false;
    }

    public void FeedPromiseFilled()
    {
        // Unsubscribing first ties the handler to a single filling; FeedStep subscribes it again
        // when the tutorial is next started.
        Avatar.OnFull -= FeedPromiseFilled;
        if (_feedPromise is { IsPending: true })
        {
            _co?.Stop();
            _feedPromise.Resolve();
        }

        _foodButtonHand.Active = _isButtonPressed = false;
        Tween.Rewind(FeedTweener);
        _tutorialObject.Active = false;
    }

    public void LevelUpPromiseFilled()
    {
        if (!_isTutorialActive)
            return;

        // With no level-up step waiting, a tap counts as early only if feeding is already done. A
        // tap while the feed promise is still pending leaves the flag false, so it cannot skip the
        // step.
        if (_levelUpClickPromise is not { IsPending: true })
            isLevelUpTappedEarly = _feedPromise is { IsPending: false };

        if (_levelUpClickPromise is { IsPending: true })
        {
            _co?.Stop();
            _levelUpClickPromise.Resolve();
        }

        _dimEvolve?.Active = false;
        _tutorialObject.Active = false;
        Tween.Rewind(LevelUpTweener);
        _evolveButtonHand.Active = _isButtonPressed = false;
    }

    public void ExitPromiseFilled()
    {
        if (!_isTutorialActive)
            return;

        if (_exitClickPromise is { IsPending: true })
        {
            _co?.Stop();
            _exitClickPromise.Resolve();
        }

        _closeButtonHand.Active = _isButtonPressed = false;
        Tween.Rewind(ExitTweener);
    }

    protected override void OnEnable()
    {
        if (!_isTutorialActive)
            _tutorialObject.Active = false;
    }

    protected override void OnUpdate()
    {
        // The waits between steps stand still while this component gets no updates.
        if (_isTutorialActive)
            _promiseTimer.Update(Time.Delta);
    }

    private Promise FeedStep()
    {
        _feedPromise = new();
        Avatar.OnFull += FeedPromiseFilled;
        // Everything that could lead away from the feed button is hidden. ExitStep brings back the
        // exit button, and Complete the rest.
        _emoticonBubble.Active = _exitButton.Active = _specialFoodButton.Active = _moneyObject.Active = false;
        BeginStep(_feedButton, FeedTweener, _foodButtonHand);
        return _feedPromise;
    }

    private Promise LevelUpStep()
    {
        _levelUpClickPromise = new();
        // The flag is cleared before the hand routine starts, or a press from the feeding step
        // would keep this step's hand hidden.
        _isButtonPressed = false;
        if (isLevelUpTappedEarly)
        {
            // The tap has already come, so the step hands back a settled promise and the chain
            // moves on with no shake or hand.
            _levelUpClickPromise.Resolve();
            return _levelUpClickPromise;
        }

        BeginStep(_levelUpButton, LevelUpTweener, _evolveButtonHand);
        return _levelUpClickPromise;
    }

    private Promise ExitStep()
    {
        _exitClickPromise = new();
        _exitButton.Active = true;
        BeginStep(_exitButton, ExitTweener, _closeButtonHand);
        return _exitClickPromise;
    }

    private void BeginStep(SceneObject button, string tweener, SceneObject hand)
    {
        _tutorialObject.Active = true;
        // The shake loops until the step's PromiseFilled method rewinds it by this id, so both
        // must use the same constant.
        button.ShakeRotation(new(0, 0, Shake), ShakeSeconds).Loop().WithId(tweener);
        // Kept in _co so that a step finished within the three seconds can stop its hand before it
        // appears.
        _co = StartRoutine(ShowHand(hand, HandWait));
    }

    private IEnumerator<Wait> ShowHand(SceneObject hand, float wait)
    {
        yield return Wait.Seconds(wait);
        if (!_isButtonPressed)
            hand.Active = true;
    }

    private void Complete()
    {
        _isTutorialActive = false;
        _emoticonBubble.Active = _exitButton.Active = _specialFoodButton.Active = _moneyObject.Active = true;
        _tutorialObject.Active = false;
    }
}
