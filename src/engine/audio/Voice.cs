namespace Kerf.Engine;

/// <summary>One playing of a clip. The game sets its controls; the sound device's thread reads them.</summary>
internal sealed class Voice(PlayedSound sound, bool ignoresFreeze)
{
    /// <summary>A change of loudness is spread over up to 10 ms, since a sudden one clicks.</summary>
    private const float GainStep = 1 / (0.01f * AudioClip.SampleRate);

    public volatile float Volume = sound.Volume;
    public volatile float Pitch = sound.Pitch;
    public volatile bool Loop = sound.Loop;

    private volatile bool stopped;
    private double position;
    private float gain;

    public bool IgnoresFreeze => ignoresFreeze;

    public bool IsOver { get; private set; }

    public void Stop() => stopped = true;

    /// <summary>Adds its next stretch to the output. A held voice fades out and keeps its place.</summary>
    public void MixInto(Span<float> output, bool held)
    {
        var silenced = stopped || held;
        var (target, pitch, loop) = (silenced ? 0 : Volume, Pitch, Loop);
        if (position == 0)
            gain = target;

        var samples = sound.Clip.IsReady ? sound.Clip.Samples : [];
        for (var i = 0; i < output.Length && position < samples.Length && (gain > 0 || !silenced); i++)
        {
            var index = (int)position;
            var following = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += gain * float.Lerp(samples[index], following, (float)(position - index));

            position += pitch;
            if (loop && position >= samples.Length)
                position %= samples.Length;
        }

        IsOver = (stopped && gain == 0) || (!samples.IsEmpty && position >= samples.Length);
    }
}
