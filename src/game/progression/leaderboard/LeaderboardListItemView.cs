namespace Quorvan.Optimisation.DynamicLeaderboard;

/// <summary>One row of the leaderboard: a rank, a flag and a name on panels of the row's league.</summary>
internal class LeaderboardListItemView : UiComponent
{
    internal required Label rankText, playerText;
    internal required Image flagImage, rankPanelImage, namePanelImage, backgroundImage;

    /// <summary>An interface object is its own rectangle.</summary>
    public UiObject RectTransform => Owner;

    public void UpdateView(LeaderboardListItemModel model)
    {
        rankText.Text = $"#{model.Rank}";
        playerText.Text = model.Name;
        flagImage.Sprite = model.Flag;
        flagImage.Owner.Active = model.Flag is not null;
        rankPanelImage.Color = model.RankBackgroundColor;
        namePanelImage.Color = model.NameBackgroundColor;
        backgroundImage.Color = model.BackgroundColor;
    }
}

/// <summary>The player's row, which lifts out of the board while it climbs and drops back in.</summary>
internal sealed class LeaderboardPlayerListItemView : LeaderboardListItemView
{
    public const string MoveOutProperty = "moveOut", MoveInProperty = "moveIn";

    internal required Animator animator;

    public void PlayComeOutOfBoard() => animator.SetTrigger(MoveOutProperty);

    public void PlayInsertIntoBoard() => animator.SetTrigger(MoveInProperty);
}
