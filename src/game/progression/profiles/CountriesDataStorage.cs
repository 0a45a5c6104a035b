namespace Kerf.Game;

/// <summary>The countries that players can come from, in the order in which a code is looked up.</summary>
internal sealed class CountriesDataStorage : DataAsset
{
    internal Sprite? DefaultFlag;
    internal required IReadOnlyList<CountryData> Countries;

    private List<int>? _randomizableIndexes;

    /// <summary>The first country with this code, ignoring case.</summary>
    public CountryData? GetCountryData(string? code)
    {
        var found = string.IsNullOrEmpty(code)
            ? null
            : Countries.FirstOrDefault(
                country => string.Equals(country.Code, code, StringComparison.OrdinalIgnoreCase));
        if (found is null)
            Log.Warning("Failed to find Country Data with code: " + code);

        return found;
    }

    public CountryData? GetRandomCountryData()
    {
        _randomizableIndexes ??=
            [.. Enumerable.Range(0, Countries.Count).Where(index => Countries[index].Randomizable)];
        if (_randomizableIndexes.Count == 0)
        {
            Log.Warning("Countries Data Storage is empty or there are no randomizable countries!");
            return null;
        }

        return GetCountryData(Countries[Rng.Pick(_randomizableIndexes)].Code);
    }
}
