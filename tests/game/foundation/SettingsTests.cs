/*
 * Works the settings panel as a player would and checks that its choices take effect, outlast a
 * relaunch and are shown in Chinese. Waits after opening let the panel come up before it is read
 * or tapped.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class SettingsTests
{
    [Fact]
    public void The_panel_pauses_the_game_and_shows_after_a_relaunch_what_was_chosen()
    {
        using var pilot = Stage.Launch().Tap("OpenSettings").Wait(0.4f);
        Assert.Equal(0, Time.Scale);

        pilot.Tap("Sound").Expect("SoundOff").Expect("VibrationOn").Tap("Close");
        Assert.Equal(1, Time.Scale);

        pilot.Relaunch().Until(Phase.Home).Tap("OpenSettings").Wait(0.4f).Expect("SoundOff").Expect("VibrationOn");
    }

    [Fact]
    public void The_privacy_policy_says_so_when_no_browser_can_open_it()
    {
        using var pilot = Stage.Launch().Tap("OpenSettings").Tap("privacyButton").Wait(0.3f);
        pilot.Expect(Target.Text("No browser could open it"));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_cut_and_a_death_vibrate_unless_that_is_off(bool on)
    {
        using var pilot = Stage.Launch();
        if (!on)
            pilot.Tap("OpenSettings").Wait(0.4f).Tap("Vibration").Tap("Close");

        // The result is dropped: reading here keeps haptics from the launch and the settings taps
        // out of the list read below.
        pilot.Events();
        // The floor ends soon after the planks, so hopping on leads first to cuts and then to the
        // death that ends the loop.
        pilot.Staging(30, chunk => chunk.Floor(0, 3).Stack(MissionSliceTargetType.SquarePlank, 2, 1.4f));
        while (!Values.GameOver.Value)
            pilot.Hop();

        var felt = pilot.Wait(0.3f).Events().Haptics.Select(each => each.Kind.ToString()).Distinct();
        // Distinct keeps the order of first appearance, so the cut's impact must come before the
        // failure.
        Assert.Equal(on ? ["MediumImpact", "Failure"] : [], felt);
    }

    [Theory]
    [InlineData("developer"), InlineData("tabbed-shop"), InlineData("knives-throw"), InlineData("spin-wheel")]
    [InlineData("streak"), InlineData("key-chests")]
    public void Every_fixed_label_has_its_Chinese(string variant)
    {
        using var pilot = new Pilot(variant).Launch().Until(Phase.Home).Wait(1);
        var languages = LocalizationManager.Instance!;
        languages.SetNewLanguageID(4);

        var keys = Scenes.FindAll<LocalizationUIText>(includeInactive: true).Select(label => label.key);
        // GetText hands back the key itself when it finds no text, which marks a gap. Keys without
        // an ASCII letter, such as plain numbers, may read the same in both languages and are
        // skipped. Joining the rest makes a failure name the missing keys.
        Assert.Equal("", string.Join(" | ", keys.Distinct()
            .Where(key => key.Any(char.IsAsciiLetter) && languages.GetText(key) == key)));
    }
}
