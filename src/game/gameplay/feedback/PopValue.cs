namespace Kerf.Game;

/// <summary>Shows what each cut scored. Its children are the labels, taken in turn showing or not.</summary>
internal sealed class PopValue : Component
{
    /// <summary>A label for <see cref="PopFeedback"/>. It has to end itself.</summary>
    internal required Template popupValue;

    internal required UiObject myRect;
    internal required GameEvent OnPopValueString;

    private int childCounter;

    public void PopHere(int value, Vector3 worldSpacePosition)
    {
        // While the pet still collects food, its pickups take the place of the numbers.
        if (AvatarV1Controller.IsAnyActive && AvatarV1Controller.Instance is { } pet
            && pet.CurrentFoodCount < pet.Avatar.CurrentFoodBucketSize)
            return;

        var label = Owner.Children[childCounter];
        label.Active = true;
        label.Require<PopupValueDisplayHandler>().SetPopup(value, worldSpacePosition);
        childCounter = (childCounter + 1) % Owner.Children.Count;
    }

    public void PopFeedback(string value)
    {
        var label = popupValue.Instantiate(myRect.Position, Quaternion.Identity, myRect);
        myRect.LocalPosition = Vector3.Zero;
        label.GetInChildren<Label>()?.Text = value;
    }
}
