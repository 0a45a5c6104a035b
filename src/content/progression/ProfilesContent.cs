namespace Kerf.Content;

/// <summary>The invented players' kit: their names and countries, and the player's own country.</summary>
internal static class ProfilesContent
{
    public static void AddTo(GameScene scene)
    {
        scene.Add(new RandomizePseudo());
        scene.Add(new PlayerProfileGenerator { _namesPool = Nicknames.Pool, _dataStorage = Countries.Storage });
        scene.Add(new CountryCodeProvider { address = GameSetup.Current.CountryLookup });
    }
}
