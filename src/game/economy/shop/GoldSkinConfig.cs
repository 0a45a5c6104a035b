namespace Kerf.Game;

/// <summary>Remote tuning of the gold-skin offer.</summary>
internal sealed class GoldSkinConfig
{
    public bool enabled;
    public bool canDowngradeToFs;
    public bool fsAlwaysReplacesRV;
}
