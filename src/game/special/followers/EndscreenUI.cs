/*
 * OnEnable reads the level's counts from the controller and builds the slots, so the controller
 * must have its final counts before it activates the panel. The controller then runs HandleUI as a
 * routine, which fills one slot at a time and asks the controller to pay for it. The panel keeps
 * no money itself; stopping the routine merely stops further requests.
 */
namespace Vantry.FollowerSystem;

/// <summary>
/// The win screen's panel of the follower knives: a slot for each knife of the level, filled one after another
/// for those collected, each with its coins.
/// </summary>
internal sealed class EndscreenUI : Component
{
    private const float StartDelay = 0.2f, FillSeconds = 0.35f, CoverSeconds = 0.2f, Swell = 1.25f;
    private const string CoinsName = "CoinAmountHolder";

    public static readonly string[] ExpressionTexts = ["Not Bad!", "Good!", "Great!", "Perfect!"];

    internal required FollowerSystemController _controller;
    internal required UiObject _knifeHolderLayoutGroup, _knifeImageHolder;
    internal required Label _expressionText, _knifeCountText, _coinAmountText;
    internal required List<Image> _knifeFillImages;
    internal required Image _backgroundImage;
    internal required Color _blueColor;

    /// <summary>The gap between slots when they have room; more slots than fit overlap.</summary>
    internal float slotSpacing = 24;

    private int _maxKnifeCount, _collectedKnifeCount;

    public IEnumerator<Wait> HandleUI()
    {
        yield return Wait.Seconds(StartDelay);
        for (var i = 0; i < _collectedKnifeCount && i < _knifeFillImages.Count; i++)
        {
            var fill = _knifeFillImages[i];
            var slot = fill.Owner.Parent!;
            var filled = fill.FillTo(1, FillSeconds).GetPromise();
            // The next slot waits for this one's fill, so the count and the praise rise in step
            // with it.
            yield return Wait.Until(() => !filled.IsPending);
            // The index is held at the last text: the fourth knife and a fifth both give
            // "Perfect!".
            _expressionText.Text = ExpressionTexts[Math.Min(i, ExpressionTexts.Length - 1)];
            // Two yoyo loops from zero show the coins and shrink them away again.
            slot.FindChild(CoinsName)?.ScaleTo(1, FillSeconds).From(Vector3.Zero).Loop(2, yoyo: true);
            fill.Owner.ScaleTo(Swell, FillSeconds).Loop(2, yoyo: true);
            if (fill.Owner.Children is [var sparks, ..])
                sparks.Active = true;

            _knifeCountText.Text = $"x{i + 1}";
            slot.Children[2].ScaleTo(0, CoverSeconds);
            _controller.InstantiateCoins(FollowerSystemController.Config.EachKnifeRewardAmount);
            yield return Wait.Seconds(FillSeconds);
        }
    }

    protected override void OnEnable()
    {
        // A second activation must not add the slots again.
        if (!_controller.IsActive || _maxKnifeCount > 0)
            return;

        _maxKnifeCount = _controller.KnifeCountInLevel;
        _collectedKnifeCount = _controller.CollectedKnifeCount;
        _coinAmountText.Text = $"+{FollowerSystemController.Config.EachKnifeRewardAmount}";
        // Starts at 1 because the holder being copied is itself the first slot: 3 knives need 2
        // copies.
        for (var i = 1; i < _maxKnifeCount; i++)
            _knifeFillImages.Add(_knifeImageHolder.Copy(_knifeHolderLayoutGroup).Children[1].Require<Image>());

        Space();
        if (_collectedKnifeCount == 0)
            _expressionText.Text = LocalizationManager.Translate("No Knives Collected!");
        else
            (_backgroundImage.Color, _expressionText.Text) = (_blueColor, "");

        _knifeCountText.Text = "x0";
    }

    /// <summary>The slots share the width of the layout's parent.</summary>
    private void Space()
    {
        // A single slot has no gap, and the division below would be by zero.
        if (_knifeHolderLayoutGroup.Get<Layout>() is not { } layout || _maxKnifeCount < 2)
            return;

        var room = ((UiObject)_knifeHolderLayoutGroup.Parent!).Size.X;
        var width = _knifeImageHolder.Size.X;
        // With a room of 500 and slots 120 wide, 3 slots leave (500 - 360) / 2 = 70, cut to 24,
        // while 5 give (500 - 600) / 4 = -25, an overlap.
        layout.Spacing = MathF.Min(slotSpacing, (room - _maxKnifeCount * width) / (_maxKnifeCount - 1));
    }
}
