namespace DataSystem;

/// <summary>One shared value that anything may read, write and watch.</summary>
internal abstract class ValueAsset<T> : DataAsset
{
    /// <summary>The name of its entry in the save record.</summary>
    public string Name = "";

    /// <summary>Writing this directly tells nobody; see <see cref="MyValue"/>.</summary>
    public T Value = default!;

    public Action<T>? MyValueChanged;

    /// <summary>Keeps the authored value at launch. What is saved is decided by <see cref="DataCenter"/>.</summary>
    internal bool savable;

    /// <summary>Every write is announced, also one of the same value.</summary>
    public T MyValue
    {
        get => Value;
        set
        {
            Value = value;
            MyValueChanged?.Invoke(value);
        }
    }

    protected virtual T ValueAtLaunch => default!;

    public void SetName() => Name = AssetName;

    protected override void OnEnable()
    {
        SetName();
        if (!savable)
            Value = ValueAtLaunch;
    }
}

internal sealed class Vector3Value : ValueAsset<Vector3>;
