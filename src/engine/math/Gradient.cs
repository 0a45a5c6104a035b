/*
 * Scales t to a place among the colours and blends its neighbours: of three, 0.75 gives place 1.5.
 */
namespace Kerf.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color Evaluate(float t)
    {
        var place = Maths.Clamp01(t) * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
