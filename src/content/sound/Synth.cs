namespace Kerf.Content;

/// <summary>An overtone: its pitch and level against the note's, and how much sooner it dies away.</summary>
internal readonly record struct Partial(float Ratio, float Level, float Damping = 1);

/// <summary>Lays notes and noises over each other. What runs past the end wraps round, so a loop has no seam.</summary>
internal sealed class Synth(float[] samples)
{
    public static readonly Partial[] Pure = [new(1, 1)];
    public static readonly Partial[] Round = [new(1, 1), new(2, 0.35f, 1.5f), new(3, 0.1f, 2)];
    public static readonly Partial[] Wood = [new(1, 1), new(3.98f, 0.22f, 4), new(9.2f, 0.04f, 9)];
    public static readonly Partial[] Chime = [new(1, 1), new(2, 0.3f, 1.6f), new(4.02f, 0.1f, 3)];
    public static readonly Partial[] Steel = [new(1, 1), new(1.59f, 0.6f, 1.3f), new(2.76f, 0.4f, 2)];

    private const float Rate = AudioClip.SampleRate;
    private const float EdgeSeconds = 0.004f;

    private uint noise = 1;

    /// <summary>A clip that is as loud as <paramref name="peak"/>, and starts and ends in silence.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Synth> play) =>
        new(name, seconds, samples =>
        {
            Render(samples, peak, play);
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= MathF.Min(1, MathF.Min(i * 4, samples.Length - 1 - i) / (EdgeSeconds * Rate));
        });

    public static AudioClip Loop(string name, float seconds, float peak, Action<Synth> play) =>
        new(name, seconds, samples => Render(samples, peak, play));

    /// <summary>The pitch of a step of C major; 0 is middle C and 7 the octave above.</summary>
    public static float Step(int step)
    {
        ReadOnlySpan<int> semitones = [0, 2, 4, 5, 7, 9, 11];
        var octave = (int)MathF.Floor(step / 7f);
        return 261.63f * MathF.Pow(2, octave + semitones[step - 7 * octave] / 12f);
    }

    /// <summary>A struck note that has died away after <paramref name="seconds"/>, and may bend on the way.</summary>
    public Synth Note(float at, float seconds, float hertz, Partial[] voice, float level = 1, float bend = 1,
        float attack = EdgeSeconds)
    {
        var (start, length) = ((int)(at * Rate), (int)(seconds * Rate));
        foreach (var partial in voice)
        {
            var (phase, turn) = (0f, MathF.Tau * hertz * partial.Ratio / Rate);
            var (height, decay) = (level * partial.Level, MathF.Exp(-4 * partial.Damping / length));
            var glide = MathF.Pow(bend, 1f / length);
            for (var i = 0; i < length; i++, height *= decay, turn *= glide)
            {
                phase += phase > MathF.Tau ? turn - MathF.Tau : turn;
                var edges = MathF.Min(1, MathF.Min(i / (attack * Rate), 5f * (length - i) / length));
                samples[(start + i) % samples.Length] += MathF.Sin(phase) * height * edges;
            }
        }

        return this;
    }

    /// <summary>Steps of the scale, one after another.</summary>
    public Synth Run(float at, float gap, float seconds, Partial[] voice, params ReadOnlySpan<int> steps)
    {
        for (var i = 0; i < steps.Length; i++)
            Note(at + i * gap, seconds, Step(steps[i]), voice);

        return this;
    }

    /// <summary>A band of noise that sweeps between two pitches, and is loudest at the share <c>crest</c>.</summary>
    public Synth Hiss(float at, float seconds, float fromHertz, float toHertz, float level = 1, float crest = 0.08f)
    {
        var (start, length) = ((int)(at * Rate), (int)(seconds * Rate));
        float low = 0, band = 0, softened = 0;
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / length;
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHertz, toHertz, t) / Rate);
            noise = noise * 1664525 + 1013904223;
            low += tuning * band;
            band += tuning * ((int)noise / (float)int.MaxValue - low - 0.6f * band);
            softened += (band - softened) * tuning;

            var swell = t < crest ? t / crest : (1 - t) / (1 - crest);
            samples[(start + i) % samples.Length] += softened * level * swell * swell / MathF.Sqrt(tuning);
        }

        return this;
    }

    private static void Render(float[] samples, float peak, Action<Synth> play)
    {
        play(new(samples));
        var gain = peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
