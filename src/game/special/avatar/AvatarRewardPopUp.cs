namespace Kerf.Game;

/// <summary>The coins that an evolution brings, shown before they are paid.</summary>
internal sealed class AvatarRewardPopUp : Component
{
    internal required Label _rewardAmountLabel;

    public Label RewardAmountLabel => _rewardAmountLabel;
}
