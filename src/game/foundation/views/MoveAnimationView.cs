/*
 * Takes the authored position as the resting place and derives both outer positions from it when
 * the base class first initializes the view. A forward play starts from wherever the element
 * stands, so it needs a Rewind first to enter from inPos.
 */
namespace Quorvan.Optimization.Kitbase.UIKit;

/// <summary>Slides its element in from one side, and out to one.</summary>
internal sealed class MoveAnimationView : AbstractAnimationView
{
    internal Directions inPosition, outPosition;

    /// <summary>
    /// Fixed at initialization; a later change of window width does not move them.
    /// </summary>
    private Vector2 inPos, outPos, currentPos;

    /// <summary>Only the sides are supported.</summary>
    public enum Directions
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    protected override void InitializeInternal() =>
        (inPos, outPos, currentPos) = (GetPos(inPosition), GetPos(outPosition), Owner.AnchoredPosition);

    protected override void RewindInternal() => Owner.AnchoredPosition = inPos;

    protected override Tween PlayInternal(bool forward) => Owner.SlideTo(forward ? currentPos : outPos, duration);

    private Vector2 GetPos(Directions direction)
    {
        // Pixels become canvas units: 1080 pixels at 2 per unit give 540.
        var windowWidth = Screen.Width / Canvas.PixelsPerUnit;
        // Both directions are resolved at initialization, so Top or Bottom in either field throws
        // on the first Rewind or Play.
        return direction switch
        {
            Directions.Left => Owner.AnchoredPosition.WithAddX(-windowWidth),
            Directions.Right => Owner.AnchoredPosition.WithAddX(windowWidth),
            _ => throw new NotSupportedException($"{this} moves only by the left or right edge, not the {direction}."),
        };
    }
}
