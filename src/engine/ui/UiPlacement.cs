namespace Kerf.Engine;

/// <summary>Places interface objects as they are built.</summary>
public static class UiPlacement
{
    extension<T>(T target) where T : UiObject
    {
        /// <summary>Puts its centre at an offset from a place in the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            (target.AnchorMin, target.AnchorMax, target.AnchoredPosition) = (anchor, anchor, new(x, y));
            return target;
        }

        /// <summary>Puts its centre at an offset from the parent's.</summary>
        public T At(float x, float y) => target.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            target.SizeDelta = new(width, height);
            return target;
        }

        public T Sized(float side) => target.Sized(side, side);

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => target.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            (target.AnchorMin, target.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            target.SizeDelta = new(-left - right, -top - bottom);
            target.AnchoredPosition = new Vector2(left, bottom) + target.SizeDelta * target.Pivot;
            return target;
        }

        public T Pivoted(Vector2 pivot)
        {
            target.Pivot = pivot;
            return target;
        }
    }
}
