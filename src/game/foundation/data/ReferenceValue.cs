/*
 * Reads and writes go to the constant or to the asset, as UseConstant says, and an IntValue or
 * FloatValue converts implicitly into a reference to itself.
 */
namespace DataSystem;

/// <summary>A setting that is either a constant or a shared value.</summary>
internal abstract class ReferenceValue<T>
{
    internal bool UseConstant = true;
    internal T ConstantValue = default!;
    /// <summary>
    /// Needed when UseConstant is false, and by UpgradeScriptable in either case, as it reads this
    /// directly.
    /// </summary>
    internal ValueAsset<T> Variable = null!;

    public T Value
    {
        get => UseConstant ? ConstantValue : Variable.Value;
        // Writing to the asset announces the change; writing the constant tells nobody.
        set
        {
            if (UseConstant)
                ConstantValue = value;
            else
                Variable.MyValue = value;
        }
    }
}

internal sealed class IntReferenceValue : ReferenceValue<int>
{
    public static implicit operator IntReferenceValue(IntValue asset) =>
        new() { UseConstant = false, Variable = asset };
}

internal sealed class FloatReferenceValue : ReferenceValue<float>
{
    public static implicit operator FloatReferenceValue(FloatValue asset) =>
        new() { UseConstant = false, Variable = asset };
}
