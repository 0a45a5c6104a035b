namespace Kerf.Game;

/// <summary>Pays coins out of a point in the world: they pop up there and fly to the counter as it counts up.</summary>
internal sealed class CoinController : SingletonMB<CoinController>
{
    private const float SecondsBetweenWrites = 0.1f;

    internal required Canvas canvas;
    internal required UiObject UITarget;
    internal required IntValue MainScore;

    /// <summary>Children of this object.</summary>
    internal required IReadOnlyList<UiObject> Coins;

    internal required Curve ScaleCurve, MoveCurve;

    /// <summary>A share of half the canvas.</summary>
    internal float SpreadRange;

    /// <summary>The slowest coin's times; each takes a random share of them.</summary>
    internal float ScaleDuration, MoveDuration;

    private bool animating;
    private Action? completeCallback;
    private int incrementValue, unpaid;
    private float valueDuration, valueTimer;

    public bool IsAnimating => animating;

    /// <summary>A call during a run is dropped: nothing is paid for it, and its callback never comes.</summary>
    public void AnimateFromWorldPosition(int incrementAmount, Vector3 sourcePosition, Action? callback = null)
    {
        if (animating)
            return;

        (completeCallback, incrementValue) = (callback, incrementAmount);
        canvas.SetScreenPosition((UiObject)Owner, sourcePosition);
        (animating, canvas.Enabled, unpaid) = (true, true, incrementValue);
        foreach (var coin in Coins)
            Fly(coin, Rng.Value);

        CountUp();
        CallAfter(ScaleDuration + MoveDuration, EndRun, unscaled: true);
    }

    protected override void OnCreate() => canvas.Enabled = false;

    // The level may be left in the middle of a run.
    protected override void OnDisable() => Pay(unpaid);

    private void Fly(UiObject coin, float pace)
    {
        coin.AnchoredPosition = Rng.Shared.InsideCircle() * Canvas.DesignSize / 2 * SpreadRange;
        coin.ScaleTo(1, ScaleDuration * pace).From(Vector3.Zero).Eased(ScaleCurve).Then(() =>
            coin.MoveTo(UITarget.Position, MoveDuration * pace).Eased(MoveCurve).Then(() => coin.LocalScale = default));
    }

    // Each write adds what is due by then, so that coins earned meanwhile are kept.
    private void CountUp()
    {
        (valueTimer, valueDuration) = (0, SecondsBetweenWrites);
        Tween.Number(this, 1, 0, (ScaleDuration + MoveDuration) / 2, shareLeft =>
        {
            valueTimer += Time.Delta;
            if (valueTimer < valueDuration && shareLeft > 0)
                return;

            valueDuration += SecondsBetweenWrites;
            Pay(Math.Max(0, unpaid - (int)(incrementValue * (double)shareLeft)));
        });
    }

    private void EndRun()
    {
        Pay(unpaid);
        (animating, canvas.Enabled) = (false, false);
        completeCallback?.Invoke();
    }

    private void Pay(int coins)
    {
        unpaid -= coins;
        MainScore.Add(coins);
    }
}
