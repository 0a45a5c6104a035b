namespace Kerf.Game;

/// <summary>Shows the one end that this level has.</summary>
internal sealed class EndsABTestCheck : Component
{
    /// <summary>The usual end.</summary>
    internal required SceneObject abTest1;

    internal required SceneObject horizontalBonusEnd;

    protected override void OnCreate()
    {
        var isHorizontal = AbTestController.Instance?.HorizontalBonusEnd == true;
        (abTest1.Active, horizontalBonusEnd.Active) = (!isHorizontal, isHorizontal);
    }
}
