/*
 * Checks tweens, sequences, promises and animators by running game time forward by hand and then
 * reading what they did. Play(seconds) moves the engine on, and callbacks append words to a shared
 * story list, so one comparison proves which callbacks ran, how often and in what order. Values
 * are read straight after a Play, so its length decides which moment of a tween is tested.
 */
namespace Kerf.Tests;

public class AnimationTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the story starts empty every time.
    /// </summary>
    private readonly List<string> story = [];

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 2001).Select(i => ease.Evaluate(i / 2000f)).ToList();
            // Samples lie 1/2000 apart, so the 0.04 limit lets slopes of up to 80 through and
            // catches a real jump.
            Assert.All(values.Zip(values.Skip(1)),
                pair => Assert.True(MathF.Abs(pair.First - pair.Second) < 0.04f, $"{ease}"));
            Assert.Equal((0, 1), (values[0], values[^1]));
        }

        Assert.True(Ease.OutBack.Evaluate(0.7f) > 1);
        Assert.True(Ease.InBack.Evaluate(0.3f) < 0);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_by_then_and_runs_while_it_is_inactive()
    {
        var box = Spawn("Box");
        box.MoveTo(new(4, 0, 0), 1, Ease.Linear).After(0.5f).Then(() => story.Add("arrived"));
        (box.Position, box.Active) = (new(2, 0, 0), false);

        // Half a second goes to the delay and half to the move: midway from 2 to 4 is 3. A start
        // taken when the tween was made, at 0, would give 2.
        Play(1);
        Assert.Equal(3, box.Position.X, 0.01f);
        Play(0.5f);
        Assert.Equal(4, box.Position.X);
        Play(1);
        Assert.Equal(["arrived"], story);
    }

    [Fact]
    public void Killing_completes_only_when_asked_and_a_destroyed_target_ends_quietly()
    {
        var (completed, stopped, destroyed) = (Spawn("A"), Spawn("B"), Spawn("C"));
        foreach (var each in new[] { completed, stopped, destroyed })
            each.ScaleTo(2, 1).WithId(each.Name).Then(() => story.Add(each.Name));

        Tween.Kill("A", complete: true);
        Tween.Kill(stopped);
        destroyed.Destroy();
        // Outlasts the one-second tweens, so one that was still running would add its name.
        Play(2);

        Assert.Equal(["A"], story);
        Assert.Equal((2, 1), (completed.LocalScale.X, stopped.LocalScale.X));
    }

    [Fact]
    public void A_looping_sequence_plays_its_steps_in_order_on_every_pass()
    {
        var box = Spawn("Box");
        Tween.Sequence()
            .Call(() => story.Add($"from {box.Position.X}"))
            .Append(box.MoveTo(Vector3.Right, 0.5f))
            .Join(box.ScaleTo(2, 0.25f))
            .Pause(0.25f)
            .Append(box.MoveTo(Vector3.Right * 3, 0.25f))
            .Call(() => story.Add($"to {box.Position.X}"))
            .Loop(2)
            .Then(() => story.Add("done"));

        // A pass lasts 0.5 + 0.25 + 0.25 = 1 second, the scaling running beside the first move.
        // 0.6 falls in the pause, with both finished.
        Play(0.6f);
        Assert.Equal((1, 2), (box.Position.X, box.LocalScale.X));
        Play(1.5f);
        Assert.Equal(["from 0", "to 3", "from 0", "to 3", "done"], story);
    }

    [Fact]
    public void Punches_shakes_and_yoyos_end_where_they_began()
    {
        var box = Spawn("Box");
        box.PunchScale(new(0.5f), 0.3f);
        box.ShakeRotation(new(20), 0.3f);
        box.MoveTo(Vector3.One, 0.15f).Loop(2, yoyo: true);

        // An early look proves that the punch did something; the end values alone would also fit
        // tweens that never ran.
        Play(0.05f);
        Assert.True(box.LocalScale.X > 1.2f);
        Play(1);
        Assert.Equal((Vector3.One, Quaternion.Identity, Vector3.Zero), (box.LocalScale, box.Rotation, box.Position));
    }

    [Fact]
    public void Promises_continue_at_once_and_a_failure_skips_to_the_catch()
    {
        var (first, second) = (new Promise<int>(), new Promise());
        var chain =
            first.Then(number => story.Add($"got {number}")).Then(() => second).Then(() => story.Add("skipped"));
        Promise.All(first, chain).Catch(reason => story.Add(reason.Message)).Then(() => story.Add("after"));

        first.Resolve(7);
        // A settled promise ignores this, which is why the later Then still gets 7.
        first.Resolve(8);
        first.Then(number => story.Add($"late {number}"));
        // The chain is waiting on second, so its failure passes over "skipped", fails the All and
        // reaches the Catch, after which the Then runs normally.
        second.Reject(new InvalidOperationException("failed"));
        Assert.Equal(["got 7", "late 7", "failed", "after"], story);
    }

    [Fact]
    public void An_animator_follows_triggers_calls_its_events_and_starts_over_when_enabled()
    {
        var animator = Spawn(new Animator(
            new AnimatorState("idle") { Loops = true, Events = [(0.5f, () => story.Add("blink"))] },
            new AnimatorState("eat", 0.5f) { Next = "full", Events = [(1, () => story.Add("gulp"))] },
            new AnimatorState("full"))
        { Transitions = [new("feed", "eat") { From = "idle" }] });

        Play(1.7f);
        animator.SetTrigger("feed");
        Play(3);
        // Two blinks in 1.7 seconds fit a one-second loop with its event halfway. The gulp sits at
        // the very end of its state and must still fire before Next takes over.
        Assert.Equal(["blink", "blink", "gulp"], story);
        Assert.Equal("full", animator.State.Name);

        animator.Enabled = false;
        animator.Enabled = true;
        Assert.Equal(("idle", 0), (animator.State.Name, animator.NormalizedTime));
    }
}
