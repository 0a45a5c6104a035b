/*
 * Applies one stored width and height to each listed cell; the overload with arguments overwrites
 * that stored size first, so later calls without arguments reuse it.
 */
namespace Kerf.Game;

/// <summary>Gives a set of generated cells one size.</summary>
internal sealed class ProceduralElementsController : Component
{
    internal required IReadOnlyList<UiObject> proceduralImages;
    internal float widthX, heightY;

    public void SetUpProceduralElementsWidthHeigh()
    {
        foreach (var cell in proceduralImages)
            cell.Sized(widthX, heightY);
    }

    public void SetUpProceduralElementsWidthHeigh(float wid, float hei)
    {
        (widthX, heightY) = (wid, hei);
        SetUpProceduralElementsWidthHeigh();
    }
}
