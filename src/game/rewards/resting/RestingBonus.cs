/*
 * Counts the days since the stored date at start and turns them into a reward. With a day or more
 * away the panel opens, and the date moves on only when GiveReward pays; otherwise it is renewed
 * at once. While the panel is open, promos that appear are hidden again.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>Welcomes the player back with coins for each day away. The offer stands until it is claimed.</summary>
internal sealed class RestingBonus : Component
{
    internal required RestingBonusConfig Config;
    internal required SceneObject RewardPanel;
    internal required Label Days, Reward;
    internal required IntValue MainScore;
    internal required GameEvent OnTriggerSave;

    private int daysSinceLastPlayed, reward;
    private bool panelShown;

    public void ShowRewardPanel()
    {
        PromoHelper.Hide();
        (Days.Text, Reward.Text) = (string.Format(CultureInfo.InvariantCulture, LocalizationManager.Translate("{0} 天!"), daysSinceLastPlayed), $"{reward}");
        RewardPanel.Active = panelShown = true;
    }

    public void GiveReward()
    {
        // A second click finds the panel closed and is not paid again.
        if (!panelShown)
            return;

        RewardPanel.Active = panelShown = false;
        MainScore.Add(reward);
        RestingBonusConfig.SaveLastPlayed();
        OnTriggerSave.RaiseEmpty();
        PromoHelper.Show();
    }

    public void OnShowPromo()
    {
        if (panelShown)
            StartRoutine(HidePromo());
    }

    protected override void OnEnable() => CrossPromoDisplayEvents.ShowEvent += OnShowPromo;

    protected override void OnDisable() => CrossPromoDisplayEvents.ShowEvent -= OnShowPromo;

    protected override void OnStart()
    {
        if (!FeatureManager.Config.RestingBonus)
        {
            Owner.Active = false;
            return;
        }

        daysSinceLastPlayed = RestingBonusConfig.GetNow().CalendarDayDifference(RestingBonusConfig.GetLastPlayed());
        // Days past the limit add nothing: by default, 45 days away pay 30 * 2000 = 60000.
        reward = Math.Min(daysSinceLastPlayed, Config.MaximumRewardDay) * Config.AmountPerDay;
        // A first start counts as zero days, and a clock set back can give a negative count;
        // neither opens the panel.
        if (daysSinceLastPlayed > 0)
            ShowRewardPanel();
        else
            RestingBonusConfig.SaveLastPlayed();
    }

    private static IEnumerator<Wait> HidePromo()
    {
        // Waiting for the frame's end lets the other handlers of the same event finish first, so
        // that the promo is hidden after they have run.
        yield return Wait.EndOfFrame;
        PromoHelper.Hide();
    }
}
