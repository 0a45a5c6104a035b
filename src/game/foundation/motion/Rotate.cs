namespace Kerf.Game;

/// <summary>Turns its object about its own axes, at a speed that others may set.</summary>
internal sealed class Rotate : Component
{
    internal required float speed;
    internal required Vector3 eulerAngles;

    protected override void OnUpdate() => Owner.Turn(eulerAngles * speed * Time.Delta);
}

/// <summary>Turns by so many degrees each frame, however long that lasts and also in a paused game.</summary>
internal sealed class RotateLoop : Component
{
    internal required Vector3 m_Rotation;

    protected override void OnUpdate() => Owner.Turn(m_Rotation);
}

/// <summary>A spinner, in degrees a second.</summary>
internal sealed class LoadingRotation : Component
{
    internal required Vector3 m_Rotation;

    protected override void OnUpdate() => Owner.Turn(m_Rotation * Time.Delta);
}

/// <summary>Remembers how its object was turned at the start.</summary>
internal sealed class RotateBack : Component
{
    public Quaternion defaultRotation { get; private set; }

    protected override void OnStart() => defaultRotation = Owner.Rotation;
}
