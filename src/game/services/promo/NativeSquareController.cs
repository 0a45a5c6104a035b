namespace Plyworks.NativeSquare;

/// <summary>The channel's floating icon.</summary>
internal sealed class NativeSquareController : SingletonMB<NativeSquareController>
{
    public bool IsEnabled => RemoteConfigLoader.NativeSquareConfig.IsEnabled;

    public void Show() { }

    public void Hide() { }

    protected override void OnCreate() => Hide();
}
