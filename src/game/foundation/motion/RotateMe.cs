/*
 * Turns objects by the finger movement that the base class reports each frame through
 * FingerUpdate, which both classes set in OnStart. RotateMe applies that movement directly about
 * one axis, or ignores the finger and turns at a fixed speed. RotateMe2Axis eases its pitch and
 * yaw steps and reacts only while onOff is set.
 */
namespace Kerf.Game;

/// <summary>Turns its object about one of its own axes, steadily or after a finger.</summary>
internal sealed class RotateMe : FingerDriven
{
    private const float RecenterRate = 8;

    internal Directions myDirection;
    internal bool rotateContinuously;
    internal float rotationSpeed;

    /// <summary>Affects X only.</summary>
    internal bool invertAxis;
    internal bool rotationRecenter;

    private Vector3 rotationAxis;

    /// <summary>
    /// OnStart uses these numbers as vector element indexes, so the order has to stay X, Y, Z.
    /// </summary>
    public enum Directions
    {
        X,
        Y,
        Z,
    }

    public void RotateCam(Finger finger)
    {
        if (DualJoystic && !finger.IsOnRightHalf)
            return;

        // A delta of (3, 4) turns by 3 about Y or Z, but by -4 about X, or 4 when inverted.
        var delta = finger.ScaledDelta;
        Owner.Turn(rotationAxis * (myDirection != Directions.X ? delta.X : invertAxis ? delta.Y : -delta.Y));
    }

    protected override void OnStart()
    {
        rotationAxis = Vector3.Zero.WithElement((int)myDirection, 1);
        if (!rotateContinuously)
            FingerUpdate = RotateCam;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Recentring goes on during a drag too and pulls against it; continuous turning rules it
        // out.
        if (rotateContinuously)
            Owner.Turn(rotationAxis * rotationSpeed * Time.Delta);
        else if (rotationRecenter)
            Owner.Rotation = Maths.Lerp(Owner.Rotation, Quaternion.Identity, Time.Delta * RecenterRate);
    }
}

/// <summary>Pitches and yaws its object after a finger.</summary>
internal sealed class RotateMe2Axis : FingerDriven
{
    internal required float rotationSmooth, rotationSensitivity;
    internal bool onOff, invertAxis;

    private float xRot, yRot;

    public void TurnOn() => onOff = true;

    public void RotateCam(Finger finger)
    {
        if (onOff && (!DualJoystic || finger.IsOnRightHalf))
            HandleRotation(finger);
    }

    protected override void OnStart() => FingerUpdate = RotateCam;

    private void HandleRotation(Finger finger)
    {
        var (pull, blend) = (finger.ScaledDelta * rotationSensitivity, Time.Delta * rotationSmooth);
        // These are eased steps per frame, not angles. They change only while a finger is handled,
        // so a new touch starts from the last step.
        xRot = Maths.Lerp(xRot, invertAxis ? pull.Y : -pull.Y, blend);
        yRot = Maths.Lerp(yRot, pull.X, blend);
        Owner.Angles = (Owner.Angles + new Vector3(xRot, yRot, 0)).FlattenedXY();
    }
}
