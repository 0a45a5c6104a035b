namespace Kerf.Game;

/// <summary>The last start-up step: it holds the chain until the home screen says that it is ready.</summary>
internal sealed class PreStartCanvasHandler : Component, IInitializable
{
    private Action? onInitializedPending;

    public string myName => "Home screen";

    public int InitOrder { get; set; }

    public void OnInitialized(Action done) => onInitializedPending = done;

    public void InitializedAndReady()
    {
        var done = onInitializedPending;
        onInitializedPending = null;
        done?.Invoke();
    }

    public SceneObject GetMyGameObject() => Owner;

    public string GetScriptName() => nameof(PreStartCanvasHandler);
}
