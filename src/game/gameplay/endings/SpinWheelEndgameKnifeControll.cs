/*
 * The first knife to enter the trigger is stopped, made kinematic and given to the HoldAndThrow
 * routine, which eases it to the hold point. Taps are heard only after the end camera has arrived;
 * Throw then clears knifeAwaits, which moves the routine from holding to flying. The flight lasts
 * until gameOver is set. An extra throw enters by OnExtraThrowPlayed and goes through the same
 * routine, with the tap handlers already in place.
 */
namespace Kerf.Game;

/// <summary>
/// A zone that takes the knife out of flight and holds it before a wheel, until a tap throws it straight ahead.
/// </summary>
internal sealed class SpinWheelEndgameKnifeControll : Component
{
    private const float SettleRate = 4;

    internal required VirtualCamera endCam;
    internal required SceneObject tapToThrow, knifeHoldPoint, wheel;
    internal required BoolValue gameOver;
    internal Action? OnKnifeEnteredTheEnd, OnKnifeThrown;
    internal float knifeFlightSpeed = 10;

    private readonly InputAction touch = new(InputSource.Touch);
    private readonly InputAction mouse = new(InputSource.Button);
    private PlayerWeaponChanger player = null!;
    private Routine? handling;
    private bool knifeAwaits;

    /// <summary>Leaves the thrown knife in the wheel and holds up a new one.</summary>
    public void OnExtraThrowPlayed()
    {
        OnKnifeEnteredTheEnd?.Invoke();
        // The copy becomes the weapon in the holder, while the one that was thrown goes to the
        // wheel.
        if (player.weaponHolder.Children is [var thrown, ..])
        {
            thrown.Copy(player.weaponHolder).Name = "reinstantiatedknife";
            thrown.SetParent(wheel);
        }

        // A finished throw can leave the player parented to the wheel, so it is detached before
        // being placed.
        player.Owner.SetParent(null);
        (player.Owner.Position, player.Owner.Angles) = (knifeHoldPoint.Position, new(90, 0, 0));
        // Must come before the next throw, or the flight loop would end without moving the knife.
        gameOver.MyValue = false;
        Hold(player.Owner);
    }

    protected override void OnEnable()
    {
        touch.Enable();
        mouse.Enable();
        player = PlayerWeaponChanger.Instance!;
    }

    protected override void OnDisable()
    {
        touch.Disable();
        mouse.Disable();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Nothing sets handling back to null, so the zone captures a knife only once.
        if (handling is not null || gameOver.Value || other.Owner.GetInParents<KnifeStopper>() is not { } knife)
            return;

        OnKnifeEnteredTheEnd?.Invoke();
        knife.TotalStop();
        var body = knife.Owner.Require<Body>();
        (body.UseGravity, body.IsKinematic) = (false, true);
        Hold(knife.Owner);
        StartRoutine(ListenOnceTheCameraHasArrived());
    }

    private void Hold(SceneObject knife)
    {
        knifeAwaits = true;
        // Two of these routines at once would both move the knife.
        handling?.Stop();
        handling = StartRoutine(HoldAndThrow(knife));
    }

    private IEnumerator<Wait> ListenOnceTheCameraHasArrived()
    {
        yield return Wait.Until(() => Camera.Main?.Owner.Position.IsAt(endCam.Owner.Position) == true);
        touch.Performed += Throw;
        mouse.Performed += Throw;
    }

    // A tap on a button, or one in a paused game, is not meant for the knife.
    private void Throw()
    {
        if (!knifeAwaits || Time.Scale == 0 || Pointer.ControlAt(Input.PointerPosition) is Button)
            return;

        // Touch and mouse both lead here, so clearing the flag lets only the first report of a tap
        // count.
        knifeAwaits = false;
        OnKnifeThrown?.Invoke();
    }

    private IEnumerator<Wait> HoldAndThrow(SceneObject knife)
    {
        // Turns the knife's up axis along the throw: with an upright hold point, (1,0,0) × (0,1,0)
        // gives (0,0,1).
        var aim = Quaternion.FromTo(Vector3.Up, Vector3.Cross(Vector3.Right, knifeHoldPoint.Up));
        for (tapToThrow.Active = true; knifeAwaits;)
        {
            // Each frame closes a share of the remaining gap, 8% at 0.02 seconds, so the knife
            // slows as it nears its place.
            knife.Rotation = Maths.Lerp(knife.Rotation, aim, Time.Delta * SettleRate);
            knife.Position = Maths.Lerp(knife.Position, knifeHoldPoint.Position, Time.Delta * SettleRate);
            yield return Wait.Frame;
        }

        for (tapToThrow.Active = false; !gameOver.Value;)
        {
            knife.Position += Vector3.Forward * Time.Delta * knifeFlightSpeed;
            yield return Wait.Frame;
        }

        if (KniveThrowManager.Instance?.KnivesLeft == 0)
            knife.SetParent(wheel);
    }
}
