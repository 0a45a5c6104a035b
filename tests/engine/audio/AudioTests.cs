/*
 * Checks sound by pulling samples out of the mixer and measuring them, with no audio device
 * involved. Two clocks run apart: Listen moves the mixer on, while Play and Frames move the game
 * on, so a test that needs both in step has to advance each by the same time. Clips are built from
 * formulas with known levels, which makes the expected output simple arithmetic.
 */
namespace Kerf.Tests;

public sealed class AudioTests() : EngineTest(new() { Mixer = new() })
{
    private static Mixer Mixer => Runtime.Current.Platform.Mixer!;

    [Fact]
    public void One_voice_comes_through_unchanged_but_for_its_volume()
    {
        var clip = Tone(440, 0.1f);
        Spawn(new AudioSource { Volume = 0.5f }).PlayOnce(clip, 0.5f);

        // Source and one-shot volumes multiply, 0.5 × 0.5 = 1/4, and division by four is exact in
        // floats, so no tolerance is needed.
        Assert.Equal(clip.Samples.ToArray().Select(sample => sample / 4), Listen(0.1f));
        Assert.Equal(0, Loudest(Listen(0.1f)));
    }

    [Fact]
    public void A_higher_pitch_ends_sooner()
    {
        var source = Spawn(new AudioSource { Clip = Tone(440, 1), Pitch = 2, PlayOnEnable = true });

        // At pitch 2 the one-second clip lasts half a second. Both clocks go to 0.45, just short
        // of its end.
        Listen(0.45f);
        Play(0.45f);
        Assert.True(source.IsPlaying && Loudest(Listen(0.05f)) > 0.5f);

        Play(0.1f);
        Assert.False(source.IsPlaying || Loudest(Listen(0.05f)) > 0);
    }

    [Fact]
    public void Twenty_voices_are_turned_down_rather_than_clipped()
    {
        var (source, clip) = (Spawn(new AudioSource()), Tone(220, 1));
        for (var i = 0; i < 20; i++)
            source.PlayOnce(clip);

        // Twenty equal tones of 0.7 add up to a peak of 14, far beyond full scale.
        Assert.InRange(Loudest(Listen(0.1f)), 0.7f, 0.9999f);

        // A sine's mean size is 0.64 of its peak; squared off by clipping, it would be close to all of it.
        var settled = Listen(0.5f);
        Assert.InRange(settled.Average(Math.Abs) / Loudest(settled), 0.6f, 0.68f);
    }

    [Fact]
    public void A_loop_has_no_seam_and_fades_out_with_its_object_while_a_one_shot_rings_on()
    {
        var level = Ready(new("level", 0.01f, samples => Array.Fill(samples, 0.25f)));
        var source = Spawn(new AudioSource { Clip = level, Loop = true, Pitch = 1.3f, PlayOnEnable = true });
        // The 0.01 second clip at pitch 1.3 goes round 13 times here, and on a constant level any
        // flaw at the join shows as another value.
        Assert.All(Listen(0.1f), sample => Assert.Equal(0.25f, sample, 1e-5f));

        source.PlayOnce(Ready(new("long", 1, samples => Array.Fill(samples, 0.5f))));
        source.Owner.DestroyNow();

        var heard = Listen(0.1f);
        Assert.Equal((0.75f, 0.5f), (MathF.Round(heard[0], 2), heard[^1]));
        // The level may only fall, by at most 0.01 a sample, so losing the loop's 0.25 takes at
        // least 25 samples and makes no click.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void A_freeze_holds_the_game_s_sound_but_not_the_overlay_s_and_a_pause_holds_both()
    {
        var game = Spawn(new AudioSource { Clip = Tone(440, 0.5f), PlayOnEnable = true });
        Application.Freeze();
        // Longer than the half-second clip, so the game's sound can only be heard after the thaw
        // if the freeze held its place.
        Play(1);
        Assert.Equal(0, Loudest(Listen(1)));

        Scenes.Overlay.Add(new SceneObject("Card")).Add(new AudioSource()).PlayOnce(Tone(880, 0.1f));
        Mixer.Paused = true;
        Assert.Equal(0, Loudest(Listen(1)));
        Mixer.Paused = false;
        // The overlay's clip lasts 0.1 seconds, so hearing it now proves that the paused second
        // used none of it up.
        Assert.True(Loudest(Listen(1)) > 0.5f);

        Application.Thaw();
        Frames(1);
        Assert.True(game.IsPlaying && Loudest(Listen(0.4f)) > 0.5f);
    }

    private static AudioClip Tone(float hertz, float seconds) => Ready(new("tone", seconds, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.7f * MathF.Sin(MathF.Tau * hertz * i / AudioClip.SampleRate);
    }));

    private static AudioClip Ready(AudioClip clip)
    {
        // Read only for its effect: the samples are asked for before a test plays the clip.
        _ = clip.Samples;
        return clip;
    }

    private static float[] Listen(float seconds)
    {
        // Rounds because a product such as 0.1f times the rate can land just below a whole number
        // and lose a sample to truncation.
        var heard = new float[(int)MathF.Round(seconds * AudioClip.SampleRate)];
        Mixer.Mix(heard);
        return heard;
    }

    // Max throws on an empty array, so the time listened to must cover at least one sample.
    private static float Loudest(float[] samples) => samples.Max(Math.Abs);
}
