/*
 * Each sound goes to the next source in rotation, so that a new one need not cut into the one
 * before. The counter of sounds in the current run sets the pitch, and a delayed call or a finger
 * touching down returns it to zero. The sources follow the sound setting, from start until the
 * component is disabled.
 */
namespace Kerf.Game;

/// <summary>Plays the sounds of play. A run of them climbs in pitch, until the next tap or a pause.</summary>
internal sealed class AudioMixer : Component
{
    private const float PitchSpread = 0.2f;
    private const float RunGap = 0.6f;

    internal required BoolValue soundON;
    internal required IReadOnlyList<AudioSource> sources;
    internal required SoundClipsHolder audioClips;
    internal required float volume;
    internal required int maxCutsToMaxPitch;

    private int counter, sourcesCounter;

    public void PlaySound(int soundID)
    {
        if (!soundON.Value)
            return;

        var source = sources[sourcesCounter];
        // With maxCutsToMaxPitch at 10, the sixth sound of a run has counter 5 and a pitch of 1.5,
        // give or take 0.2.
        source.Pitch = 1 + Maths.Clamp01((float)counter / maxCutsToMaxPitch) + Rng.Range(-PitchSpread, PitchSpread);
        source.PlayOnce(audioClips.allClips[soundID]);

        counter++;
        if (++sourcesCounter >= sources.Count - 1)
            sourcesCounter = 0;

        // Without cancelling, the reset left by an earlier sound would break a run that is still
        // going.
        CancelCalls(PitchHandler);
        CallAfter(RunGap, PitchHandler);
    }

    public void PitchHandler() => counter = 0;

    public void ResetPitchFinger(Vector2 finger) => counter = 0;

    protected override void OnCreate()
    {
        ApplySetting(false);
        foreach (var clip in audioClips.allClips)
            clip.Prepare();
    }

    protected override void OnStart()
    {
        soundON.MyValueChanged += ApplySetting;
        Input.FingerDown += ResetPitchFinger;
        // The handler hears only of later changes, so the current value is applied here.
        ApplySetting(soundON.Value);
    }

    protected override void OnDisable()
    {
        soundON.MyValueChanged -= ApplySetting;
        Input.FingerDown -= ResetPitchFinger;
    }

    private void ApplySetting(bool on)
    {
        foreach (var source in sources)
        {
            (source.Enabled, source.Volume) = (on, volume);
            if (on)
                source.Play();
        }
    }
}
