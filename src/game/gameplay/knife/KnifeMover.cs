namespace Kerf.Game;

/// <summary>
/// The knife's flight. A tap kicks it up and forward; it then spins fast while the blade swings over and slows as
/// the blade comes to point down, so that it tends to land blade first. It never leaves the plane x = 0.
/// </summary>
internal sealed partial class KnifeMover : Component, IStoppable, IConveyable
{
    public const BodyConstraints Flight =
        BodyConstraints.PositionX | BodyConstraints.RotationY | BodyConstraints.RotationZ;

    public const float FlightAngularDrag = 0.5f;

    private const BodyConstraints LongCut = Flight | BodyConstraints.PositionZ;
    private const float RestartAngle = 240;
    private const float YawRecoveryRate = 6;

    private static readonly Vector3 KickDirection = new(0, 1, 0.5f);

    /// <summary>Its up axis is the way the blade points.</summary>
    internal required SceneObject rotor;

    internal required Body myRigid;
    internal required BoolValue gameover;
    internal Action? OnKnifeJump;
    internal float jumpForce;

    /// <summary>Degrees a second, right after a kick.</summary>
    internal float maxRotationSpeed = 1;

    /// <summary>The two ends of the slow-down: the blade opposite its landing angle, and at it.</summary>
    internal float maxQuaternionRotSpeed = 5, minQuaternionRotspeed = 1;

    internal float onCutQuaternionRotSpeed = 10;

    /// <summary>How far the knife turns after a kick before it may slow down.</summary>
    internal float maxTaprotationAngletoAdd = 180;

    /// <summary>The landing angle, measured from straight down.</summary>
    internal float slowDownAngle;

    internal float rotationLerpSpeed;

    private float quaternionRotspeed;
    private float quaternionAnglecounter;
    private float angleToAdd;
    private float YRotation;
    private Vector3 testCross;
    private bool rotationStarted;
    private bool stop;
    private bool totalStop;
    private bool cutting;
    private bool ignoreContinueRotation;

    private bool IsHalted => stop || totalStop;

    public SceneObject GetMyTransform() => Owner;

    public void Go()
    {
        (ignoreContinueRotation, stop, cutting) = (false, false, false);
        (myRigid.Constraints, myRigid.AngularDrag) = (Flight, FlightAngularDrag);
        InitialKick();
    }

    public void Stop()
    {
        (ignoreContinueRotation, stop, cutting) = (true, true, false);
        if (!gameover.Value)
            myRigid.Constraints = Flight;
    }

    /// <summary>Halts the knife for the rest of the level.</summary>
    public void TotalStop() => totalStop = true;

    public void InitialKick()
    {
        RestartSpin();
        (cutting, initCalled) = (false, true);
        if (IsHalted)
            return;

        StartRotation();
        Launch();
        OnKnifeJump?.Invoke();
    }

    /// <summary>A long cut: the knife all but stops turning, and drops straight down until the next tap.</summary>
    public void OnCutting()
    {
        (cutting, quaternionRotspeed) = (true, onCutQuaternionRotSpeed);
        myRigid.Constraints = LongCut;
    }

    public void CuttingOverContinueRotation()
    {
        if (!ignoreContinueRotation)
            (cutting, stop, quaternionRotspeed) = (false, false, minQuaternionRotspeed);
    }

    public void StartRotation() => rotationStarted = true;

    public void NotOnConveyorBeltAnyMore() => myRigid.IsKinematic = false;

    public void OnrestartRequest() => quaternionAnglecounter = RestartAngle;

    protected override void OnCreate() => quaternionAnglecounter = Owner.Angles.X + quaternionRotspeed - 100;

    protected override void OnFixedUpdate()
    {
        if (rotationStarted)
            Spin(Time.Delta);
    }

    private void RestartSpin() => (quaternionRotspeed, angleToAdd) = (maxRotationSpeed, 0);

    private void Launch()
    {
        myRigid.IsKinematic = false;
        myRigid.Velocity = KickDirection * jumpForce;
        myRigid.AddForce(Vector3.Up * jumpForce * Time.Delta, ForceMode.VelocityChange);
    }

    private void Spin(float seconds)
    {
        if (IsHalted)
            return;

        ChooseSpinSpeed(seconds, holdSpeed: cutting);
        Owner.Position = Owner.Position with { X = 0 };
        quaternionAnglecounter = Maths.Repeat(quaternionAnglecounter + seconds * quaternionRotspeed, 360);
        var goal = Quaternion.Euler(quaternionAnglecounter, YRotation, 0);
        Owner.Rotation = Maths.Lerp(Owner.Rotation, goal, seconds * rotationLerpSpeed);
    }

    private void ChooseSpinSpeed(float seconds, bool holdSpeed)
    {
        testCross = Vector3.Cross(rotor.Up, Vector3.Down).Normalized;
        angleToAdd = MathF.Min(angleToAdd + seconds * quaternionRotspeed, maxTaprotationAngletoAdd);
        YRotation = Maths.Lerp(YRotation, 0, seconds * YawRecoveryRate);
        if (holdSpeed)
            return;

        var bladeLeads = testCross.X > 0;
        var closeness = Vector3.Dot(rotor.Up, Vector3.Down.TurnedBy(Quaternion.Euler(slowDownAngle, 0, 0)));
        quaternionRotspeed = angleToAdd >= maxTaprotationAngletoAdd && bladeLeads
            ? Utility.RemapValues(-1, 1, maxQuaternionRotSpeed, minQuaternionRotspeed, closeness)
            : maxRotationSpeed;
    }
}
