/*
 * Runs an arrow to and fro along a bar of equal zones and pays the factor that it stands on.
 * OnStart reads the factors and sets the arrow going, and OnUpdate turns it at the ends. A click
 * on the reward button asks for a video, and RVWatched then either pays and continues after a
 * short look at the result, or continues at once.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>The bar of factors: for a video, the one under the running arrow multiplies the score.</summary>
internal sealed class GamifiedRVUI : Component
{
    private const float ResultSeconds = 0.5f;

    internal required Button _continueButton;
    internal required IntValue inGameScore, extraScore;
    internal required Label _scoreText;
    internal required UiObject _arrow, _bar;
    internal required IReadOnlyList<Label> _rewardTexts;
    internal required SceneObject _content;
    internal required AddsManager addsManager;
    internal float _moveSpeed = 1;

    private IReadOnlyList<float> _rewards = [];
    private int _moveBar;
    private bool isRequested;

    private float HalfWidth => _bar.SizeDelta.X / 2;

    public float GetReward()
    {
        // Maps the arrow from the bar's width to a zone. On a bar 400 wide with five factors, an
        // arrow at 50 gives (0.25 + 1) / 2 * 5 = 3.125, so zone 3. The very right end gives 5,
        // which is no zone, and pays a factor of 1.
        var zone = (int)MathF.Floor((_arrow.AnchoredPosition.X / HalfWidth + 1) / 2 * _rewards.Count);
        return zone >= 0 && zone < _rewards.Count ? _rewards[zone] : 1;
    }

    public void OnRewardedButtonClick()
    {
        if (isRequested || !addsManager.CheckRWAvailability())
            return;

        // Set only once a video is known to be available, and never cleared, so one video at most
        // is asked for.
        isRequested = true;
        addsManager.DirectShowADD(RVWatched, "rv_gamified_multiplier");
    }

    public void RVWatched(bool complete)
    {
        if (!complete)
        {
            DelayedContinue();
            return;
        }

        StopArrow();
        var score = int.CreateSaturating(Math.Round((double)GetReward() * inGameScore.Value));
        // The extra score takes just the gain, so it must be worked out before the old score is
        // overwritten: 300 at a factor of 2.5 becomes 750 and adds 450.
        extraScore.Add((long)score - inGameScore.Value);
        inGameScore.MyValue = score;

        _scoreText.Owner.Get<WriteUIScriptable>()?.Enabled = false;
        _scoreText.Text = $"+{score}";
        CallAfter(ResultSeconds, DelayedContinue);
    }

    public void OnNoThanksClicked() => DelayedContinue();

    public void StopArrow() => _moveBar = 0;

    public void DelayedContinue() => _continueButton.Clicked?.Invoke();

    protected override void OnStart()
    {
        _content.Active = RemoteConfigLoader.GamifiedRewardConfig.Enabled;
        if (!_content.Active)
            return;

        // A factor below nothing would take the level's coins for the video.
        var config = RemoteConfigLoader.GamifiedRewardConfig;
        var rewards = config.Rewards.Select(factor => RemoteBound.AtLeast(config, factor, 0, nameof(config.Rewards)));
        (_moveBar, _rewards, _continueButton.Owner.Active) = (1, [.. rewards], false);
        // Pairs stop at the shorter list, so a label without a factor keeps its text.
        foreach (var (label, factor) in _rewardTexts.Zip(_rewards))
            label.Text = "x" + factor.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnUpdate()
    {
        var x = Math.Clamp(_arrow.AnchoredPosition.X + Time.Delta * _moveSpeed * _moveBar, -HalfWidth, HalfWidth);
        _arrow.AnchoredPosition = _arrow.AnchoredPosition with { X = x };
        // The new direction comes from the side that the arrow is on, not from flipping the old
        // one, so an arrow at an end is always sent inwards.
        if (_moveBar != 0 && MathF.Abs(x) >= HalfWidth)
            _moveBar = -MathF.Sign(x);
    }
}
