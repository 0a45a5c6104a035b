/*
 * Small aids for development that work apart from each other: an object kept for development
 * builds, a running line of messages, a glimpse of the player's cohort and a sphere put into the
 * scene. CanvasDebug is reached through AInstance, which gives the component whose OnCreate ran
 * last.
 */
namespace Kerf.Game;

/// <summary>Takes its object away from players.</summary>
internal sealed class DevelopmentModeOnly(bool isDevelopmentBuild) : Component
{
    protected override void OnCreate() => Owner.Active = isDevelopmentBuild;
}

/// <summary>A line of messages that clears itself.</summary>
internal sealed class CanvasDebug : Component
{
    private const float ShownSeconds = 3;

    private static readonly PerRun<CanvasDebug?> Current = new();

    internal required Label textMessage;

    public static CanvasDebug? AInstance => Current.Value.OrNull();

    public void SetText(string text)
    {
        textMessage.Text += $" | {text}";
        // The pending Clear is cancelled first, so the countdown starts afresh with each message:
        // texts sent at 0 and 2 seconds share the line and vanish together at 5.
        CancelCalls(Clear);
        CallAfter(ShownSeconds, Clear);
    }

    public void Clear() => textMessage.Text = "";

    protected override void OnCreate() => Current.Value = this;
}

/// <summary>Shows the player's cohort for a second, a second into the scene.</summary>
internal sealed class GetCohort : Component
{
    internal required Label cohort_txt;

    protected override void OnStart() => StartRoutine(Flash());

    private IEnumerator<Wait> Flash()
    {
        yield return Wait.Seconds(1);
        cohort_txt.Text = Kestrum.GetPlayerCohort() ?? "No Cohort set";
        yield return Wait.Seconds(1);
        cohort_txt.Text = "";
    }
}

internal sealed class InstantiateSphere : Component
{
    internal required Template sphere;

    public void InstantiateSphereNow() => sphere.Instantiate(new Vector3(0, 3.5f, 0), Quaternion.Identity);
}

internal sealed record ToggleBoolHolder(string Name, Toggle myToggle, BoolValue myBool);
