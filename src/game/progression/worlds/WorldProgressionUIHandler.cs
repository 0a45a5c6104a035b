namespace Kerf.Game;

/// <summary>The plainer world bar: a segment for each level, and the next environment's icon at its end.</summary>
internal sealed class WorldProgressionUIHandler : Component
{
    private const int MostSegments = 20;

    internal required IntValue playerLevel, worldChangeFrequency;
    internal required Image fillImage, nextWorldImage;
    internal required UiObject borderHolderRect;
    internal required Template worldProgression_borderHolder;

    protected override void OnStart()
    {
        var (levels, level) = (Math.Max(1, worldChangeFrequency.Value), Math.Max(0, playerLevel.Value));
        fillImage.FillAmount = (level % levels + 1f) / levels;
        for (var border = 1; border < levels && levels <= MostSegments; border++)
        {
            var mark = (UiObject)worldProgression_borderHolder.Instantiate(borderHolderRect);
            mark.AnchoredPosition = new(borderHolderRect.SizeDelta.X * ((float)border / levels - 0.5f), 0);
        }

        var environments = RemoteConfigLoader.EnvironmentsConfig;
        nextWorldImage.Owner.Active = environments.Enabled && !environments.IsOfferedAt(level);
        if (nextWorldImage.Owner.Active)
            nextWorldImage.Sprite = NewEnvironmentManager.Instance?.GetNextWorldHolder().Icon;
    }
}
