namespace Kerf.Host;

/// <summary>Stands in for the publisher's SDK, with the configuration file for its server.</summary>
internal sealed class LocalPublisher(Configuration configuration) : Component, IPublisherSdk
{
    private RemoteItems? remote;

    public event Action? InitFinished;

    public bool IsInitialized => remote is not null;

    public string? PlayerCohort => remote?.CohortName;

    public static void Install(Configuration configuration) =>
        Kestrum.Sdk = Scenes.Kept.Add(new SceneObject("Publisher")).Add(new LocalPublisher(configuration));

    public object? FindItem(Type record) => remote?.Find(record);

    protected override void OnCreate() => StartRoutine(Initialize());

    private IEnumerator<Wait> Initialize()
    {
        // The news is told only once, so the whole of the first scene must be there to hear it.
        yield return Wait.Until(() => Scenes.Loaded.Count > 0);
        yield return Wait.Frame;

        remote = new(configuration.Remote);
        InitFinished?.Invoke();
    }
}
