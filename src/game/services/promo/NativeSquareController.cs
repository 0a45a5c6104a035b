/*
 * Drives the channel's icon through KivSDK, hiding it on creation; without a KivSDK instance, Show
 * and Hide do nothing.
 */
namespace Plyworks.NativeSquare;

/// <summary>The channel's floating icon.</summary>
internal sealed class NativeSquareController : SingletonMB<NativeSquareController>
{
    public bool IsEnabled => RemoteConfigLoader.NativeSquareConfig.IsEnabled;

    public void Show() => KivSDK.instance?.ShowIcon(0.8f, 0.6f);

    public void Hide() => KivSDK.instance?.HideIcon();

    protected override void OnCreate() => Hide();
}
