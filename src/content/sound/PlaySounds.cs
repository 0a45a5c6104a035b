/*
 * Builds the sounds of knife and cuts and gives each a number, which is its index in All.
 * SoundContent hands All to the mixer and asks IdOf for the numbers that the knife's own sounds
 * use. The six cuts come first in All, so a CutSound converts straight to its id and Flip follows
 * with 6. Static fields are set in textual order, so the clips and Cuts must stay above All.
 */
using static Kerf.Content.Synth;

namespace Kerf.Content;

/// <summary>The sounds of the knife and of what it cuts. They are pitched low, as a run lifts them an octave.</summary>
internal static class PlaySounds
{
    public static readonly AudioClip Flip = Clip("Flip", 0.26f, 0.22f, synth => synth
        .Hiss(0, 0.25f, 450, 1500, crest: 0.4f));

    /// <summary>
    /// The bend takes the thud from 170 down to about 94 hertz. The two quiet notes, 26 hertz
    /// apart, beat against each other, so the blade seems to quiver.
    /// </summary>
    public static readonly AudioClip Stick = Clip("Stick", 0.26f, 0.6f, synth => synth
        .Note(0, 0.13f, 170, Round, bend: 0.55f)
        .Hiss(0, 0.03f, 1700, 900, 0.8f)
        .Note(0.02f, 0.23f, 310, Pure, 0.12f)
        .Note(0.02f, 0.23f, 336, Pure, 0.12f));

    /// <summary>
    /// A bend above 1 raises the pitch, here from 190 to about 399 hertz.
    /// </summary>
    public static readonly AudioClip Bounce = Clip("Bounce", 0.2f, 0.45f, synth => synth
        .Note(0, 0.19f, 190, Round, bend: 2.1f)
        .Note(0, 0.05f, 420, Wood, 0.5f));

    /// <summary>A blow first, a thud under a clang, and then the knife's fall.</summary>
    public static readonly AudioClip Death = Clip("Death", 0.6f, 0.6f, synth => synth
        .Note(0, 0.2f, 92, Round, bend: 0.5f)
        .Note(0, 0.35f, 560, Steel, 0.6f)
        .Hiss(0, 0.09f, 2200, 700, 0.8f)
        .Note(0.05f, 0.54f, 260, Round, bend: 0.35f));

    /// <summary>In the order of <see cref="CutSound"/>.</summary>
    private static readonly AudioClip[] Cuts =
    [
        Clip("Wet cut", 0.16f, 0.42f, synth => synth
            .Hiss(0, 0.12f, 2300, 600)
            .Note(0.008f, 0.08f, 290, Pure, 0.9f, bend: 2.2f)
            .Note(0.07f, 0.06f, 520, Pure, 0.3f, bend: 1.7f)),
        Clip("Soft cut", 0.14f, 0.38f, synth => synth
            .Hiss(0, 0.13f, 1100, 450, crest: 0.2f)
            .Note(0, 0.1f, 260, Pure, 0.8f, bend: 1.3f)),
        Clip("Crunchy cut", 0.14f, 0.4f, synth => synth
            .Hiss(0, 0.04f, 2400, 1500)
            .Hiss(0.028f, 0.04f, 1700, 1100, 0.8f)
            .Hiss(0.062f, 0.07f, 2600, 1200, 0.5f)
            .Note(0, 0.06f, 330, Round, 0.45f)),
        Clip("Wooden cut", 0.15f, 0.45f, synth => synth
            .Note(0, 0.14f, 392, Wood)
            .Hiss(0, 0.03f, 1900, 1100, 0.6f)),
        Clip("Metal cut", 0.3f, 0.3f, synth => synth
            .Note(0, 0.29f, 660, Steel)
            .Hiss(0, 0.07f, 1800, 3200, 0.7f)),
        Clip("Glass cut", 0.26f, 0.28f, synth => synth
            .Note(0, 0.2f, 1047, Chime)
            .Note(0.04f, 0.21f, 1397, Chime, 0.5f)
            .Hiss(0, 0.03f, 3000, 2400, 0.6f)),
    ];

    /// <summary>A sound's id is its place here.</summary>
    public static readonly AudioClip[] All = [.. Cuts, Flip, Stick, Bounce, Death];

    /// <summary>
    /// Searches by reference and gives -1 for a clip that is not in All.
    /// </summary>
    public static int IdOf(AudioClip clip) => Array.IndexOf(All, clip);

    /// <summary>
    /// Holds only while Cuts leads All and follows the order of the enum.
    /// </summary>
    public static int IdOf(CutSound cut) => (int)cut;
}
