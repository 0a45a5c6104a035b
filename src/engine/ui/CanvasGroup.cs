namespace Kerf.Engine;

/// <summary>Fades, locks or lets taps through everything under it.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
