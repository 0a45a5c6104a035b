namespace Kerf.Engine;

/// <summary>
/// A value in a range, shown from left to right by a filled image and a handle, which follow it at once.
/// </summary>
public sealed class Slider : Control
{
    public Image? Fill { get; init; }

    /// <summary>Anchored along its parent's width.</summary>
    public UiObject? Handle { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, Min, MathF.Max(Min, Max));
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public float NormalizedValue => Maths.InverseLerp(Min, Max, Value);

    protected internal override bool Drags => true;

    protected internal override void OnEnable() => Show();

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => OnPointerDown(point);

    protected override void OnPointerDown(Vector2 point) =>
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Owner.ScreenRect.Min.X, Owner.ScreenRect.Max.X, point.X));

    private void Show()
    {
        Fill?.FillAmount = NormalizedValue;
        Handle?.AnchorMin = Handle.AnchorMin with { X = NormalizedValue };
        Handle?.AnchorMax = Handle.AnchorMax with { X = NormalizedValue };
    }
}
