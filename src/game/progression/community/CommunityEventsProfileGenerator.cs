namespace Kerf.Game;

/// <summary>Makes the invented participants of the events, from the events' own names and countries.</summary>
internal sealed class CommunityEventsProfileGenerator : SingletonMB<CommunityEventsProfileGenerator>
{
    internal required PseudoPool namesPool;
    internal required CountriesDataStorage dataStorage;

    private static CommunityEventsProfileGenerator Generator =>
        Instance ?? throw new InvalidOperationException("The scene has no generator of event profiles.");

    /// <summary>Different names where the pool has enough, each from a random country.</summary>
    public static List<PlayerProfile> GetRandomProfiles(int count) =>
        RandomizePseudo.instance!.GetRandomPseudos(Generator.namesPool, count, duplicateAllowed: false, 1, -1)
            .ConvertAll(GetProfile);

    public static PlayerProfile GetProfile(string name) => new(name, Generator.dataStorage.GetRandomCountryData());

    public static PlayerProfile GetProfile(string name, string countryCode) =>
        new(name, Generator.dataStorage.GetCountryData(countryCode));

    public CountryData? GetCountryData(string code) => dataStorage.GetCountryData(code);

    protected override void OnStart()
    {
        if (CountryCodeProvider.Instance is null)
            Log.Error("CountryCodeProvider not found In CommunityEventsProfileGenerator");
    }
}
