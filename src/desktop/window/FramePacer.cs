namespace Kerf.Desktop;

/// <summary>
/// Sleeps until each frame is due. Frames count as lasting exactly what was planned, as they do on the display,
/// unless one is really late; the jitter of waking up never reaches the game.
/// </summary>
internal sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    private static readonly TimeSpan Jitter = TimeSpan.FromMilliseconds(4);

    private readonly long started = clock.GetTimestamp();
    private TimeSpan due;

    /// <summary>Returns when the next frame should begin, with the seconds that it stands for.</summary>
    public float AwaitFrame(int targetRate, float refreshRate)
    {
        var period = TimeSpan.FromSeconds(1 / RateFor(Math.Max(1, targetRate), refreshRate));
        var early = due + period - clock.GetElapsedTime(started);
        if (early > TimeSpan.Zero)
            sleep(early);

        var length = -early > Jitter ? period - early - Jitter : period;
        due += length;
        return (float)length.TotalSeconds;
    }

    /// <summary>Keeps in step with a display that is close to a multiple of the target, such as 59.94 or 120.</summary>
    private static double RateFor(int target, double refresh)
    {
        var inStep = refresh / Math.Max(1, Math.Round(refresh / target));
        return Math.Abs(inStep - target) < 0.02 * target ? inStep : target;
    }
}
