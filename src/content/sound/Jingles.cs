/*
 * Composes the short clips for buttons, rewards and a run's end from runs of scale steps. Each
 * clip is a recipe that Synth renders and scales to the given peak. Play hands a clip to the
 * current JinglePlayer and does nothing while there is none.
 */
using static Kerf.Content.Synth;

namespace Kerf.Content;

/// <summary>The sounds of the interface and of rewards, all in the key of the music.</summary>
internal static class Jingles
{
    public static readonly AudioClip Click = Clip("Click", 0.08f, 0.28f, synth => synth.Note(0, 0.07f, Step(11), Wood));

    public static readonly AudioClip Refusal = Clip("Refusal", 0.3f, 0.35f, synth => synth
        .Run(0, 0.11f, 0.18f, Round, -2, -4));

    public static readonly AudioClip Coins = Clip("Coins", 1.05f, 0.3f, synth => synth
        .Run(0, 0.07f, 0.3f, Chime, 14, 18, 16, 19, 18, 21, 19, 22, 21, 23, 21));

    public static readonly AudioClip Checkpoint = Clip("Checkpoint", 0.8f, 0.35f, synth => synth
        .Run(0, 0.09f, 0.6f, Chime, 7, 11, 14));

    public static readonly AudioClip Fever = Clip("Fever", 0.7f, 0.35f, synth => synth
        .Run(0, 0.045f, 0.4f, Round, 4, 7, 9, 11, 14, 16)
        .Hiss(0, 0.5f, 600, 3000, 0.7f, crest: 0.6f));

    /// <summary>
    /// The second run's gap of 0.015 seconds is short enough to sound as one chord. It ends at 0.28
    /// + 0.03 + 0.85 = 1.16 seconds, inside the clip, so nothing wraps round to the start.
    /// </summary>
    public static readonly AudioClip Unlock = Clip("Unlock", 1.2f, 0.4f, synth => synth
        .Run(0, 0.06f, 0.4f, Wood, 7, 9, 11, 14)
        .Run(0.28f, 0.015f, 0.85f, Chime, 11, 14, 16));

    public static readonly AudioClip Win = Clip("Win", 1.8f, 0.5f, synth => synth
        .Run(0, 0.11f, 0.35f, Wood, 4, 7, 9, 11)
        .Run(0.5f, 0.11f, 0.3f, Wood, 9, 11)
        .Run(0.72f, 0.015f, 1, Chime, 0, 7, 9, 11, 14));

    public static readonly AudioClip Loss = Clip("Loss", 1.1f, 0.35f, synth => synth
        .Run(0, 0.17f, 0.55f, Round, 4, 2, 1, -2));

    /// <summary>
    /// Must stay below the clips, as static fields are set in textual order. SoundContent prepares
    /// what is listed here.
    /// </summary>
    public static readonly AudioClip[] All = [Click, Refusal, Coins, Checkpoint, Fever, Unlock, Win, Loss];

    /// <summary>Heard unless the sound is off.</summary>
    public static void Play(this AudioClip jingle) => JinglePlayer.Instance?.Play(jingle);
}
