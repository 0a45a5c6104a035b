using Kerf.Content;

namespace Kerf.Host;

/// <summary>One run of Kerf, put together in the same way for the window, the pilot and the tests.</summary>
internal sealed class GameHost : IDisposable
{
    private readonly IDisposable? folderLock;
    private readonly Runtime runtime;

    /// <summary>Takes the data folder and opens the run, in which nothing is loaded yet.</summary>
    public GameHost(Configuration configuration, Platform platform)
    {
        Configuration = configuration;
        folderLock = platform.DataFolder is { } folder ? DataFolder.Lock(folder) : null;
        runtime = new(platform);
        HostActivity.Current = Phone = new(configuration.Host);
        Scenes.SceneLoaded += _ => NativeHeap.GiveBack();
    }

    public Configuration Configuration { get; }

    public Phone Phone { get; }

    /// <summary>Installs the game and has the next frame load a scene: the first, unless another is named.</summary>
    public void Launch(string? scene = null)
    {
        var addresses = Configuration.Addresses;
        LookupAddresses.Current = new(addresses.ChannelInfo, addresses.RegionService, addresses.TimeSites);
        GameSetup.Current = new()
        {
            Switches = Configuration.Switches,
            Flags = Configuration.Flags,
            Notifications = new LocalNotifications(),
            PrivacyAddress = () => addresses.PrivacyPage == "" ? PrivacyPage.Publish() : addresses.PrivacyPage,
            KeyChestPage = Configuration.Host.KeyChestPage,
            CountryLookup = addresses.CountryLookup,
            Developer = Configuration.Developer,
        };

        GameContent.Install();
        if (scene == ChannelTestScene.Name)
            ChannelTestScene.Install();

        LocalPublisher.Install(Configuration);

        var names = Scenes.Recipes.ConvertAll(recipe => recipe.Name);
        var index = scene is null ? 0 : names.IndexOf(scene);
        if (index < 0)
            throw StartupException.Usage($"There is no scene \"{scene}\", only {string.Join(", ", names)}.");

        Scenes.Load(index);
    }

    /// <inheritdoc cref="Runtime.Frame"/>
    public void Frame(float seconds, Action? draw = null) => runtime.Frame(seconds, draw);

    /// <summary>Quits, and returns once everything is saved.</summary>
    public void Dispose()
    {
        runtime.Dispose();
        folderLock?.Dispose();
    }
}
