/*
 * Plays through the knife shop: buying, drawing, winning and filling up knives, turning them gold,
 * and the pages the shop builds from its configuration. Open brings a pilot to the opened shop,
 * with coins if asked, and WinToTheFill wins a level and goes on to the fill panel. Many tests
 * relaunch before their last checks, so those prove what was saved and not just what was in
 * memory. The held knife is read from the player's weapon holder, so a selection counts only once
 * it has reached the hand.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class ShopTests
{
    /// <summary>
    /// Single also fails when an old knife is left in the hand beside the new one.
    /// </summary>
    private static string HeldKnife => PlayerWeaponChanger.Instance!.weaponHolder.Children.Single().Name;

    private static Mesh HeldMesh => PlayerWeaponChanger.Instance!.weaponHolder.GetInChildren<MeshRenderer>()!.Mesh;

    [Fact]
    public void A_knife_is_charged_once_and_is_still_owned_and_held_after_a_relaunch()
    {
        using var pilot =
            Open(Stage.Launch("""{ "remote": { "EconomyConfig": [ { "NewEconomy": true } ] } }"""), coins: 30_000);
        Assert.Empty(pilot.Ui().Problems);

        // Cell1 costs 25,000 of the 30,000 coins. Tapping it again after Cell0 is free, and Cell2
        // is too dear for the 5,000 left, so Cell1's knife stays in the hand.
        pilot.Tap("Cell1").Tap("Cell0").Tap("Cell1").Tap("Cell2");
        Assert.Equal((5000, "Cleaver(Clone)"), (pilot.State.Coins, HeldKnife));

        pilot.Relaunch().Until("OpenShop");
        Assert.Equal((5000, "Cleaver(Clone)"), (pilot.State.Coins, HeldKnife));
        Assert.Equal([0, 1], KnifeShop.Running!.Pages[0].myItems.Where(item => item.unlocked).Select(item => item.ID));
    }

    [Fact]
    public void The_video_for_coins_pays_once_and_only_when_it_is_watched()
    {
        using var pilot = Open(Stage.Launch());
        pilot.Tap("ExtraMoney").Until(() => pilot.State.Coins == 5000, "the coins").UntilNo("Paying");
        // The relaunch shows that the reward was saved and that it was not paid a second time.
        pilot.Tap("CloseShop").Relaunch();
        Assert.Equal(5000, pilot.State.Coins);
    }

    [Fact]
    public void Each_page_carries_its_own_video_offer_and_only_pages_for_sale_show_it()
    {
        using var pilot = Open(Stage.Launch(
            """{ "remote": { "Quorvan.RemoteConfigSettings": [{ "useCutProgression": true }] } }"""));
        // Inactive objects are included because the offers on pages not being viewed would
        // otherwise be missed.
        var offers = Scenes.FindAll<GetExtraMoneyRW>(includeInactive: true);
        Assert.Equal(KnifeShop.Running!.Pages.Count, offers.Count);
        Assert.All(offers, offer => Assert.True(offer.testAvailability));

        pilot.Tap(Target.Text("Mastery")).ExpectNo("ExtraMoney").Tap(Target.Text("Basic"))
            .Tap("ExtraMoney").Until(() => pilot.State.Coins == 5000, "the coins").UntilNo("Paying");
        Assert.Empty(pilot.Ui().Problems);
    }

    [Theory]
    [InlineData("Rewards", "Won from rewards and events"), InlineData("Mastery", "Won by playing: every level fills one")]
    public void A_locked_knife_answers_a_tap_and_its_page_says_how_it_is_won(string page, string line)
    {
        using var pilot = new Pilot().Launch().GiveLevel(3).Wait(1).Tap("KnivesTab").Wait(1.5f);
        pilot.Tap(Target.Text(page)).Wait(0.3f);
        // Events clears the sounds heard so far, so the refusal below can only come from the tap
        // on the cell.
        pilot.Expect(Target.Text(line)).Events();

        pilot.Tap("Cell1").Wait(0.1f);
        Assert.Contains(pilot.Events().Sounds, sound => sound.Name == "Refusal");
        pilot.Tap(Target.Text("Basic")).Wait(0.3f).ExpectNo(Target.Text(line));
    }

    [Fact]
    public void The_draw_charges_once_for_one_knife_and_nothing_when_it_is_left_or_too_dear()
    {
        // One coin more than the price leaves a balance of exactly 1 after one draw, which tells a
        // single charge from none or two.
        using var pilot = Open(Stage.Launch(), coins: ShopPages.RandomPrice + 1);
        // Closing the shop one second into the draw must cancel it; the 4 seconds after that would
        // let a late charge show.
        pilot.Tap("RandomUnlock").Wait(1).Tap("CloseShop").Wait(4);
        Assert.Equal(ShopPages.RandomPrice + 1, pilot.State.Coins);

        // The second tap falls into the running draw and must not start another. The tap after 5
        // seconds finds only 1 coin and must do nothing.
        pilot.Tap("OpenShop").Tap("RandomUnlock").Tap("RandomUnlock").Wait(5).Tap("RandomUnlock").Wait(5).Relaunch();
        Assert.Equal((1, Values.SelectedKnife.Value),
            (pilot.State.Coins, Assert.Single(ShopValues.UnlockedKnives.UnlockedItems)));
    }

    [Fact]
    public void A_bought_knife_turns_gold_for_a_video_and_stays_so()
    {
        using var pilot =
            Open(Stage.Launch("""{ "remote": { "GoldSkinConfig": [ { "enabled": true } ] } }"""), coins: 10_000);
        pilot.Tap("Cell1").Until("GoldSkinOffer").Wait(0.5f).Tap("TurnGold").UntilNo("GoldSkinOffer");
        // Compares the mesh itself, which shows that the gold version has reached the hand.
        Assert.Same(BasicKnives.All[1].Gold.Mesh, HeldMesh);

        pilot.Relaunch().Until("OpenShop");
        Assert.Same(BasicKnives.All[1].Gold.Mesh, HeldMesh);
    }

    [Fact]
    public void A_knife_selected_while_the_shop_is_open_shows_there_as_selected()
    {
        using var pilot = Open(Stage.Launch());
        var cells = Scenes.FindAll<PageItemHandler>(includeInactive: true);
        // Cells without a product never match, and Single demands exactly one cell for the id.
        bool Selected(int id) => cells.Single(cell => cell.myProduct?.item_ID == id).img_selectionImage.Active;
        Assert.True(Selected(0));

        // The knife is unlocked and selected through the values, not by a tap, so the open cells
        // have to follow the change on their own.
        KnifeShop.Running!.GetItemById(2)!.unlocked = true;
        Values.SelectedKnife.MyValue = 2;
        Assert.Equal((false, true), (Selected(0), Selected(2)));
    }

    [Fact]
    public void The_sixth_level_brings_a_free_knife()
    {
        using var pilot = Stage.Launch().GiveLevel(5).Until("FreeKnife").Wait(0.4f).Tap("DismissOnboarding")
            .Until("StartHint");
        Assert.Equal(("Sabre(Clone)", 0), (HeldKnife, pilot.State.Coins));
        // The knife is recorded as unlocked, so it is owned and not merely lent for the level.
        Assert.Equal([3], ShopValues.UnlockedKnives.UnlockedItems);
    }

    [Fact]
    public void The_tabbed_shop_puts_a_new_blade_on_the_old_handle()
    {
        using var pilot = Open(new Pilot("plain", "tabbed-shop").Launch().Until(Phase.Home), coins: 3000);
        pilot.Tap("Cell1").Tap(Target.Text("Handles")).Tap("Cell1");
        Assert.Empty(pilot.Ui().Problems);

        pilot.Relaunch().Until("OpenShop");
        // The order of the parts matters to the comparison: blade, handle, trail. Buying the
        // handle must not undo the blade bought before it.
        var parts = Scenes.FindNamed("WeaponHolder/CompositeWeapon")!.Children.Select(part => part.Name);
        Assert.Equal(["Cleaver Blade", "Kitchen Handle", "Breeze Trail"], parts);
        // Blade and handle together use up all 3,000 coins.
        Assert.Equal(0, pilot.State.Coins);
        pilot.Play(1);
    }

    [Theory]
    [InlineData("""{ }""", "12")]
    [InlineData("""{ "flags": { "giftBox": true } }""", "12 7")]
    [InlineData("""{ "switches": { "Chestroom": true, "DailyRewards": true } }""", "12 14")]
    [InlineData(
        """
        {
          "switches": { "WordQuest": true },
          "remote": { "Quorvan.RemoteConfigSettings": [{ "useCutProgression": true }] }
        }
        """, "12 12 12")]
    public void The_pages_follow_the_features_and_are_numbered_straight_through(string configuration, string sizes)
    {
        using var pilot =
            Stage.Launch(configuration).GiveLevel(0).Until(() => KnifeShop.Running!.pagesMade, "the shop");
        var pages = KnifeShop.Running!.Pages;
        var ids = pages.SelectMany(page => page.myItems).Select(item => item.ID).ToList();

        Assert.Equal(sizes, string.Join(' ', pages.Select(page => page.myItems.Count)));
        // Numbering runs on from page to page: with sizes 12 and 7 the first page holds 0 to 11
        // and the second 12 to 18.
        Assert.Equal(Enumerable.Range(0, ids.Count), ids);
    }

    [Fact]
    public void Cutting_fills_the_next_knife_and_a_video_after_the_unlock_is_not_on_offer()
    {
        using var pilot =
            Stage.Launch("""{ "remote": { "Quorvan.RemoteConfigSettings": [ { "useCutProgression": true } ] } }""");
        WinToTheFill(pilot);
        var first = ShopValues.FillProgress.Value;
        // A win fills a quarter of the share that was cut, so a perfect cut would give 0.25.
        Assert.Equal(ScoreContent.CutShare.Value / 4, first, 0.001f);
        Assert.Empty(pilot.Ui().Problems);

        // The video adds another quarter; 0.249 leaves room for rounding.
        pilot.Tap("FillUp").Until(() => ShopValues.FillProgress.Value > first + 0.249f, "the extra fill").Wait(0.2f)
            .Tap("LeaveFill");
        WinToTheFill(pilot.Until(Phase.Home)).Tap("FillUp").Wait(4).Tap("LeaveFill");
        // Two videos have given 0.5 and the cuts of three wins supply the rest. With the bar at
        // 100 % there is nothing left to fill, so the video must not be offered.
        WinToTheFill(pilot.Until(Phase.Home)).Expect(Target.Text("100 %")).ExpectNo("FillUp").Tap("LeaveFill");

        pilot.Until("OpenShop");
        // The finished knife goes straight into the hand, and progress starts from 0 towards the
        // next target.
        Assert.Equal(
            ("Thrower(Clone)", 13, 0), (HeldKnife, ShopValues.FillTarget.Value, ShopValues.FillProgress.Value));
    }

    [Fact]
    public void No_tapping_about_in_the_shop_overdraws_the_balance_or_loses_a_purchase()
    {
        using var pilot = Open(Stage.Launch(), coins: 90_000);
        // The fixed seed repeats the same taps in each run, so a failure can be reproduced.
        var random = new SeededRandom(5);
        for (var tap = 0; tap < 60; tap++)
        {
            pilot.Tap($"Cell{random.Range(0, 12)}");
            // Relaunches after taps 20, 40 and 60. Open gets no coins here, so the balance must
            // come from the save.
            if (tap % 20 == 19)
                Open(pilot.Relaunch());

            var spent = KnifeShop.Running!.Pages[0].myItems.Where(item => item.unlocked).Sum(item => item.Price);
            // The invariant after each tap: coins plus the prices of all unlocked knives equal the
            // starting sum. A double charge lowers the total, and a purchase lost after payment
            // does too.
            Assert.Equal(90_000, pilot.State.Coins + spent);
            Assert.True(pilot.State.Coins >= 0);
        }
    }

    /// <summary>
    /// With coins at 0 the balance is left as it is, which a test relies on when it reopens the
    /// shop after a relaunch.
    /// </summary>
    private static Pilot Open(Pilot pilot, int coins = 0) =>
        (coins > 0 ? pilot.GiveCoins(coins) : pilot).Until("OpenShop").Until(Phase.Home).Tap("OpenShop").Wait(0.4f);

    private static Pilot WinToTheFill(Pilot pilot) =>
        pilot.Finish().Until("Continue").Wait(0.4f).Tap("Continue").Until("UnlockFill").Wait(1);
}
