/*
 * Offers to multiply the level's winnings for a rewarded video. StartValueUpdate starts a loop
 * that reads the marker's zone each frame and writes the multiplier and the claim value. Claim
 * stops the loop, which freezes that value, and RewardCallback pays it out if the video succeeds.
 * The continue button appears after a delay, and EndScreenFeatureFinishRV ties all this to the end
 * screen.
 */
namespace Kerf.Game;

/// <summary>The sliding multiplier: for a video, the zone under the marker multiplies the winnings.</summary>
internal sealed class ClaimFinishRV : Component
{
    private const int HapticZone = 2;

    /// <summary>The borders between the zones, from left to right.</summary>
    internal required IReadOnlyList<SceneObject> dividers;

    internal required IReadOnlyList<IntValue> multipliers;
    internal required SceneObject slider, continueButton, originalContinue, disabledOverlay;
    internal required IntValue extraScore, inGameScore, multiplierValue, claimValue, baseScoreUpperLimit;
    internal required FloatValue continueDelay;
    internal required GameEvent onRVComplete, onRVClaim;
    internal required EndScreenFeature endScreenFeature;

    private Routine? valueLoop;
    private bool _isActive, _triggeredHaptics;

    public void StartValueUpdate()
    {
        // _isActive is false until OnStart has read the feature setting, so a call before that
        // hides the feature, as does a score above the limit.
        if (!_isActive || inGameScore.Value > baseScoreUpperLimit.Value)
        {
            endScreenFeature.DoHide();
            return;
        }

        (Owner.Active, originalContinue.Active) = (true, false);
        valueLoop = StartRoutine(_StartValueUpdate());
        StartRoutine(_EnableContinue(continueDelay.Value));
        StartRoutine(DoNextFrame(Owner.Require<MultiplierSlider>().StartSlider));
    }

    public void Claim()
    {
        onRVClaim.RaiseEmpty();
        // Must stop before the payout: the loop multiplies extraScore, which RewardCallback
        // overwrites with the result. With 100 at times 3, a running loop would turn the paid 300
        // into a claim value of 900.
        Cancel();
        if (Kestrum.IsRewardedVideoAvailable())
            Kestrum.ShowRewardedVideo(RewardCallback);
        else
            disabledOverlay.Active = true;
    }

    public void Cancel() => valueLoop?.Stop();

    public void RewardCallback(bool success)
    {
        if (!success)
            return;

        inGameScore.MyValue = extraScore.MyValue = claimValue.Value;
        onRVComplete.RaiseEmpty();
        endScreenFeature.DoHide();
    }

    public bool IsContinueActive() => continueButton.Active;

    protected override void OnStart() => (_isActive, Owner.Active) = (FeatureManager.Config.FinishRV, false);

    /// <summary>So that the marker starts one frame after the values.</summary>
    private static IEnumerator<Wait> DoNextFrame(Action next)
    {
        yield return Wait.Frame;
        next();
    }

    private IEnumerator<Wait> _EnableContinue(float delay)
    {
        yield return Wait.Seconds(delay);
        continueButton.Active = true;
    }

    private IEnumerator<Wait> _StartValueUpdate()
    {
        while (true)
        {
            var zone = 0;
            // Counts the dividers at or left of the marker, so a marker exactly on a border
            // belongs to the zone on its right. With dividers at -10, 0 and 10, a marker at 0 is
            // in zone 2. There is one zone more than there are dividers, and multipliers needs an
            // entry for each.
            while (zone < dividers.Count && dividers[zone].Position.X <= slider.Position.X)
                zone++;

            if (zone == HapticZone && !_triggeredHaptics)
                HapticController.Instance?.DoHapticLight();

            // Remembers that the marker is in the haptic zone, so that it buzzes on entry and not
            // on each frame it stays there.
            if (zone < dividers.Count)
                _triggeredHaptics = zone == HapticZone;

            multiplierValue.MyValue = multipliers[zone].Value;
            // The product is taken as a long and capped, so 1,500,000,000 times 2 gives
            // 2,147,483,647 and does not wrap to a negative number.
            claimValue.MyValue = int.CreateSaturating((long)extraScore.Value * multiplierValue.Value);
            yield return Wait.Frame;
        }
    }
}

/// <summary>
/// Starts the multiplier when the end screen shows, and ignores continue until the delayed button
/// is active. It needs a ClaimFinishRV on the same object.
/// </summary>
internal sealed class EndScreenFeatureFinishRV : EndScreenFeature
{
    public override void OnShow() => Owner.Require<ClaimFinishRV>().StartValueUpdate();

    public override void OnContinue()
    {
        if (!Owner.Require<ClaimFinishRV>().IsContinueActive())
            return;

        Owner.Active = false;
        DoHide();
    }
}
