namespace Kerf.Game;

/// <summary>The cell of one day in the streak's strip.</summary>
internal sealed class DayIcon : Component
{
    internal required Label DayLabel, CoinLabel;
    internal required SceneObject Status, Border;
    internal required Image Visual, Background;
    internal required Sprite coinSprite;
    internal required Color WaitingBackgroundColor, OtherBackgroundColor, ObtainedImageColor;

    public Reward Reward { get; private set; } = null!;

    public void Initialize(Reward reward)
    {
        Reward = reward;
        Refresh();
    }

    public void Refresh()
    {
        var isCoin = Reward.Type == RewardType.Coin;
        (DayLabel.Text, CoinLabel.Text) = ($"Day {Reward.day}", isCoin ? $"{Reward.amount}" : "");
        Visual.Sprite = isCoin ? coinSprite : Reward.icon;
        SetRowStyle();
    }

    private void SetRowStyle()
    {
        Status.Active = Reward.State == DailyRewardState.Owned;
        Border.Active = Reward.State == DailyRewardState.Current;
        Background.Color = Border.Active ? WaitingBackgroundColor : OtherBackgroundColor;
        Visual.Color = Status.Active ? ObtainedImageColor : Color.White;
    }
}
