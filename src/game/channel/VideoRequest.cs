namespace Kerf.Game;

/// <summary>A rewarded video asked of the channel: it is answered once, and a late or second answer is ignored.</summary>
internal sealed class VideoRequest(Action<bool> onAnswer)
{
    private bool answered;

    /// <summary>Seconds of play since it was asked for.</summary>
    public float Waited { get; set; }

    public void Answer(bool watched)
    {
        if (answered)
            return;

        answered = true;
        onAnswer(watched);
    }
}
