namespace Kerf.Game;

// Earlier ways of driving the knife. No scene uses them.
internal sealed partial class KnifeMover
{
    internal bool stoped;

    private bool initCalled;

    public void TapRotate(Vector2 finger)
    {
        if (initCalled)
        {
            initCalled = false;
            return;
        }

        RestartSpin();
        if (!stoped)
            Launch();
    }

    /// <summary>The spin, once a frame instead of once a step.</summary>
    public IEnumerator<Wait> ControlledRotation()
    {
        while (true)
        {
            Spin(Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>A spin that sets the angle outright and knows nothing of long cuts.</summary>
    public IEnumerator<Wait> ControlledRotationVersionSpeedBased()
    {
        for (var angle = 0f; ; angle = angle >= 360 ? 0 : angle)
        {
            if (!stop)
            {
                ChooseSpinSpeed(Time.Delta, holdSpeed: false);
                angle += Time.Delta * quaternionRotspeed;
                Owner.Rotation = Quaternion.Euler(angle, YRotation, 0);
            }

            yield return Wait.Frame;
        }
    }
}

/// <summary>The first knife input, of which only the switch is left.</summary>
internal sealed class TapJumpInput : Component
{
    public bool stoped { get; private set; }

    public void Stop() => stoped = true;

    public void Go() => stoped = false;

    public void startRotate() { }
}
