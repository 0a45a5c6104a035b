namespace Kerf.Engine;

/// <summary>
/// A mono sound of a known length. <paramref name="synthesise"/> fills in its samples, once, on any thread, and only
/// when they are needed: a run without a sound device never calls it. Clips may be shared between runs.
/// </summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var made = new float[Math.Max(1, (int)Math.Round((double)seconds * SampleRate))];
        synthesise(made);
        return made;
    });

    private bool preparing;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>From -1 to 1. Waits for them to be made.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Has the samples made in the background, if this run can be heard at all.</summary>
    public void Prepare()
    {
        if (Audio.Mixer is not null && !Interlocked.Exchange(ref preparing, true))
            Task.Run(() => Log.Guard(this, static self => _ = self.Samples));
    }

    public override string ToString() => name;
}
