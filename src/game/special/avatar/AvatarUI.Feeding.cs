/*
 * Feeds the pet from the avatar screen, either one food at a time while the button is held or a
 * whole bucket after a rewarded video. Both ways create a food picture, tell the pet it was fed
 * and fly the picture to the mouth, where the current model chews. Held feeding runs from OnUpdate
 * and spends the player's counted food, while the video's routine leaves that count alone. They
 * share speedMultiplier, which grows by 2% with each food.
 */
namespace Kerf.Game;

// Holding the feed button sends one food every half second, a little faster each time; a video sends a bucket.
internal sealed partial class AvatarUI
{
    private const float FlightSeconds = 0.5f, ForkSeconds = 0.5f, Punch = 1.5f, SpeedUp = 1.02f;
    private const float ChewSeconds = 0.1f, ChewStrength = 10, SpecialFoodGap = 0.1f;

    private static readonly Color ForkHeld = Color.Hex(0xFFD23F);

    public void OnHoldFeed(bool onOff)
    {
        _hold = onOff;
        _forkImage.ColorTo(onOff ? ForkHeld : Color.White, ForkSeconds);
        _glowEffect?.Active = onOff;
    }

    public void OnSpecialFoodRV(bool success)
    {
        if (!success)
            return;

        // The pet is made hungry at once, even if its hunger timer still has time to run.
        _avatar.IsStarving = true;
        StartRoutine(FeedWithSpecialFood());
    }

    public IEnumerator<Wait> FeedWithSpecialFood()
    {
        for (var i = 0; i < _avatar.CurrentFoodBucketSize; i++)
        {
            var food = NewFood(_specialFoodObjectLocation, _specialFoodSprites, turned: false);
            _avatar.Feed();
            FlyToMouth(food, ChewSeconds / speedMultiplier);
            speedMultiplier *= SpeedUp;
            // The gap shrinks as the multiplier grows: 0.1 s divided by 1.02 is about 0.098 s
            // after the first food, and about 0.082 s after the tenth.
            yield return Wait.Seconds(SpecialFoodGap / speedMultiplier);
        }

        ActivateButton();
    }

    protected override void OnUpdate()
    {
        if (!_hold || !_avatar.IsStarving || FoodCount <= 0 || !_holdToFeedButton.Interactable)
            return;

        // Time is scaled instead of the limit, so at a multiplier of 1.02 the 0.5 s wait takes
        // about 0.49 s.
        _holdWaitTimer += Time.Delta * speedMultiplier;
        if (_holdWaitTimer >= _holdWaitTimeMax)
            FeedOne();
    }

    private void FeedOne()
    {
        var food = NewFood(_foodObjectLocation, _levelItemSprites, turned: true);
        _avatar.Feed();
        // The count must drop before the text and the button are refreshed, because both read it.
        Controller?.OnFeed();
        UpdateFoodText();
        FlyToMouth(food, ChewSeconds);
        ActivateButton();
        _holdWaitTimer = 0;
        speedMultiplier *= SpeedUp;
    }

    private SceneObject NewFood(UiObject from, Sprite[] pictures, bool turned)
    {
        var food = _foodTemplate.Instantiate(from.Position, turned ? from.Rotation : Quaternion.Identity, _uiCanvas);
        if (pictures.Length > 0)
            food.GetInChildren<Image>()?.Sprite = Rng.Pick(pictures);

        return food;
    }

    private void FlyToMouth(SceneObject food, float chewSeconds)
    {
        food.TurnBy(new(0, 0, 360), FlightSeconds, Ease.Linear);
        food.PunchScale(new(Punch), FlightSeconds, vibrato: 0, elasticity: 0);
        food.MoveTo(_mouthOnScreen.Position, FlightSeconds).Then(() =>
        {
            food.Destroy();
            // The model is looked up on landing, so if the pet changes during the flight, the new
            // model is the one that chews.
            var model = _avatar.CurrentAvatarModel;
            model.EatFX?.Play();
            model.Owner.ShakeRotation(new(ChewStrength), chewSeconds);
        });
    }
}
