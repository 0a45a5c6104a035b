namespace Kerf.Engine;

/// <summary>Keeps its object's camera at the live virtual camera, and glides from one to the next.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? shown, outgoing;
    private Shot current, blendStart;
    private float progress = 1;

    public float BlendSeconds { get; set; } = 1;

    public VirtualCamera? Live
    {
        get
        {
            VirtualCamera? foremost = null;
            foreach (var each in VirtualCamera.All)
            {
                if (foremost is null || each.Priority >= foremost.Priority)
                    foremost = each;
            }

            return foremost;
        }
    }

    protected internal override void OnLateUpdate()
    {
        foreach (var each in VirtualCamera.All)
            each.Advance(Time.Delta);

        if (Live is not { } live)
            return;

        if (live != shown)
            BlendTo(live);

        // The camera that is left goes on following, so that the blend sets off without a jolt.
        if (outgoing is { IsRunning: true })
            blendStart = outgoing.Shot;

        progress = BlendSeconds > 0 ? MathF.Min(1, progress + Time.Delta / BlendSeconds) : 1;
        current = progress < 1 ? Shot.Lerp(blendStart, live.Shot, progress * progress * (3 - 2 * progress)) : live.Shot;
        (Owner.Position, Owner.Rotation, Owner.Require<Camera>().FieldOfView) = current;
    }

    private void BlendTo(VirtualCamera live)
    {
        (outgoing, blendStart) = (progress < 1 ? null : shown, current);
        (progress, shown) = (shown is null ? 1 : 0, live);
    }
}
