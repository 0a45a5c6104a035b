/*
 * Runs the frame pacer on a manual clock, so that time passes only when the pacer sleeps or a
 * frame pretends to work. Play returns the frame lengths that the pacer reports, and the tests
 * compare them with the time on the clock.
 */
using Kerf.Desktop;

namespace Kerf.Tests;

public sealed class FramePacerTests
{
    private readonly ManualClock clock = new(default);
    private readonly SeededRandom random = new(1);
    private readonly FramePacer pacer;

    // Like a real sleep, this one lasts a little longer than it was asked to.
    public FramePacerTests() => pacer = new(clock, span => clock.Advance(span + Milliseconds(random.Range(0f, 2))));

    private double Elapsed => clock.GetElapsedTime(0).TotalSeconds;

    /// <summary>
    /// A refresh of 119.88 gives 59.94, a frame on every second refresh. For 144 the nearest
    /// fractions are 72 and 48, so the rate stays at 60, as it does when the refresh is 0.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(59.94, 59.94)]
    [InlineData(119.88, 59.94)]
    [InlineData(144, 60)]
    [InlineData(0, 60)]
    public void Uneven_work_gives_even_frames_at_about_sixty_a_second(float refresh, float rate)
    {
        var lengths = Play(600, refresh, () => random.Range(1f, 17));

        Assert.All(lengths, length => Assert.Equal(1 / rate, length, 1e-6f));
        Assert.Equal(600 / rate, Elapsed, 0.03);
    }

    [Fact]
    public void On_a_slow_machine_game_time_keeps_up_and_a_stall_is_not_caught_up_on()
    {
        // Work of 25 ms overruns a sixtieth of a second, so the reported lengths must grow to add
        // up to the real time.
        Assert.Equal(Play(100, 60, () => 25).Sum(), Elapsed, 0.03);

        clock.Advance(TimeSpan.FromSeconds(5));
        var resumed = Elapsed;
        Play(61, 60, () => 1);

        // The first frame is late and does not wait; the other 60 take a sixtieth of a second
        // each. Catching up would make this far shorter than a second.
        Assert.Equal(1, Elapsed - resumed, 0.02);
    }

    private static TimeSpan Milliseconds(float count) => TimeSpan.FromMilliseconds(count);

    private List<float> Play(int frames, float refresh, Func<float> work) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        var length = pacer.AwaitFrame(60, refresh);
        clock.Advance(Milliseconds(work()));
        return length;
    })];
}
