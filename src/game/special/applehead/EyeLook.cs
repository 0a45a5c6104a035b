namespace Kerf.Game;

/// <summary>Turns an eye from where it rests towards a source, as far as its weight says.</summary>
internal sealed class EyeLook : Component
{
    private Quaternion rest;

    public SceneObject? Source { get; set; }

    /// <summary>From 0, resting, to 1, looking straight at the source.</summary>
    public float Weight { get; set; }

    protected override void OnCreate() => rest = Owner.LocalRotation;

    protected override void OnLateUpdate()
    {
        Owner.LocalRotation = rest;
        if (Source is null || Weight <= 0)
            return;

        var away = Source.Position - Owner.Position;
        if (away.LengthSquared() < 1e-6f)
            return;

        var toward = Quaternion.FromTo(Owner.Forward, Vector3.Normalize(away)) * Owner.Rotation;
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, toward, Maths.Clamp01(Weight));
    }
}
