namespace Kerf.Game;

/// <summary>A ring of coins that bursts out of this object and flies to a goal. It pays nothing.</summary>
internal sealed class CoinAnimScript : UiComponent
{
    private const float ApproachSeconds = 0.5f;

    internal required Template coin;

    /// <summary>Eases the approach to the goal.</summary>
    internal required Curve curve;

    public void PlayAnim(int coinCount, UiObject goal) => Burst(coinCount, goal, reach: (100, 500), closing: 0.1f);

    /// <summary>A tighter, lazier ring.</summary>
    public void PlayChestroomAnim(int coinCount, UiObject goal)
    {
        for (var i = 0; i < coinCount; i++)
            Log.Info("PlayingCoinAnimation");

        Burst(coinCount, goal, reach: (70, 250), closing: 0.04f);
    }

    private static IEnumerator<Wait> Fly(UiObject flying, Vector2 burstEnd, float closing, Action approach)
    {
        for (var left = Rng.Range(0.5f, 0.9f); left > 0; left -= Time.Delta)
        {
            flying.AnchoredPosition = Vector2.Lerp(flying.AnchoredPosition, burstEnd, closing);
            yield return Wait.Frame;
        }

        approach();
    }

    /// <summary>
    /// Each frame of the burst, a coin closes the share <paramref name="closing"/> of what is left of it.
    /// </summary>
    private void Burst(int count, UiObject goal, (int Min, int Max) reach, float closing)
    {
        for (var i = 0; i < count; i++)
        {
            var flying = (UiObject)coin.Instantiate(Owner.Position, parent: Owner);
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var burstEnd = flying.AnchoredPosition + new Vector2(cos, sin) * Rng.Range(reach.Min, reach.Max);
            StartRoutine(Fly(flying, burstEnd, closing, () => Approach(flying, goal)));
        }
    }

    private void Approach(UiObject flying, UiObject goal) =>
        flying.MoveTo(goal.Position, ApproachSeconds).Eased(curve).Then(() =>
        {
            HapticController.Instance?.DoHapticLight();
            flying.Destroy();
        });
}
