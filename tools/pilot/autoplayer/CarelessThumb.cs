using Kerf.Content;

namespace Kerf.Piloting;

/// <summary>What a careless thumb met: the videos it started, the dead end it stopped at, what the screen check found.</summary>
internal sealed record ThumbReport(int Levels, List<string> Videos, List<string> Problems, string? DeadEnd)
{
    public bool IsClean => Videos is [] && Problems is [] && DeadEnd is null;
}

/// <summary>
/// Plays as a player who is not looking: it flips in the rhythm of play, low in the middle of the screen, and keeps
/// tapping there as the knife lands and on through each screen as it shows. It presses a screen's green way on 0.35 s
/// after the screen shows, or, every other time a screen is met, first stops for 6 to 10 s. Every press is a click,
/// released within the frame. The flips themselves are a good player's, so that the levels are won; it acts only by
/// clicks, and holds only a way on that two clicks did not move, as a player who reads "Hold" does. Each moment it
/// stops at is looked at with the screen check.
/// </summary>
internal sealed class CarelessThumb(Pilot pilot, int seed)
{
    private const float QuickestBeat = 0.6f, SlowestBeat = 0.9f;
    private const float WayOnAfter = 0.35f;
    private const float ShortestIdle = 6, LongestIdle = 10;

    /// <summary>A way on that did not move the screen is pressed again this much later, and held from the third time.</summary>
    private const float AgainAfter = 3, HeldPress = 0.5f;
    private const int Clicks = 2;

    /// <summary>Low in the middle, where a thumb flips: as fractions of the window from its top left.</summary>
    private const float ThumbX = 0.5f, ThumbY = 0.72f;

    /// <summary>A screen that has stood this long, its way on pressed again and again, is a dead end.</summary>
    private const float LongestOnAScreen = 60;

    private const float LongestLevel = 300;

    /// <summary>Frames between two looks at a screen that is still coming in.</summary>
    private const int ReadFrames = 18;

    private readonly SeededRandom random = new(seed);
    private readonly FlightPlanner planner = new();
    private readonly ScreenReader reader = new(accepts: false, onScreen: null);
    private readonly Dictionary<string, bool> idlesNext = [];
    private readonly List<string> videos = [], problems = [];
    private string? screen, screenKind, deadEnd;
    private float screenSince, playSince, nextBeat, lookAgain;
    private int presses;
    private bool idles, screenIdled, idledInPlay;

    /// <summary>After a pause on a screen, the next tap is one made after a look: the way on, not a beat.</summary>
    private bool looked;

    private static Phase Phase => GameState.CurrentPhase;

    public ThumbReport Play(int levels)
    {
        Action<BridgeCall> watch = call =>
        {
            if (call.Method == HostActivity.MessageMethod && call.Code == (int)SendAndroid.ShowRewardedVideo)
                videos.Add($"level {Values.PlayerLevel.Value + 1}, on {screen ?? "play"}");
        };
        Phone.Traced += watch;
        try
        {
            var played = 0;
            for (; played < levels && deadEnd is null; played++)
                PlayLevel();

            return new(played, videos, problems, deadEnd);
        }
        finally
        {
            Phone.Traced -= watch;
        }
    }

    private void PlayLevel()
    {
        var (level, deadline) = (Values.PlayerLevel.Value, Time.UnscaledNow + LongestLevel);
        idledInPlay = false;
        Action died = planner.TakeFright;
        Events.KnifeDied.OnRaiseEmpty += died;
        try
        {
            // A level is over once the next one waits on the home screen.
            while (deadEnd is null && !(Values.PlayerLevel.Value > level && IsHome))
            {
                if (Time.UnscaledNow > deadline)
                    deadEnd = $"level {level + 1} was not over in {LongestLevel} s, on {screen ?? "play"}";
                else
                    Step();
            }
        }
        finally
        {
            Events.KnifeDied.OnRaiseEmpty -= died;
        }
    }

    private static bool IsHome => Phase == Phase.Home && !ScreenReader.IsPlayAreaCovered;

    private void Step()
    {
        if (Phase == Phase.Playing && !ScreenReader.IsPlayAreaCovered)
        {
            Fly();
            return;
        }

        var shown = ScreenNow();
        if (shown != screen)
            Meet(shown);

        if (idles && !screenIdled)
        {
            Idle(shown);
            return;
        }

        var since = Time.UnscaledNow - screenSince;
        if (since > LongestOnAScreen)
            deadEnd = $"level {Values.PlayerLevel.Value + 1}: {shown} stood for {LongestOnAScreen} s; {Look()}";
        else if (since >= WayOnAfter + presses * AgainAfter && Time.UnscaledNow >= lookAgain
            && shown is not ("Home" or "Play"))
            PressWayOn(shown);
        else
            Beat();
    }

    /// <summary>Flips as a good player does, and once a level stops with the knife stuck on the way.</summary>
    private void Fly()
    {
        if (screen is not null)
            (screen, screenKind, playSince, looked) = (null, null, Time.UnscaledNow, false);

        var knife = Scenes.Find<KnifeMover>();
        if (!idledInPlay && knife is { myRigid.IsKinematic: true, gameover.Value: false }
            && Values.GameStarted.Value && Time.UnscaledNow - playSince > 3)
        {
            idledInPlay = true;
            pilot.Wait(random.Range(ShortestIdle, LongestIdle));
            Check("play, after a pause");
            return;
        }

        if (planner.WantsTap())
            Click(ThumbPoint);
        else
            pilot.Frames(1);
    }

    /// <summary>A screen that shows for the first time since the last: this time the thumb stops on it, or not.</summary>
    private void Meet(string shown)
    {
        (screen, screenSince, presses, lookAgain) = (shown, Time.UnscaledNow, 0, 0);
        looked &= shown is not ("Home" or "Play");
        reader.Glance();

        // Every other time a screen is met, whatever its way on shows meanwhile, the thumb stops on it once.
        var kind = shown.Split('/')[0];
        if (kind == screenKind)
            return;

        screenKind = kind;
        idlesNext[kind] = !idlesNext.GetValueOrDefault(kind, false);
        (idles, screenIdled) = (idlesNext[kind], false);
    }

    private void Idle(string shown)
    {
        pilot.Wait(random.Range(ShortestIdle, LongestIdle));
        (screenIdled, looked) = (true, shown != "Home");
        Check($"{shown}, after a pause");
        if (ScreenNow() == shown && shown is not ("Home" or "Play"))
            PressWayOn(shown);
    }

    /// <summary>
    /// The green way on. Where there is none, such as an egg to be tapped open, or it cannot be pressed, what a
    /// careful player who takes no offer would tap once the screen holds still; a way on that shows but cannot be
    /// pressed is told.
    /// </summary>
    private void PressWayOn(string shown)
    {
        var sight = new Sight();
        var wayOn = sight.Controls.Where(each => each.IsUsable && ScreenReader.IsWayOn(each)).ToList();
        var point = wayOn.Select(each => sight.PointOn(each.Owner)).FirstOrDefault(point => point is not null);
        if (point is null && wayOn.Find(each => ScreenReader.ScreenOf(each.Owner) == Front) is { } blocked)
            Found($"{shown}: its way on {blocked.Owner.Name} {sight.Obstacle(blocked.Owner)}");

        if ((point ??= reader.Choose()) is not { } pressed)
        {
            // The thumb keeps its beat while the screen comes to rest.
            lookAgain = Time.UnscaledNow + ReadFrames * Pilot.FrameSeconds;
            reader.Glance();
            Beat();
            return;
        }

        if (presses++ == 0)
            Check(shown);

        looked = false;
        if (presses <= Clicks)
            Click(pressed);
        else
            pilot.Press(pressed, HeldPress);
    }

    /// <summary>Taps low in the middle in the rhythm of play, and otherwise lets the frames go by.</summary>
    private void Beat()
    {
        if (Time.UnscaledNow < nextBeat || looked)
        {
            pilot.Frames(1);
            return;
        }

        nextBeat = Time.UnscaledNow + random.Range(QuickestBeat, SlowestBeat);
        Click(ThumbPoint);
    }

    private Pilot Click(Vector2 point)
    {
        if (Phase == Phase.Playing)
            nextBeat = Time.UnscaledNow + random.Range(QuickestBeat, SlowestBeat);

        return pilot.Click(point);
    }

    private void Check(string moment)
    {
        foreach (var problem in UiReport.Take().Problems)
            Found($"{moment}: {problem}");
    }

    private void Found(string what)
    {
        var line = $"level {Values.PlayerLevel.Value + 1}, {what}";
        if (!problems.Contains(line))
            problems.Add(line);
    }

    private static string Look() => UiReport.Take().ToString();

    private static Vector2 ThumbPoint => new Vector2(ThumbX, 1 - ThumbY) * Screen.Size;

    /// <summary>What stands over the play area: the home screen, or the panel in front, named with its way on.</summary>
    private static string ScreenNow()
    {
        if (!ScreenReader.IsPlayAreaCovered)
            return Phase == Phase.Home ? "Home" : "Play";

        var wayOn = new Sight().Controls.FirstOrDefault(each => each.IsUsable && ScreenReader.IsWayOn(each));
        return $"{Front}/{wayOn?.Owner.Name ?? "no way on"}";
    }

    /// <summary>The screen in front, over the play area; the way on of one behind it may well be covered.</summary>
    private static string Front =>
        Pointer.HitTest(Input.PlayPoint)?.Owner is { } front ? ScreenReader.ScreenOf(front) : "nothing";
}
