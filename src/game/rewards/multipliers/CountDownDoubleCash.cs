namespace Kerf.Game;

/// <summary>A multiplier for a video, which sinks to 2 while the player makes up their mind.</summary>
internal sealed class CountDownDoubleCash : Component
{
    private const int LeastMultiplier = 2;

    internal required int maxMultiplier;
    internal required IntValue multipler;
    internal required Label multipler_text;

    /// <summary>The count stands still while this is true.</summary>
    internal required BoolValue interstitialPlayrequested;

    internal float countDownLength = 7;

    public void StartCountDown()
    {
        if (CheckAddAvailability._aInstance?.IsRewardedVideoAvailable() == true)
            StartRoutine(CountDownWorker());
        else
            Owner.Active = false;
    }

    /// <summary>The multiplier keeps the value that it has now.</summary>
    public void DoubleChoosen() => Owner.Active = false;

    private IEnumerator<Wait> CountDownWorker()
    {
        for (var left = countDownLength; left >= 0;)
        {
            if (!interstitialPlayrequested.Value)
            {
                left -= Time.Delta;
                multipler.MyValue = (int)Maths.Lerp(LeastMultiplier, maxMultiplier, left / countDownLength);
                multipler_text.Text = $"{multipler.Value}X";
            }

            yield return Wait.Frame;
        }
    }
}
