namespace Kerf.Content;

/// <summary>The loading screen.</summary>
internal static class BootContent
{
    public const int LoaderOrder = 100;

    public static void AddTo(LoaderScene scene)
    {
        var screen = scene.AddRoot(Ui.Canvas("LoadingScreen", LoaderOrder));
        screen.AddChild(Ui.Backdrop());
        // High enough that the channel's toasts, under the middle, keep clear of the name.
        screen.AddChild(Ui.Rays(1400, Color.White.WithAlpha(0.55f)).At(0, 330));
        screen.AddChild(Ui.Icon("Emblem", Icons.Knife, 420).At(0, 400));
        screen.AddChild(Ui.Value("Title", "Kerf", Lettering.Logo).At(0, 40));
        var bar = screen.AddChild(Ui.Bar("LoadingBar", Theme.Gold, 720, 60).At(0, -420));

        var loader = scene.Add(new MainSceneLoader { loadingBar = bar.Slider, shaderWarmUp = new(WarmUp) });
        scene.On(Events.GameInitialized, loader.OnGameInitialized);
    }

    // The first cut of a run is slow, so it is made here, out of sight.
    private static SceneObject WarmUp()
    {
        var look = TargetLooks.Of(MissionSliceTargetType.Apple);
        var stage = new SceneObject("WarmUp") { LocalPosition = new(0, 500, 0) };
        var apple = stage.AddChild("Apple");
        apple.Add(new MeshRenderer(look.Mesh, look.Material));
        foreach (var half in MeshCut.Cut(apple, apple.Position, Vector3.Right, look.Material))
        {
            half.Add(new MeshCollider());
            half.Add(new Body());
        }

        return stage;
    }
}
