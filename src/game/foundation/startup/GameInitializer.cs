namespace GameLogic;

/// <summary>Runs the start-up steps strictly one after another, then says that the game is ready.</summary>
internal sealed class GameInitializer : Component
{
    internal required GameEvent OnGameInitialized;
    internal List<InitializablesHolder> GI_initializablesList = [];

    private Action onInit = null!;
    private int counter = -1;

    public void StartInitialization()
    {
        if (++counter < GI_initializablesList.Count)
            GI_initializablesList[counter].GetInitializable().OnInitialized(onInit);
        else
            OnGameInitialized.RaiseEmpty();
    }

    protected override void OnStart()
    {
        GI_initializablesList = [.. GI_initializablesList.OrderBy(entry => entry.intOrder)];
        onInit = StartInitialization;
        StartInitialization();
    }
}
