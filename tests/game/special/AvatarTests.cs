/*
 * Plays the pet feature in a staged game and checks how the pet is met, fed, evolved, paid for and
 * made hungry again. Tests reach a pet in one of two ways: MeetThePet plays the first level and
 * opens the egg, while Ready writes AvatarValues, saves them through DataCenter and then gives a
 * level. Either way the game has to be launched first, because Pet reads a static controller
 * instance that is null while the switches are off. AvatarValues, Values and the controller are
 * shared static state, so tests set what they depend on after the launch.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class AvatarTests
{
    private const string On = """{ "switches": { "AvatarV1": true } }""";
    /// <summary>
    /// Under this switch the egg is announced by "Tap the egg" instead of "A new friend!", so
    /// MeetThePet, which waits for the latter, is used only with On.
    /// </summary>
    private const string SecondForm = """{ "switches": { "AvatarV1_1": true } }""";

    /// <summary>
    /// Looked up on each use, so after a quit and relaunch it gives the controller current at that
    /// moment. The null-forgiving mark checks nothing: with no instance, the first member access
    /// throws.
    /// </summary>
    private static AvatarV1Controller Pet => AvatarV1Controller.Instance!;

    /// <summary>Wins the first level and taps through the egg to the pet's screen.</summary>
    private static Pilot MeetThePet(Pilot pilot)
    {
        pilot.Finish();
        pilot.Until(Target.Text("Continue")).Tap(Target.Text("Continue"));
        // Ending on "10/10" makes a full bucket part of the result, so callers can hold Feed at
        // once without collecting food.
        return pilot.Until(Target.Text("A new friend!"), 10).Until("Egg", 3).Tap("Egg")
            .Until("AvatarScreen", 15).Wait(1).Expect(Target.Text("10/10"));
    }

    [Fact]
    public void The_egg_brings_the_pet_and_the_first_feeding_evolves_it_for_a_hundred_coins()
    {
        using var pilot = MeetThePet(Stage.Launch(On));
        var coins = Values.Coins.Value;

        // The last wait lets the evolution play out, since its coins are paid only some time after
        // LevelUp is tapped.
        pilot.Hold("Feed", 4.7f).Until("LevelUp", 3).Wait(0.6f).Tap("LevelUp").Until(Target.Text("LEVEL 2"), 3).Wait(8);

        // Coins were read before the feeding, so only the evolution's payment is measured: a
        // balance of 40 has to become 140.
        Assert.Equal((2, 1, coins + 100), (Pet.Avatar.CurrentLevel, Pet.Avatar.CurrentAvatarModelIndex,
            Values.Coins.Value));
        Assert.True(Pet.IsTutorialIntroduced);
        pilot.Until("CloseAvatar", 12).Wait(0.5f).Tap("CloseAvatar").Until("OpenAvatar", 3).ExpectNo("AvatarScreen");
    }

    [Fact]
    public void After_the_first_visit_the_food_badge_stands_in_its_place_in_the_rail()
    {
        using var pilot = MeetThePet(Stage.Launch(On));
        pilot.Hold("Feed", 4.7f).Until("LevelUp", 3).Wait(0.6f).Tap("LevelUp").Until("CloseAvatar", 20).Wait(0.5f)
            .Tap("CloseAvatar").Until("OpenAvatar", 3).Wait(2);

        var (badge, slot) = (Placed("FoodBadge"), Placed("FoodSlot"));
        // Centres are compared rather than rectangles, so badge and slot may differ in size as
        // long as they lie less than one unit apart.
        Assert.True(Vector2.Distance(badge.ScreenRect.Center, slot.ScreenRect.Center) < 1,
            $"The badge is at {badge.ScreenRect.Center}, its place at {slot.ScreenRect.Center}.");
        Assert.Empty(pilot.Ui().Problems);

        // Single makes the lookup a check of its own: it throws when no active object, or more
        // than one, bears the name.
        static UiObject Placed(string name) =>
            (UiObject)Scenes.FindAllNamed(name).Single(each => each.ActiveInScene);
    }

    /// <summary>A thumb that taps on as the home screen shows, in the rhythm of play, meets the pet there or not at all.</summary>
    [Fact]
    public void A_thumb_tapping_as_home_shows_never_brings_the_pets_visit_or_home_over_play()
    {
        using var pilot = Stage.Launch(On);
        pilot.Finish();
        pilot.Until(Target.Text("Continue")).Tap(Target.Text("Continue"));
        // Waits for the home phase and not for AvatarScreen as MeetThePet does, so the tapping
        // begins as soon as home is reached.
        pilot.Until(Target.Text("A new friend!"), 10).Until("Egg", 3).Tap("Egg").Until(Phase.Home, 15);
        for (var beat = 0; beat < 20; beat++)
        {
            pilot.Click().Wait(0.1f);
            // The pet may rightly show while home is still up, so each of the twenty beats is
            // judged only once play has started.
            if (Values.GameStarted.Value)
                Assert.False(((Target)"AvatarScreen").Shows || ((Target)"OpenAvatar").Shows, "home shows over play");
        }

        pilot.Wait(2);
        // Checked again after a pause, to catch a visit that was still pending when the tapping
        // stopped.
        Assert.False(Values.GameStarted.Value && (((Target)"AvatarScreen").Shows || ((Target)"OpenAvatar").Shows));
    }

    [Fact]
    public void A_fed_pet_stays_full_across_a_relaunch_and_is_hungry_once_its_time_is_up()
    {
        using var pilot = MeetThePet(Stage.Launch(On));
        pilot.Hold("Feed", 4.7f).Until("LevelUp", 3).Wait(0.6f).Tap("LevelUp").Until("CloseAvatar", 12).Wait(0.5f)
            .Tap("CloseAvatar");

        pilot.Later(TimeSpan.FromMinutes(2)).Tap("OpenAvatar").Wait(1);
        Assert.Equal((2, false), (Pet.Avatar.CurrentLevel, Pet.Avatar.IsStarving));
        pilot.Expect(Target.Text("Not hungry"));

        // The clock moves while the game is closed, so the hunger seen after Launch has to come
        // from a saved moment and not from a running count. With the two minutes above, six have
        // passed since the feeding; the next test shows that 301 seconds are enough.
        pilot.Wait(1).Quit().Clock.Set(pilot.Clock.GetUtcNow() + TimeSpan.FromMinutes(4));
        pilot.Launch().Wait(1).Tap("OpenAvatar").Wait(1);
        Assert.True(Pet.Avatar.IsStarving);
        pilot.Expect(Target.Text("No food"));
    }

    [Fact]
    public void The_hunger_timer_runs_out_while_the_screen_is_open()
    {
        using var pilot = MeetThePet(Stage.Launch(On));
        pilot.Hold("Feed", 4.7f).Until("LevelUp", 3).Wait(0.6f).Tap("LevelUp").Wait(9);
        Assert.False(Pet.Avatar.IsStarving);

        pilot.Clock.Set(pilot.Clock.GetUtcNow() + TimeSpan.FromSeconds(301));
        // The screen is never closed or reopened here, so the running timer itself has to notice
        // the jump of the clock within this wait.
        pilot.Wait(1.5f);
        Assert.True(Pet.Avatar.IsStarving);
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    public void A_pet_without_a_readable_hunger_moment_is_hungry(string stored)
    {
        using var pilot = Stage.Launch(On);
        (AvatarValues.HungerTime.Value, AvatarValues.IsStarving.Value) = (stored, false);
        // IsStarving is saved as false beside the unreadable time, so the true asserted below can
        // only come from how that time is handled on loading. Saving has to come before GiveLevel
        // for the stored pair to be what is met.
        Scenes.Find<DataCenter>()!.SaveUsingSaveDataHolder();
        pilot.GiveLevel(0);
        Assert.True(Pet.Avatar.IsStarving);
    }

    [Fact]
    public void Taps_on_the_shrinking_popup_raise_one_level()
    {
        using var pilot = MeetThePet(Stage.Launch(On));
        pilot.Hold("Feed", 4.7f).Until("LevelUp", 3).Wait(0.6f).DoubleTap("LevelUp").Wait(1);
        // Level 3 would mean that the second tap of the double tap had been counted as well.
        Assert.Equal(2, Pet.Avatar.CurrentLevel);
    }

    [Fact]
    public void Cuts_collect_food_up_to_the_bucket_and_the_badge_says_full()
    {
        using var pilot = Stage.Launch(On);
        (AvatarValues.IsTutorialIntroduced.Value, AvatarValues.FoodCount.Value) = (true, 9);
        Scenes.Find<DataCenter>()!.SaveUsingSaveDataHolder();
        pilot.GiveLevel(0).Finish();
        pilot.Wait(1);
        // Food began at 9, so the first piece collected fills the bucket and the rest of the level
        // tests the cap.
        Assert.Equal(10, Pet.CurrentFoodCount);
        Assert.Equal("10/10\nFULL", Pet._foodGameplayScreen.foodText.Text);
    }

    /// <summary>
    /// In both rows each level asks 5 more food than the one before, and the bucket is a fifth of
    /// that with the fraction dropped: 55 / 5 = 11, while 106 / 5 = 21.2 gives 21.
    /// </summary>
    [Theory]
    [InlineData(40, new[] { 55, 60, 65 }, new[] { 11, 12, 13 })]
    [InlineData(100, new[] { 106, 111, 116 }, new[] { 21, 22, 23 })]
    public void Each_pet_level_asks_a_little_more_than_the_levels_hold(int average, int[] foods, int[] buckets)
    {
        using var pilot = Stage.Launch(On);
        (AvatarValues.AverageSum.Value, AvatarValues.AverageCounter.Value) = (average * 3, 3);
        Pet.GetFoodToEvolve(1);
        for (var level = 2; level <= 4; level++)
        {
            // Level is written before Calculate, which derives both numbers from it. The arrays
            // start at level 2, hence the index level - 2.
            AvatarValues.Level.Value = level;
            Pet.Avatar.Calculate();
            Assert.Equal((foods[level - 2], buckets[level - 2]),
                (Pet.Avatar.CurrentFoodToEvolve, Pet.Avatar.CurrentFoodBucketSize));
        }
    }

    /// <summary>
    /// Levels 3 and 5 stand on either side of 4 to show that a model unlocks on reaching its exact
    /// level, not at every level from there on. The model column is ignored in rows that unlock
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(4, true, 2)]
    [InlineData(5, false, 0)]
    [InlineData(10, true, 0)]
    public void A_model_unlocks_only_at_its_own_level(int level, bool unlocks, int model)
    {
        using var pilot = Stage.Launch(On);
        var found = Pet.Avatar.CheckAvatarModelChange(level, out var set, out var index);
        Assert.Equal(unlocks, found);
        // The set and index are compared only on success: level 4 gives set 0, model 2, and level
        // 10 starts set 1 at model 0.
        if (unlocks)
            Assert.Equal((level >= 10 ? 1 : 0, model), (set, index));
    }

    [Fact]
    public void The_second_form_meets_the_pet_on_the_home_screen()
    {
        using var pilot = Stage.Launch(SecondForm);
        pilot.Finish();
        pilot.Until(Target.Text("Continue")).Tap(Target.Text("Continue"));
        pilot.Until(Target.Text("Tap the egg"), 20).Wait(1).Tap("Egg").Until("AvatarScreen", 10).Wait(1);
        pilot.Expect(Target.Text("10/10")).Hold("Feed", 4.7f).Until("LevelUp", 3).Wait(0.6f).Tap("LevelUp")
            .Until(Target.Text("LEVEL 2"), 3).Until("CloseAvatar", 12);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(2)]
    public void The_tutorial_takes_a_level_up_tapped_before_or_after_its_hand(float wait)
    {
        using var pilot = MeetThePet(Stage.Launch(On));
        // Reaching CloseAvatar is the whole check: a tutorial that missed the early or late tap
        // would keep the wait from being met.
        pilot.Hold("Feed", 4.7f).Until("LevelUp", 3).Wait(wait).Tap("LevelUp").Until("CloseAvatar", 12);
    }

    [Fact]
    public void Leaving_is_held_back_until_an_evolution_has_paid_and_coins_won_meanwhile_are_kept()
    {
        using var pilot = Stage.Launch(On);
        // Four feedings done and a full bucket in hand leave one feeding to go, so a single hold
        // brings the level-up to 4.
        Ready(pilot, level: 3, feedings: 4, eaten: 0);
        var coins = Values.Coins.Value;
        pilot.Tap("OpenAvatar").Wait(1).Hold("Feed", 9).Until("LevelUp", 3).Wait(0.6f).Tap("LevelUp").Wait(2);

        // This tap falls while the evolution is still running and must leave the screen open; the
        // same tap closes it once the coins are paid.
        pilot.Tap("CloseAvatar").Wait(0.5f).Expect("AvatarScreen");
        Values.Coins.Add(7);
        pilot.Wait(6);
        // The 7 coins arrive in the middle of the evolution, so the 250 must be added to the
        // balance of that moment: 100 has to end as 357, not 350.
        Assert.Equal((4, 2, coins + 7 + 250), (Pet.Avatar.CurrentLevel, Pet.Avatar.CurrentAvatarModelIndex,
            Values.Coins.Value));
        pilot.Tap("CloseAvatar").Wait(0.5f).ExpectNo("AvatarScreen");
    }

    [Fact]
    public void A_watched_video_feeds_a_whole_bucket_without_touching_the_collected_food()
    {
        using var pilot = Stage.Launch(On);
        Ready(pilot, level: 2, feedings: 0, eaten: 0, food: 3);
        pilot.Tap("OpenAvatar").Wait(1).Tap("SpecialFood").Wait(4);
        // A whole bucket counts as one finished feeding, so the counter goes from 0 to 1, nothing
        // is left over as eaten food, and the 3 collected pieces stay.
        Assert.Equal((1, 0, 3), (Pet.Avatar.CurrentFeedCounter, Pet.Avatar.CurrentEatenFood, Pet.CurrentFoodCount));
        Assert.False(Pet.Avatar.IsStarving);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void A_developer_feeds_the_pet_by_holding_the_up_arrow(bool developer, int fed)
    {
        using var pilot = Stage.Launch(developer ? """{ "switches": { "AvatarV1": true }, "developer": true }""" : On);
        Ready(pilot, level: 2, feedings: 0, eaten: 0, food: 3);
        Input.Feed(new InputEvent.KeyDown(Key.Up));
        pilot.Frames(4);
        // The key is down for four frames and four pieces are eaten, one a frame, with the
        // collected 3 untouched. Without the release it would still count as held in the frames
        // that follow.
        Input.Feed(new InputEvent.KeyUp(Key.Up));
        pilot.Frames(2);
        Assert.Equal((fed, 3), (Pet.Avatar.CurrentEatenFood, Pet.CurrentFoodCount));
    }

    /// <summary>A pet met long ago, hungry, with its level's feedings partly done and a full bucket of food.</summary>
    internal static void Ready(Pilot pilot, int level, int feedings, int eaten, int? food = null)
    {
        (AvatarValues.IsTutorialIntroduced.Value, AvatarValues.HungerTime.Value) = (true, "");
        (AvatarValues.Level.Value, AvatarValues.FeedCounter.Value, AvatarValues.EatenFood.Value) =
            (level, feedings, eaten);
        AvatarValues.ModelIndex.Value = 1;
        // Calculate needs the level set above and has to run before the food is filled in, because
        // the default amount is the bucket size it works out. Only a null food means a full
        // bucket; an explicit 0 stays 0.
        Pet.Avatar.Calculate();
        AvatarValues.FoodCount.Value = food ?? Pet.Avatar.CurrentFoodBucketSize;
        Scenes.Find<DataCenter>()!.SaveUsingSaveDataHolder();
        pilot.GiveLevel(0);
    }

    [Fact]
    public void With_both_switches_off_nothing_of_the_pet_shows()
    {
        using var pilot = Stage.Launch();
        pilot.Finish();
        pilot.Until(Target.Text("Continue")).Tap(Target.Text("Continue")).Until(Phase.Home, 20);
        pilot.ExpectNo("OpenAvatar").ExpectNo("NewPet").ExpectNo("FoodBadge");
        // The controller must be absent and not merely hidden, so any use of a member of Pet would
        // throw in this setup.
        Assert.Null(AvatarV1Controller.Instance);
    }
}
