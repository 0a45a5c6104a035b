using System.Globalization;

namespace Kerf.Game;

/// <summary>One row of the event's ranking.</summary>
internal sealed class CommunityEventsLeaderboardItemController : Component
{
    internal required Image backgroundImage, flagImage;
    internal required Label playerOrder, playerName, playerScore;

    /// <summary>Even ranks, odd ranks, and the player.</summary>
    internal required IReadOnlyList<Color> colors;

    /// <summary>The name of the entry that the row shows; the player's is written in the player's language.</summary>
    public string ShownName { get; private set; } = "";

    public void Setup(CommunityEventsPlayerData playerData, int order, bool isUser)
    {
        playerOrder.Text = order.ToString(CultureInfo.InvariantCulture);
        ShownName = playerData.name;
        playerName.Text = isUser ? LocalizationManager.Translate(playerData.name) : playerData.name;
        flagImage.Sprite = playerData.countryData?.Flag;
        flagImage.Owner.Active = flagImage.Sprite is not null;
        playerScore.Text = playerData.score.ToString(CultureInfo.InvariantCulture);
        backgroundImage.Color = isUser ? colors[2] : colors[order % 2];
    }
}
