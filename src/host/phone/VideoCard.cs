/*
 * Plays a pretend film over the full window and reports through a callback whether it was watched
 * to its end. The constructor lays out the parts and starts two motions, a fade-in and the
 * countdown. Either the countdown or the Skip button leads to End, which closes the window and
 * then tells the caller.
 */
using Kerf.Content;

namespace Kerf.Host;

/// <summary>A rewarded video: a short film, a ring that counts it down, and a way to skip it.</summary>
internal sealed class VideoCard : UiObject
{
    /// <summary>How much of a video plays when it is set to break off.</summary>
    private const float BreaksOffAt = 0.1f;

    private const float FadeSeconds = 0.12f;

    private readonly Action<bool> ended;

    public VideoCard(float seconds, bool playsOut, Action<bool> ended) : base(nameof(VideoCard))
    {
        this.ended = ended;
        this.Stretched().AddChild(Ui.Backdrop());
        var film = AddChild(new FruitTower());
        this.AddChild(Ui.Text("Your reward is on its way!", Lettering.Medium, 960).At(0, -660));
        AddChild(Ui.TextButton("SkipVideo", "Skip")).Sized(216, 120).At(Anchor.TopRight, -132, -Theme.TopBarHeight)
            .OnTap(() => End(watched: false));

        var dial = this.AddChild(Ui.Icon("Dial", Skins.Circle, 144))
            .At(Anchor.TopLeft, Theme.RailInset, -Theme.TopBarHeight);
        dial.Color = Theme.Navy;
        var ring = dial.Owner.AddChild(Ui.Surface("Ring", Skins.Ring, Theme.Gold).Stretched(10));
        ring.Fill = FillMode.Radial;
        var count = dial.Owner.AddChild(Ui.Value("SecondsLeft", "", Lettering.Medium, 84));

        var fade = Add(new CanvasGroup());
        Add(Motion.Once(FadeSeconds, time => fade.Alpha = time));
        Add(Motion.Once(MathF.Max(seconds, Time.FixedStep), time =>
        {
            // The time here is a fraction from 0 to 1: halfway through 5 seconds the ring is half
            // full and the count shows 3, from 2.5 rounded up.
            film.Pose(time);
            (ring.FillAmount, count.Text) = (1 - time, $"{(int)MathF.Ceiling(seconds * (1 - time))}");
            if (time >= (playsOut ? 1 : BreaksOffAt))
                End(watched: playsOut);
        }));
    }

    private void End(bool watched)
    {
        // Skip and the countdown can both lead here. Closing hides the window, so a second call
        // stops at this check and the callback is not run twice.
        if (!Active)
            return;

        // Closed before the callback runs, so that a callback that opens another window does not
        // find this one still active.
        PhoneScreen.Close(this);
        ended(watched);
    }
}
