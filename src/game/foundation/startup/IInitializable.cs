namespace Kerf.Game;

/// <summary>A step of the game scene's start-up.</summary>
internal interface IInitializable
{
    string myName { get; }

    int InitOrder { get; set; }

    /// <summary>Starts the step, which must call <paramref name="done"/> exactly once.</summary>
    void OnInitialized(Action done);

    SceneObject GetMyGameObject();

    string GetScriptName();
}

/// <summary>An entry of the start-up list. It keeps the order that its step had when the entry was made.</summary>
internal sealed class InitializablesHolder(IInitializable initializableObject, SceneObject myInitializable, string name)
{
    public readonly string Name = name;
    public readonly int intOrder = initializableObject.InitOrder;

    public IInitializable GetInitializable() => myInitializable.Require<IInitializable>();
}
