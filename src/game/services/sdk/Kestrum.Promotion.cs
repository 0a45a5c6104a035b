/*
 * Asks the installed SDK about its own ads and shows or hides them. With no SDK the queries answer
 * false and the hide calls do nothing.
 */
namespace Kerf.Game;

// What the publisher shows by itself.
internal static partial class Kestrum
{
    public static bool IsBannerAvailable() => Sdk is { Ads.HasBanner: true };

    public static bool IsMRecAvailable() => Sdk is { Ads.HasMediumRectangle: true };

    public static void ShowMRec(MRecPosition position, string placement) =>
        Sdk?.Ads.ShowMediumRectangle(position, placement);

    public static void HideMrec() => Sdk?.Ads.HideMediumRectangle();

    /// <summary>
    /// Exactly one outcome is chosen; a missing SDK yields null, which is not true, and so counts
    /// as failure.
    /// </summary>
    public static void ShowCrossPromo(Action? onSuccess = null, Action? onFailure = null) =>
        (Sdk?.Ads.ShowSquare() == true ? onSuccess : onFailure)?.Invoke();

    public static void HideCrossPromo() => Sdk?.Ads.HideSquare();

    public static void ShowCohortDebugMenu() => Sdk?.ShowCohortDebugMenu();
}
