namespace Kerf.Game;

/// <summary>A trigger that makes a checkpoint of wherever it touches something safe.</summary>
internal sealed class CheckPointClearanceHandler : Component
{
    private const float Headroom = 1.5f;
    private const float Pause = 0.6f;

    /// <summary>The game time before which no checkpoint is made.</summary>
    private float interval = Pause;

    public Vector3 lastCheckPoint { get; private set; }

    public static bool IsSafe(SceneObject floor) => floor.Tag is not (Tags.KnifeTarget or Tags.Ground or Tags.Obstacle);

    public static Vector3 Announce(Vector3 floorPoint)
    {
        var checkpoint = floorPoint + Vector3.Up * Headroom;
        GlobalEventHolder._aInstance.OnCheckPointReached.RaiseVector3(checkpoint);
        return checkpoint;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Time.Now < interval)
            return;

        interval = Time.Now + Pause;
        if (IsSafe(other.Owner))
            lastCheckPoint = Announce(Owner.Position);
    }
}
