namespace Kerf.Engine;

/// <summary>Plays clips in real time, whatever the time scale. It is silent unless it is running.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private float secondsLeft;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Max(0, value);
            voice?.Pitch = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing. It goes by the frames, so it needs no sound device.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        (IsPlaying, secondsLeft) = (true, Clip.Seconds);
        voice = Audio.Start(new(Clip, Volume, Pitch, Loop), Scene);
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, IsPlaying) = (null, false);
    }

    /// <summary>Plays a clip over whatever else is playing. It rings out even if this source goes.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            Audio.Start(new(clip, Volume * volume, Pitch, Loop: false), Scene);
    }

    protected internal override void OnCreate() => Clip?.Prepare();

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        secondsLeft -= Time.UnscaledDelta * Pitch;
        if (secondsLeft <= 0 && Loop)
            secondsLeft += Clip?.Seconds ?? 0;
        else if (secondsLeft <= 0)
            IsPlaying = false;
    }

    protected internal override void OnDisable() => Stop();
}
