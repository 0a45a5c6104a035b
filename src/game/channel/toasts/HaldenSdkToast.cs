namespace Halden;

/// <summary>A short text over the game: it pops in, stays a while and fades out, also in a paused game.</summary>
internal sealed class HaldenSdkToast : Component
{
    public const float FADE_TIME = 0.15f;
    public const float FADE_HIDE_TIME = 0.5f;

    private CanvasGroup group = null!;
    private SceneObject RectToast = null!;
    private Label TxtContent = null!;
    private float PlayingTime, Duration;

    public bool IsShow { get; private set; }

    public int ToastInstanceID { get; private set; }

    /// <summary>Makes a toast that lasts the whole run.</summary>
    public static HaldenSdkToast From(Template template)
    {
        var toast = Scenes.Overlay.Add(template.Build()).Add(new HaldenSdkToast());
        toast.Initialize();
        return toast;
    }

    public void Initialize()
    {
        group = Owner.Require<CanvasGroup>();
        RectToast = Owner.FindChild("Toast")!;
        TxtContent = Owner.FindChild("Toast/Img/TxtContent")!.Require<Label>();
    }

    /// <summary>Replaces the text that is showing, and returns the new one's id.</summary>
    public int ShowToast(string content, bool blocksRaycasts = false, float duration = 1)
    {
        (TxtContent.Text, group.BlocksPointer) = (content, blocksRaycasts);
        (IsShow, Duration, PlayingTime) = (true, duration, 0);
        return ++ToastInstanceID;
    }

    public void Hide() => (group.Alpha, group.BlocksPointer, IsShow) = (0, false, false);

    protected override void OnUpdate()
    {
        if (!IsShow)
            return;

        PlayingTime += Time.UnscaledDelta;
        var grown = Maths.Clamp01(PlayingTime / FADE_TIME);
        var faded = (PlayingTime - FADE_TIME - Duration) / FADE_HIDE_TIME;
        (RectToast.LocalScale, group.Alpha) = (new(grown), MathF.Min(grown, 1 - faded));
        if (faded > 1)
            Hide();
    }
}
