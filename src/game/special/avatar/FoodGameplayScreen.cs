namespace Kerf.Game;

/// <summary>The badge that counts the pet's food in a level. Each counted cut sends a pickup flying to it.</summary>
internal sealed class FoodGameplayScreen : Component
{
    private const float AwayX = 250, OutX = 200, SlideSeconds = 0.5f, AfterLanding = 0.2f;

    internal Label? pickupImage;
    internal required Template pickupTemplate;
    internal required UiObject targetPosition;
    internal Camera? camera;
    internal required Label foodText;
    internal required UiObject holder;
    internal required UiObject mainMenuPosition;
    internal required UiObject inGamePosition;

    /// <summary>Between the home screen's start and play.</summary>
    private bool atHome;

    public SceneObject Holder => holder;

    private static bool IsIntroduced => AvatarV1Controller.Instance is { IsTutorialIntroduced: true };

    public void ShowAndPlayPickup(Vector3 worldPosition)
    {
        var pickup = pickupTemplate.Instantiate(Vector3.Zero, Quaternion.Identity, Owner);
        pickupImage = pickup.GetInChildren<Label>(includeInactive: true);
        var noted = AvatarV1Controller.Instance?.CurrentFoodCount ?? 0;

        pickup.LocalScale = new(0.5f);
        pickupImage?.Alpha = 0.5f;
        Owner.Active = true;
        var config = AvatarV1Controller.Config;
        pickup.Active = true;
        camera ??= Camera.Main;
        pickup.Position = (camera?.WorldToScreen(worldPosition) ?? default) with { Z = 0 };
        pickup.LocalScale = new(config.pickupScale);

        Fly(pickup, config.movePickupToHudDuration)
            .Then(() => Land(pickup, noted))
            .Then(() => PromiseTools.Duration(AfterLanding))
            .Catch(failure => Log.Error($"[{nameof(FoodGameplayScreen)}] {failure}"));
    }

    public void UpdateFoodText(int currentFood, int maxFood) => foodText.Text = currentFood == maxFood
        ? $"{currentFood}/{currentFood}\n{LocalizationManager.Translate("FULL")}"
        : $"{currentFood}/{maxFood}";

    public static Promise Hide(SceneObject pickup)
    {
        pickup.Destroy();
        return Promise.Resolved();
    }

    public void MoveToMainMenuPosition()
    {
        atHome = true;
        SlideTo(mainMenuPosition, mainMenuPosition.AnchoredPosition.X + AwayX);
    }

    public void MoveToInGamePosition()
    {
        atHome = false;
        SlideTo(inGamePosition, OutX);
    }

    public void ActivateHolder(bool onOff)
    {
        if (AvatarV1Controller.IsAnyActive)
            holder.Active = onOff;
    }

    /// <summary>
    /// At home the badge keeps to its place in the rail, which may come later than the home screen (with the pet's
    /// button, after its first visit) and moves as the rail's badges come and go.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (atHome && holder.ActiveInScene && !Tween.IsTweening(holder))
            MoveToMainMenuPosition();
    }

    private Promise Fly(SceneObject pickup, float seconds)
    {
        var flights = new List<Promise>
        {
            pickup.MoveTo(targetPosition.Position, seconds, Ease.OutQuad).GetPromise(),
            pickup.ScaleTo(1, seconds, Ease.InQuad).GetPromise(),
        };
        if (pickupImage is { } text)
            flights.Add(text.FadeTo(1, seconds, Ease.InQuad).GetPromise());

        return Promise.All(flights);
    }

    private Promise Land(SceneObject pickup, int noted)
    {
        UpdateFoodText(noted, AvatarV1Controller.Instance?.Avatar.CurrentFoodBucketSize ?? noted);
        return Hide(pickup);
    }

    /// <summary>Out to one side, then in from the right to the new place.</summary>
    private void SlideTo(UiObject place, float outX)
    {
        if (!IsIntroduced || holder.AnchoredPosition == place.AnchoredPosition)
            return;

        holder.SlideTo(holder.AnchoredPosition with { X = outX }, SlideSeconds).Then(() =>
        {
            holder.AnchoredPosition = place.AnchoredPosition + new Vector2(AwayX, 0);
            holder.SlideTo(place.AnchoredPosition, SlideSeconds);
        });
    }
}
