/*
 * Swings a needle over a range of angles and adds the chosen multiple to the score. Until a choice
 * is made, OnUpdate derives the angle from the time and lets the label count towards the score at
 * the needle. OnMultiplierChoosen freezes needle and result and asks for a video, and
 * OnAddFinished pays on success and closes the meter either way. MeterUIHandler decides which
 * buttons are on view.
 */
namespace Kerf.Game;

/// <summary>The needle meter: for a video, the score gains the multiple of itself that the needle stops at.</summary>
internal sealed class MeeterMultiplierWorker : Component
{
    private const float CountingRate = 18;

    internal required Label scoreText;
    internal required IntValue inGameScore, extraScore;
    internal required float minAngle, maxAngle;

    /// <summary>From the least angle to the greatest.</summary>
    internal required int[] multipliers;

    internal required SceneObject rotatingNeedle;

    /// <summary>In radians of the swing's phase a second.</summary>
    internal required float needleSpeed;

    internal required AddsManager addsManager;
    internal required CoinEffectHandler cefffHandler;

    private float zRotation;
    private int possibleScore, resultScore;
    private bool stop;

    private int ScoreAtNeedle
    {
        get
        {
            // Splits the swing into equal zones: with angles from -90 to 90 and four multipliers,
            // 0 is half way and gives zone 2. The greatest angle gives 4, one past the end, so it
            // is held to the last zone.
            var zone = (int)(Maths.InverseLerp(minAngle, maxAngle, zRotation) * multipliers.Length);
            return int.CreateSaturating((long)multipliers[Math.Min(zone, multipliers.Length - 1)] * inGameScore.Value);
        }
    }

    public void OnMultiplierChoosen()
    {
        if (stop)
            return;

        (stop, resultScore) = (true, ScoreAtNeedle);
        scoreText.Text = $"{resultScore}";
        if (addsManager.CheckRWAvailability())
            addsManager.DirectShowADD(OnAddFinished, "meterRW");
    }

    public void OnAddFinished(bool vlue)
    {
        if (vlue)
        {
            // The result comes on top of the score, so 100 with a multiplier of 3 ends at 400.
            inGameScore.Add(resultScore);
            extraScore.Add(resultScore);
        }

        Owner.Active = false;
        cefffHandler.StartSpread(raiseEvent: true);
    }

    protected override void OnUpdate()
    {
        if (stop)
            return;

        // The sine runs from -1 to 1, which is shifted to a share from 0 to 1. The needle
        // therefore slows towards both ends.
        zRotation = Maths.Lerp(minAngle, maxAngle, (MathF.Sin(Time.Now * needleSpeed) + 1) / 2);
        rotatingNeedle.LocalAngles = new(0, 0, zRotation);
        // Closes a share of the gap each frame. At 60 frames a second that is 0.3, so a count from
        // 0 to 100 goes 30, then 51. Fractions are dropped and the count can rest just short,
        // which is why the payment uses resultScore.
        possibleScore = int.CreateSaturating(Maths.Lerp(possibleScore, ScoreAtNeedle, Time.Delta * CountingRate));
        scoreText.Text = $"{possibleScore}";
    }
}

/// <summary>Gives the meter its video button, or a plain way on when there is no video.</summary>
internal sealed class MeterUIHandler : Component
{
    internal required ABTest myTest;
    internal required SceneObject rwButton, continueButton;
    internal IReadOnlyList<SceneObject> toDisable = [];

    private static bool HasVideo => CheckAddAvailability._aInstance?.IsRewardedVideoAvailable() == true;

    public void OnSuccess()
    {
        if (!myTest.CheckABTestPass())
            return;

        // Runs before the video button's state is read below, so a button that is in this list
        // stays hidden.
        foreach (var each in toDisable)
            each.Active = false;

        (rwButton.Active, continueButton.Active) = (rwButton.Active && HasVideo, !HasVideo);
    }

    /// <summary>
    /// Shows the video button even if it was hidden before, which OnSuccess does not.
    /// </summary>
    public void ONSuccessDelayed() => (rwButton.Active, continueButton.Active) = (HasVideo, !HasVideo);
}
