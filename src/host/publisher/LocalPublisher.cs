/*
 * Gives the game its publisher SDK, made of local analytics, placeholder ads and the remote items
 * from the configuration. Install creates it and sets it as Kestrum.Sdk; its creation starts a
 * routine that waits for the first scene, reads the remote items, initialises the analytics and
 * raises InitFinished. Until that routine gets through, IsInitialized is false, and FindItem and
 * PlayerCohort give null.
 */
using Kerf.Content;

namespace Kerf.Host;

/// <summary>Stands in for the publisher's SDK, with the configuration file for its server.</summary>
internal sealed class LocalPublisher : Component, IPublisherSdk
{
    private readonly Configuration configuration;
    private readonly UiObject canvas = Ui.Canvas("Publisher", order: 75);
    private readonly LocalAnalytics analytics = new();
    private RemoteItems? remote;

    private LocalPublisher(Configuration configuration)
    {
        this.configuration = configuration;
        Ads = new PlaceholderPromotions(configuration.Host, canvas);
    }

    public event Action? InitFinished;

    public bool IsInitialized => remote is not null;

    public string? PlayerCohort => remote?.Assigned("con");

    public IPublisherAnalytics Analytics => analytics;

    public IPublisherAds Ads { get; }

    public static void Install(Configuration configuration)
    {
        var publisher = new LocalPublisher(configuration);
        Kestrum.Sdk = Scenes.Kept.Add(publisher.canvas).Add(publisher);
    }

    public object? FindItem(Type record) => remote?.Find(record);

    public void ShowCohortDebugMenu()
    {
        var menu = canvas.AddChild(Ui.Panel("CohortMenu", "Cohort", height: 600, Theme.Violet));
        (string, string)[] rows = [("Name", "con"), ("Cohort", "coi"), ("Test", "abi"), ("Version", "vid")];
        foreach (var (caption, member) in rows)
        {
            // Before initialisation, or where a member is not assigned, the row reads like
            // "Cohort: none".
            var line = $"{caption}: {remote?.Assigned(member) ?? "none"}";
            menu.Body.AddChild(Ui.Value(caption, line, Lettering.MediumInk));
        }

        menu.WithCloseButton(() => menu.Destroy()).Open();
    }

    protected override void OnCreate() => StartRoutine(Initialize());

    private IEnumerator<Wait> Initialize()
    {
        // The news is told only once, so the whole of the first scene must be there to hear it.
        yield return Wait.Until(() => Scenes.Loaded.Count > 0);
        yield return Wait.Frame;

        // Setting this is what makes IsInitialized true. It comes first because the analytics read
        // their assignment from it, and listeners to InitFinished may ask for items at once.
        remote = new(configuration.Remote);
        analytics.Initialize(configuration.Addresses, remote);
        InitFinished?.Invoke();
    }
}
