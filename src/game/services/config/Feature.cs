namespace Plyworks.Features;

/// <summary>One feature switch. Its stored flag alone decides; the flag source is only carried along.</summary>
internal sealed class Feature(Func<bool> flagSource)
{
    internal Func<bool> _isEnabledFunc = flagSource;
    internal bool _isEnabled;

    public bool IsEnabled => _isEnabled;

    public static implicit operator bool(Feature? feature) => feature is { IsEnabled: true };
}
