namespace Kerf.Game;

/// <summary>Fades a label with the image behind it.</summary>
internal sealed class CopyColorFromImage : Component
{
    /// <summary>Long enough for a translation to have put its replacement label in.</summary>
    private const float LookUpDelay = 0.5f;

    internal required Image backgroundImage;

    private Label? myText, myRichText;
    private bool doText;

    protected override void OnStart() => CallAfter(LookUpDelay, () =>
    {
        myRichText = Owner.Get<Label>() is { Rich: true } rich ? rich : null;
        myText = Owner.GetAllInChildren<Label>().Find(label => !label.Rich);
        doText = myText is not null;
    });

    protected override void OnUpdate()
    {
        if (doText)
            myText?.Alpha = backgroundImage.Alpha;
        else
            myRichText?.Alpha = backgroundImage.Alpha;
    }
}

/// <summary>Gives a replacement label the colour of the animated rich label that it stands in for.</summary>
internal sealed class CopyColorFromText : Component
{
    private Label? myText, parentText;
    private Animator? parentAnimator;

    protected override void OnStart() => (myText, parentText, parentAnimator) =
        (Owner.Get<Label>(), Owner.Parent?.GetInParents<Label>(), Owner.GetInParents<Animator>());

    protected override void OnUpdate()
    {
        if (parentText is not null && parentAnimator is { Enabled: true })
            myText?.Color = parentText.Color;
    }
}
