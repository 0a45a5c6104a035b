/*
 * Fills the assigned views with sample profiles when the scene starts, the player's by country
 * code and the opponents' at random.
 */
namespace Kerf.Game;

/// <summary>Shows the player and a few invented opponents, to try the profiles out.</summary>
internal sealed class Example : Component
{
    internal string _playerName = "Player";
    internal PlayerProfileView? _playerProfileView;
    internal IReadOnlyList<PlayerProfileView?> _AIProfilesView = [];

    protected override void OnStart()
    {
        // The code may arrive after a web request, so the opponents below can appear before the
        // player does.
        CountryCodeProvider.Get(code =>
        {
            var player = PlayerProfileGenerator.GetProfile(_playerName, code);
            _playerProfileView?.Initialize(player, null);
            Log.Info(player.ToString());
        });

        var opponents = PlayerProfileGenerator.GetRandomProfiles(_AIProfilesView.Count);
        // Runs over the profiles, since an empty name pool returns none however many views there
        // are.
        for (var i = 0; i < opponents.Count; i++)
        {
            _AIProfilesView[i]?.Initialize(opponents[i], null);
            Log.Info(opponents[i].ToString());
        }
    }
}
