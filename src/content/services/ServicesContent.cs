namespace Kerf.Content;

/// <summary>The publisher's services: those that last the whole run, and those of each game scene.</summary>
internal static class ServicesContent
{
    public static void AddTo(LoaderScene scene)
    {
        scene.Add(new RemoteConfigLoader { WorldChangeValue = Values.WorldChangeInterval });
        scene.Add(new FeatureManager { _configuration = Switches() });
        scene.Add(new AbTestController { flags = GameSetup.Current.Flags });
        scene.Add(new KestrumMediator());
        OfflineGateContent.AddTo(scene);
    }

    /// <summary>Early in the scene, so that a level is reported before any feature answers its end.</summary>
    public static void AddTo(GameScene scene)
    {
        TrackingContent.AddTo(scene);
        AdsContent.AddTo(scene);
        OfflineGateContent.AddTo(scene);
        scene.Add(new NotificationController { facility = GameSetup.Current.Notifications });
    }

    private static FeatureConfiguration Switches()
    {
        var switches = Assets.Enable(new FeatureConfiguration(), nameof(FeatureConfiguration));
        foreach (var (name, on) in GameSetup.Current.Switches)
            switches[name]._isEnabled = on;

        return switches;
    }
}
