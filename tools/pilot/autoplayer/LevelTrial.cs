using Kerf.Content;

namespace Kerf.Piloting;

/// <summary>How a way of playing fares on the level that is waiting on the home screen.</summary>
internal static class LevelTrial
{
    private const float LongestTry = 150;

    /// <summary>How many targets lie on the level's centre line.</summary>
    public static int TargetCount => Scenes.FindAll<KnifeTarget>(includeInactive: true)
        .Count(each => each is { diamond: false, Owner.Position: { X: > -0.5f and < 0.5f, Y: > -100 } });

    /// <summary>What the level has paid so far, and will pay.</summary>
    public static int Earnings(int coinsBefore) => Values.Coins.Value + Values.ExtraScore.Value - coinsBefore;

    /// <summary>Taps without looking, with the pauses given, until the level is won or lost.</summary>
    public static Pilot TapBlindly(this Pilot pilot, Func<float> pause, Action? watch = null)
    {
        pilot.Start().Wait(1);
        for (var deadline = Time.Now + LongestTry; GameState.CurrentPhase == Phase.Playing;)
        {
            if (Time.Now > deadline)
                return pilot;

            if (!ScreenReader.IsPlayAreaCovered)
                pilot.Tap();

            pilot.Wait(pause());
            watch?.Invoke();
        }

        return pilot;
    }
}
