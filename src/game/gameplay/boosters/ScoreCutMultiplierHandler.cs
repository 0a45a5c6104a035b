namespace Kerf.Game;

/// <summary>A gauge that cuts fill and time drains. It sets what a cut scores, and starts a fever when full.</summary>
internal sealed class ScoreCutMultiplierHandler : Component
{
    /// <summary>The gauge drains before it is read, so it is never quite full.</summary>
    private const float NearlyFull = 0.05f;

    internal required Label scoreMultiplier_txt;
    internal required Image fillUpBar;
    internal required Color feverColor, normalColor;
    internal required IntValue scoreCutMultiplier;
    internal required BoolValue useCutScoreMultiplier, gameOver, X5Reached;

    /// <summary>What the gauge holds.</summary>
    internal float cutTreshold = 5;

    internal float cutIncrement = 0.2f;
    internal float reductionSpeed = 0.1f;

    /// <summary>The share of a circle that a full gauge covers.</summary>
    internal float arcEnd = 0.75f;

    /// <summary>Both the fever's length, in the gauge's units, and its multiplier.</summary>
    internal float x5FeverTimer = 5;

    internal float x5FeverSpeedDecrease = 1.1f;

    private float counter, x5FeverCounter;
    private bool cutWorkerWorking, maxReached;
    private int shownMultiplier;

    public void OnTargetCut(Vector3 position)
    {
        if (!useCutScoreMultiplier.Value)
            return;

        if (!maxReached)
            counter = MathF.Min(counter + cutIncrement, cutTreshold);

        if (!cutWorkerWorking)
            StartRoutine(CutWorker());
    }

    // The flag outlives the scene, and the last level may have ended in a fever.
    protected override void OnCreate() => X5Reached.MyValue = false;

    // It steps on every second frame, by that frame's time alone: the speeds are in effect halved.
    private IEnumerator<Wait> CutWorker()
    {
        cutWorkerWorking = true;
        while (true)
        {
            if (!gameOver.Value)
            {
                Step();
                yield return Wait.Frame;
            }

            yield return Wait.Frame;
        }
    }

    private void Step()
    {
        Drain();
        fillUpBar.Color = maxReached ? feverColor : normalColor;
        if (maxReached ? counter <= 0 : counter >= cutTreshold - NearlyFull)
            SetFever(!maxReached);

        fillUpBar.FillAmount = counter / cutTreshold * arcEnd;
        if (!maxReached)
            SetMultiplier(1 + counter / cutTreshold * (cutTreshold - 1));
    }

    private void Drain()
    {
        counter = MathF.Max(0, maxReached ? x5FeverCounter : counter - reductionSpeed * Time.Delta);
        if (maxReached)
            x5FeverCounter -= x5FeverSpeedDecrease * Time.Delta;
    }

    private void SetFever(bool isOn)
    {
        GlobalEventHolder._aInstance.OnMaxMultiplierReached.RaiseBool(isOn);
        X5Reached.MyValue = maxReached = isOn;
        if (!isOn)
            return;

        x5FeverCounter = counter = x5FeverTimer;
        SetMultiplier(x5FeverTimer);
    }

    private void SetMultiplier(float exact)
    {
        var multiplier = (int)exact;
        scoreCutMultiplier.MyValue = multiplier;
        if (multiplier != shownMultiplier)
            (shownMultiplier, scoreMultiplier_txt.Text) = (multiplier, FormattableString.Invariant($"{multiplier}X"));
    }
}
