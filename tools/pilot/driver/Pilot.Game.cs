using Kerf.Content;

namespace Kerf.Piloting;

// What needs the game's own rules.
internal sealed partial class Pilot
{
    /// <summary>How far down the track a pickup to collect is hung: where the first flip comes down.</summary>
    private const float CollectAhead = 2.6f;

    public GameState State => GameState.Take();

    /// <summary>
    /// Told the name of each screen on which the autoplayer is about to make its first tap, and "Home" and "Play" as
    /// it comes to the home screen and a few seconds into each attempt at a level.
    /// </summary>
    public Action<string>? OnScreen { get; set; }

    public Pilot Until(Phase phase, float seconds = Patience) =>
        Until(() => GameState.CurrentPhase == phase, $"the phase {phase}", seconds);

    public Pilot GiveLevel(int level) => Give(Values.PlayerLevel, level);

    public Pilot GiveCoins(int coins) => Give(Values.Coins, coins);

    /// <summary>
    /// Taps through the home screen, and whatever covers it, until the knife waits for its first flip.
    /// </summary>
    public Pilot Start()
    {
        new Autoplayer(this, accepts: false).LeaveHome();
        return this;
    }

    /// <summary>The autoplayer plays this level until it is won or lost, or until it is told to let go.</summary>
    public Pilot Finish(Func<bool>? letGo = null)
    {
        new Autoplayer(this, accepts: false).Finish(letGo);
        return this;
    }

    /// <summary>The autoplayer taps through whatever shows until the home screen, or until it is told to let go.</summary>
    public Pilot GoHome(bool accepts = false, Func<bool>? letGo = null)
    {
        new Autoplayer(this, accepts).ReturnHome(letGo);
        return this;
    }

    /// <summary>The autoplayer wins levels, through every screen between them, and stops on the home screen.</summary>
    public IReadOnlyList<LevelReport> Play(int levels, bool accepts = false) =>
        [.. Enumerable.Range(0, levels).Select(_ => new Autoplayer(this, accepts).WinLevel())];

    /// <summary>Plays levels as a careless thumb, and tells what it met.</summary>
    public ThumbReport PlayCarelessly(int levels) => new CarelessThumb(this, options.Seed).Play(levels);

    /// <summary>Starts the level with its one pickup hung where the first flip takes the knife, and flips.</summary>
    public Pilot Collect()
    {
        if (Scenes.FindAll<CollectibleView>().SingleOrDefault() is not { } pickup)
            throw Failure("The level has no single pickup.");

        pickup.Owner.Position = new(0, 1.9f, Track.StartZ + CollectAhead);
        Start().Tap().Frames(2);
        return Until(() => State.Knife!.Stuck || Values.GameOver.Value, "the knife to come to rest", 6);
    }

    private Pilot Give(IntValue asset, int value)
    {
        asset.MyValue = value;
        SceneChanges.Restart.LoadPlayScene();
        return Frames(1).Until(Phase.Home);
    }
}
