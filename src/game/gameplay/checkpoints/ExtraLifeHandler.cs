/*
 * Starts a countdown whenever it is enabled, draining the ring over decisionLimit, and declines by
 * itself at the end. Accepting raises the video event, while declining reports the loss and
 * switches the object off.
 */
namespace Kerf.Game;

/// <summary>The offer of a revive for a video. Letting its ring run out loses the level.</summary>
internal sealed class ExtraLifeHandler : Component
{
    internal required Image countDownimg;
    internal required GameEvent OnGameFailed, OnRewardedVideoClicked, OnExtraLifeDeclined;
    internal float decisionLimit;

    private Routine? countdown;

    public void SecondChanceTaken()
    {
        // Stopped first, or the ring could run out after the offer was accepted and lose the
        // level.
        countdown?.Stop();
        OnRewardedVideoClicked.RaiseEmpty();
    }

    public void Decline()
    {
        OnGameFailed.RaiseEmpty();
        ChannelReports.LevelLost();
        OnExtraLifeDeclined.RaiseEmpty();
        Owner.Active = false;
    }

    protected override void OnEnable() => countdown = StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        for (var elapsed = 0f; elapsed < decisionLimit;)
        {
            elapsed += Time.Delta;
            countDownimg.FillAmount = 1 - elapsed / decisionLimit;
            yield return Wait.Frame;
        }

        Decline();
    }
}
