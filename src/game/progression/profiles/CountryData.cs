namespace Kerf.Game;

/// <summary>A country as a fake player shows it: a name, a two-letter code and a flag.</summary>
internal sealed class CountryData
{
    public required string Name;
    public required string Code;
    public Sprite? Flag;

    /// <summary>May be given to a random opponent.</summary>
    public bool Randomizable = true;
}

/// <summary>What the country lookup answers. Other members of the reply are ignored.</summary>
internal sealed record WebCountryData(string? country, string? countryCode);
