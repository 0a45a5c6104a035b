namespace Kerf.Game;

/// <summary>The word, letter by letter, with those collected so far in their own colour.</summary>
internal sealed class WordQuestPopup : SlidingPanel
{
    public const float PopupMoveAnimationTime = 0.2f;
    private const float FlightSeconds = 0.5f;

    internal required Camera mainCamera;

    /// <summary>As many as the longest word has letters.</summary>
    internal required IReadOnlyList<Label> letters;

    internal required Color backColor, frontColor;
    internal required Label pickupText;

    /// <summary>Where the content is when it is hidden, and when it is shown.</summary>
    internal required Vector2 outSocket, inSocket;

    protected override Vector2 HiddenPosition => outSocket;

    protected override Vector2 ShownPosition => inSocket;

    protected override float MoveSeconds => PopupMoveAnimationTime;

    /// <summary>With the whole word, and its collected beginning.</summary>
    public void SetText(string back, string front)
    {
        foreach (var (place, letter) in letters.Index())
            letter.Text = place < back.Length ? $"{back[place]}" : "";

        UpdateFrontText(front);
    }

    public void UpdateFrontText(string front)
    {
        foreach (var (place, letter) in letters.Index())
            letter.Color = place < front.Length ? frontColor : backColor;
    }

    public void PickupTextAnimate(string currentLetter, string newText, Vector3 worldPosition)
    {
        (pickupText.Text, pickupText.Owner.Active) = (currentLetter, true);
        pickupText.Owner.FlyToSlot(mainCamera, worldPosition, letters[newText.Length - 1].Owner, scale: 2,
            FlightSeconds)
            .Then(() => pickupText.Owner.Active = false)
            .Then(() => UpdateFrontText(newText));
    }
}
