namespace Kerf.Game;

/// <summary>A player on a board: a name, and a country that may be missing.</summary>
internal sealed class PlayerProfile(string name, CountryData? country)
{
    public event Action<PlayerProfile>? Updated;

    public string Name { get; private set; } = name;

    public CountryData? Country { get; private set; } = country;

    public void Update(string name, CountryData? country)
    {
        (Name, Country) = (name, country);
        Updated?.Invoke(this);
    }

    public void Update(string name)
    {
        Name = name;
        Updated?.Invoke(this);
    }

    public override string ToString() => Name + " from " + Country?.Name;
}
