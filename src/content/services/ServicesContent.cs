namespace Kerf.Content;

/// <summary>The publisher's services that last the whole run.</summary>
internal static class ServicesContent
{
    public static void AddTo(LoaderScene scene)
    {
        scene.Add(new RemoteConfigLoader { WorldChangeValue = Values.WorldChangeInterval });
        scene.Add(new FeatureManager { _configuration = Switches() });
        scene.Add(new AbTestController { flags = GameSetup.Current.Flags });
        scene.Add(new KestrumMediator());
    }

    private static FeatureConfiguration Switches()
    {
        var switches = Assets.Enable(new FeatureConfiguration(), nameof(FeatureConfiguration));
        foreach (var (name, on) in GameSetup.Current.Switches)
            switches[name]._isEnabled = on;

        return switches;
    }
}
