namespace Kerf.Content;

/// <summary>The scene in which a level is played, from the home screen to the win screen. It loads anew for each.</summary>
internal sealed partial class GameScene : SceneBuilder
{
    /// <summary>The features, in the order in which their objects are created and their bindings are called.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var scene = new GameScene();

        StartupContent.AddTo(scene);
        AbSetupContent.AddTo(scene);

        SettingsContent.AddTo(scene);
        HapticsContent.AddTo(scene);

        return scene.Finish();
    }
}
