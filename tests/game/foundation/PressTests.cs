using Kerf.Content;

namespace Kerf.Tests;

public class PressTests
{
    private const string Swinging = """{ "switches": { "FinishRVMultiplierV2": true } }""";

    /// <summary>A tap meant for what was there before, such as a flip at the finish, presses nothing new.</summary>
    [Theory]
    [InlineData(Swinging, "", "ClaimMultiplier"), InlineData("{}", "OpenSettings", "Sound")]
    public void A_button_takes_no_press_that_began_before_it_was_fully_shown(
        string configuration, string opener, string button)
    {
        using var pilot = Stage.Launch(configuration);
        if (opener is "")
            pilot.Finish();
        else
            pilot.Tap(opener);

        pilot.Until(button).Frames(2).Events();
        // The next press comes after a look, which is what a button that plays a video also asks.
        pilot.Press(Middle(button)).Wait(Settling.LookSeconds);
        Assert.DoesNotContain(pilot.Events().Sounds, sound => sound.Name == "Click");

        pilot.Press(Middle(button)).Wait(0.1f);
        Assert.Contains(pilot.Events().Sounds, sound => sound.Name == "Click");
    }

    private static Vector2 Middle(string name) => (Scenes.FindAllNamed(name).OfType<UiObject>().First()).ScreenRect.Center;
}
