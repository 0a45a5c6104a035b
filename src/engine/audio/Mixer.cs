namespace Kerf.Engine;

/// <summary>Sums a run's voices into the mono signal that a sound device pulls from its own thread.</summary>
public sealed class Mixer
{
    private const int MostVoices = 48;

    /// <summary>A louder sum is turned down to this level; what slips through is rounded off below 1.</summary>
    private const float Threshold = 0.8f;

    private const float Headroom = 1 - Threshold;
    private const float Attack = 1 / (0.001f * AudioClip.SampleRate);
    private const float Release = 1 / (0.15f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float peak;
    private float gain = 1;

    /// <summary>Holds every voice where it is, as while the window is minimised.</summary>
    public bool Paused { get; set; }

    internal bool Frozen { get; set; }

    /// <summary>Fills <paramref name="output"/> with the next samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output, held: Paused || (Frozen && !voice.IgnoresFreeze));

            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal Voice Add(Voice voice)
    {
        lock (gate)
        {
            if (voices.Count < MostVoices || voice.Loop)
                voices.Add(voice);
        }

        return voice;
    }

    private float Limit(float sample)
    {
        if (!float.IsFinite(sample))
            return 0;

        peak = Math.Max(Math.Abs(sample), peak < Threshold ? 0 : peak - peak * Release);
        gain += (Threshold / Math.Max(peak, Threshold) - gain) * Attack;

        sample *= gain;
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : float.CopySign(Threshold + Headroom * excess / (Headroom + excess), sample);
    }
}
