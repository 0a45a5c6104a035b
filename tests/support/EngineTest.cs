using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kerf.Tests;

/// <summary>A bare run with one empty scene, on a clock that the test turns. A crash in it fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    private readonly Runtime runtime;

    protected EngineTest(Platform? platform = null)
    {
        runtime = new((platform ?? new() { Seed = 1 }) with { Log = Logged.Enqueue });
        Scenes.Recipes.Add(new("Empty", () => []));
        Scenes.Load(0);
        Frames(1);
    }

    protected ConcurrentQueue<LogEntry> Logged { get; } = new();

    public virtual void Dispose()
    {
        runtime.Dispose();
        GC.SuppressFinalize(this);
        if (Logged.FirstOrDefault(entry => entry.Exception is not null) is { } crash)
            Assert.Fail(crash.ToString());
    }

    /// <summary>Puts an object with these components into the scene.</summary>
    protected static SceneObject Spawn(string name, params Component[] components)
    {
        var spawned = new SceneObject(name);
        foreach (var component in components)
            spawned.Add(component);

        return Scenes.Active.Add(spawned);
    }

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    protected static T Spawn<T>(T component) where T : Component
    {
        Spawn(typeof(T).Name, component);
        return component;
    }

    protected void Frames(int count, float seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
            runtime.Frame(seconds);
    }

    protected void Play(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Turns the clock until <paramref name="done"/> holds or <paramref name="seconds"/> have played, never ahead of
    /// the wall clock: a time limit that the game measures on its own clock then lasts at least as long in real time,
    /// however busy the machine.
    /// </summary>
    protected void PlayUntil(Func<bool> done, float seconds)
    {
        var wall = Stopwatch.StartNew();
        for (var played = 0f; !done() && played < seconds; played += FrameSeconds)
        {
            while (wall.Elapsed.TotalSeconds < played)
                Thread.Sleep(1);

            runtime.Frame(FrameSeconds);
        }
    }
}
