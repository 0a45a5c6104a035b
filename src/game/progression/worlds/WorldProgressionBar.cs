namespace Kerf.Game;

/// <summary>A bar with a dot for each level of a world, between that world and the next.</summary>
internal sealed class WorldProgressionBar : Component
{
    internal required Image currentWorldImage, nextWorldImage, progressSlider;
    internal required Label currentWorldLevelText, nextWorldLevelText;
    internal required WorldProgressionDotProgress dotProgress;
    internal Label? currentWorldName, nextWorldName;

    public void SetWorldVisuals(IReadOnlyList<WorldHolder> worlds, int current, Sprite endGameIcon)
    {
        var next = worlds.ElementAtOrDefault(current + 1);
        (currentWorldImage.Sprite, nextWorldImage.Sprite) = (worlds[current].Icon, next?.Icon ?? endGameIcon);
        currentWorldName?.Text = LocalizationManager.Translate(worlds[current].worldName);
        nextWorldName?.Text = LocalizationManager.Translate(next?.worldName ?? "END");
    }

    public void SetWorldLevelTexts(int first, int last) =>
        (currentWorldLevelText.Text, nextWorldLevelText.Text) = ($"{first}", $"{last}");

    public void SetProgressBar(int levels, int passed)
    {
        progressSlider.FillAmount = (float)passed / levels;
        dotProgress.Setup(levels, passed);
    }
}

/// <summary>The dots of a world's bar. Those of the levels that are behind the player are coloured.</summary>
internal sealed class WorldProgressionDotProgress : Component
{
    /// <summary>More could not be told apart.</summary>
    private const int MostDots = 20;

    internal required WorldProgressionConfig worldProgressionConfig;
    internal required UiObject dotParent;
    internal required Template dot;

    private readonly List<Image> dotControllerList = [];

    public float SliderWidth => dotParent.SizeDelta.X;

    public void Setup(int worldChangeInterval, int playerLevelInInterval)
    {
        var dots = worldChangeInterval <= MostDots ? worldChangeInterval : 0;
        while (dotControllerList.Count < dots)
            dotControllerList.Add(dot.Instantiate(dotParent).Require<Image>());

        foreach (var (place, each) in dotControllerList.Index())
            each.Owner.AnchoredPosition = new(SliderWidth * ((place + 0.5f) / dots - 0.5f), 0);

        SetProgress(playerLevelInInterval);
    }

    public void SetProgress(int count)
    {
        foreach (var passed in dotControllerList.Take(count))
            passed.Color = worldProgressionConfig.dottedProgressFillColor;
    }
}
