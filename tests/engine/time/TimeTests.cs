/*
 * Checks when routines, delayed calls, fixed steps and tweens run, by counting in one shared field
 * how often they do. Each test hangs its work on a probe in the scene and then moves time by hand
 * with Frames or Play, at 60 frames a second unless told otherwise.
 */
namespace Kerf.Tests;

public class TimeTests : EngineTest
{
    private readonly Probe host;
    private int steps;

    public TimeTests() => host = Spawn(new Probe());

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_in_its_own_kind_of_time()
    {
        // Steps 1 and 2 come at once, as the first wait is already over. At scale 0 the real half
        // second still passes, giving step 3 and the inner routine's step 4, whose scaled wait
        // then stands still. At scale 1 it takes 30 frames, and the inner and outer routines end
        // together with steps 5 and 6.
        host.StartRoutine(Steps(Wait.Until(() => true), Wait.RealSeconds(0.5f), Wait.For(Steps(Wait.Seconds(0.5f)))));
        Assert.Equal(2, steps);

        Time.Scale = 0;
        Play(5);
        Assert.Equal(4, steps);

        Time.Scale = 1;
        Frames(29);
        Assert.Equal(4, steps);
        Frames(1);
        Assert.Equal(6, steps);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_delayed_calls()
    {
        var called = false;
        host.StartRoutine(Steps(Wait.Frame, Wait.Frame));
        host.CallAfter(0.1f, () => called = true);
        host.Owner.Active = false;
        host.Owner.Active = true;
        Play(1);

        Assert.Equal((1, true), (steps, called));
    }

    [Fact]
    public void A_delayed_call_never_runs_in_its_own_frame_and_is_cancelled_by_its_method()
    {
        host.On["start"] = _ => host.CallAfter(0, Step);
        Frames(1);
        Assert.Equal(0, steps);
        Frames(1);
        Assert.Equal(1, steps);

        host.CallAfter(0.1f, Step);
        host.CallAfter(0.1f, () => steps += 10);
        // Cancelling goes by method, so the lambda due at the same time still runs: 1 + 10 = 11.
        host.CancelCalls(Step);
        Play(1);
        Assert.Equal(11, steps);
    }

    [Fact]
    public void A_stall_does_not_fast_forward_the_game()
    {
        host.On["fixed"] = _ => Step();
        Frames(1, seconds: 3600);
        // An hour in one frame yields just five fixed steps.
        Assert.Equal(5, steps);
    }

    [Fact]
    public void A_freeze_stops_everything_but_the_overlay()
    {
        var overlayFrames = 0;
        Scenes.Overlay.Add(new SceneObject("Ad")).Add(new Probe()).On["update"] = _ => overlayFrames++;
        host.On["update"] = _ => Step();
        host.CallAfter(0.1f, Step, unscaled: true);
        Tween.Pause(0.1f).Unscaled().Then(Step);

        var frozenAt = Time.Now;
        Application.Freeze();
        Play(1);
        Assert.Equal((0, 60, frozenAt), (steps, overlayFrames, Time.Now));

        Application.Thaw();
        Frames(1);
        // The one step is the update. The unscaled call and tween, due after 0.1 seconds, have not
        // come due, so the frozen second did not count for them.
        Assert.Equal(1, steps);
    }

    private void Step() => steps++;

    /// <summary>
    /// Counts once before each wait and once at the end, so n waits give n + 1 steps.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            Step();
            yield return wait;
        }

        Step();
    }
}
