namespace ZandrelManagers;

internal sealed partial class GameManager
{
    private const string DebugMenu = "/QuorvanGDPRCanvas(Clone)/Debug/MenuScreen/Content";
    private const string CheatsButton = "GameCheatsButton";

    internal required Template cheatsPanel;

    private SceneObject? _cheatsUI;

    /// <summary>Adds a button for the cheat panel to the publisher's debug menu, if that is there.</summary>
    public void InjectGameCheatsInKRDebug()
    {
        if (Scenes.FindNamed($"{DebugMenu}/OptionsButton") is not { Parent: { } menu } options)
            return;

        var cheats = menu.FindChild(CheatsButton) ?? options.Copy(menu);
        cheats.Name = CheatsButton;
        cheats.GetInChildren<Label>()?.Text = "Game cheats";
        cheats.Get<Button>()?.Clicked = () => (_cheatsUI ??= cheatsPanel.Instantiate()).Active = true;
    }
}
