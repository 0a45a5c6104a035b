/*
 * A knife rests until it is collected; the controller then calls Setup with its place in the tail
 * and clears stop. Each late update eases position and rotation towards the followed object, with
 * velocity carried over between frames.
 */
namespace Kerf.Game;

/// <summary>A collected small knife. It trails the player's knife, each later one a little further behind.</summary>
internal sealed class FollowerKnife : Component
{
    private const string PlayerName = "PlayerHOlder";
    private const float MovingSpeed = 0.1f, RestingSmoothing = 0.1f, TurnRate = 5;

    internal SceneObject? objectToFollow;
    internal bool stop = true;
    internal Vector3 followAxes;
    internal float smoothFollow = 0.3f;

    private float smoothFollowInitial;
    private int _index;
    private Vector3 velocity;
    private Body? _playerRb;

    public int Index => _index;

    public void Setup(int index)
    {
        _index = index;
        objectToFollow = Scenes.FindNamed(PlayerName);
        // The default 0.3 gives 0.3, 0.6 and 0.9 for indexes 1, 2 and 3. The field is multiplied
        // in place, so Setup belongs to one collection only.
        smoothFollow = smoothFollowInitial = smoothFollow * index;
        _playerRb = objectToFollow?.Get<Body>();
    }

    /// <summary>
    /// Critically damped: the knife closes on its goal without overshooting, however far the goal has run.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta)
    {
        // The floor keeps a smoothing time of zero from dividing by zero.
        var omega = 2 / MathF.Max(0.0001f, smoothTime);
        var x = omega * delta;
        // Approximates e to the power -x: for x = 0.1 it gives about 0.905.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = from - to;
        var temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * decay;
        return to + (change + temp) * decay;
    }

    protected override void OnLateUpdate()
    {
        if (stop || objectToFollow is null)
            return;

        var moving = _playerRb is { } body && body.Velocity.Length() > MovingSpeed;
        // At rest the knives share one short smoothing time, so the tail closes up.
        var smoothing = moving ? smoothFollowInitial : RestingSmoothing;
        Owner.Position = SmoothDamp(Owner.Position, objectToFollow.Position + followAxes, ref velocity, smoothing,
            Time.Delta);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, objectToFollow.Rotation, Time.Delta * TurnRate);
    }
}
