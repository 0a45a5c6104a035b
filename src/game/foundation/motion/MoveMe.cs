/*
 * Moves an object either by itself or by a finger, as OnStart decides from constantMovement.
 * Self-driven movement runs in OnUpdate once StartScript has set it going, and Stop and Go hold
 * and release it. Otherwise OnStart puts a handler in FingerUpdate, which the base class calls
 * while a finger is held, whatever Stop has set.
 */
namespace Kerf.Game;

/// <summary>Moves its object: steadily, to and fro along X, or after a finger.</summary>
internal class MoveMe : FingerDriven, IStoppable
{
    private const float FingerSmoothing = 5;

    internal float movementSpeed;
    internal bool useRigidBody;
    internal Body myRigidBody = null!;

    internal bool constantMovement, ManualStart;
    internal Vector3 movementAxis;

    /// <summary>Turns back where the local X passes <see cref="minMaxRepetitive"/> on either side.</summary>
    internal bool repetitive;
    internal float minMaxRepetitive;

    /// <summary>Set while it moves along the axis rather than against it.</summary>
    internal bool changeDirection;

    internal bool swipeMovement;
    internal float swipeSensitivity;

    private float xSwipeMovement;
    private bool moving, stop;

    public void StartScript() => moving = true;

    public void Stop() => stop = true;

    public void Go() => stop = false;

    public void MoveHandler(Finger finger)
    {
        if (!DualJoystic || finger.IsOnLeftHalf)
            Move(finger);
    }

    public virtual void Move(Finger finger)
    {
        // The swipe is the whole drag since the finger went down, so a finger held still keeps its
        // velocity or its goal. Without a body that goal is a local position, counted from the
        // parent's origin.
        var pull = Owner.Forward * finger.SwipeScaledDelta.Y + Owner.Right * finger.SwipeScaledDelta.X;
        var goal = pull.FlattenedXY() * movementSpeed;
        if (useRigidBody)
            myRigidBody.Velocity = goal;
        else
            Owner.LocalPosition = Maths.Lerp(Owner.LocalPosition, goal, Time.Delta * FingerSmoothing);
    }

    public virtual void SwipeMove(Finger finger)
    {
        // The sum outlives the touch, so the next drag goes on from where the last one ended.
        xSwipeMovement += finger.ScaledDelta.X * swipeSensitivity;
        if (!useRigidBody)
            Owner.LocalPosition = new(xSwipeMovement, 0, 0);
    }

    protected override void OnStart()
    {
        if (!constantMovement)
            FingerUpdate = swipeMovement ? SwipeMove : MoveHandler;
        else if (!ManualStart)
            StartScript();
    }

    protected override void OnUpdate()
    {
        // Feeds the finger handlers, so it has to come before the early return.
        base.OnUpdate();
        if (!moving || stop)
            return;

        var step = movementAxis * movementSpeed * Time.Delta;
        if (useRigidBody)
            myRigidBody.Velocity = Owner.Forward * movementSpeed;
        else if (repetitive)
            Shuttle(step);
        else
            Owner.Position += step;
    }

    private void Shuttle(Vector3 step)
    {
        // The sign folds both ends into one test: with a limit of 3, movement against the axis
        // turns at X = -3, because -3 * -1 >= 3. This counts on a positive movementAxis.X.
        var sign = changeDirection ? 1 : -1;
        Owner.LocalPosition += step * sign;
        if (Owner.LocalPosition.X * sign >= minMaxRepetitive)
            changeDirection = !changeDirection;
    }
}
