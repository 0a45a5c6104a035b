/*
 * Edits a line of text from the keyboard while this input holds the focus, which is one static
 * slot shared by all inputs. Focus moves that slot, OnUpdate edits only in its holder, and Enter
 * empties it.
 */
namespace Kerf.Engine;

/// <summary>A line that the player types into once it is tapped.</summary>
public sealed class TextInput(Label label) : Control
{
    private const string Caret = "|";

    private static readonly PerRun<TextInput?> Focused = new();

    public static bool IsEditing => Focused.Value is { IsRunning: true };

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public int MaxLength { get; init; } = 24;

    public Action<string>? Changed { get; set; }

    internal static void Focus(TextInput? input)
    {
        var before = Focused.Value.OrNull();
        if (before == input)
            return;

        // Must precede both Show calls, since Show compares against this slot to decide who gets
        // the caret.
        Focused.Value = input;
        input?.Show();
        before?.Show();
    }

    protected internal override void OnUpdate()
    {
        if (Focused.Value != this)
            return;

        // Backspace wins over text typed in the same frame. An edit that would pass MaxLength is
        // dropped whole, not cut to fit.
        var edited = Input.WasPressed(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text + Input.TypedText;
        if (edited != Text && edited.Length <= MaxLength)
        {
            Text = edited;
            Changed?.Invoke(edited);
        }

        if (Input.WasPressed(Key.Enter))
            Focus(null);
    }

    private void Show() => label.Text = Focused.Value == this ? Text + Caret : Text;
}
