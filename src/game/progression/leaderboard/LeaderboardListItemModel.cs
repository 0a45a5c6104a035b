/*
 * Carries the rank, name, flag and colours of one row from DynamicLeaderboardScreen, which fills
 * it in, to LeaderboardListItemView.UpdateView, which draws it.
 */
namespace Quorvan.Optimisation.DynamicLeaderboard;

/// <summary>What one row of the leaderboard shows.</summary>
internal sealed class LeaderboardListItemModel
{
    internal int rank;
    internal string name = "";
    /// <summary>
    /// Null when the profile has no country; the view then switches the flag's object off.
    /// </summary>
    internal Sprite? flag;
    internal Color rankBackgroundColor, nameBackgroundColor, backgroundColor;

    public int Rank { get => rank; set => rank = value; }

    public string Name { get => name; set => name = value; }

    public Sprite? Flag { get => flag; set => flag = value; }

    public Color RankBackgroundColor { get => rankBackgroundColor; set => rankBackgroundColor = value; }

    public Color NameBackgroundColor { get => nameBackgroundColor; set => nameBackgroundColor = value; }

    public Color BackgroundColor { get => backgroundColor; set => backgroundColor = value; }
}
