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
            Kept = (before, found) =>
                found.Level == before.Level && found.Spent != before.Spent && found.Coins >= before.Coins + 1000,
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
        var won = flow.Won(flow.Accepts);
        var declined = flow.Accepts ? flow.Won(accepts: false) : won;

        using var pilot = flow.Reach();
        var before = flow.Holdings(pilot);
        pilot.Events();
        flow.Act(pilot);
        var stop = Time.UnscaledNow + seconds;
        flow.Through(pilot, flow.Accepts, () => Time.UnscaledNow >= stop).Wait(MathF.Max(0, stop - Time.UnscaledNow));
        var watched = pilot.Events().Bridge.Any(call =>
            call.Code == (int)FromAndroid.onResult && call.Text == OmbletSDKInterface.Watched);

        var found = flow.Holdings(pilot.KilledAndBack());
        Assert.True(
            found == won || (!watched && (found == before || found == declined)) || flow.Kept(before, found),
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

        /// <summary>Whether a prize won in the middle of a level is there, in a level that is to be played again.</summary>
        public Func<Holdings, Holdings, bool> Kept { get; init; } = (_, _) => false;

        /// <summary>What the player holds once the flow has been let finish.</summary>
        public Holdings Won(bool accepts)
        {
            using var pilot = Reach();
            Act(pilot);
            return Holdings(Through(Through(pilot, accepts).Wait(5), accepts).Relaunch().Until(Phase.Home));
        }

        /// <summary>Plays on from where the flow left the game, to the home screen, as the autoplayer would.</summary>
        public Pilot Through(Pilot pilot, bool accepts, Func<bool>? letGo = null)
        {
            if (GameState.CurrentPhase == Phase.Playing)
                pilot.Finish(letGo);

            return letGo?.Invoke() == true ? pilot : pilot.GoHome(accepts, letGo);
        }
    }

    private sealed record Holdings(int Level, int Coins, string Knives, string Spent);
}
