/*
 * Checks sounds in two ways. The first tests read the samples of clips and music for loudness,
 * clean ends and a smooth loop. The others play the game through a pilot and look at the sound
 * events it collects, where each call to Events also clears what came before.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class SoundTests
{
    [Fact]
    public void Every_clip_is_heard_stays_clear_of_clipping_and_starts_and_ends_in_silence()
    {
        foreach (var clip in PlaySounds.All.Concat(Jingles.All))
        {
            var samples = clip.Samples.ToArray();
            // This has to be checked by itself, because Max passes over NaN and would hide it.
            Assert.True(samples.All(float.IsFinite), clip.Name);
            Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.8f);
            // A clip that starts or stops away from zero is heard as a click.
            Assert.True(samples[..3].Concat(samples[^20..]).All(sample => MathF.Abs(sample) < 0.01f), clip.Name);
        }
    }

    [Fact]
    public void The_music_is_long_and_quiet_and_its_seam_is_no_rougher_than_the_bars_around_it()
    {
        var samples = Music.Theme.Samples.ToArray();
        // Zipping the last 2000 samples with the last 1999 pairs each with its neighbour, which
        // gives the largest step between two samples there.
        var roughest = samples[^2000..].Zip(samples[^1999..], (a, b) => MathF.Abs(a - b)).Max();

        Assert.True(Music.Theme.Seconds > 60);
        Assert.True(samples.All(sample => MathF.Abs(sample) < 0.25f));
        // When the music loops, its last sample is followed by its first, so this is the step at
        // the seam.
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= roughest);
    }

    [Fact]
    public void A_run_of_cuts_climbs_and_the_next_tap_starts_low_again()
    {
        using var pilot = Stage.Launch().Dropping(30);
        // Drops the events of the launch, so that only the cuts are counted.
        pilot.Events();

        var cuts = pilot.Wait(4).Events().Sounds.FindAll(sound => sound.Name == "Wooden cut");
        Assert.Equal(30, cuts.Count);
        Assert.InRange(cuts[0].Pitch, 0.8f, 1.25f);
        Assert.InRange(cuts[^1].Pitch, 1.8f, 2.2f);
        Assert.InRange(pilot.Tap().Wait(0.2f).Events().Sounds.First(sound => sound.Name == "Flip").Pitch, 0.8f, 1.2f);
    }

    [Fact]
    public void The_music_plays_on_from_level_to_level_and_the_setting_silences_everything_for_good()
    {
        using var pilot = Stage.Launch();
        pilot.Play(1);
        var heard = pilot.Events().Sounds.ConvertAll(sound => sound.Name);
        // One start of the music across a level won and what follows shows that it was not started
        // again.
        Assert.Single(heard, "Music");
        Assert.Single(heard, "Win");
        Assert.Contains("Stick", heard);

        pilot.Until(Phase.Home).Tap("OpenSettings").Wait(0.4f).Tap("Sound");
        Assert.False(Assert.Single(Scenes.FindAll<PersistMe>()).mysources[0].IsPlaying);

        pilot.Tap("Close").Events();
        // Relaunching shows that the setting was stored, and not just applied to the running game.
        pilot.Relaunch().Until(Phase.Home).Start().Hop(3);
        Assert.Empty(pilot.Events().Sounds);
    }
}
