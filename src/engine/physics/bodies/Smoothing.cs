namespace Kerf.Engine;

/// <summary>
/// Spreads what a body did in one fixed step over the frames until the next. Whatever moves it between steps,
/// such as a tween, shows at once.
/// </summary>
internal sealed class Smoothing(SceneObject owner)
{
    private RigidPose start = RigidPose.Of(owner);
    private RigidPose end = RigidPose.Of(owner);

    /// <summary>The part of the step's movement that the solver made, which is never a teleport.</summary>
    public Vector3 Simulated { get; set; }

    public void Begin() => (start, Simulated) = (RigidPose.Of(owner), Vector3.Zero);

    public void End()
    {
        end = RigidPose.Of(owner);
        if (end.IsFarFrom(start.Position + Simulated))
            start = end;
    }

    /// <summary>Draws the object <paramref name="lag"/> of a step behind.</summary>
    public void Show(float lag)
    {
        if (start == end || end.IsFarFrom(owner.Position))
        {
            owner.DrawCorrection = null;
            return;
        }

        var rotation = Quaternion.Slerp(end.Rotation, start.Rotation, lag);
        owner.DrawCorrection =
            new((start.Position - end.Position) * lag, rotation * Quaternion.Conjugate(end.Rotation));
    }
}
