namespace Kerf.Game;

/// <summary>Makes profiles of invented players, from the scene's name pool and countries.</summary>
internal sealed class PlayerProfileGenerator : SingletonMB<PlayerProfileGenerator>
{
    internal required PseudoPool _namesPool;
    internal required CountriesDataStorage _dataStorage;

    private static PlayerProfileGenerator Generator =>
        Instance ?? throw new InvalidOperationException("The scene has no player profile generator.");

    public static PlayerProfile GetProfile(string name, string countryCode) =>
        new(name, Generator._dataStorage.GetCountryData(countryCode));

    /// <summary>From a random country that may be given to opponents.</summary>
    public static PlayerProfile GetProfile(string name) => new(name, Generator._dataStorage.GetRandomCountryData());

    /// <summary>Their names differ where the pool has enough.</summary>
    public static List<PlayerProfile> GetRandomProfiles(int count) =>
        RandomizePseudo.instance!.GetRandomPseudos(Generator._namesPool, count, duplicateAllowed: false, 1, -1)
            .ConvertAll(GetProfile);
}
