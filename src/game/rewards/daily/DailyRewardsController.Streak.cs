/*
 * Works out which calendar day the player is on and which rewards its cards hold. CalculateStreak
 * compares the date with the stored start, and either extends the streak, leaves it or calls
 * ResetStreak. GetCardData builds the cards afresh on each call from the stored offsets, claims
 * and availability, so the schedule itself is not saved. ResetStreak uses that schedule to move
 * the offsets past what was used up, then begins a new streak.
 */
namespace Quorvan.Optimization.DailyRewards;

internal sealed partial class DailyRewardsController
{
    private const string LogName = $"[{nameof(DailyRewardsController)}]";

    /// <summary>
    /// How often a card may pass over a reward, so that damaged records cannot make it search for ever.
    /// </summary>
    private const int MostSkips = 100;

    public void CalculateStreak(DateTimeOffset currentDate)
    {
        var stored = persistenceController;
        var start = stored.StreakStartTimestamp ??= currentDate;
        Log.Info(FormattableString.Invariant($"{LogName} CurrentDate = {currentDate}, StreakStartDate = {start}"));

        // Zero means the day is already counted, and one means the next day. With a start on
        // Monday and a length of 2, Wednesday gives 0, Thursday 1 and Friday 2, which breaks the
        // streak. A clock set back gives a negative number and breaks it too.
        var daysOn = currentDate.DateTime.CalendarDayDifference(start.DateTime) - stored.StreakLength;
        if (daysOn == 1)
        {
            stored.StreakLength++;
            stored.UninterruptedStreakLength++;
        }

        // This must be set before the check below, because IsScheduleFinished reads it.
        currentDay = stored.StreakLength;
        if (IsScheduleFinished || daysOn is not (0 or 1))
            ResetStreak(isStreakBroken: daysOn is not (0 or 1));
    }

    public void ResetStreak(bool isStreakBroken)
    {
        // The schedule has to be read before StreakCount goes up, since the card ids contain that
        // count and the claims would no longer be found.
        var (stored, schedule) = (persistenceController, GetCardData());
        var claimed = schedule.Days.SelectMany(day => day.Cards).Where(card => card.IsClaimed);
        foreach (var (category, count) in claimed.CountBy(card => card.RewardCategoryModel))
        {
            // With an offset of 4, two claimed cards and one reward passed over, the next streak
            // starts at 7. A category without a claimed card keeps its offset.
            var used = count + schedule.UnavailableRewards.GetValueOrDefault(category);
            stored.SetRewardTypeStartOffset(category, stored.GetRewardTypeStartOffset(category) + used);
        }

        stored.StreakCount++;
        stored.StreakStartTimestamp = TimeTools.GetCurrentLocalTime();
        stored.StreakLength = stored.ClaimLength = currentDay = 0;
        if (isStreakBroken)
            stored.UninterruptedStreakLength = 0;

        stored.Save();
        Log.Info($"{LogName} Streak is reset, current streak offset = {stored.StreakCount}");
    }

    /// <summary>A day's cards follow those claimed on earlier days, so an unclaimed reward is offered again.</summary>
    public ScheduleModel GetCardData()
    {
        // The tally in consumed carries over from day to day and counts claimed and skipped
        // rewards. Its copy, dealt, counts each card of one day, so that two cards of a category
        // differ. If a day shows rewards 0 and 1 and just 0 is claimed, the next day starts at 1
        // again.
        Dictionary<RewardCategoryModel, int> consumed = [], unavailable = [];
        List<ConcreteDayModel> days = [];
        foreach (var (day, configured) in Settings.Days.Index())
        {
            Dictionary<RewardCategoryModel, int> dealt = new(consumed);
            List<ConcreteCardModel> cards = [];
            foreach (var (place, (look, category)) in configured.Cards.Index())
            {
                var first =
                    persistenceController.GetRewardTypeStartOffset(category) + dealt.GetValueOrDefault(category);
                var skipped = 0;
                // When the limit is reached, the reward at first + MostSkips is dealt without
                // being checked.
                while (skipped < MostSkips && !TryGetAvailableReward(category, first + skipped, day == currentDay))
                    skipped++;

                // A new StreakCount gives new ids, so the cards of a new streak start unclaimed.
                var id = $"{persistenceController.StreakCount}_{day}_{place}";
                var isClaimed = persistenceController.IsCardClaimed(id);
                cards.Add(ConcreteCardModel.Draw(look, category, first + skipped) with
                {
                    Id = id,
                    IsClaimed = isClaimed,
                });

                Count(unavailable, category, skipped);
                Count(dealt, category, skipped + 1);
                Count(consumed, category, skipped + (isClaimed ? 1 : 0));
            }

            days.Add(new(cards));
        }

        return new(days, unavailable);
    }

    public void DebugIncrementCurrentDay()
    {
        var start = persistenceController.StreakStartTimestamp ?? TimeTools.GetCurrentLocalTime();
        // For a stored start, this date makes daysOn exactly 1, so the streak grows by a day
        // whatever the clock says.
        CalculateStreak(start.AddDays(persistenceController.StreakLength + 1));
        Log.Info($"{LogName} Current day = {currentDay}");
    }

    public void DebugResetStreak() => ResetStreak(isStreakBroken: true);

    private static void Count(Dictionary<RewardCategoryModel, int> tally, RewardCategoryModel category, int more) =>
        tally[category] = tally.GetValueOrDefault(category) + more;

    private bool TryGetAvailableReward(RewardCategoryModel rewardCategory, int index, bool cacheAvailability)
    {
        var reward = rewardCategory.Get(index, out var rewardId, out _);
        // A stored answer wins over the handler. Answers are stored for the current day, so its
        // cards keep their rewards even if a claim changes what the handler would say.
        var isAvailable =
            persistenceController.GetRewardAvailability(rewardId) ?? rewardHandler.IsRewardAvailable(reward);
        if (cacheAvailability)
            persistenceController.SetRewardAvailability(rewardId, isAvailable);

        return isAvailable;
    }
}
