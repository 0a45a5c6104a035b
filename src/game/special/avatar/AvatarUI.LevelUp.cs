/*
 * Offers a level-up in a popup and pays out the coins of an evolution. The pet's ready event opens
 * the popup after a short delay, and the button raises OnAvatarLevelUp once for each showing, then
 * shrinks the popup and refreshes the screen. PopUpReward runs separately as a routine, and ends
 * by making the exit button usable again.
 */
using System.Globalization;

namespace Kerf.Game;

// The level-up popup, and the coins of an evolution.
internal sealed partial class AvatarUI
{
    private const float PopUpDelay = 0.5f, PopUpSeconds = 0.5f, RewardScaleSeconds = 0.3f, RewardShowSeconds = 2;
    private const float CoinSeconds = 1;

    /// <summary>One level for each showing of the popup, however often it is tapped while it shrinks.</summary>
    private bool isLevelUpOffered;

    public void OnAvatarReadyToLevelUp() => CallAfter(PopUpDelay, PopUpLevelUp);

    public void PopUpLevelUp()
    {
        isLevelUpOffered = true;
        levelUpPopUp.LocalScale = Vector3.Zero;
        levelUpPopUp.Active = true;
        levelUpPopUp.ScaleTo(popUpScale, PopUpSeconds, Ease.OutBack);
    }

    public void OnLevelUpButton()
    {
        // A second tap while the popup shrinks finds it still in the scene with its offer spent,
        // and is dropped. With the popup out of the scene, the call goes through.
        if (levelUpPopUp.ActiveInScene && !isLevelUpOffered)
            return;

        isLevelUpOffered = false;
        OnAvatarLevelUp.RaiseEmpty();
        levelUpPopUp.ScaleTo(0, PopUpSeconds).Then(() =>
        {
            UpdateFoodText();
            UpdateLevelBar();
            UpdateLevelBarIcon();
            levelUpPopUp.Active = false;
        });
    }

    /// <summary>Shows the new model's coins, then pays them into the balance step by step.</summary>
    public IEnumerator<Wait> PopUpReward()
    {
        var popup = _avatarRewardPopUp.Owner;
        var reward = _avatar.CurrentAvatarModel.EvolveReward;
        popup.LocalScale = popup.LocalScale with { X = 0 };
        popup.Active = true;
        popup.ScaleTo(Vector3.One, RewardScaleSeconds, Ease.OutBack);
        _avatarRewardPopUp.RewardAmountLabel.Text = reward.ToString(CultureInfo.InvariantCulture);
        yield return Wait.Seconds(RewardShowSeconds);

        popup.ScaleTo(new Vector3(0, 1, 1), RewardScaleSeconds).Then(() => popup.Active = false);
        var paid = 0;
        var payment = Tween.Number(this, 0, reward, CoinSeconds, share =>
        {
            // Only the growth in whole coins since the last step is added: if the share goes from
            // 12.6 to 25.2, 12 coins are paid first and then 13.
            var due = (int)share - paid;
            paid += due;
            _mainScore.Add(due);
        });
        yield return Wait.Until(() => !payment.IsPlaying);

        // Pays whatever the steps left over, so the total equals the reward even if the tween ends
        // early: 50 due with 49 paid adds 1.
        _mainScore.Add(reward - paid);
        HoldExit(false);
    }
}
