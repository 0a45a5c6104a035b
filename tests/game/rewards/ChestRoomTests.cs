/*
 * Checks two ways of spending keys on chests after a win: the chest room, entered with three keys,
 * and the separate chest page. Tests set the key count by hand, win the level to get there, and
 * then open chests by index. They compare coins, the selected knife and the saved data before and
 * after, so a prize that is lost, paid twice or saved apart from its key shows up.
 */
using System.Text.Json;
using Kerf.Content;

namespace Kerf.Tests;

public class ChestRoomTests
{
    private const string On = """{ "switches": { "Chestroom": true } }""";

    [Fact]
    public void Keys_come_from_level_two_with_two_levels_between_and_a_missed_one_comes_again()
    {
        using var pilot = Stage.Launch(On);
        // Looking at a level does not collect its key, so the one seen at level 2 is still owed
        // after the relaunch.
        Assert.Equal([false, true], KeysIn(pilot, 1, 2));

        pilot.Relaunch().Wait(1).Collecting().Expect("Keys");
        Assert.Equal(1, ChestroomController.KeysCount);
        // The key was collected at level 2; levels 3 and 4 stay empty and the next one hangs in 5.
        Assert.Equal([false, false, true], KeysIn(pilot, 3, 4, 5));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void The_first_room_gives_its_knife_and_leaving_early_loses_no_prize(int seed)
    {
        using var pilot = InRoom(seed);
        var coins = Values.Coins.Value;

        Open(pilot, 4, 0, 8).Tap("Chest1").Until("DeclineKeys").Wait(0.1f).Tap("DeclineKeys").Wait(5)
            .Expect("Continue");
        Assert.Equal(ShopPages.FirstRareReward, Values.SelectedKnife.Value);
        // One of the three chests held the knife, so the gain is the sum of two coin prizes. With
        // 250, 500, 1000 and 2000 each in the room twice, these ten sums are the possible ones,
        // from 250 + 250 to 2000 + 2000.
        Assert.Contains(Values.Coins.Value - coins, new[] { 500, 750, 1000, 1250, 1500, 2000, 2250, 2500, 3000, 4000 });
    }

    [Fact]
    public void A_key_swings_out_through_its_bend_on_the_way_into_the_chest()
    {
        using var pilot = InRoom(seed: 1);
        var slot = Scenes.FindAll<ChestroomSlot>()[4];
        var bend = slot._keyAnimationPoint.Position;
        var hole = slot._keySocket.Position;

        static SceneObject? Key() => Scenes.FindNamed("FlyingKey(Clone)");
        pilot.Tap("Chest4").Until(() => Key() is not null, "the key");
        var (start, nearest) = (Key()!.Position, float.MaxValue);
        // Follows the key frame by frame until its object is gone, keeping its closest approach to
        // the bend.
        while (Key() is { } key)
        {
            nearest = MathF.Min(nearest, Vector3.Distance(key.Position, bend));
            pilot.Frames(1);
        }

        // The length of this cross product is the bend's distance from the straight line between
        // start and hole. A key flying straight would come no nearer than that, so passing within
        // a fifth of it proves the curve.
        var offLine = Vector3.Cross(Vector3.Normalize(hole - start), bend - start).Length();
        Assert.InRange(nearest, 0, 0.2f * offLine);
    }

    [Fact]
    public void Two_videos_open_all_nine_chests_and_every_prize_is_paid_once()
    {
        using var pilot = InRoom(seed: 1);
        var coins = Values.Coins.Value;

        // A video that does not play must leave the player without keys; only then is a watched
        // one arranged.
        Open(pilot, 0, 1, 2).Wait(0.5f).Video(VideoEnd.None).Tap("MoreKeys").Wait(2.5f).Video(VideoEnd.Watch);
        Assert.Equal(0, ChestroomController.KeysCount);

        Open(pilot.DoubleTap("MoreKeys").Wait(3.5f), 3, 4, 5).Wait(0.5f);
        Open(pilot.Tap("MoreKeys").Wait(3.5f), 6, 7, 8).Wait(0.5f).ExpectNo("MoreKeys").Tap("LeaveChests").Wait(5);
        // Nine chests hold one knife and eight coin prizes, each amount twice: 2 * 3750 = 7500.
        Assert.Equal(coins + 2 * (250 + 500 + 1000 + 2000), Values.Coins.Value);
    }

    [Fact]
    public void On_the_chest_page_three_keys_win_coins_twice_and_then_a_knife()
    {
        using var pilot = Stage.Launch("""{ "host": { "keyChestPage": true }, "switches": { "WordQuest": true } }""");
        KeyChestPageContent.PageKeys.MyValue = 3;
        Scenes.FindNamed("PageKey")!.Position = new(0, 1.9f, Track.StartZ + 1.5f);
        pilot.Start().Hop();
        Assert.Equal((3, 0), (KeyChestPageContent.PageKeys.Value, KeyChestPageContent.LastKeyLevel.Value));

        // Read once the page is up, so the win's own coins are not counted as chest prizes.
        var coins = pilot.Finish().Until("ChestPage").Wait(0.5f).State.Coins;
        pilot.Tap("PageChest0").Tap("PageChest5").Wait(1).ExpectNo("LeavePage");
        // Chest 7 takes the last key, so the tap on chest 8 has nothing to spend.
        pilot.Tap("PageChest7").Tap("PageChest8").Wait(3);
        Assert.InRange(Values.Coins.Value - coins, 2000, 6000);
        Assert.Equal(0, KeyChestPageContent.PageKeys.Value);

        // The page leads on by its own way on, and the win screen's is live again behind it.
        pilot.Tap("LeavePage").Wait(0.5f).ExpectNo("ChestPage").GoHome().Relaunch().Wait(1);
        Assert.InRange(Values.SelectedKnife.Value, ShopPages.FirstRareReward, ShopPages.FirstProgression - 1);
    }

    /// <summary>
    /// If the key and the prize were written separately, a game closed between the two could keep
    /// one without the other. The stored text is therefore read straight after each tap, with no
    /// wait.
    /// </summary>
    [Fact]
    public void Each_chest_of_the_page_spends_its_key_in_the_same_write_as_its_prize()
    {
        using var pilot = Stage.Launch("""{ "host": { "keyChestPage": true }, "switches": { "WordQuest": true } }""");
        KeyChestPageContent.PageKeys.MyValue = 3;
        Scenes.FindNamed("PageKey")!.Position = new(0, 1.9f, Track.StartZ + 1.5f);
        pilot.Start().Hop().Finish().Until("ChestPage").Wait(0.5f);

        foreach (var chest in new[] { 0, 5, 7 })
        {
            pilot.Tap($"PageChest{chest}");
            var stored = JsonSerializer.Deserialize<DataRaw>(Preferences.GetString("JsonData"), SaveDataHolder.Format)!;
            ISaveDataHolderJson[] held = [KeyChestPageContent.PageKeys, Values.Coins, ShopValues.UnlockedKnives];
            // The save is a list in the order of Values.Saved, so an asset's position there finds
            // its stored entry.
            foreach (var asset in held)
                Assert.Equal(asset.GetMyData().jsondata, stored.saveDataHolders![Array.IndexOf(Values.Saved, asset)]!.jsondata);
        }
    }

    /// <summary>
    /// The keys are set before the win because the win is what leads into the room. No way out is
    /// offered while they are unspent.
    /// </summary>
    internal static Pilot InRoom(int seed)
    {
        var pilot = Stage.Launch(On, seed);
        ChestroomController.KeysCount = 3;
        return pilot.Finish().Until("Chest0").Wait(2).ExpectNo("LeaveChests");
    }

    /// <summary>
    /// Visits the levels in the given order and leaves the pilot at the last one.
    /// </summary>
    private static List<bool> KeysIn(Pilot pilot, params List<int> levels) => levels.ConvertAll(level =>
    {
        pilot.GiveLevel(level);
        return Scenes.FindNamed("ChestroomKey") is not null;
    });

    /// <summary>
    /// Double taps each chest, so a second tap that cost another key would leave a later chest
    /// shut.
    /// </summary>
    private static Pilot Open(Pilot pilot, params int[] chests) =>
        chests.Aggregate(pilot, (each, chest) => each.DoubleTap($"Chest{chest}").Wait(0.1f));
}
