/*
 * Gives the loader scene a manager that knows the played worlds, and the game scene a popup
 * offering a world free or for a video. The buttons come first because EnvironmentUnlockUI holds
 * them, and their taps are bound to it last.
 */
namespace Kerf.Content;

internal static class EnvironmentsContent
{
    /// <summary>
    /// A function rather than a list, so the flag behind Worlds.Played is read when the manager
    /// asks.
    /// </summary>
    public static void AddTo(LoaderScene scene) =>
        scene.Add(new NewEnvironmentManager { worldHolders = () => Worlds.Played });

    public static void AddTo(GameScene scene)
    {
        var panel = scene.Overlay.AddChild(Ui.Panel("NextEnvironment", "New world!", height: 840));
        scene.WinScreen.GivesWayTo(panel);
        var prize = panel.Body.AddChild(Ui.Prize("World", null, 420));
        var free = panel.Body.AddChild(Ui.GoButton("TakeEnvironment", "Get it"));
        var paid = panel.Body.AddChild(Ui.VideoButton("WatchForEnvironment", "Get it"));
        var decline = panel.Footer.AddChild(Ui.TextButton("DeclineEnvironment", "No, thanks"));

        var offer = scene.Add(new EnvironmentUnlockUI
        {
            _popUp = panel,
            _icon = prize.Picture,
            _freeButton = free.Button,
            _rvButton = paid.Button,
            _noThanksButton = decline.Button,
            _noThanksButtonCanvasGroup = decline.Add(new CanvasGroup()),
            _triggerSave = Events.Save,
        });
        free.OnTap(offer.OnFreeButtonClicked);
        paid.OnTap(offer.OnTakeItButtonClicked);
        decline.OnTap(offer.OnNoThanksButtonClicked);
    }
}
