/*
 * Drives the interface as a player would: input events are fed in, one frame is run, and what
 * reacted is read from a shared list of names in the order it happened. Buttons made by AddButton
 * write their own name into that list, so an exact comparison also shows what stayed silent. Every
 * test starts with a canvas of order 0 in the active scene and puts its objects on that or on
 * further canvases.
 */
namespace Kerf.Tests;

public class InterfaceTests : EngineTest
{
    /// <summary>
    /// The centre of a window of 540 by 960 pixels.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> story = [];
    private readonly UiObject canvas;

    public InterfaceTests() => canvas = NewCanvas(Scenes.Active, 0);

    /// <summary>
    /// Canvas units are half a pixel in these sizes, so the offset of -100, -50 becomes -50, -25.
    /// At 1920 by 960 the column is 540 wide and starts at 690, so its right edge is 1230 and the
    /// corner lies at 1180.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 490, 935)]
    [InlineData(1920, 960, 1180, 935)]
    [InlineData(540, 1200, 490, 1175)]
    public void The_canvas_stays_a_centred_column_in_any_window(int width, int height, float x, float y)
    {
        var corner = canvas.AddChild(new UiObject("Corner").At(Anchor.TopRight, -100, -50));
        Screen.Resize(width, height);
        Assert.Equal(new(x, y), corner.Position.XY);
    }

    [Fact]
    public void A_press_reaches_only_the_frontmost_thing_that_is_not_masked_or_let_through()
    {
        AddButton(canvas, "back");
        var window = canvas.AddChild(new UiObject("Window").Sized(100).At(300, 0));
        window.Add(new Mask());
        // Moved back by the window's own offset, this button lies under the middle of the screen
        // but outside its small window, so the mask cuts it off there.
        AddButton(window, "masked").Owner.At(-300, 0);
        var cover = NewCanvas(Scenes.Active, 1);
        // An image blocks the pointer even when it is wholly transparent, so the first click
        // reaches nothing.
        cover.Add(new Image { BlocksPointer = true, Color = Color.Clear });
        var group = cover.Add(new CanvasGroup());

        Click(Middle);
        Assert.Empty(story);

        // With the cover let through, the click goes to "back", since "masked" is still cut off.
        // Without the mask, "masked" lies in front and takes the next one. The last click finds
        // the whole canvas not interactable and adds nothing.
        group.BlocksPointer = false;
        Click(Middle);
        window.Require<Mask>().Enabled = false;
        Click(Middle);
        canvas.Add(new CanvasGroup { Interactable = false });
        Click(Middle);
        Assert.Equal(["back", "masked"], story);
    }

    [Fact]
    public void The_space_bar_taps_the_game_but_never_a_button_and_a_frozen_game_hears_nothing()
    {
        var action = new InputAction(InputSource.Button);
        action.Enable();
        action.Performed += () => story.Add("action");
        Input.FingerDown += _ => story.Add("finger");
        AddButton(canvas, "game button");

        // The second KeyDown comes without a release between, as when a key is held, and must not
        // count as another tap.
        Feed(new InputEvent.KeyDown(Key.Space), new InputEvent.KeyDown(Key.Space), new InputEvent.KeyUp(Key.Space));
        Application.Freeze();
        Click(Middle);
        // The order of -1 is below the game canvas's 0, yet the overlay's button gets the click,
        // and its handler ends the freeze.
        AddButton(NewCanvas(Scenes.Overlay, -1), "close").Clicked += Application.Thaw;
        Click(Middle);
        Assert.Equal(["finger", "action", "close"], story);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_the_row_under_the_finger()
    {
        var window = canvas.AddChild(new UiObject("List").Sized(400));
        var rows = window.AddChild(new UiObject("Rows").Pivoted(Anchor.Top).At(Anchor.Top));
        rows.Add(new ColumnLayout { FitsContent = true });
        var list = window.Add(new ScrollView(rows));
        for (var i = 0; i < 3; i++)
            AddButton(rows, $"row {i}");

        // Gives the column a frame to lay out its rows before they are dragged.
        Frames(1);
        // Three rows of 400 in a window of 400 leave 800 to scroll. The drag is far longer, so the
        // list stops at its end, position 0, with the last row in the middle.
        Feed(new InputEvent.Press(Middle), new InputEvent.Release(Middle + new Vector2(0, 900)));
        Assert.Equal(0, list.NormalizedPosition);
        Click(Middle);
        Assert.Equal(["row 2"], story);
    }

    [Theory]
    [InlineData("Tap", false, false)]
    [InlineData("A rather long line of <color=#FF0000>words</color> to wrap", true, false)]
    [InlineData("登录失败，三秒后重试！广告尚未准备好", true, false)]
    [InlineData("Unbreakablewordthatgoesonandonandonandonandon", true, true)]
    public void A_label_wraps_and_shrinks_to_fit_and_says_when_it_cannot(string text, bool shrinks, bool overflows)
    {
        // The box is 400 by 110 and the wished size 60. A block that still overflows after
        // shrinking has to say so, and colour tags must not show up in its plain text.
        var block =
            canvas.AddChild(new UiObject("Label").Sized(400, 110)).Add(new Label(text, new(60, Color.White))).Block;

        Assert.Equal((shrinks, overflows, false), (block.FontSize < 60, block.Overflows, block.LacksGlyph));
        Assert.DoesNotContain('<', block.PlainText);
    }

    private static UiObject NewCanvas(Scene scene, int order) =>
        scene.Add(new UiObject("Canvas").Add(new Canvas { Order = order }).Owner);

    private Button AddButton(UiObject parent, string name)
    {
        var button = parent.AddChild(new UiObject(name).Sized(400));
        // The image gives the button an area that catches the pointer.
        button.Add(new Image { BlocksPointer = true });
        return button.Add(new Button { Clicked = () => story.Add(name) });
    }

    private void Click(Vector2 point) => Feed(new InputEvent.Press(point), new InputEvent.Release(point));

    /// <summary>
    /// All events fall into the same frame, so a click is pressed and released within one.
    /// </summary>
    private void Feed(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Feed);
        Frames(1);
    }
}
