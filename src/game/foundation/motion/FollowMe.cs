namespace Kerf.Game;

/// <summary>Trails an object. A weight of 0 keeps its own height, but pulls X or Z to 0.</summary>
internal sealed class FollowMe : Component
{
    internal required SceneObject objectToFollow;
    internal required Vector3 folowAxes;
    internal required float smoothFollow;
    internal bool stop;

    public void SnapToPlace() => Owner.Position = objectToFollow.Position * folowAxes;

    public void StopFollowing() => stop = true;

    protected override void OnLateUpdate()
    {
        if (stop)
            return;

        var goal = objectToFollow.Position * folowAxes;
        if (folowAxes.Y <= 0)
            goal.Y = Owner.Position.Y;

        Owner.Position = Maths.Lerp(Owner.Position, goal, Time.Delta * smoothFollow);
    }
}

/// <summary>Stays exactly where its target is seen, once it has one.</summary>
internal sealed class LateFollow : Component
{
    private SceneObject? _targetTransform;

    public void SetTarget(SceneObject target) => _targetTransform = target;

    protected override void OnLateUpdate()
    {
        if (_targetTransform.Exists())
            Owner.Position = _targetTransform.DrawPosition;
    }
}
