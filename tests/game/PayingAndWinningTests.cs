using Kerf.Content;

namespace Kerf.Tests;

/// <summary>
/// The game is killed at moments between a payment and its prize, and started again on what it left. A run that
/// is let finish says what the prize is: the next start holds it, or holds what the player had before paying, and
/// only that if nothing was spent that cannot be given back, such as a watched video.
/// </summary>
public class PayingAndWinningTests
{
    private static readonly float[] Seconds = [0.1f, 0.6f, 1.2f, 2.5f, 5];

    private static readonly Dictionary<string, Flow> Flows = new()
    {
        ["the bubble's video"] = new("""{ "switches": { "RewardBubble": true } }""", 3, pilot =>
            pilot.Wait(1.2f).Tap("RewardBubble")),
        ["the shop's video"] = new("{}", 0, pilot => pilot.Tap("OpenShop").Wait(0.4f).Tap("ExtraMoney")),
        ["the flying chest"] = new("""{ "switches": { "FlyingChest": true } }""", 4, pilot =>
            pilot.Finish(letGo: () => Scenes.Find<FlyingChestRewardPanel>() is not null))
        {
            Spent = () => $"chest caught at {Preferences.GetInt(FlyingChestManager.LastPlayedFlyingChestKey)}",
        },
        ["the win screen"] = new("{}", 2, pilot => pilot.Finish()),
        ["the swinging multiplier"] = new(
            """{ "switches": { "FinishRVMultiplierV2": true } }""", 2, pilot => pilot.Finish(), Accepts: true),
    };

    public static TheoryData<string, float> Moments
    {
        get
        {
            var data = new TheoryData<string, float>();
            foreach (var flow in Flows.Keys)
            {
                foreach (var seconds in Seconds)
                    data.Add(flow, seconds);
            }

            return data;
        }
    }

    [Theory, MemberData(nameof(Moments))]
    public void Killed_between_paying_and_winning_it_starts_again_with_the_prize_or_the_payment(
        string name, float seconds)
    {
        var flow = Flows[name];
        var won = flow.Won();

        using var pilot = flow.Reach();
        var before = flow.Holdings(pilot);
        pilot.Events();
        flow.Act(pilot);
        var stop = Time.UnscaledNow + seconds;
        flow.Through(pilot, letGo: () => Time.UnscaledNow >= stop).Wait(MathF.Max(0, stop - Time.UnscaledNow));
        var videoWatched = pilot.Events().Log.Any(line => line.Contains("ShowRewardedVideo"));

        var found = flow.Holdings(pilot.KilledAndBack());
        Assert.True(
            found == won || (found == before && !videoWatched),
            $"Killed {seconds} s in, the game came back with {found}; the prize is {won}, and before it was {before}.");
    }

    private sealed record Flow(string Configuration, int Level, Action<Pilot> Act, bool Accepts = false)
    {
        /// <summary>What the flow has used up that is not among the player's holdings, such as an offer.</summary>
        public Func<string> Spent { get; init; } = () => "";

        public Holdings Holdings(Pilot pilot) => new(
            pilot.State.Level, pilot.State.Coins, string.Join(' ', ShopValues.UnlockedKnives.UnlockedItems.Order()),
            Spent());

        public Pilot Reach()
        {
            var pilot = Stage.Launch(Configuration);
            return (Level > 0 ? pilot.GiveLevel(Level) : pilot).Until("OpenShop").Until(Phase.Home);
        }

        /// <summary>What the player holds once the flow has been let finish.</summary>
        public Holdings Won()
        {
            using var pilot = Reach();
            Act(pilot);
            return Holdings(Through(Through(pilot).Wait(5)).Relaunch().Until(Phase.Home));
        }

        /// <summary>Plays on from where the flow left the game, to the home screen, as the autoplayer would.</summary>
        public Pilot Through(Pilot pilot, Func<bool>? letGo = null)
        {
            if (GameState.CurrentPhase == Phase.Playing)
                pilot.Finish(letGo);

            return letGo?.Invoke() == true ? pilot : pilot.GoHome(Accepts, letGo);
        }
    }

    private sealed record Holdings(int Level, int Coins, string Knives, string Spent);
}
