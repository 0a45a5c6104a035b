using Kerf.Content;

namespace Kerf.Piloting;

/// <summary>Every death and every restart counts as a further attempt.</summary>
internal sealed record LevelReport(
    int Level, int Attempts, int Cuts, float Seconds, float EndSeconds, int EndTaps, IReadOnlyList<string> Panels);

/// <summary>Plays one level as a good player would. It may look at anything, but it acts only by taps.</summary>
internal sealed class Autoplayer(Pilot pilot, bool accepts)
{
    private const float LongestLevel = 240;
    private const float LongestBetweenLevels = 120;
    private const int MostAttempts = 12;

    /// <summary>Frames between two looks at the level, and between two looks at a screen.</summary>
    private const int Glance = 3, Read = 18;

    /// <summary>How long the home screen, and a level, is given to fill in before it is looked at.</summary>
    private const float HomeLook = 1, PlayLook = 3;

    private readonly ScreenReader reader = new(accepts, pilot.OnScreen);
    private readonly FlightPlanner planner = new();
    private int taps;
    private float playingSince = float.NaN;

    private static Phase Phase => GameState.CurrentPhase;

    public LevelReport WinLevel()
    {
        var (level, attempts, cuts) = (Values.PlayerLevel.Value, 1, 0);
        Action died = () => attempts++;
        died += planner.TakeFright;
        Action<ITargetable> cut = _ => cuts++;
        Events.KnifeDied.OnRaiseEmpty += died;
        Events.TargetCut.OnITargetableRaise += cut;

        var seconds = Finish();
        while (Phase != Phase.Won)
        {
            if (attempts > MostAttempts)
                throw pilot.Failure($"Level {level} was not won in {MostAttempts} attempts.");

            ReturnHome();
            cuts = 0;
            seconds = Finish();
        }

        Events.KnifeDied.OnRaiseEmpty -= died;
        Events.TargetCut.OnITargetableRaise -= cut;

        var (wonAt, tapsBefore) = (Time.UnscaledNow, taps);
        ReturnHome();
        return new(level, attempts, cuts, seconds, Time.UnscaledNow - wonAt, taps - tapsBefore, reader.Panels);
    }

    public void LeaveHome()
    {
        if (pilot.OnScreen is { } look && Phase == Phase.Home && !ScreenReader.IsPlayAreaCovered)
        {
            pilot.Wait(HomeLook);
            if (Phase == Phase.Home && !ScreenReader.IsPlayAreaCovered)
                look("Home");
        }

        Work(() => Phase is not (Phase.Loading or Phase.Home), "to leave the home screen", () =>
        {
            if (!AnswerScreen())
                pilot.Tap().Frames(Read);
        });
    }

    /// <summary>Returns the seconds that it played for.</summary>
    public float Finish(Func<bool>? letGo = null)
    {
        LeaveHome();
        var startedAt = playingSince = Time.Now;
        Work(() => Phase is Phase.Won or Phase.Lost || letGo?.Invoke() == true, "for the level to end",
            Steer, LongestLevel);
        return Time.Now - startedAt;
    }

    private void Steer()
    {
        if (Phase != Phase.Playing)
            LeaveHome();
        else if (AnswerScreen())
            return;

        LookInPlay();
        if (planner.WantsTap())
            pilot.Tap();
        else
            pilot.Frames(Glance);
    }

    /// <summary>Tells once in each attempt of the level as it is played.</summary>
    private void LookInPlay()
    {
        if (float.IsNaN(playingSince) || Time.Now - playingSince < PlayLook)
            return;

        playingSince = float.NaN;
        pilot.OnScreen?.Invoke("Play");
    }

    public void ReturnHome(Func<bool>? letGo = null) => Work(
        () => Phase == Phase.Home && !ScreenReader.IsPlayAreaCovered || letGo?.Invoke() == true, "for the home screen", () =>
    {
        if (!AnswerScreen())
            pilot.Frames(Glance);
    });

    /// <summary>Deals with whatever stands between the player and the play area, if anything does.</summary>
    private bool AnswerScreen()
    {
        if (!ScreenReader.IsPlayAreaCovered)
            return false;

        reader.Glance();
        pilot.Frames(Read);
        if (ScreenReader.IsPlayAreaCovered && reader.Choose() is { } point)
        {
            taps++;
            pilot.Press(point, reader.HoldSeconds);
        }

        return true;
    }

    private void Work(Func<bool> isDone, string what, Action step, float seconds = LongestBetweenLevels)
    {
        for (var deadline = Time.UnscaledNow + seconds; !isDone(); step())
        {
            if (Time.UnscaledNow > deadline)
                throw pilot.Failure($"The autoplayer waited in vain {what}.");
        }
    }
}
