/*
 * Draws a looping clip of 36 frames, 1.5 seconds long, in which a knife falls through an orange.
 * Make turns each frame number into a share of the clip, and Paint works out the whole picture
 * from that share alone. Later paint covers earlier, so the halves come before the knife.
 */
using SkiaSharp;

namespace Kerf.Content;

/// <summary>The local clip: a knife somersaults through an orange, again and again.</summary>
internal static class SlicingClip
{
    public const string Path = "Clips/Slicing";

    private const int FrameCount = 36;
    private const float CutAt = 0.5f;

    public static Clip Make() => new([.. Enumerable.Range(0, FrameCount).Select(Frame)], FramesPerSecond: 24);

    private static Sprite Frame(int index) => new(100, 100, canvas => Paint(canvas, (float)index / FrameCount));

    private static void Paint(SKCanvas canvas, float time)
    {
        Figure.Box(0, 0, 100, 100, 4).Flat(Theme.Sky.Lighter(0.35f)).PaintOn(canvas);
        Figure.Box(8, 80, 84, 9, 3).Flat(Theme.Cream).PaintOn(canvas);

        // Parting starts at frame 18 and is complete at frame 30; halfway, at frame 24, the value
        // before easing is 0.5.
        var parted = Ease.OutCubic.Evaluate(Maths.Clamp01((time - CutAt) * 3));
        PaintHalf(canvas, side: -1, parted);
        PaintHalf(canvas, side: 1, parted);

        var arc = 2 * time - 1;
        // At arc -1, 0 and 1 the knife stands at (-22, 22), (50, 60) and (122, 22), lowest at the
        // cut.
        canvas.Translate(50 + 72 * arc, 60 - 95 * MathF.Abs(arc) * (1 - MathF.Abs(arc) * 0.6f));
        canvas.RotateDegrees(720 * time + 135);
        canvas.Scale(0.42f);
        canvas.Translate(-50, -50);
        Icons.Knife.PaintOn(canvas);
    }

    private static void PaintHalf(SKCanvas canvas, int side, float parted)
    {
        canvas.Save();
        canvas.Translate(50 + side * 12 * parted, 65);
        canvas.RotateDegrees(side * 55 * parted);
        // Mirroring lets one right-hand outline serve both sides. Its edge at -0.2 makes the
        // closed halves overlap, which hides the seam.
        canvas.Scale(side, 1);
        Figure.Path("M-0.2 -15 A15 15 0 0 1 -0.2 15 Z").Flat(Theme.Amber.Darker(0.08f)).PaintOn(canvas);
        if (side > 0)
            Figure.Path("M1 -14 Q3 -22 11 -20 Q9 -13 1 -14 Z").Flat(Theme.Green).PaintOn(canvas);
        else
            Figure.Circle(7, -7, 2.6f).Flat(Theme.Amber.Lighter(0.5f)).PaintOn(canvas);

        if (parted > 0)
            Figure.Oval(0, 0, 6 * parted, 14.5f).Flat(Theme.Gold.Lighter(0.3f)).PaintOn(canvas);

        canvas.Restore();
    }
}
