namespace Plyworks.NativeSquare;

/// <summary>The promotion square of the menus: the channel's icon if that is on, else the publisher's tile.</summary>
internal static class PromoHelper
{
    public static void Show()
    {
        if (NativeSquareController.Instance is { IsEnabled: true } icon)
            icon.Show();
        else
            Kestrum.ShowCrossPromo();
    }

    public static void Hide()
    {
        if (NativeSquareController.Instance is { IsEnabled: true } icon)
            icon.Hide();
        else
            Kestrum.HideCrossPromo();
    }
}
