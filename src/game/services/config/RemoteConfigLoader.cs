using System.Reflection;

namespace Kerf.Game;

/// <summary>Fetches every remote record once the SDK is ready, and keeps them for the rest of the run.</summary>
internal sealed partial class RemoteConfigLoader : Component
{
    private static readonly PerRun<Dictionary<Type, object>> Slots = new(() => []);
    private static readonly PerRun<Action?> InitFinished = new();

    internal required IntValue WorldChangeValue;

    /// <summary>For development: take <see cref="RemoteSettings"/> from the asset instead.</summary>
    internal bool useDebug = false;

    internal ScriptableRemoteConfigSettings? _scriptableRemoteConfigSettings = null;

    /// <summary>Raised once, when every slot is filled, and not again for a late listener.</summary>
    public static event Action? OnInitFinishedEvent
    {
        add => InitFinished.Value += value;
        remove => InitFinished.Value -= value;
    }

    /// <summary>The classes of the slots.</summary>
    public static IEnumerable<Type> Records => typeof(RemoteConfigLoader)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.Name != nameof(Records))
        .Select(property => property.PropertyType);

    protected override void OnCreate()
    {
        Scenes.Kept.Add(Owner);
        Kestrum.SubscribeOnInitFinishedEvent(OnKestrumInitFinished);
    }

    private static T Slot<T>() where T : new() =>
        (T)(Slots.Value.TryGetValue(typeof(T), out var record) ? record : Slots.Value[typeof(T)] = new T());

    private void OnKestrumInitFinished()
    {
        Kestrum.UnSubscribeOnInitFinishedEvent(OnKestrumInitFinished);
        InitializeABTest();
    }

    private void InitializeABTest()
    {
        foreach (var record in Records)
            Slots.Value[record] = Kestrum.GetItemOrDefault(record);

        if (useDebug)
            Slots.Value[typeof(RemoteConfigSettings)] = _scriptableRemoteConfigSettings?.RemoteConfigSettings ?? new();

        WorldChangeValue.Value = EnvironmentsConfig.WorldInterval;
        InitFinished.Value?.Invoke();
    }
}

/// <summary>A/B settings edited by hand.</summary>
internal sealed class ScriptableRemoteConfigSettings : DataAsset
{
    public RemoteConfigSettings RemoteConfigSettings = new();
}
