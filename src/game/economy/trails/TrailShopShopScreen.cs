/*
 * Shows what TrailShopController hands it and passes clicks back as events, deciding nothing
 * itself. The controller sets the knife, the cells and the trail, and then calls Show(true), which
 * plays the opening animation. Hiding destroys the cells, so SetItems must run again before the
 * next showing, while the preview knife stays until SetKnife replaces it.
 */
namespace Quorvan.Optimisation.Trail_Shop.Scripts;

/// <summary>The trail shop's screen: the player's knife wearing the active trail, over a cell for each.</summary>
internal sealed class TrailShopShopScreen : Component
{
    private const int FlyingCoins = 20;

    internal required Button closeButton;
    internal required RvButton rvButton;
    internal required SceneObject blocker, content, coinEndPosition;
    internal required Sprite coinSprite;

    /// <summary>Where the preview knife goes; it is shown only while the screen is.</summary>
    internal required SceneObject knifeParent;

    public event Action? Close, RvClick;

    public event Action<TrailItemView>? Click;

    public void Show(bool show)
    {
        Owner.Active = knifeParent.Active = show;
        if (!show)
        {
            ClearItems();
            return;
        }

        // The blocker covers the opening animation, and is lifted when that has finished.
        BlockInput(true);
        Owner.Require<AnimationSequenceController>().Play().Then(() => BlockInput(false));
    }

    public void SetKnife(Template? knife)
    {
        knifeParent.DestroyChildren();
        // The copy takes its holder's layer all the way down. Without a knife the holder stays
        // empty.
        knife?.Instantiate(knifeParent).SetLayerRecursive(knifeParent.Layer);
    }

    public void SetItems(IEnumerable<TrailItemModel> trails)
    {
        ClearItems();
        foreach (var trail in trails)
        {
            // The template comes from the controller, so its instance must exist by now.
            var view = TrailShopController.Instance!.Settings.TrailItemViewTemplate.Instantiate(content)
                .Require<TrailItemView>();
            view.Click += OnItemClicked;
            view.SetModel(trail);
        }
    }

    /// <summary>
    /// Destroyed at once, so that SetItems does not add new cells beside the old ones.
    /// </summary>
    public void ClearItems() => content.DestroyChildrenImmediate();

    public void SetTrailEnabled(int id) =>
        knifeParent.GetAllInChildren<TrailView>().ForEach(view => view.SetEnabled(id));

    public void BlockInput(bool blockInput) => blocker.Active = blockInput;

    /// <summary>
    /// Only for show: the controller adds the coins itself, and without a currency controller
    /// nothing flies.
    /// </summary>
    public void PlayCoinsAnimation() =>
        ScreenspaceCurrencyController.Instance?.Play(FlyingCoins, coinSprite, rvButton.Owner.Position,
            coinEndPosition.Position);

    public void OnCloseClicked() => Close?.Invoke();

    public void OnRvClicked() => RvClick?.Invoke();

    public void OnItemClicked(TrailItemView view) => Click?.Invoke(view);

    protected override void OnCreate()
    {
        closeButton.Clicked += OnCloseClicked;
        rvButton.Button.Clicked += OnRvClicked;
    }
}

/// <summary>The home screen's button to the trail shop.</summary>
internal sealed class TrailShopMainMenuScreen : Component
{
    internal required Button button;

    public void Show(bool show) => Owner.Active = show;

    public void OnOpenClicked()
    {
        // The shop is opened before the interstitial is asked for, so it does not wait on it.
        TrailShopController.Instance?.OpenShop();
        Kestrum.ShowInterstitial(null, ignoreConditions: false, "TrailShop");
    }

    protected override void OnCreate() => button.Clicked += OnOpenClicked;
}
