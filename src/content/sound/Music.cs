using static Kerf.Content.Synth;

namespace Kerf.Content;

/// <summary>
/// The music: thirty-two easy-going bars in C major, for wooden bars over soft chords, bass and shaker.
/// </summary>
internal static class Music
{
    private const float Beat = 60 / 104f;
    private const float BarSeconds = 4 * Beat;

    /// <summary>How late every second quaver comes, in beats.</summary>
    private const float Swing = 0.07f;

    // A bar is the root of its chord and eight quavers. A digit is a step above the E over middle C, a dot a rest.
    private static readonly (int Root, string Tune)[] Verse =
    [
        (0, "2.57.5.2"), (5, "3.5...0."), (3, "3.56.5.3"), (4, "2.6....."),
        (0, "2.57.5.2"), (5, "3.5.7.5."), (4, "6.4.2.4."), (0, "5......."),
    ];

    private static readonly (int Root, string Tune)[] Bridge =
    [
        (3, "8..7.5.."), (4, "6..4.2.."), (2, "7..6.4.2"), (5, "3.5.7..."),
        (1, "8..6.3.."), (3, "5.6.8.7."), (4, "6...9..."), (4, "6.4.2..."),
    ];

    private static readonly (int Root, string Tune)[] Breather = [.. Verse.Select(bar => bar with { Tune = "" })];

    private static readonly (int Root, string Tune)[] Bars = [.. Verse, .. Bridge, .. Verse, .. Breather];

    public static readonly AudioClip Theme = Loop("Music", Bars.Length * BarSeconds, 0.2f, synth =>
    {
        foreach (var (index, (root, tune)) in Bars.Index())
        {
            Accompany(synth, index * BarSeconds, root, arpeggio: tune == "" ? 0.3f : 0.1f);
            foreach (var (quaver, mark) in tune.Index().Where(each => each.Item != '.'))
                synth.Note(index * BarSeconds + When(quaver), 0.8f, Step(mark - '0' + 2), Wood, 0.75f);
        }
    });

    private static void Accompany(Synth synth, float at, int root, float arpeggio)
    {
        // Every chord is folded into one octave, so that its notes move as little as they can.
        int[] chord = [root % 7, (root + 2) % 7, (root + 4) % 7];
        foreach (var step in chord)
            synth.Note(at, BarSeconds * 1.3f, Step(step), Pure, 0.3f, attack: 0.45f);

        var bass = root - (root > 2 ? 14 : 7);
        synth.Note(at, 1.6f * Beat, Step(bass), Round, 0.6f, attack: 0.012f)
            .Note(at + When(3), Beat, Step(bass), Round, 0.35f, attack: 0.012f)
            .Note(at + When(6), Beat, Step(bass + 4), Round, 0.4f, attack: 0.012f);

        for (var quaver = 0; quaver < 8; quaver++)
        {
            synth.Note(at + When(quaver), 0.5f, Step(chord[quaver % 3] + 7), Chime, arpeggio)
                .Hiss(at + When(quaver), 0.06f, 5000, 4200, quaver % 4 == 2 ? 0.14f : 0.05f, crest: 0.25f);
        }
    }

    private static float When(int quaver) => (quaver / 2f + quaver % 2 * Swing) * Beat;
}
