namespace Kerf.Game;

/// <summary>The home screen's tab bar. Switched on, it takes the place of the separate buttons to the shops.</summary>
internal sealed class MainScreenRemakeUIController : Component
{
    /// <summary>How far the shops move up to make room for the bar.</summary>
    public const float ShopLift = 75;

    /// <summary>How far the bar moves up to make room for a banner.</summary>
    public const float BannerHeight = 150;

    /// <summary>The whole bar.</summary>
    internal required UiObject bigParentRect;

    /// <summary>Its children are the tabs.</summary>
    internal required SceneObject buttonsParent;

    internal required int initialActiveButton;
    internal required RefreshContentSizeFilter refreshContentSizeFilter;
    internal required float scaleTime;
    internal required Vector3 scaleAmount;
    internal required Vector2 menuButtonActivePos;
    internal IReadOnlyList<SceneObject> oldUIElements = [];
    internal IReadOnlyList<Image> oldUIElementsImages = [];
    internal IReadOnlyList<UiObject> shopUIElements = [], trailShopUIElements = [];

    private bool _isActive;
    private int _currentActiveButton;

    private MainScreenRemakeUIButton Current => Tab(_currentActiveButton);

    public void SetActiveButton(int index)
    {
        StartRoutine(Pose(Current, Vector3.One, Vector2.Zero));
        Current.SetActiveState(false);

        _currentActiveButton = index;
        Current.SetActiveState(true);
        StartRoutine(Pose(Current, scaleAmount, menuButtonActivePos));
    }

    /// <summary>Changes the looks only: no tab is told, and none grows or shrinks.</summary>
    public void GoToHomeScreen()
    {
        Current.SetVisualState(false);
        _currentActiveButton = initialActiveButton;
        Current.SetVisualState(true);
    }

    public void HideUI() => Owner.Require<Canvas>().Enabled = false;

    public void EnableShopButtonOnDirect()
    {
        if (_isActive)
            ShowOldImages(true);
    }

    public void ArrangeButtons()
    {
        for (var i = 0; i < buttonsParent.Children.Count; i++)
            Tab(i).SetSize(i, buttonsParent.Children.Count);
    }

    protected override void OnCreate() => HideUI();

    protected override void OnStart()
    {
        if (!FeatureManager.Config.MainScreenRemakeUI)
            return;

        if (Kestrum.IsBannerAvailable())
            bigParentRect.AnchoredPosition = bigParentRect.AnchoredPosition with { Y = BannerHeight };

        Owner.Require<Canvas>().Enabled = _isActive = true;
        ReplaceOldInterface();

        _currentActiveButton = initialActiveButton;
        for (var i = 0; i < buttonsParent.Children.Count; i++)
            Tab(i).SetVisualState(i == initialActiveButton);

        StartRoutine(Pose(Current, scaleAmount, menuButtonActivePos));
    }

    private MainScreenRemakeUIButton Tab(int index) =>
        buttonsParent.Children[index].Require<MainScreenRemakeUIButton>();

    private void ReplaceOldInterface()
    {
        ShowOldImages(false);
        foreach (var element in oldUIElements)
            element.Active = false;

        foreach (var element in shopUIElements.Concat(trailShopUIElements))
            element.AnchoredPosition += new Vector2(0, ShopLift);
    }

    private void ShowOldImages(bool show)
    {
        foreach (var image in oldUIElementsImages)
            image.Enabled = show;
    }

    // Of two that run on one tab the later writes last and ends last, so quick taps leave every tab as it should be.
    private IEnumerator<Wait> Pose(MainScreenRemakeUIButton tab, Vector3 scale, Vector2 holderPosition)
    {
        var (startScale, startPosition) = (tab.Owner.LocalScale, tab.holderParentRect.AnchoredPosition);
        for (var elapsed = 0f; elapsed < scaleTime;)
        {
            elapsed += Time.Delta;
            tab.Owner.LocalScale = Maths.Lerp(startScale, scale, elapsed / scaleTime);
            tab.holderParentRect.AnchoredPosition = Maths.Lerp(startPosition, holderPosition, elapsed / scaleTime);
            refreshContentSizeFilter.Refresh();
            yield return Wait.Frame;
        }
    }
}
