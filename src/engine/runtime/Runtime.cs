using System.Collections.Concurrent;

namespace Kerf.Engine;

/// <summary>
/// One run of a game, from launch to quit. Every static of the engine answers for the current run,
/// so runs on different threads never see each other.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly ConcurrentQueue<Action> posted = new();
    private bool ended;

    public Runtime(Platform platform)
    {
        Platform = platform;
        Ambient.Value = this;
    }

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No game is running.");

    public Platform Platform { get; }

    internal RunSlots Slots { get; } = new();

    /// <summary>Runs <paramref name="action"/> at the start of a later frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Plays one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Frame(float seconds, Action? draw = null)
    {
        var lifeCycle = LifeCycle.Current;
        var physics = PhysicsWorld.Current;

        Time.Advance(seconds);
        RunPosted();
        lifeCycle.StartNewcomers();
        Input.Dispatch();

        while (Time.BeginFixedStep())
        {
            physics.BeginStep();
            lifeCycle.FixedUpdate();
            physics.Step();
            Routines.Current.Resume(RoutinePhase.FixedStep);
            Time.EndFixedStep();
        }

        physics.Interpolate();
        lifeCycle.Update();
        DelayedCalls.Current.Advance();
        Routines.Current.Resume(RoutinePhase.Frame);
        TweenRunner.Current.Advance();

        // Again, for the bodies that the updates have teleported.
        physics.Interpolate();
        lifeCycle.LateUpdate();

        draw?.Invoke();

        Routines.Current.Resume(RoutinePhase.EndOfFrame);
        lifeCycle.DestroyDoomed();
        Scenes.ApplyChanges();
        Audio.EndFrame();
        Preferences.EndFrame();
    }

    /// <summary>Quits: tells every component, takes the scenes down and releases what the run holds.</summary>
    public void Dispose()
    {
        if (ended)
            return;

        ended = true;
        Ambient.Value = this;
        LifeCycle.Current.Broadcast(static component => component.OnQuit());
        Scenes.UnloadEverything();
        Slots.Dispose();
        Ambient.Value = null;
    }

    private void RunPosted()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
    }
}
