namespace Kerf.Engine;

/// <summary>Shared data that is made once per run, on first use, and outlives every scene.</summary>
public abstract class DataAsset
{
    public string AssetName { get; internal set; } = "";

    public override string ToString() => AssetName;

    /// <summary>Runs once, when the asset is made and before anything reads it.</summary>
    protected internal virtual void OnEnable() { }
}
