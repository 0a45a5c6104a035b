namespace Halden;

/// <summary>The base of the back ends that talk to a host activity.</summary>
internal abstract class AndroidSdk
{
    private readonly IActivity? activity;

    protected AndroidSdk(bool isEnable)
    {
        IsEnable = isEnable;
        if (!isEnable)
            return;

        activity = HostActivity.Current;
        Log.Info($"{GetType().Name} created.");
    }

    public bool IsEnable { get; }

    protected void Call<T>(string methodName, T arg) where T : notnull
    {
        if (IsEnable)
            activity.TryCall(methodName, arg);
    }
}
