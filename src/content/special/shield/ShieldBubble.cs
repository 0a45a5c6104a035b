using SkiaSharp;
using static Kerf.Content.Figure;

namespace Kerf.Content;

/// <summary>The shield's bubble: a glassy film with a rainbow rim, a shield inside it, and the video mark.</summary>
internal static class ShieldBubble
{
    private const int Droplets = 10;
    private const float PopSeconds = 0.35f;

    private static readonly Color[] Rainbow = [Theme.Danger, Theme.Flame, Theme.Gold, Theme.Green, Theme.Sky, Theme.Violet];

    /// <summary>A shield with a star on it, in the sky's blue.</summary>
    public static Sprite Emblem { get; } = Icon(
        Path("M50 8 L85 19 V45 C85 69 70 84 50 93 C30 84 15 69 15 45 V19 Z").Softened(3).In(Theme.Sky),
        Path("M50 19 L75 27 V46 C75 63 65 74 50 81 Z").Flat(Theme.Sky.Lighter(0.35f)),
        Star(50, 50, 19, 8.5f).Softened(2).Flat(Color.White),
        Path("M27 27 L41 22").Stroked(5).Flat(Color.White.WithAlpha(0.8f)));

    /// <summary>Clear in the middle and misty towards the edge, as a soap film is seen.</summary>
    private static Sprite Film { get; } = new(100, 100, canvas =>
    {
        using var mist = SKShader.CreateRadialGradient(new(44, 40), 56,
            [Color.White.WithAlpha(0.08f).ToSkia(), Theme.Sky.Lighter(0.6f).WithAlpha(0.22f).ToSkia(),
                Color.White.WithAlpha(0.6f).ToSkia()],
            [0, 0.7f, 1], SKShaderTileMode.Clamp);
        Circle(50, 50, 47).Flat().PaintOn(canvas, mist);
    });

    /// <summary>The colours of a film run round its rim, with a shine at the top left.</summary>
    private static Sprite Rim { get; } = new(100, 100, canvas =>
    {
        using var colours = SKShader.CreateSweepGradient(
            new(50, 50), [.. Rainbow.Append(Rainbow[0]).Select(each => each.Lighter(0.3f).WithAlpha(0.85f).ToSkia())]);
        Circle(50, 50, 46).Stroked(4).Flat().PaintOn(canvas, colours);
        Path("M17 40 A35 35 0 0 1 38 16").Stroked(6).Flat(Color.White.WithAlpha(0.9f)).PaintOn(canvas);
        Circle(72, 74, 3.5f).Flat(Color.White.WithAlpha(0.7f)).PaintOn(canvas);
    });

    /// <summary>Children: 0 the film, which pops; 1 the shield; 2 the video mark.</summary>
    public static KitButton Make(float size, Vector2 at)
    {
        var button = new KitButton("ShieldBubble", null).Sized(size).At(at.X, at.Y).PlaysVideo();
        var skin = button.Face.AddChild(Ui.Group("Skin"));
        skin.AddChild(Ui.Surface("Film", Film));
        skin.AddChild(Ui.Surface("Rim", Rim));
        var fade = skin.Add(new CanvasGroup());
        var burst = AddBurst(button.Face, size);
        button.Face.Add(new Animator(new AnimatorState("Float", 2.4f, t => Breathe(skin, t)) { Loops = true },
            new("Pop", PopSeconds, t => Pop(skin, fade, burst, t))));

        var shield = button.AddChild(Ui.Icon("Shield", Emblem, size * 0.56f)).Owner;
        shield.Add(Motion.Looping(3, t => shield.LocalAngles = new(0, 0, 8 * MathF.Sin(t * MathF.Tau))));
        button.AddChild(Ui.Icon("Video", Icons.Video, 78).At(Anchor.TopRight, -18, -18));
        return button;
    }

    /// <summary>A film never holds quite still: it stretches one way and then the other.</summary>
    private static void Breathe(UiObject skin, float t)
    {
        var (sin, _) = MathF.SinCos(t * MathF.Tau);
        skin.LocalScale = new(1 + 0.035f * sin, 1 - 0.035f * sin, 1);
    }

    private static void Pop(UiObject skin, CanvasGroup fade, UiObject burst, float t)
    {
        (skin.LocalScale, fade.Alpha, burst.Active) = (new(1 + 0.5f * t), 1 - t, t < 1);
        var spread = Ease.OutQuad.Evaluate(t);
        foreach (var (drop, index) in burst.Children.Select((drop, index) => ((UiObject)drop, index)))
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / Droplets);
            drop.AnchoredPosition = new Vector2(cos, sin) * (burst.SizeDelta.X / 2) * (0.8f + 0.7f * spread);
            drop.LocalScale = new(1 - t);
        }
    }

    private static UiObject AddBurst(UiObject face, float size)
    {
        var burst = face.AddChild(new UiObject("Burst").Sized(size).Hidden());
        for (var i = 0; i < Droplets; i++)
            burst.AddChild(Ui.Icon("Droplet", Skins.Circle, 30)).Color = Rainbow[i % Rainbow.Length].Lighter(0.4f);

        return burst;
    }
}
