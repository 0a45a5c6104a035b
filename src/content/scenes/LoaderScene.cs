namespace Kerf.Content;

/// <summary>The first scene: the loading screen, and whatever lives for the whole run.</summary>
internal sealed class LoaderScene : SceneBuilder
{
    public static IEnumerable<SceneObject> Build()
    {
        var scene = new LoaderScene();
        ChannelContent.AddTo(scene);
        ServicesContent.AddTo(scene);
        LanguagesContent.AddTo(scene);
        HapticsContent.AddTo(scene);
        EnvironmentsContent.AddTo(scene);
        QualityContent.AddTo(scene);
        DeveloperContent.AddTo(scene);
        scene.Add(new TimeController());
        BootContent.AddTo(scene);
        return scene.Finish();
    }
}
