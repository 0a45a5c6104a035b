namespace Kerf.Content;

/// <summary>
/// Keeps a button from taking a press that began before it was fully shown, such as a tap meant for the knife
/// that lands on a panel as it pops in. A button is fully shown once it has been on screen for as long as a panel
/// takes to pop in.
/// </summary>
internal sealed class Settling : Component
{
    public const float Seconds = 0.3f;

    private readonly Button button;
    private float shownSince = float.NaN;

    public Settling(Button button)
    {
        this.button = button;
        button.TakesPresses = () => IsSettled;
    }

    public bool IsSettled => Time.UnscaledNow - shownSince >= Seconds;

    protected override void OnDisable() => shownSince = float.NaN;

    protected override void OnUpdate()
    {
        if (!button.IsShown)
            shownSince = float.NaN;
        else if (float.IsNaN(shownSince))
            shownSince = Time.UnscaledNow;
    }
}
