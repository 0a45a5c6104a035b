namespace Kerf.Game;

/// <summary>Praises a streak of cuts with a word: the longer the streak, the stronger the word.</summary>
internal sealed class FeedBackHandler : Component
{
    public const string ReplacementPath = "GameSettings/RichToTextReplacement_Feedback";

    internal required Label feedBackText;

    /// <summary>From the weakest to the strongest. All but the first are translated.</summary>
    internal required string[] fedbackWords;

    /// <summary>The streaks that the words are spread between.</summary>
    internal required int minCutMessage, maxCutMessage;

    internal required IntValue counter;

    private Label? replacement;

    /// <summary>Which word was shown last.</summary>
    public int index { get; private set; }

    private bool localisation => replacement is not null;

    public void DoFeedback()
    {
        float cuts = Math.Clamp(counter.Value, 0, maxCutMessage);
        var share = (cuts - minCutMessage) / (maxCutMessage - minCutMessage);
        index = Math.Clamp((int)(share * fedbackWords.Length), 0, fedbackWords.Length - 1);

        (replacement ?? feedBackText).Text = fedbackWords[index];
        if (localisation)
            replacement!.FontSize = (int)feedBackText.FontSize;

        Owner.Require<Animator>().Replay();
        counter.MyValue = 0;
    }

    protected override void OnCreate()
    {
        fedbackWords = [fedbackWords[0], .. fedbackWords.Skip(1).Select(LocalizationManager.Translate)];
        if (LocalizationManager.Instance is { ReplacesRichLabels: true })
            UseReplacement();
    }

    private void UseReplacement()
    {
        replacement = Assets.Load<Template>(ReplacementPath)?.Instantiate(feedBackText.Owner).Get<Label>();
        if (replacement is null)
            return;

        replacement.Owner.Stretched();
        replacement.Style = feedBackText.Style with { Font = LocalizationManager.FontSwapperDirect() };
        (replacement.Text, replacement.Color, feedBackText.Enabled) = ("", feedBackText.Color, false);
    }
}
