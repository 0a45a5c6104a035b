/*
 * Fills the label or world text of its own object at the start and again whenever Localise is
 * called. With the usual fonts Localise only writes the text. For other languages
 * LanguageToTextHandler may first put a plain label in the place of a rich one, and
 * FontSwapperDirect then changes the font of an object whose own label is plain. Without a manager
 * Localise changes nothing.
 */
namespace Kerf.Game;

/// <summary>
/// Writes the translation of a key into its object's label or world text. Languages with a replacement font swap
/// the font of a plain label, and put a plain one in the place of a rich one.
/// </summary>
internal sealed class LocalizationUIText : Component
{
    public const string ReplacementPath = "GameSettings/RichToTextReplacement";
    public const string CheckpointReplacementPath = "GameSettings/Canvas_CheckPointChinese";
    public const string CheckpointFontPath = "GameSettings/CheckPointFont";

    internal required string key;

    /// <summary>A number to show after the text.</summary>
    internal IntValue? customValue;
    internal bool includeCustomValue, customValueOffset;
    internal int offset;
    internal bool checkPointCase;

    private Label? replacement;

    /// <summary>
    /// Null both for a missing label and for a rich one, so the methods that write through it pass
    /// over either.
    /// </summary>
    private Label? PlainLabel => Owner.Get<Label>() is { Rich: false } plain ? plain : null;

    /// <summary>
    /// "Level" with the value 4 and an offset of 1 gives "Level 5", or "Level 4" when
    /// customValueOffset is off. The 0L makes the sum a long, so it cannot wrap at the end of int.
    /// </summary>
    private string Translation => includeCustomValue && customValue is not null
        ? FormattableString.Invariant($"{Words} {customValue.Value + (customValueOffset ? offset : 0L)}")
        : Words;

    private string Words => LocalizationManager.Translate(key);

    public void Localise()
    {
        if (LocalizationManager.Instance is not { } manager)
            return;

        Owner.Get<WorldText>()?.Text = Translation;
        if (!manager.UsesReplacementFont)
        {
            Owner.Get<Label>()?.Text = Translation;
            return;
        }

        // Languages 6 and 8 skip this step, and as FontSwapperDirect passes over rich labels,
        // those stay as they are.
        if (manager.ReplacesRichLabels)
            LanguageToTextHandler();

        FontSwapperDirect();
    }

    public void LanguageToTextHandler()
    {
        if (Owner.Get<Label>() is not { Rich: true } rich)
        {
            PlainLabel?.Text = Translation;
            return;
        }

        // Made once and then reused. If Replace gives null, the next call tries again.
        replacement ??= Replace(rich);
        replacement?.Text = checkPointCase ? Words : Translation;
    }

    public void FontSwapperDirect()
    {
        if (PlainLabel is { } plain)
            (plain.Text, plain.Style) =
                (Translation, plain.Style with { Font = LocalizationManager.FontSwapperDirect() });
    }

    /// <summary>
    /// Writes the words alone, without the custom value.
    /// </summary>
    public void SetNewText() => PlainLabel?.Text = Words;

    public void UpdateTextBasedOnMessage(string theKeyString) => SetNewText();

    protected override void OnStart() => Localise();

    private Label? Replace(Label rich)
    {
        var template = Assets.Load<Template>(checkPointCase ? CheckpointReplacementPath : ReplacementPath);
        // Leaves before the rich label is disabled, so the old text stays visible when there is no
        // replacement.
        if (template?.Instantiate(Owner).GetInChildren<Label>() is not { } plain)
            return null;

        var font =
            (checkPointCase ? Assets.Load<Font>(CheckpointFontPath) : null) ?? LocalizationManager.FontSwapperDirect();
        // Keeps the text within the height of the label's box, but at least 1: size 40 in a box 30
        // high gives 30, and a box of height 0 gives 1.
        var size = MathF.Max(1, MathF.Min(rich.FontSize, rich.Owner.Size.Y));
        plain.Style = rich.Style with { Font = font, Size = size, Align = Anchor.Center };
        (plain.Color, rich.Enabled) = (rich.Color, false);
        plain.Owner.Stretched();
        return plain;
    }
}
