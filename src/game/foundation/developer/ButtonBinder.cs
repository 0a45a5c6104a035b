/*
 * A click flips the test and raises the shared debug event, on which every enabled binder repaints
 * itself.
 */
namespace Kerf.Game;

/// <summary>A button of the cheat panel that turns a variant on and off, and shows by its colour which it is.</summary>
internal sealed class ButtonBinder : Component
{
    internal required ABTest myTest;
    internal required Image buttonImage;
    internal required Color active, inActive;

    /// <summary>
    /// Kept from OnEnable so that OnDisable detaches from the same event, even if another holder
    /// has been created since.
    /// </summary>
    private GameEvent? clicked;

    public void ActivateMyTest()
    {
        myTest.RemoteActivation(!myTest.CheckABTestPass());
        clicked?.RaiseABTest(myTest);
        Owner.GetInParents<DebugOptions>()?.UseDebug(true);
    }

    /// <summary>
    /// Runs for a click on any binder, so it checks its own test and not the one passed in.
    /// </summary>
    public void OnAbTestActivated(ABTest test)
    {
        Paint();
        if (!myTest.CheckABTestPass())
            myTest.DeactivateThisTest();
    }

    protected override void OnCreate() => Owner.Get<Button>()?.Clicked += ActivateMyTest;

    protected override void OnEnable()
    {
        clicked = GlobalEventHolder._aInstance._DebugOnButtonBinderClicked;
        clicked.OnRaiseABTest += OnAbTestActivated;
        // Catches up with changes made while this was disabled.
        Paint();
    }

    protected override void OnDisable() => clicked?.OnRaiseABTest -= OnAbTestActivated;

    private void Paint() => buttonImage.Color = myTest.CheckABTestPass() ? active : inActive;
}
