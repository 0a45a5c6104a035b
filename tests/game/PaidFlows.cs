/*
 * Holds the scripts of purchases and rewards that LeftMidwayTests plays, cuts short and judges. A
 * flow's name travels in the test data, and PaidFlows.Named turns it back into the record. Each
 * script is then used twice: one run plays it to its end and notes the holdings at the start and
 * at every settled step, and a child process plays the same setup and only the first so many steps
 * before it is killed. The game is started on what that process left, and must show one of the
 * noted holdings. A step's place in Lines ties the two runs together, and the words that Says
 * finds choose the moments and the holdings allowed.
 */
namespace Kerf.Tests;

/// <summary>
/// A flow in which the player pays and is paid: how it is reached, and its steps. A step's comment may say
/// <c>leave</c>, a moment that the quick run leaves the game at; <c>settled</c>: everything paid so far has been
/// handed over, so the player's holdings there are ones that a later start may show (the start of the steps is
/// settled too); and <c>paid</c>: a payment that cannot be given back, such as a watched video, is made by then, so
/// no earlier settled step may be shown after it. <paramref name="Keys"/> are the flow's own preferences, or shared values, compared like the holdings.
/// </summary>
internal sealed record PaidFlow(string Name, string Configuration, string Setup, string Steps, params string[] Keys)
{
    /// <summary>
    /// Replaces the text that a record generates for itself, which would print the public
    /// properties in full: the JSON configuration and both scripts over many lines, and the arrays
    /// only as their type name. With the override a flow shows as, for instance, "wheel paid with
    /// coins", the same text that identifies it in the test data and in the failure messages.
    /// Equality is still the generated one, which compares Keys by reference, so two flows written
    /// alike but with arrays of their own are not equal.
    /// </summary>
    public override string ToString() => Name;

    /// <summary>
    /// The steps as they are numbered: a count of n means the first n entries here, and a settled
    /// step is recorded under its index plus one, with 0 for the start. Blank lines are dropped so
    /// that they take no number, while a line holding only a comment would take one. Trimming also
    /// removes a carriage return left by the source's line endings. In "coins for a video in the
    /// knife shop" there are four entries: leave falls at 1, 2 and 3, and settled at 4. Inserting a
    /// step renumbers those after it. The text is split anew at each call.
    /// </summary>
    public string[] Lines => [.. Steps.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// Looks for the word only behind the first #, so a command such as "tap LeaveCards" does not
    /// count as a mark. Without a # IndexOf gives -1, the pattern fails and the slice is not
    /// reached. The rest is cut at single spaces and compared as whole words, case included: "wait
    /// 3 # leave settled paid" gives an empty entry, then leave, settled and paid, and each of the
    /// three is found. Marks must therefore be parted by spaces alone; "leave," or "Leave" would
    /// not match, and the step would silently go untested at that point.
    /// </summary>
    public static bool Says(string line, string word) =>
        line.IndexOf('#') is var hash and >= 0 && line[(hash + 1)..].Split(' ').Contains(word);
}

/// <summary>Every flow that spends and grants, for the tests that leave the game in their midst.</summary>
internal static class PaidFlows
{
    /// <summary>A won level whose reward screen deals cards: the free one, then one more for a video.</summary>
    private const string CardForAVideo = """
            finish             # leave settled
            until Continue
            wait 4
            tap Continue       # leave
            until CardBack
            wait 0.6
            tap CardBack       # leave
            wait 0.6           # leave
            tap CardVideo      # leave
            wait 1             # leave
            until LeaveCards 5
            wait 3             # leave settled paid
            tap LeaveCards     # leave
            until phase home   # settled
            """;

    /// <summary>
    /// The marks decide what a later start may show. In "wheel entered by a video", settled falls
    /// at steps 2 and 10 and paid at step 2: left after step 1, the game may show the start, step 2
    /// or step 10; left after step 2 or later, the start no longer counts. The order matters when
    /// KERF_KILLS is set, as moment number modulo the array's length picks the flow: of 19 flows,
    /// moment 20 draws the second. Adding or moving a flow changes what a moment number replays.
    /// Clock moves such as "clock +1d" are added up by LeftMidwayTests.Later, so that the next
    /// start comes after them.
    /// </summary>
    public static readonly PaidFlow[] All =
    [
        new(
            "wheel paid with coins",
            """{ "switches": { "WheelOfFortune": true } }""",
            """
            launch
            give coins 4000
            give level 4
            wait 1
            tap OpenWheel
            wait 0.5
            """,
            """
            tap PayForWheel    # leave
            wait 1             # leave
            tap
            wait 1
            tap
            wait 1
            until ClaimWheel 5
            wait 0.4           # leave
            tap ClaimWheel     # leave
            wait 1             # settled
            """,
            "LastPlayedWheelLevelKey"),
        new(
            "wheel entered by a video",
            """{ "switches": { "WheelOfFortune": true } }""",
            """
            launch
            give coins 1999
            give level 4
            wait 1
            tap OpenWheel
            wait 0.5
            """,
            """
            tap WatchForWheel  # leave
            wait 3             # leave settled paid
            tap
            wait 1
            tap
            wait 1
            until ClaimWheel 5
            wait 0.4           # leave
            tap ClaimWheel     # leave
            wait 1             # settled
            """,
            "LastPlayedWheelLevelKey",
            "WheelThrowOwed"),
        new(
            "bubble popped for a video",
            """{ "switches": { "RewardBubble": true } }""",
            """
            launch
            give level 3
            wait 1.2
            """,
            """
            tap RewardBubble   # leave
            wait 1             # leave
            wait 1.5           # leave paid
            wait 2.5           # settled
            """,
            "RandomRewardBubbleLastAppearLevel"),
        new(
            "coins for a video in the knife shop",
            "{}",
            """
            launch
            until OpenShop
            tap OpenShop
            wait 0.4
            """,
            """
            tap ExtraMoney     # leave
            wait 1             # leave
            wait 1.5           # leave paid
            wait 1.5           # settled
            """),
        new(
            "winnings of a won level",
            "{}",
            """
            launch
            give level 2
            """,
            """
            finish             # leave settled
            wait 0.5           # leave
            wait 1             # leave
            home               # settled
            """),
        new(
            "achievements of a won level",
            """{ "switches": { "LongTermAchievements": true } }""",
            """
            launch
            give level 2
            """,
            """
            finish             # leave
            wait 0.3           # leave
            wait 0.7           # leave
            home               # settled
            """,
            "LTA_1",
            "LTA_2"),
        new(
            "coins of an achievement's tier",
            """{ "switches": { "LongTermAchievements": true } }""",
            """
            launch
            give level 2
            pref LTA_1 "0-4"
            relaunch
            """,
            """
            finish                       # leave
            until AchievementCard        # leave
            wait 2.6                     # leave
            until ContinueAchievement 10 # leave
            tap ContinueAchievement      # leave
            home                         # settled
            """,
            "LTA_1"),
        new(
            "winnings of the swinging multiplier",
            """{ "switches": { "FinishRVMultiplierV2": true } }""",
            """
            launch
            give level 2
            """,
            """
            finish             # leave settled
            until ClaimMultiplier
            wait 1
            video watch
            tap ClaimMultiplier # leave
            wait 1             # leave
            wait 1.5           # leave paid
            wait 1.5           # leave settled
            home               # settled
            """),
        new(
            "flying chest caught",
            """{ "switches": { "FlyingChest": true } }""",
            """
            launch
            pref LastPlayedFlyingChestKey 7
            give level 11
            """,
            """
            finish until ChestReward # leave settled
            wait 0.6           # leave settled
            wait 1.2           # leave settled
            finish             # leave settled
            home               # settled
            """,
            "LastPlayedFlyingChestKey"),
        new(
            "knife bought and turned gold for a video",
            """{ "remote": { "GoldSkinConfig": [ { "enabled": true } ] } }""",
            """
            launch
            give coins 10000
            until OpenShop
            tap OpenShop
            wait 0.4
            """,
            """
            tap Cell1          # leave settled
            until GoldSkinOffer
            wait 0.5
            tap TurnGold       # leave
            wait 0.5           # leave
            wait 2             # settled
            """),
        new(
            "random unlock in the knife shop",
            "{}",
            """
            launch
            give coins 160000
            until OpenShop
            tap OpenShop
            wait 0.4
            """,
            """
            tap RandomUnlock   # leave
            wait 0.5           # leave
            wait 1             # leave
            wait 3             # settled
            """),
        new(
            "chest room",
            """{ "switches": { "Chestroom": true } }""",
            """
            launch
            pref Quorvan.Optimisation.Chestroom.chestroomKeysKey 3
            finish
            until Chest0
            wait 2
            """,
            """
            tap Chest4         # leave
            wait 1             # leave
            wait 3.5           # settled
            tap Chest0         # leave
            wait 1.2           # leave
            wait 3.5           # settled
            tap Chest8
            wait 1.5
            wait 3             # settled
            until MoreKeys 8
            tap MoreKeys       # leave
            wait 3.5           # settled
            tap Chest1
            wait 4             # settled
            tap Chest2
            wait 4             # settled
            tap Chest3         # leave
            wait 4             # settled
            until DeclineKeys 8
            tap DeclineKeys
            wait 3.5           # settled
            """),
        new(
            "streak doubled by a video",
            """{ "switches": { "DailyRewards": true }, "flags": { "giftBox": true } }""",
            """
            launch
            wait 1
            give level 1
            wait 1
            """,
            """
            tap DoubleStreak   # leave
            wait 3             # leave paid
            tap ClaimStreak    # leave
            wait 2             # settled
            """,
            "DR_STREAKDAYS"),
        new(
            "daily cards",
            """{ "flags": { "dailyRewards": true } }""",
            """
            launch
            give level 9
            wait 1
            relaunch
            wait 1
            clock +1d
            relaunch
            wait 1
            tap OpenDaily
            until Dealt
            wait 0.6
            """,
            """
            tap CardBack       # leave
            wait 0.8           # settled
            tap CardBack
            wait 0.6           # leave
            tap CardVideo      # leave
            wait 1             # leave
            until LeaveCards 5
            wait 3             # settled paid
            tap LeaveCards
            wait 1             # settled
            """,
            "Quorvan_DailyRewards_claimLength"),
        new(
            "pickup event's card",
            """{ "flags": { "pickupEvents": true } }""",
            """
            launch
            wait 0.5
            pref Quorvan_PickupEvents_collectibleCount 3
            relaunch
            until CardBack 5
            wait 0.6
            """,
            """
            tap CardBack       # leave
            wait 0.3           # leave
            wait 0.8           # settled
            """,
            "Quorvan_PickupEvents_rewardsClaimed"),
        new(
            "word quest's last letter",
            """{ "switches": { "WordQuest": true } }""",
            """
            launch
            value QuestLetters 4
            relaunch
            wait 0.6
            """,
            """
            collect            # leave
            finish             # leave
            until WordReward   # leave
            wait 0.5           # leave
            wait 2             # leave settled
            home               # settled
            """),
        new(
            "piggy bank entered by a video",
            """{ "switches": { "Piggybank": true } }""",
            """
            launch
            value PiggybankCount 2
            give level 1
            """,
            """
            finish             # leave settled
            until PlayPiggyBank
            wait 1
            tap PlayPiggyBank  # leave
            wait 1.5           # leave paid
            until phase home   # leave settled
            """,
            "PiggybankArmed"),
        new(
            "giftbox's card for a video",
            """{ "flags": { "giftBox": true }, "switches": { "Piggybank": true } }""",
            """
            launch
            give level 5
            wait 1
            relaunch
            wait 1
            collect
            """,
            CardForAVideo),
        new(
            "flying boss's card for a video",
            """{ "switches": { "FlyingBoss": true } }""",
            """
            launch
            give level 6
            """,
            CardForAVideo,
            "LastPlayedFlyingBossKey"),
    ];

    /// <summary>
    /// Finds the flow by its exact name, taking the first match in the order of All. Names must be
    /// unique: with a repeated one, the second flow's moments would be played with the first one's
    /// steps, and both would share one entry in the test's cache of settled holdings, which has the
    /// name as its key. An unknown name gives null, since the exclamation mark only quiets the
    /// compiler, and the caller would fail when it first reads the flow's Lines. Names from
    /// LeftMidwayTests.Moments are always found, as they are read from All itself.
    /// </summary>
    public static PaidFlow Named(string name) => Array.Find(All, flow => flow.Name == name)!;
}
