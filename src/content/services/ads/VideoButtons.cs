namespace Kerf.Content;

/// <summary>The two behaviours that a <see cref="Ui.VideoButton"/> can be given.</summary>
internal static class VideoButtons
{
    private static readonly Template Loading = new(() => Spinner("Loading"));

    private static readonly Template Error = new(() =>
    {
        var cover = Ui.Surface("VideoError", Skins.Raised(Theme.Danger)).Owner;
        cover.AddChild(Ui.Text("No video", Lettering.Medium.On(Theme.Danger)).Stretched(0, 0, 0, Skins.Lip));
        return cover;
    });

    /// <summary>The button shows its video itself, and tells its owner whether it was watched.</summary>
    public static RVButton ShowingVideo(this KitButton button, string placement) => button.Add(new RVButton
    {
        button = button.Button,
        rvType = placement,
        loadingImageTemplate = Loading,
        errorTemplate = Error,
        loadingImageAchor = button.Icon.Owner.AnchoredPosition,
        loadingImageRotationSpeed = 1.2f,
    });

    /// <summary>The button is grey while there is no video; its panel handles the tap.</summary>
    public static RvButton AwaitingVideo(this KitButton button)
    {
        var overlay = button.Face.AddChild(Ui.Surface("NoVideoYet", Skins.Raised(Theme.Slate))).Owner;
        var holder = button.Face.AddChild(new UiObject("Waiting").At(Anchor.Left));
        holder.AnchoredPosition = button.Icon.Owner.AnchoredPosition;
        var spinner = holder.AddChild(Spinner("Spinner").At(0, 0));
        spinner.Add(Motion.Spin(spinner, seconds: 0.8f));
        overlay.SiblingIndex = 0;

        return button.Add(new RvButton
        {
            rvDisabledOverlay = overlay.Add(new FadeAnimationView { from = 1, to = 0 }),
            rvSpinner = holder.Add(new UiScaleAnimationView { fromMultiplier = 1, toMultiplier = 0 }),
            rvIconImage = button.Icon,
            text = button.Label,
            button = button.Button,
        });
    }

    /// <summary>An open ring on a disc, which hides the play icon beneath it.</summary>
    private static UiObject Spinner(string name)
    {
        var disc = Ui.Icon(name, Skins.Circle, 108).At(Anchor.Left);
        disc.Color = Theme.Navy;
        var ring = disc.Owner.AddChild(Ui.Icon("Arc", Skins.Ring, 76));
        (ring.Fill, ring.FillAmount) = (FillMode.Radial, 0.72f);
        return disc.Owner;
    }
}
