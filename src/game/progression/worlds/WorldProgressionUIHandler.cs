/*
 * Builds a row of equal segments once, at start, and fills it up to the level being played.
 * OnStart sizes the holder and has AddSegment place a background, a fill and a border for each
 * level at the same x. The last segment may then be widened and given the next environment's icon.
 */
namespace Kerf.Game;

/// <summary>The plainer world bar: a segment for each level, and the next environment's icon on the last one.</summary>
internal sealed class WorldProgressionUIHandler : Component
{
    private const float HolderHeight = 120, LastShift = 22.5f, LastGrowth = 45;

    internal required IntValue playerLevel, worldChangeFrequency;
    internal required Image fillImage;
    internal required UiObject masterHolder, emptyBackgroundRect, fillImageRect, borderHolderRect;

    /// <summary>One segment's background, fill and border.</summary>
    internal required Template worldProgression_EmptyBackground, worldProgression_fillImage,
        worldProgression_borderHolder;

    /// <summary>The width of a segment.</summary>
    internal float spacer = 100;

    protected override void OnStart()
    {
        var segments = worldChangeFrequency.Value;
        // Without segments there is nothing to divide by, so the whole bar is hidden.
        if (segments < 1)
        {
            masterHolder.Active = false;
            return;
        }

        masterHolder.SizeDelta = new(spacer * segments, HolderHeight);
        var half = (int)(spacer * segments) / 2;
        for (var segment = 0; segment < segments; segment++)
            AddSegment(segment, segments, half);

        // Counts the level being played, so the bar is not empty even at the start of a world:
        // level 7 of 5 segments has remainder 2 and gives 3 / 5 = 0.6.
        fillImage.FillAmount = (Remainder(playerLevel.Value, segments) + 1f) / segments;
    }

    private void AddSegment(int segment, int segments, int half)
    {
        // Gives the segment's centre. With 5 segments of 100, half is 250: segment 0 maps to -250
        // and lands on -200, segment 4 maps to 150 and lands on 200.
        var x = Utility.RemapValues(0, segments, -half, half, segment) + spacer / 2;
        // The background has to stay first, as MarkNextWorld puts the icon on parts[0].
        UiObject[] parts =
        [
            Place(worldProgression_EmptyBackground, emptyBackgroundRect, x),
            Place(worldProgression_fillImage, fillImageRect, x),
            Place(worldProgression_borderHolder, borderHolderRect, x),
        ];
        if (segment == segments - 1 && ShowsNextWorld())
            MarkNextWorld(parts);
    }

    private static UiObject Place(Template template, UiObject parent, float x)
    {
        var part = (UiObject)template.Instantiate(parent);
        part.AnchoredPosition = new(x, 0);
        return part;
    }

    /// <summary>Not on the level that offers the next environment, which is shown then.</summary>
    private bool ShowsNextWorld()
    {
        var environments = RemoteConfigLoader.EnvironmentsConfig;
        return environments.Enabled && !environments.IsOfferedAt(playerLevel.Value)
            && NewEnvironmentManager.Instance is not null;
    }

    private static void MarkNextWorld(UiObject[] parts)
    {
        var background = parts[0].Require<Image>();
        (background.Sprite, background.Color) = (NewEnvironmentManager.Instance!.GetNextWorldHolder().Icon, Color.White);
        foreach (var part in parts)
        {
            // The shift is half the growth, so with a centred pivot the left edge stays where it
            // was and the segment grows to the right.
            part.AnchoredPosition += new Vector2(LastShift, 0);
            part.SizeDelta += new Vector2(LastGrowth, 0);
        }
    }

    /// <summary>
    /// In C# a remainder takes the sign of the level, so a negative one is lifted back into range:
    /// level -1 of 5 gives 4.
    /// </summary>
    private static int Remainder(int level, int segments) => ((level % segments) + segments) % segments;
}
