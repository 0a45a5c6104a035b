namespace Quorvan.Optimisation.Kitbase.Modules.ScreenspaceCurrency;

/// <summary>
/// The way to the flying icons' overlay, which is inactive between flights. It lets each icon be felt.
/// </summary>
internal sealed class ScreenspaceCurrencyController : SingletonMB<ScreenspaceCurrencyController>
{
    internal required ScreenspaceCurrencyScreen screenspaceCurrencyScreen;

    public void Play(int amount, Sprite? sprite, Vector3 uiScreenPosition, Vector3 uiScreenEndPosition) =>
        screenspaceCurrencyScreen.Play(amount, sprite, uiScreenPosition, uiScreenEndPosition);

    protected override void OnStart()
    {
        screenspaceCurrencyScreen.Spawn += OnPlayHaptic;
        screenspaceCurrencyScreen.Remove += OnPlayHaptic;
    }

    protected override void OnDestroySpecific()
    {
        screenspaceCurrencyScreen.Spawn -= OnPlayHaptic;
        screenspaceCurrencyScreen.Remove -= OnPlayHaptic;
    }

    private static void OnPlayHaptic() => HapticController.Instance?.DoHapticLight();
}
