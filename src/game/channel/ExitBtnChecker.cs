namespace Kerf.Game;

/// <summary>Hands the back key to the channel, if that has an exit dialog.</summary>
internal sealed class ExitBtnChecker : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape) && HaldenSdk.Instance.HasExit())
            HaldenSdk.Instance.Exit();
    }
}
