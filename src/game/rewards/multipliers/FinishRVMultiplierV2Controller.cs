/*
 * Runs the swinging multiplier from display to close. DisplayUI starts the swing, and each update
 * moves the pointer and finds the zone under its tip. The claim button stops the pointer and asks
 * for a video, whose result reaches Claim: a failure starts a new swing, while a success
 * multiplies the scores and plays the coins, then goes on through the end screen feature, which
 * closes the display with HideUI. _isMoving gates both the updates and the claim button.
 */
namespace Kerf.Game;

/// <summary>
/// The swinging multiplier: for a video, the zone that the pointer is stopped in multiplies the winnings.
/// </summary>
internal sealed class FinishRVMultiplierV2Controller : Component
{
    private const float ClickDelay = 2;

    public Action? OnDisplay;

    internal required Canvas canvas;
    internal required SceneObject content, disabledButton, _glowRewardDisplay;
    internal required Button claimButton, continueButton;

    /// <summary>The right border of each zone, from left to right.</summary>
    internal required List<UiObject> rewardMarkers;

    internal required IReadOnlyList<int> rewardMultipliers;
    internal required IReadOnlyList<SceneObject> rewardMultiplierHolders, claimEffects;
    internal required CoinAnimScript coinAnim;
    internal required UiObject coinTarget;
    internal required Label continueText, rewardText;
    internal required IntValue inGameScore, extraScore;
    internal required EndScreenFeature endScreenFeature;
    internal required FinishRVMultiplierPointerMover _pointerMover;
    internal float buttonScaleDuration = 0.5f, uiScaleDuration = 0.5f;
    internal float coinAnimationDelay = 1.5f, continueButtonDelay = 5;

    /// <summary>
    /// Nothing clears isClosing, so the closing animation runs once, and a video that fails after
    /// that cannot set the pointer going.
    /// </summary>
    private bool _isMoving, isClosing;
    private float _playButtonScale, swungSeconds;
    /// <summary>
    /// The index starts at -1, which no zone has, so the first zone found counts as a change and
    /// fills in the multiplier and the text.
    /// </summary>
    private int _rewardMultiplier, _rewardMultiplierIndex = -1;

    private static bool IsOn => FeatureManager.Config.FinishRVMultiplierV2;

    public void DisplayUI()
    {
        if (!IsOn)
            return;

        if (extraScore.Value == 0)
            extraScore.MyValue = inGameScore.Value;

        canvas.Enabled = _glowRewardDisplay.Active = true;
        continueText.Text = $"Get ${extraScore.Value}";
        content.ScaleTo(1, uiScaleDuration, Ease.OutBack);
        StartSlider();

        var hasVideo = Kestrum.IsRewardedVideoAvailable();
        (claimButton.Owner.Active, disabledButton.Active) = (hasVideo, !hasVideo);
        (hasVideo ? claimButton.Owner : disabledButton).ScaleTo(_playButtonScale, buttonScaleDuration);
        // With a video on offer the way on appears late, after 5 seconds by default; without one
        // it appears at once.
        continueButton.Owner.ScaleTo(1, buttonScaleDuration, Ease.OutBack).After(hasVideo ? continueButtonDelay : 0);
        OnDisplay?.Invoke();
    }

    /// <summary>
    /// The callback runs at once when the feature is off, otherwise after the content has
    /// collapsed. A second call while closing is dropped along with its callback.
    /// </summary>
    public void HideUI(Action? callback)
    {
        if (!IsOn)
            callback?.Invoke();

        if (!IsOn || isClosing)
            return;

        isClosing = true;
        _isMoving = claimButton.Interactable = continueButton.Interactable = _glowRewardDisplay.Active = false;
        content.ScaleTo(new Vector3(0, 1, 1), uiScaleDuration, Ease.InBack).Then(() =>
        {
            canvas.Enabled = false;
            callback?.Invoke();
        });
    }

    public void Claim(bool success)
    {
        if (!success)
        {
            StartSlider();
            return;
        }

        claimButton.Interactable = false;
        claimButton.Owner.ScaleTo(0, buttonScaleDuration);
        claimEffects[_rewardMultiplierIndex].Active = true;
        CoinAnimation();
        SetScores(Multiplied(inGameScore));
        // This comes after the default 1.5 seconds of the coins' own continue, so another step may
        // be showing by then; OnContinueButton checks for that.
        CallAfter(ClickDelay, OnContinueButton);
    }

    public void StopSlider() => _isMoving = false;

    /// <summary>Dropped when another step is showing by now, which it would dismiss unseen.</summary>
    public void OnContinueButton()
    {
        if (!EndScreenManager.Instance.IsShowingOtherThan(endScreenFeature))
            continueButton.Clicked?.Invoke();
    }

    public void UpdateCurrentScore(float value) => SetScores(int.CreateSaturating(value));

    protected override void OnCreate()
    {
        (canvas.Enabled, _playButtonScale) = (false, claimButton.Owner.LocalScale.X);
        continueButton.Owner.LocalScale = Vector3.Zero;
        claimButton.Clicked += RequestVideo;
    }

    protected override void OnStart()
    {
        if (!IsOn)
            endScreenFeature.DoHide();
    }

    protected override void OnUpdate()
    {
        if (!_isMoving)
            return;

        var loop = RemoteConfigLoader.FinishRVMultiplierV2Config.LoopDuration;
        swungSeconds += Time.Delta;
        // The remainder gives the share of the current loop: 2.8125 seconds in a loop of 2.25
        // leave 0.5625, a share of 0.25. A loop of zero or less holds the pointer at its start
        // instead of dividing by it.
        _pointerMover.Move(loop > 0 ? swungSeconds % loop / loop : 0);
        CalculateReward();
    }

    private void StartSlider()
    {
        (_isMoving, swungSeconds) = (!isClosing, 0);
        _pointerMover.Move(0);
        CalculateReward();
    }

    // It stops first, since a video that fails at once sets it going again.
    private void RequestVideo()
    {
        // A pointer at rest means that a video is already requested or the display is closing, so
        // the click is ignored.
        if (!_isMoving)
            return;

        StopSlider();
        Kestrum.ShowRewardedVideo(Claim);
    }

    private void CalculateReward()
    {
        var (tip, zone) = (_pointerMover.GetPointerPosition().X, 0);
        // Counts the borders at or left of the tip. With borders at -100, 0 and 100, a tip at 0
        // passes two and lands in zone 2, the last. At 100 it passes all three, and the zone found
        // before is kept. Each marker needs its own multiplier and holder.
        while (zone < rewardMarkers.Count && rewardMarkers[zone].AnchoredPosition.X <= tip)
            zone++;

        if (zone == rewardMarkers.Count || zone == _rewardMultiplierIndex)
            return;

        (_rewardMultiplierIndex, _rewardMultiplier) = (zone, rewardMultipliers[zone]);
        ScaleUpReward();
        UpdateRewardText();
    }

    private void ScaleUpReward()
    {
        var chosen = rewardMultiplierHolders[_rewardMultiplierIndex];
        chosen.SiblingIndex = chosen.Parent!.Children.Count;
        foreach (var holder in rewardMultiplierHolders)
            holder.LocalScale = new(holder == chosen ? 1.1f : 1);
    }

    private void UpdateRewardText() => rewardText.Text = $"{Multiplied(extraScore)}";

    private void CoinAnimation()
    {
        coinAnim.PlayAnim(_rewardMultiplier * 3 + 15, coinTarget);
        CallAfter(coinAnimationDelay, endScreenFeature.OnContinue, unscaled: true);
    }

    /// <summary>
    /// The product is taken as a long and then capped: 1,500,000,000 times 2 gives 2,147,483,647
    /// instead of wrapping to a negative score.
    /// </summary>
    private int Multiplied(IntValue score) => int.CreateSaturating((long)score.Value * _rewardMultiplier);

    private void SetScores(int score) => extraScore.MyValue = inGameScore.MyValue = score;
}

internal sealed class EndScreenFeatureFinishRVMultiplierV2 : EndScreenFeature
{
    public override void OnShow() => Owner.Require<FinishRVMultiplierV2Controller>().DisplayUI();

    public override void OnContinue() => Owner.Require<FinishRVMultiplierV2Controller>().HideUI(DoHide);
}
