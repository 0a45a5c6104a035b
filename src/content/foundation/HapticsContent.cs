/*
 * Gives the loader and the game scene their vibration components, both bound to the same saved
 * switch.
 */
namespace Kerf.Content;

internal static class HapticsContent
{
    public static void AddTo(LoaderScene scene) => scene.Add(new HapticController { vibrationON = Values.VibrationOn });

    public static void AddTo(GameScene scene)
    {
        var haptics = scene.Add(new CallHaptic { vibrationON = Values.VibrationOn });
        scene.On(Events.LevelWon, haptics.HapticSuccess);
    }
}
