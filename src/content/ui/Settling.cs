namespace Kerf.Content;

/// <summary>
/// Keeps a button from taking a press that began before it was fully shown, such as a tap meant for the knife
/// that lands on a panel as it pops in. A button is fully shown once it has been on screen for as long as a panel
/// takes to pop in.
/// </summary>
internal sealed class Settling : Component
{
    public const float Seconds = 0.3f;

    /// <summary>
    /// Longer than the slowest beat of a player flipping in rhythm, who keeps tapping as the knife lands and as
    /// whatever comes next pops up under the thumb.
    /// </summary>
    public const float LookSeconds = 1;

    private readonly Button button;
    private float shownSince = float.NaN;

    public Settling(Button button)
    {
        this.button = button;
        button.TakesPresses = () => IsSettled;
    }

    /// <summary>
    /// A button that plays a video, or takes up an offer, takes only a tap made for it: one that comes after the
    /// player has had it in sight, without tapping, for longer than a flip's beat. A tap in the rhythm of play that
    /// lands on it goes nowhere.
    /// </summary>
    public bool IsSettled => WantsALook
        ? MathF.Min(ShownFor, Pointer.StillBefore) >= LookSeconds
        : ShownFor >= Seconds;

    private float ShownFor => float.IsNaN(shownSince) ? 0 : Time.UnscaledNow - shownSince;

    public bool WantsALook { get; private set; }

    public void WantALook() => WantsALook = true;

    protected override void OnDisable() => shownSince = float.NaN;

    protected override void OnUpdate()
    {
        if (!button.IsShown)
            shownSince = float.NaN;
        else if (float.IsNaN(shownSince))
            shownSince = Time.UnscaledNow;
    }
}
