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

/// <summary>One dot of a world's bar.</summary>
internal sealed class WorldProgressionDotController : Component
{
    /// <summary>The dot's shape, shown while the dot is in use.</summary>
    internal required Image myImageProcedural;

    /// <summary>Coloured once its level is behind the player.</summary>
    internal required Image myImage;

    public UiObject myRect => (UiObject)Owner;
}

/// <summary>The dots of a world's bar. Those of the levels that are behind the player are coloured.</summary>
internal sealed class WorldProgressionDotProgress : Component
{
    /// <summary>More could not be told apart.</summary>
    private const int MostDots = 20;

    internal required WorldProgressionConfig worldProgressionConfig;
    internal required UiObject dotParent, minPivotTransform;
    internal required Template dot;

    /// <summary>May come with dots of its own, or with empty places.</summary>
    internal List<WorldProgressionDotController?> dotControllerList = [];

    private int _worldChangeInterval;

    public float SliderWidth => dotParent.SizeDelta.X;

    private int Dots => _worldChangeInterval <= MostDots ? _worldChangeInterval : 0;

    /// <summary>The dots are made and placed before any is coloured, so that every passed one is.</summary>
    public void Setup(int worldChangeInterval, int playerLevelInInterval)
    {
        _worldChangeInterval = worldChangeInterval;
        PrepareDots();
        VisualizeDots();
        SetProgress(playerLevelInInterval);
    }

    public void SetProgress(int count)
    {
        foreach (var passed in dotControllerList.Take(count).OfType<WorldProgressionDotController>())
            passed.myImage.Color = worldProgressionConfig.dottedProgressFillColor;
    }

    public void PrepareDots()
    {
        dotControllerList.RemoveAll(each => each is null || each.Owner.IsDestroyed);
        foreach (var each in dotControllerList)
            each!.myImageProcedural.Enabled = false;

        while (dotControllerList.Count < Dots)
            dotControllerList.Add(dot.Instantiate(dotParent).Require<WorldProgressionDotController>());
    }

    /// <summary>Dot i stands where the fill reaches after i levels.</summary>
    public void VisualizeDots()
    {
        for (var i = 0; i < Dots; i++)
        {
            var each = dotControllerList[i]!;
            each.myRect.AnchoredPosition = new(SliderWidth / _worldChangeInterval * i, minPivotTransform.AnchoredPosition.Y);
            each.myImageProcedural.Enabled = true;
        }
    }
}
