using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerf.Engine;

/// <summary>The run's data assets, and the resources that code loads by path.</summary>
public static class Assets
{
    private static readonly PerRun<Dictionary<MethodInfo, DataAsset>> Made = new(() => []);
    private static readonly PerRun<Dictionary<string, Func<object>>> Resources = new(() => []);

    /// <summary>
    /// The body of a catalogue property: makes the asset on first use and names it after the property.
    /// <code>public static IntValue Coins => Assets.Shared(() => new IntValue { savable = true });</code>
    /// </summary>
    public static T Shared<T>(Func<T> make, [CallerMemberName] string name = "") where T : DataAsset
    {
        if (!Made.Value.TryGetValue(make.Method, out var asset))
            Made.Value[make.Method] = asset = Enable(make(), name);

        return (T)asset;
    }

    /// <summary>Names and enables an asset that is not shared through a catalogue.</summary>
    public static T Enable<T>(T asset, string name) where T : DataAsset
    {
        asset.AssetName = name;
        asset.OnEnable();
        return asset;
    }

    public static void Provide(string path, Func<object> resource) => Resources.Value[path] = resource;

    /// <summary>The resource at a path, if there is one of that type.</summary>
    public static T? Load<T>(string path) where T : class => Resources.Value.GetValueOrDefault(path)?.Invoke() as T;
}
