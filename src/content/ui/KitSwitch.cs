/*
 * Holds its state only in which of two overlaid indicators is active, starting at off, so
 * On.Active is the value to read.
 */
namespace Kerf.Content;

/// <summary>A labelled row that shows one of two indicators, and swaps them at each tap.</summary>
internal sealed class KitSwitch : KitButton
{
    public KitSwitch(string name, Label label, Sprite? icon) : base(name, Skins.Sunken(Theme.Sand))
    {
        this.Sized(768, 144);
        if (icon is not null)
            Icon = Face.AddChild(Ui.Icon("Icon", icon).At(Anchor.Left, 78, -3));

        // The track's left edge lies 120 + 176 / 2 = 208 from the right, so 228 leaves the text a
        // gap of 20.
        Label = Face.AddChild(label.Stretched(icon is null ? 36 : 156, 6, 228, 0));
        Label.Style = Label.Style.LeftAligned;
        On = Indicator("On", Theme.Green, knobX: 40).Hidden();
        Off = Indicator("Off", Theme.Slate, knobX: -40);
        // Subscribed first, so handlers added later by callers find the state already swapped.
        OnTap(() => Set(!On.Active));
    }

    public UiObject On { get; }

    public UiObject Off { get; }

    public void Set(bool isOn) => (On.Active, Off.Active) = (isOn, !isOn);

    private UiObject Indicator(string state, Color color, float knobX)
    {
        var track = Face.AddChild(Ui.Surface(Name + state, Skins.Sunken(color, 42))).Owner;
        track.At(Anchor.Right, -120, -3).Sized(176, 92);
        track.AddChild(Ui.Icon("Knob", Skins.Circle, 68).At(knobX, -2));
        return track;
    }
}
