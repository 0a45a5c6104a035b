/*
 * Tests the pilot's own tapping, reporting, random pressing, event notes and clock on screens made
 * by hand. The constructor puts one canvas into the shared Scenes, and AddButton fills it with
 * buttons that write their names to the clicked list when pressed. What is added later lies in
 * front of what came before, so the order of the calls decides what covers what. Tests then act
 * through the pilot and read the list, the failure message or the report.
 */
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>The pilot itself, on screens that the tests build in place of launching the game.</summary>
public sealed class PilotTests : IDisposable
{
    private readonly Pilot pilot = new();
    private readonly UiObject canvas = new("Canvas");
    private readonly List<string> clicked = [];

    /// <summary>
    /// The canvas has to be among the kept scene objects before the pilot can find anything on it.
    /// </summary>
    public PilotTests()
    {
        canvas.Add(new Canvas());
        Scenes.Kept.Add(canvas);
    }

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void A_tap_reaches_a_button_by_its_name_its_text_or_its_place()
    {
        AddButton("Later", "Play later", y: -480);
        AddButton("Start", "Play", y: 480);

        // Five taps make four clicks, as the last one lands in the middle, where no button is. The
        // text "Play" finds Start although "Play later" contains it, while "later" matches a part
        // of a caption. The height of 0.25 counts from the top, but y counts upwards from the
        // middle.
        pilot.Tap("Later").Tap(Target.Text("Play")).Tap(Target.Text("later")).Tap(0.5f, 0.25f).Tap();

        Assert.Equal(["Later", "Start", "Later", "Start"], clicked);
    }

    [Fact]
    public void A_tap_fails_on_what_a_player_could_not_press_and_says_what_shows()
    {
        AddButton("Under", "Under", y: 400);
        // Added after Under and before the rest, so it covers that button alone.
        canvas.AddChild(new UiObject("Dim")).Stretched().Add(new Image { BlocksPointer = true });
        AddButton("Faded", "Faded", y: 200).Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        AddButton("Ghost", "Ghost", y: -200).Add(new CanvasGroup { BlocksPointer = false });
        AddButton("Away", "Away", y: 3000);
        AddButton("Off", "Off", y: -400).Active = false;
        AddButton("Close", "OK", y: 0);

        Assert.StartsWith("Under is covered by Canvas/Dim.", FailureOf("Under"));
        Assert.StartsWith("Faded is hidden.", FailureOf("Faded"));
        Assert.StartsWith("Away is off screen.", FailureOf("Away"));
        Assert.StartsWith("Off does not show.", FailureOf("Off"));
        // Ghost can be seen but lets the pointer through, so it is listed among the texts and not
        // among the buttons.
        Assert.EndsWith("""texts ["Ghost", "OK"], buttons [Close].""", FailureOf("Ghost"));
        // Expect asks for less than a tap does: Under is covered and still counts as showing.
        pilot.Expect("Under").ExpectNo("Faded").ExpectNo(Target.Text("Away"));
        Assert.Empty(clicked);

        string FailureOf(string name) => Assert.Throws<PilotException>(() => pilot.Tap(name)).Message;
    }

    [Fact]
    public void The_report_finds_faulty_labels_and_stray_buttons_but_not_behind_a_panel()
    {
        AddButton("Behind", "Behind", y: 0);
        // Lies between Behind and Fine, which share one place, so their overlap is not reported.
        canvas.AddChild(new UiObject("Dim")).Stretched().Add(new Image { BlocksPointer = true });
        AddButton("Fine", "Fine 好", y: 0);
        Assert.Empty(pilot.Ui().Problems);

        // Each addition brings its own fault: forty wide letters for a box of 400, a character
        // without a glyph, a button whose top reaches 950 + 60 = 1010, and a label at the same
        // place as Fine.
        AddButton("Long", new string('W', 40), y: 200);
        AddButton("Odd", "\U000FFFF0", y: 400);
        AddButton("Edge", "Edge", y: 950);
        AddLabel(canvas.AddChild(new UiObject("Twin")).Sized(400, 120), "Twin");

        // Collection checks the number and the order of the problems too, so a new kind of finding
        // in the report may need a new entry here.
        Assert.Collection(
            pilot.Ui().Problems,
            problem => Assert.EndsWith("(Canvas/Long/Caption) does not fit its box", problem),
            problem => Assert.EndsWith("(Canvas/Odd/Caption) lacks a glyph", problem),
            problem => Assert.EndsWith("(Canvas/Edge/Caption) is clipped", problem),
            problem => Assert.Equal("Canvas/Fine overlaps \"Twin\" (Canvas/Twin)", problem),
            problem => Assert.EndsWith("(Canvas/Fine/Caption) overlaps \"Twin\" (Canvas/Twin)", problem),
            problem => Assert.Equal("Canvas/Edge is cut by the screen's edge", problem),
            problem => Assert.EndsWith("(Canvas/Edge/Caption) is cut by the screen's edge", problem),
            problem => Assert.Equal("The button Canvas/Edge is partly off screen", problem));
    }

    [Fact]
    public void The_report_finds_a_way_on_that_something_lies_over_but_not_one_behind_a_panel()
    {
        canvas.AddChild(Ui.GoButton("Next", "Next"));
        // Spans 270 to 390 across, so it lies to the side of the middle and must still be
        // reported.
        canvas.AddChild(new UiObject("Tile")).At(330, 0).Sized(120, 120).Add(new Image { BlocksPointer = true });
        Assert.Contains("The way on Canvas/Next is covered by Canvas/Tile", pilot.Ui().Problems);

        // Added last, it lies in front of both, so the button behind is not the player's way on
        // for now.
        canvas.AddChild(Ui.Blocker("Dim", Theme.Dim));
        Assert.DoesNotContain(pilot.Ui().Problems, problem => problem.StartsWith("The way on", StringComparison.Ordinal));
    }

    [Fact]
    public void A_panels_own_card_lying_over_a_way_on_behind_its_dimming_is_that_panels_turn()
    {
        canvas.AddChild(Ui.GoButton("Next", "Next"));
        var panel = canvas.AddChild(new UiObject("Panel"));
        panel.AddChild(new UiObject("Card")).At(0, 0).Sized(1000, 400).Add(new Image { BlocksPointer = true });
        Assert.Contains("The way on Canvas/Next is covered by Canvas/Panel/Card", pilot.Ui().Problems);

        // Index 0 moves the dimming behind its card but keeps it in front of Next, as the panel
        // comes later on the canvas. Left last, it would cover the card.
        panel.AddChild(Ui.Blocker("Dim", Theme.Dim)).Owner.SiblingIndex = 0;
        Assert.DoesNotContain(pilot.Ui().Problems, problem => problem.StartsWith("The way on", StringComparison.Ordinal));
    }

    [Fact]
    public void The_monkey_presses_every_button_but_the_one_that_quits()
    {
        // Small is 10 across and Quit 1000, so presses at random places would hardly ever find
        // Small and would often hit Quit. The monkey has to choose among the buttons.
        AddButton("Small", "", y: 800).Sized(10);
        AddButton("Quit", "Quit", y: -300).Sized(1000);

        pilot.Monkey(30);

        Assert.Equal(["Small"], clicked.Distinct());
    }

    [Fact]
    public void An_exception_in_the_game_fails_the_run()
    {
        // Replaces the handler that notes the click. The pilot must pass the error on as its own
        // exception and keep the message.
        AddButton("Broken", "", y: 0).Require<Button>().Clicked = () => throw new InvalidOperationException("Snap");

        Assert.Contains("Snap", Assert.Throws<PilotException>(() => pilot.Tap("Broken")).Message);
    }

    [Fact]
    public void Sounds_are_noted_once_without_being_synthesised()
    {
        // The function that makes the samples throws, so the test fails if the sound is
        // synthesised at all.
        var clip = new AudioClip("Chop", 1, _ => throw new InvalidOperationException("Nobody is listening."));
        canvas.Add(new AudioSource { Clip = clip }).Play();
        Haptics.Play(HapticKind.Failure);

        // Events hands over what was noted and clears it, which is why the second call below finds
        // no sounds.
        var events = pilot.Wait(2).Events();

        Assert.Equal(("Chop", HapticKind.Failure), (events.Sounds.Single().Name, events.Haptics.Single().Kind));
        Assert.Empty(pilot.Events().Sounds);
    }

    [Fact]
    public void The_wall_clock_and_its_timers_run_with_the_frames()
    {
        var (start, ticks) = (Time.Clock.GetUtcNow(), 0);
        // Due at 1 second and then every 2, it ticks at 1, 3 and 5 within the 6 seconds.
        using var timer = Time.Clock.CreateTimer(_ => ticks++, null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(2));

        pilot.Wait(6);
        Assert.Equal(3, ticks);

        // A jump over many periods gives one tick and not one for each period missed, while the
        // clock itself moves the full 172800 seconds.
        pilot.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal(4, ticks);
        Assert.Equal(2 * 86400 + 6, (Time.Clock.GetUtcNow() - start).TotalSeconds, 0.001);
    }

    private static void AddLabel(UiObject box, string text) => box.Add(new Label(text, new(60, Color.White)));

    /// <summary>
    /// The image makes the button take the pointer, and so also cover what lies behind it. The
    /// caption is a child of its own, which is why reports name it apart from the button. The
    /// button is returned so that a test can resize, fade or rewire it.
    /// </summary>
    private UiObject AddButton(string name, string text, float y)
    {
        var button = canvas.AddChild(new UiObject(name)).At(0, y).Sized(400, 120);
        button.Add(new Image { BlocksPointer = true });
        button.Add(new Button { Clicked = () => clicked.Add(name) });
        AddLabel(button.AddChild(new UiObject("Caption")).Stretched(), text);
        return button;
    }
}
