/*
 * Draws one day from the Reward that it was last given. Initialize stores the reward, and Refresh
 * can then be repeated at will: it sets the texts, the owned mark, the colours for the day's
 * state, and either the coin or the prize's icon. The current day also gets a border, for which
 * its tile is made smaller.
 */
namespace Kerf.Game;

/// <summary>The cell of one day in the streak's strip.</summary>
internal sealed class DayIcon : Component
{
    /// <summary>How much the current day's tile shrinks, to let its border show.</summary>
    private const float BorderWidth = 10;

    internal required Label DayLabel, CoinLabel;
    internal required SceneObject Status, Border;
    internal required Image Visual, Background;
    internal required UiObject BackgroundContainer;
    internal required Sprite coinSprite;
    internal required Color ObtainedImageColor, WaitingImageColor, FutureImageColor;
    internal required Color ObtainedTextColor, WaitingTextColor, FutureTextColor;
    internal required Color WaitingBackgroundColor, OtherBackgroundColor;

    /// <summary>
    /// True while the tile is shrunk. Refresh runs many times on the same cell, and without this
    /// each run would take off another 10.
    /// </summary>
    private bool backgroundSizeChanged;

    /// <summary>
    /// Null until Initialize is called, so a Refresh before that throws.
    /// </summary>
    public Reward Reward { get; private set; } = null!;

    public void Initialize(Reward reward)
    {
        Reward = reward;
        Refresh();
    }

    public void Refresh()
    {
        var isCoin = Reward.Type == RewardType.Coin;
        DayLabel.Text = LocalizationManager.Format("Day {0}", Reward.day);
        Status.Active = Reward.State == DailyRewardState.Owned;
        SetRowStyle();
        CoinLabel.Text = isCoin ? $"{Reward.amount}" : "";
        SetCoinVisibility(isCoin);
        // Comes after the row style, which sets the image's colour but not its sprite. The same
        // image serves both kinds of day.
        SetSkinVisibility(!isCoin);
    }

    public void SetRowStyle()
    {
        switch (Reward.State)
        {
            case DailyRewardState.Current:
                SetWaitingRow();
                break;
            case DailyRewardState.NotOwned:
                SetNotOwnedRow();
                break;
            // Takes in the owned state, and would also catch a state added to the enum later.
            default:
                SetOwnedRow();
                break;
        }
    }

    public void SetWaitingRow()
    {
        Border.Active = true;
        (Background.Color, Visual.Color, CoinLabel.Color) = (WaitingBackgroundColor, WaitingImageColor, WaitingTextColor);
        SetBackgroundContainerSize();
    }

    public void SetNotOwnedRow()
    {
        Border.Active = false;
        (Background.Color, Visual.Color, CoinLabel.Color) = (OtherBackgroundColor, FutureImageColor, FutureTextColor);
        ResetBackgroundContainerSize();
    }

    public void SetOwnedRow()
    {
        Border.Active = false;
        (Background.Color, Visual.Color, CoinLabel.Color) =
            (OtherBackgroundColor, ObtainedImageColor, ObtainedTextColor);
        ResetBackgroundContainerSize();
    }

    public void SetCoinVisibility(bool value) => CoinLabel.Owner.Active = value;

    /// <summary>A coin day shows the coin instead of a prize of its own.</summary>
    public void SetSkinVisibility(bool value) => Visual.Sprite = value ? Reward.icon : coinSprite;

    public void SetBackgroundContainerSize()
    {
        if (backgroundSizeChanged)
            return;

        // Takes 10 from both width and height: a tile of 100 by 120 becomes 90 by 110, and stays
        // so until it is reset.
        BackgroundContainer.SizeDelta -= new Vector2(BorderWidth);
        backgroundSizeChanged = true;
    }

    public void ResetBackgroundContainerSize()
    {
        // A tile that was never shrunk must not grow, as happens for each past or future day on
        // its first refresh.
        if (!backgroundSizeChanged)
            return;

        // Adds back what was taken instead of restoring a stored size, so a change made to the
        // tile in between is kept.
        BackgroundContainer.SizeDelta += new Vector2(BorderWidth);
        backgroundSizeChanged = false;
    }
}
