namespace Kerf.Engine;

/// <summary>The window's drawable area in pixels. Screen points count from its bottom left corner.</summary>
public static class Screen
{
    private static readonly PerRun<Vector2> Pixels = new(() => new(540, 960));

    public static Vector2 Size => Pixels.Value;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static void Resize(int width, int height)
    {
        Pixels.Value = new(Math.Max(1, width), Math.Max(1, height));
        Canvas.FitAll();
    }
}
