using System.Globalization;

namespace Kerf.Game;

/// <summary>
/// The event's panel after a won level: the level's cuts fly one by one, ever faster, into the community's bar,
/// and a line tells the player's rank.
/// </summary>
internal sealed class CommunityEventsEndScreenHandler : Component
{
    private const float BeforeFlight = 0.3f, FlightSeconds = 0.5f, ButtonSeconds = 0.5f, ButtonHideSeconds = 0.2f;
    private const float BarStepSeconds = 0.1f;
    private const float ShakeSeconds = 0.1f, ShakeStrength = 10;
    private const int ShakeVibrato = 10;

    internal required Slider progressSlider;
    internal required Label progressText, progressMaxText, userOrderInfoText, userCurrentCut;
    internal required SceneObject cutHolder;
    internal required UiObject generalParent, continueButton;
    internal required IReadOnlyList<Sprite> levelItemSprites;
    internal required Template flyingObject;
    internal required UiObject foodObjectLocation, foodObjectGoLocation;
    internal float holdWaitTimeMax = 0.5f;
    internal Action? onDisplay, onClaim;

    /// <summary>Each piece that reaches the bar.</summary>
    internal Action? onPieceLanded;

    private int _userCurrentCutTemp;
    private int _progressedCutCount;
    private int _totalProgressBefore;
    private float _holdWaitTimer;
    private bool _hold;
    private Quaternion _progressSliderTempRotation;
    private float _objectCreateSpeed;

    public CommunityEventsManager Manager => CommunityEventsManager.Instance!;

    private CommunityEventsSettings Settings => Manager.settings;

    private int Target => Manager.ActiveEventData!.targetScore;

    /// <summary>1st, 2nd, 3rd, 4th ... 11th, 12th, 13th ... 21st, 22nd, 23rd.</summary>
    public static string Ordinal(int rank) => rank.ToString(CultureInfo.InvariantCulture) + Suffix(rank);

    private static string Suffix(int rank) => (rank % 100, rank % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    /// <summary>The bar starts so that the level's cuts end at the community's total, or at a full bar.</summary>
    public void Prepare()
    {
        var cuts = _userCurrentCutTemp = Manager.playerProgressTemporary;
        var start = Math.Min(Manager.TotalProgress + cuts, Target) - cuts;
        (_totalProgressBefore, _progressedCutCount, _objectCreateSpeed) = (start, 0, Settings.objectFlyingSpeedBase);
        userCurrentCut.Text = Count(cuts);
        progressText.Text = Count(start);
        progressMaxText.Text = "/" + Count(Target);
        progressSlider.Value = (float)start / Target;
        cutHolder.Active = false;
    }

    public void AnimateProgress()
    {
        var ranking = Manager.playerHandler.GetUserIncludedDataList();
        var rank = ranking.FindIndex(row => row.name == CommunityEventsPlayerHandler.PlayerName) + 1;
        // Each ending is its own sentence, since other languages put the number differently.
        userOrderInfoText.Text = LocalizationManager.Format("You're {0}" + Suffix(rank) + " in the event", rank);
        StartRoutine(Appear());
    }

    public void UpdateCutProgress()
    {
        userCurrentCut.Text = Count(_userCurrentCutTemp - _progressedCutCount - 1);
        progressText.Text = Count(++_totalProgressBefore);
        progressSlider.ValueTo((float)_totalProgressBefore / Target, BarStepSeconds);
        _progressedCutCount++;
    }

    /// <summary>Shrinks the panel and its way on away, and answers how long that takes.</summary>
    public float Hide()
    {
        var leaving = generalParent.LocalScale.X > 0 ? MathF.Max(Settings.appearAnimationTime, ButtonHideSeconds) : 0;
        generalParent.ScaleTo(0, Settings.appearAnimationTime);
        continueButton.ScaleTo(0, ButtonHideSeconds);
        return leaving;
    }

    /// <summary>Plays the flight with ten cuts, to look at it.</summary>
    public void TestEndAnimation(bool active)
    {
        (_userCurrentCutTemp, _progressedCutCount, _objectCreateSpeed) = (10, 0, Settings.objectFlyingSpeedBase);
        userCurrentCut.Text = Count(10);
        _hold = active;
    }

    protected override void OnCreate() => _progressSliderTempRotation = progressSlider.Owner.LocalRotation;

    protected override void OnStart() => _objectCreateSpeed = Settings.objectFlyingSpeedBase;

    protected override void OnUpdate()
    {
        if (!_hold)
            return;

        if (_progressedCutCount >= _userCurrentCutTemp)
        {
            StopFlight();
            return;
        }

        _holdWaitTimer += Time.Delta * _objectCreateSpeed;
        if (_holdWaitTimer < holdWaitTimeMax)
            return;

        Launch();
        UpdateCutProgress();
        _objectCreateSpeed = _objectCreateSpeed < Settings.objectFlyingMaxSpeed
            ? _objectCreateSpeed * Settings.perObjectFlyingSpeedMultiplier
            : Settings.objectFlyingMaxSpeed;
        _holdWaitTimer = 0;
    }

    private static string Count(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    private IEnumerator<Wait> Appear()
    {
        cutHolder.Active = true;
        generalParent.ScaleTo(1, Settings.appearAnimationTime);
        yield return Wait.Seconds(Settings.appearAnimationTime + BeforeFlight);

        _hold = true;
        continueButton.ScaleTo(1, ButtonSeconds);
        yield return Wait.Until(() => _progressedCutCount >= _userCurrentCutTemp);
        StopFlight();
    }

    private void Launch()
    {
        var item = (UiObject)flyingObject.Instantiate(
            foodObjectLocation.Position, foodObjectLocation.Rotation, parent: cutHolder);
        item.Active = true;
        item.Require<Image>().Sprite = Rng.Pick(levelItemSprites);

        item.MoveTo(foodObjectGoLocation.Position, FlightSeconds).Then(() =>
        {
            item.Destroy();
            onPieceLanded?.Invoke();
            StillBar();
            progressSlider.Owner.ShakeRotation(new(0, 0, ShakeStrength), ShakeSeconds, ShakeVibrato);
        });
        item.TurnBy(new(0, 0, 360), FlightSeconds);
        item.ScaleTo(0, FlightSeconds, Ease.InOutCirc);
    }

    private void StopFlight()
    {
        StillBar();
        _hold = false;
    }

    // A shake starts from the rotation it finds, so one that overlaps another would leave the bar askew.
    private void StillBar()
    {
        Tween.Kill(progressSlider.Owner);
        progressSlider.Owner.LocalRotation = _progressSliderTempRotation;
    }
}
