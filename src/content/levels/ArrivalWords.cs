namespace Kerf.Content;

/// <summary>
/// The words that greet the knife at a checkpoint stand just below the knife where it stuck, as the player sees it:
/// the camera keeps the knife in view, and below it the screen is clear of the play bars, the praise and the rising
/// numbers. They go once the knife flies on, since left behind they would drift past the screen's edge.
/// </summary>
internal sealed class ArrivalWords : Component
{
    /// <summary>How far below the knife they stand, across the view, and how far it goes before they leave.</summary>
    private const float Below = 1.5f, Departure = 1;

    private const float LeaveSeconds = 0.2f;

    private SceneObject? knife;
    private Vector3 landing;
    private bool leaving;

    protected override void OnEnable()
    {
        (knife, leaving) = (Scenes.FindAll<KnifeMover>().FirstOrDefault()?.Owner, false);
        if (knife is null)
            return;

        landing = knife.Position;
        Owner.Position = landing - (Camera.Main?.Owner.Up ?? Vector3.Up) * Below;
    }

    protected override void OnUpdate()
    {
        if (leaving || knife is null || Vector3.Distance(knife.Position, landing) < Departure)
            return;

        leaving = true;
        Owner.ScaleTo(0, LeaveSeconds).Then(() => Owner.Active = false);
    }
}
