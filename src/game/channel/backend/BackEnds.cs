namespace Halden;

/// <summary>The back ends that this edition has, by the names of their classes.</summary>
internal static class BackEnds
{
    public static object? Create(string className, bool isEnable) =>
        className == typeof(KivSdkInstance).FullName ? new KivSdkInstance(isEnable) : null;
}
