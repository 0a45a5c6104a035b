/*
 * Runs the leaderboard's win screen from Show to the next scene load. Show enables the canvas
 * behind a blocker, has the controller store the climb, and subscribes to its events. The end of
 * the interstitial then starts the score count and the board's animation. Both exits go through
 * Leave, which moves the score into the coins, raises the save event and loads the game scene.
 */
namespace Quorvan.Optimisation.DynamicLeaderboard.Specific;

/// <summary>
/// The win screen of the leaderboard: the board climbs while the winnings count up, a video triples them, and
/// either button goes on to the next level, paying the winnings first.
/// </summary>
internal sealed class WinScreenView : Component
{
    private const int FlyingCoins = 50;
    private const float PopScale = 1.1f, PopSeconds = 0.1f;

    internal required IntValue score, coins, playerLevel;
    internal required Label scoreText;
    internal required SceneObject continueButton, blocker;
    internal required GameEvent triggerSaveEvent, onInterstitialComplete;
    internal required RestartScriptableObject sceneChange;
    internal required Sprite coinSprite;
    internal required SceneObject coinMoveToTarget;
    internal float leaderboardDuration;

    /// <summary>
    /// Set by the first call to Leave and never reset, so clicks that arrive while the scene loads
    /// do nothing.
    /// </summary>
    private bool leaving;

    private static DynamicLeaderboardController Controller => DynamicLeaderboardController.Instance!;

    public void Show()
    {
        Owner.Require<Canvas>().Enabled = true;
        blocker.Active = true;
        onInterstitialComplete.OnRaiseEmpty += OnInterstitialCompleted;
        // The scroll's duration is kept because CountUp runs for the same time.
        leaderboardDuration = Controller.ShowDynamicLeaderboard(playerLevel.Value);
        scoreText.Text = "0";
        Controller.RvWatch += OnRvWatched;
        Controller.Next += OnNextClicked;
        KivSDK.instance?.ShowNative();
    }

    public void OnInterstitialCompleted()
    {
        // Unsubscribing first makes this run once per Show; a later interstitial would otherwise
        // start the count and the climb again.
        onInterstitialComplete.OnRaiseEmpty -= OnInterstitialCompleted;
        StartRoutine(CountUp());
        blocker.Active = false;
        Controller.DynamicLeaderboardScreen.Play();
    }

    public void OnRvWatched(bool success)
    {
        if (success)
        {
            var button = Controller.DynamicLeaderboardScreen.MultiplierButton.RvIconImage.Owner;
            ScreenspaceCurrencyController.Instance?.Play(
                FlyingCoins, coinSprite, button.Position, coinMoveToTarget.Position);
            // The product is taken as a long, so a score of 1,000,000,000 stops at 2,147,483,647
            // instead of wrapping round.
            score.MyValue = int.CreateSaturating(3L * score.Value);
            ShowScore(score.Value);
        }

        triggerSaveEvent.RaiseEmpty();
        // Needed after a failed video too, since the controller has hidden both offers before
        // raising RvWatch.
        continueButton.Active = true;
    }

    public void OnNextClicked() => Leave();

    public void OnContinueClicked() => Leave();

    protected override void OnDestroy()
    {
        onInterstitialComplete.OnRaiseEmpty -= OnInterstitialCompleted;
        // The controller can be gone before this component, so its instance is checked here
        // instead of going through Controller.
        if (DynamicLeaderboardController.Instance is not { } controller)
            return;

        controller.RvWatch -= OnRvWatched;
        controller.Next -= OnNextClicked;
    }

    /// <summary>Nothing else pays what this screen shows, so it is paid here, once, before the save.</summary>
    private void Leave()
    {
        if (leaving)
            return;

        // The coins are summed as a long, so that a large total stops at the int limit, and the
        // score is zeroed as it is paid.
        leaving = true;
        (coins.MyValue, score.MyValue) = (int.CreateSaturating((long)coins.Value + score.Value), 0);
        triggerSaveEvent.RaiseEmpty();
        KivSDK.instance?.HideNative();
        sceneChange.LoadScene(SceneIndexes.Game);
    }

    private IEnumerator<Wait> CountUp()
    {
        var (time, lastShown) = (0f, 0);
        var curve = Controller.Settings.ScrollCurve;
        while (time < leaderboardDuration)
        {
            var value = (int)MathF.Round(curve.Evaluate(time / leaderboardDuration) * score.Value);
            // ShowScore restarts the pop, so frames that round to the same number are skipped.
            if (value != lastShown)
                ShowScore(value);

            lastShown = value;
            time += Time.Delta;
            yield return Wait.Frame;
        }

        // The last frame falls short of the end of the curve, and what is offered must be what is paid.
        ShowScore(score.Value);
    }

    private void ShowScore(int value)
    {
        scoreText.Text = $"{value}";
        Tween.Kill(scoreText.Owner);
        scoreText.Owner.ScaleTo(1, PopSeconds).From(new Vector3(PopScale));
        // The button offers only the extra: tripling a score of 40 adds 80 to the 40 that is paid
        // anyway.
        Controller.DynamicLeaderboardScreen.SetRvButtonText($"+{2 * value}");
    }
}
