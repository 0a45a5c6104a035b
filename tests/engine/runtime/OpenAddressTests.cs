/*
 * Checks which addresses Application.OpenAddress hands to the browser, with a Browse delegate that
 * just notes the call.
 */
namespace Kerf.Tests;

public sealed class OpenAddressTests
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "kerf data");

    [Theory]
    [InlineData("https://example.test/privacy?a=1", true)]
    [InlineData("HTTP://example.test", true)]
    [InlineData("DATA/privacy.html", true)]
    [InlineData("DATA/../privacy.html", false)]
    [InlineData("DATA-other/privacy.html", false)]
    [InlineData("DATA/run.sh", false)]
    [InlineData("file://elsewhere/privacy.html", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_addresses_and_the_game_s_own_pages_reach_the_browser(string address, bool opens)
    {
        var opened = false;
        using var run = new Runtime(new() { DataFolder = Folder, Browse = _ => opened = true });

        // DATA becomes the real data folder, whose name has a space in it. The cases that climb
        // out of it or merely share its prefix must be refused.
        var answer = Application.OpenAddress(address.Replace("DATA", Folder));

        Assert.Equal((opens, opens), (opened, answer));
    }
}
