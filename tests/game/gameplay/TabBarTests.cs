/*
 * Drives the main screen's tab bar with its switch on and off, and checks which tab is enlarged,
 * which page is open and whether the layout reports problems. The launch settings are assembled
 * from shared JSON fragments.
 */
namespace Kerf.Tests;

public sealed class TabBarTests
{
    /// <summary>
    /// A fragment without outer braces, so that further settings can be joined to it. In the raw
    /// strings with two dollar signs, double braces insert a value and single ones are literal
    /// JSON.
    /// </summary>
    private const string Bar = """ "switches": { "MainScreenRemakeUI": true } """;
    private const string WithTrails = $$"""{ {{Bar}}, "flags": { "trailShop": true } }""";

    private static string[] Grown => [.. Scenes.FindAll<MainScreenRemakeUIButton>()
        .Where(tab => tab.Owner.LocalScale.X > 1).Select(tab => tab.Owner.Name)];

    [Fact]
    public void A_tab_grows_and_opens_its_page_and_closing_the_page_leads_home()
    {
        using var pilot = Stage.Launch(WithTrails).Wait(1).ExpectNo("OpenShop").ExpectNo("OpenTrails");
        // The rows run in one game and build on each other, so their order matters. The repeated
        // TrailsTab row checks that tapping an open tab keeps its page open.
        foreach (var (button, tab, page) in new[]
        {
            ("KnivesTab", "KnivesTab", "CloseShop"),
            ("TrailsTab", "TrailsTab", "CloseTrails"),
            ("TrailsTab", "TrailsTab", "CloseTrails"),
            ("CloseTrails", "HomeTab", "StartHint"),
            ("KnivesTab", "KnivesTab", "CloseShop"),
            ("CloseShop", "HomeTab", "StartHint"),
            ("KnivesTab", "KnivesTab", "CloseShop"),
            ("HomeTab", "HomeTab", "StartHint"),
        })
        {
            pilot.Tap(button).Wait(0.5f).Expect(page);
            Assert.Equal([tab], Grown);
            // Home has no page of its own, so the count drops to 0 there.
            Assert.Equal(tab == "HomeTab" ? 0 : 1, Scenes.FindNamed("Pages")!.Children.Count(each => each.Active));
            Assert.Empty(pilot.Ui().Problems);
        }

        pilot.Start().ExpectNo("TabBar");
    }

    [Fact]
    public void It_offers_no_shop_that_is_off_or_not_yet_ready()
    {
        using var pilot = Stage.Launch($$"""{ {{Bar}} }""").GiveLevel(0).Until(Phase.Home).ExpectNo("TrailsTab");
        Assert.False(Scenes.Find<ShopData>()!.pagesMade);
        var tab = (UiObject)Scenes.FindNamed("KnivesTab")!;

        // The pages are not made yet, so this press must do nothing. The same point is pressed
        // again a second later and must then open the shop.
        pilot.Press(tab.ScreenRect.Center).ExpectNo("CloseShop").Expect("StartHint");
        pilot.Wait(1).Press(tab.ScreenRect.Center).Expect("CloseShop");
    }

    [Fact]
    public void It_makes_room_for_a_banner()
    {
        using var pilot = Stage.Launch($$"""{ {{Bar}}, "host": { "banner": true } }""");
        Assert.Equal(150, ((UiObject)Scenes.FindNamed("TabBar")!).AnchoredPosition.Y);
        pilot.Wait(1).Tap("KnivesTab").Wait(0.5f);
        Assert.Empty(pilot.Ui().Problems);
    }

    [Fact]
    public void Switched_off_it_leaves_the_old_buttons()
    {
        using var pilot = Stage.Launch().Until("OpenShop").ExpectNo("TabBar");
        pilot.Tap("OpenShop").Tap("CloseShop").Expect("OpenShop");
    }
}
