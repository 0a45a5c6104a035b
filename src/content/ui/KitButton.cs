namespace Kerf.Content;

/// <summary>
/// A button of the kit. Its face lifts and sinks on its own, so the object itself is free to be tweened.
/// </summary>
internal class KitButton : UiObject
{
    public KitButton(string name, Sprite? skin) : base(name)
    {
        Add(new Image { Color = Color.Clear, BlocksPointer = true });
        Button = Add(new Button());
        Button.Clicked += Jingles.Click.Play;
        Skin = this.AddChild(Ui.Surface("Face", skin, skin is null ? Color.Clear : Color.White));
        Add(new ButtonFeel(Button, Face));
        Settling = Add(new Settling(Button));
    }

    public Button Button { get; }

    public Settling Settling { get; }

    public Image Skin { get; }

    /// <summary>What is added here moves with the button's face.</summary>
    public UiObject Face => Skin.Owner;

    /// <summary>
    /// The screen's way on, in green: said where the button is made, so that what lies over screens (the stand-ins of
    /// the publisher's and the phone's ads) can keep clear of it.
    /// </summary>
    public bool IsWayOn { get; set; }

    /// <summary>Set on buttons that were made with a text.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Set on buttons that were made with an icon.</summary>
    public Image Icon { get; set; } = null!;

    /// <summary>Its tap plays a video, so a tap in the rhythm of play that lands on it does nothing.</summary>
    public KitButton PlaysVideo()
    {
        Settling.WantALook();
        return this;
    }

    public KitButton OnTap(Action action)
    {
        Button.Clicked += action;
        return this;
    }
}
