/*
 * Gives the game two static ways to show a short message, each building its toast from a template
 * at first use and reusing it for the rest of the run. When the custom template does not load,
 * CustomToast keeps the SDK toast instead, so both classes then drive one object and share its
 * text and ids.
 */
namespace Halden;

/// <summary>The channel's own toast.</summary>
internal static class SdkToast
{
    public const string Path = "HaldenToolkit/SDKToast";

    private static readonly PerRun<HaldenSdkToast?> Live = new();

    public static HaldenSdkToast GetInstance() => Live.Value ??= HaldenSdkToast.From(Assets.Load<Template>(Path)!);

    public static HaldenSdkToast GetToast() => GetInstance();

    public static int Toast(string text, bool blocksRaycasts = false, float duration = 1) =>
        GetInstance().ShowToast(text, blocksRaycasts, duration);
}

/// <summary>The toast in the game's look, or the channel's if the game has none.</summary>
internal static class CustomToast
{
    public const string Path = "HaldenToolkit/CustomToast";

    private static readonly PerRun<HaldenSdkToast?> Live = new();

    public static HaldenSdkToast GetInstance() =>
        Live.Value ??= Assets.Load<Template>(Path) is { } template ? HaldenSdkToast.From(template) : FallBack();

    public static HaldenSdkToast GetToast() => GetInstance();

    public static int Toast(string text, bool blocksRaycasts = false, float duration = 1) =>
        GetInstance().ShowToast(text, blocksRaycasts, duration);

    /// <summary>
    /// The ??= in GetInstance stores the result, so the notice is not repeated; if Toast was the
    /// caller, its own text replaces the notice at once.
    /// </summary>
    private static HaldenSdkToast FallBack()
    {
        SdkToast.Toast("please import toast.package");
        return SdkToast.GetInstance();
    }
}
