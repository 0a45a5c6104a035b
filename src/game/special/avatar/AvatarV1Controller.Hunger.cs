using System.Globalization;

namespace Kerf.Game;

// The hunger moment is kept as the packed form of a local date-time, so it holds across restarts and clock moves.
internal sealed partial class AvatarV1Controller
{
    private const float CheckEverySeconds = 1;

    /// <summary>A pet with no moment stored, or one that cannot be read, is hungry.</summary>
    private void CheckTimerOnStart()
    {
        if (HungerMoment() is { } moment && moment > NowTicks)
        {
            RestartTimer();
            return;
        }

        _avatar.IsStarving = true;
    }

    private void RestartTimer()
    {
        _timerRoutine?.Stop();
        _timerRoutine = StartRoutine(Timer());
    }

    private IEnumerator<Wait> Timer()
    {
        var moment = HungerMoment() ?? long.MinValue;
        while (NowTicks < moment)
            yield return Wait.RealSeconds(CheckEverySeconds);

        _avatar.IsStarving = true;
        _avatar.OnBecameStarving();
        _avatar.HandleAnimations();
        _avatarUI.SetBubbleEmoticons();
    }

    private static long NowTicks => Time.Clock.GetUtcNow().UtcTicks;

    /// <summary>In universal ticks, whatever the time zone.</summary>
    private long? HungerMoment()
    {
        if (!long.TryParse(_avatar.SavedHungerTime, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
                out var packed))
            return null;

        try
        {
            return DateTime.FromBinary(packed).ToUniversalTime().Ticks;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
