namespace Kerf.Game;

// The bank's step of the win screen: a bar with a marker for each multiplier.
internal sealed partial class PiggybankController
{
    internal required Canvas canvas;
    internal required EndScreenFeaturePiggybank endScreenFeature;

    /// <summary>Its first child is the parent of the markers.</summary>
    internal required SceneObject panel;

    internal required Slider slider;
    internal required SceneObject playButton, sliderHandle, coinDisplayIcon;
    internal required UiObject progressDisplayArea;

    /// <summary>
    /// Child 0 is its disc, whose child 3 takes the coins; child 1 is its badge, of an image and a text.
    /// </summary>
    internal required Template markerTemplate;

    /// <summary>Its parent is a badge too.</summary>
    internal required Label multiplierText;

    /// <summary>One of each for every marker.</summary>
    internal required IReadOnlyList<Template> coinIcons;

    internal required IReadOnlyList<Color> notificationColors;
    internal required GameEvent onPiggybankDisplay;
    internal Action? OnBarFull;
    internal float markerSmallScale, markerLargeScale, markerPunchScale, markerScaleDuration, markerPunchDuration;
    internal float progressAreaCenteredOffset = -10;

    /// <summary>How many levels the bar stands for: up to the next marker.</summary>
    private int sliderSegmentCount;

    /// <summary>The play button's authored size, which it grows back to.</summary>
    private float buttonScale = 1;

    /// <summary>Each multiplies a target's coins; below nothing it would take them.</summary>
    private static IReadOnlyList<int> Multipliers => Config.MultiplierValues is [_, ..] values
        ? [.. values.Select(value => RemoteBound.AtLeast(Config, value, 0, nameof(Config.MultiplierValues)))]
        : [1];

    /// <summary>Seconds: the win screen waits for the bank's animations, so longer ones would never let it end.</summary>
    private static float AnimationDuration =>
        RemoteBound.Within(Config, Config.AnimationDuration, 0, RemoteBound.LongestWait);

    /// <inheritdoc cref="AnimationDuration"/>
    private static float AnimationDelay =>
        RemoteBound.Within(Config, Config.AnimationDelay, 0, RemoteBound.LongestWait);

    public void DisplayUI()
    {
        if (!gameComplete)
        {
            endScreenFeature.DoHide();
            return;
        }

        (canvas.Enabled, playButton.LocalScale) = (true, Vector3.Zero);
        if (Count + 1 >= Interval && !IsPiggyBankActive && Kestrum.IsRewardedVideoAvailable())
            playButton.ScaleTo(buttonScale, AnimationDuration, Ease.InBounce)
                .After(AnimationDuration + AnimationDelay);
        else
            progressDisplayArea.AnchoredPosition = new(0, progressAreaCenteredOffset);

        UpdateProgress();
    }

    public void Hide(Action? callback) =>
        panel.ScaleTo(0, AnimationDuration, Ease.InBack).Then(() => callback?.Invoke());

    private void UpdateProgress()
    {
        var wasFull = Count == MaxLevels;
        sliderSegmentCount = wasFull ? MaxLevels : (Count / Interval + 1) * Interval;
        piggybankCount.MyValue = wasFull ? MaxLevels : Count + 1;

        var reached = Math.Max(Count / Interval - 1, 0);
        piggybankMultiplier.MyValue = wasFull ? Multipliers[^1] : Multipliers.GetClamped(reached);
        coinIcons.GetClamped(wasFull ? int.MaxValue : reached).Instantiate(coinDisplayIcon);
        ShowBadge(multiplierText.Owner.Parent!, reached, isMax: wasFull || reached >= coinIcons.Count - 1);
        multiplierText.Owner.Parent!.Active = piggybankMultiplier.Value >= 2;

        PlaceMarkers(animate: !wasFull);
        slider.Value = wasFull ? 1 : 0;
        if (!wasFull)
            AnimateProgress();

        onPiggybankDisplay.RaiseEmpty();
    }

    private void ShowBadge(SceneObject badge, int marker, bool isMax)
    {
        badge.Children[0].Require<Image>().Color = notificationColors.GetClamped(marker);
        badge.Children[1].Require<Label>().Text = isMax ? "max" : $"x{Multipliers.GetClamped(marker)}";
    }

    private void AnimateProgress()
    {
        var fill = slider.ValueTo(Count / (float)sliderSegmentCount, Count / (float)Interval)
            .After(AnimationDelay);
        if (Count % Interval == 0)
            fill.Then(() => OnBarFull?.Invoke());
    }

    private void PlaceMarkers(bool animate)
    {
        var markers = sliderSegmentCount / Interval;
        var firstLarge = markers - (Count % Interval == 0 ? 0 : 1);
        for (var number = 1; number <= markers; number++)
        {
            slider.Value = number * Interval / (float)sliderSegmentCount;
            var marker = markerTemplate.Instantiate(sliderHandle.Position, parent: panel.Children[0]);
            coinIcons.GetClamped(number - 1).Instantiate(marker.Children[0].Children[3]);
            marker.Children[1].Active = number >= 2;
            ShowBadge(marker.Children[1], number - 1, isMax: number >= Multipliers.Count);
            Reveal(marker, number < firstLarge ? markerSmallScale : markerLargeScale,
                animate ? AnimationDelay + number - 0.3f : null);
        }
    }

    // A badge ends up on the panel itself, so that the next marker does not cover it.
    private void Reveal(SceneObject marker, float scale, float? delay)
    {
        var reveal = Tween.Sequence(marker)
            .Append(marker.ScaleTo(scale, markerScaleDuration).From(Vector3.Zero))
            .Append(marker.PunchScale(new(markerPunchScale), markerPunchDuration, vibrato: 5, elasticity: 0.2f))
            .Call(() => marker.Children[1].SetParent(panel));
        if (delay is { } seconds)
            reveal.After(seconds);
        else
            reveal.Kill(complete: true);
    }
}

internal sealed class EndScreenFeaturePiggybank : EndScreenFeature
{
    public override void OnShow() => Owner.Require<PiggybankController>().DisplayUI();

    public override void OnContinue() => Owner.Require<PiggybankController>().Hide(DoHide);
}
