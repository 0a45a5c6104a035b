/*
 * A win is only noted at first; the steps start when the interstitial reports that it is complete.
 * EndScreenFlow then shows each feature and waits until it is completed, while taps on continue
 * are passed to the current one. The button tapped last is remembered, and after the final step it
 * leaves the level.
 */
namespace Kerf.Game;

/// <summary>Shows the steps of the win screen one after another, then hands over to the continue button.</summary>
internal sealed class EndScreenManager : Component
{
    private const float ButtonDelay = 1;

    private static readonly PerRun<EndScreenManager> Current = new();

    /// <summary>In the order they are shown; empty slots are skipped.</summary>
    internal required EndScreenFeature?[] features;

    internal required SceneObject mainContinueButton;

    private EndScreenFeature? currentShowFeature;
    private ContinueButton? _continueButton;
    private bool gameSuccess;

    public static EndScreenManager Instance => Current.Value;

    /// <summary>
    /// True outside the flow, so that a continue tap then leaves the level directly instead of
    /// looking for a step.
    /// </summary>
    public bool FeatureListExhausted { get; private set; } = true;

    /// <summary>With any of these features on, the continue button holds back for a moment at each step.</summary>
    private static bool IsAnyS5FeatureActive => TapTOStartLogic.IsAnyS5FeatureActive;

    public void CALLBACK_OnGameSuccess() => gameSuccess = true;

    public void CALLBACK_OnInterstitialComplete()
    {
        if (!gameSuccess)
            return;

        // Using up the flag keeps a later interstitial from starting the steps again without a new
        // win.
        gameSuccess = false;
        OfferContinue();
        StartRoutine(EndScreenFlow());
    }

    public void OnContinueClicked(ContinueButton clicked)
    {
        _continueButton = clicked;
        if (currentShowFeature is null)
        {
            Log.Error("continue clicked but there is no current shown feature");
            return;
        }

        if (IsAnyS5FeatureActive)
            mainContinueButton.ScaleTo(0, 0.2f);

        currentShowFeature.OnContinue();
    }

    public bool IsShowingOtherThan(EndScreenFeature step) => !FeatureListExhausted && currentShowFeature != step;

    /// <summary>
    /// Empty slots count too: with four slots only index 3 is last, even if it is empty.
    /// </summary>
    public bool IsLastFeature(int index) => index + 1 == features.Length;

    protected override void OnCreate() => Current.Value = this;

    private IEnumerator<Wait> EndScreenFlow()
    {
        FeatureListExhausted = false;
        foreach (var feature in features.OfType<EndScreenFeature>())
        {
            currentShowFeature = feature;
            yield return Wait.For(feature.Show());
            OfferContinue();
        }

        FeatureListExhausted = true;
        // No tap came during the steps, so the button stays up and the player's next tap leaves
        // the level.
        if (_continueButton is null)
            yield break;

        mainContinueButton.Active = false;
        _continueButton.ContinueGameFlow();
    }

    private void OfferContinue()
    {
        mainContinueButton.Active = true;
        if (!IsAnyS5FeatureActive)
            return;

        // The shrinking begun by a tap may still be running and would work against the growth
        // below.
        Tween.Kill(mainContinueButton);
        mainContinueButton.ScaleTo(1, 0.3f, Ease.OutBack).From(Vector3.Zero).After(ButtonDelay).Unscaled();
    }
}
