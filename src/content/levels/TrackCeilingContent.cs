namespace Kerf.Content;

/// <summary>How low a fast tapper's knife is held over what the track holds.</summary>
internal static class TrackCeilingContent
{
    /// <summary>So many taps in the air within so many seconds are tapping fast.</summary>
    private const int FastTaps = 4;

    private const float FastSeconds = 0.7f;

    /// <summary>
    /// The blade, spinning, reaches a little below the top of what the knife rides over, target or pickup.
    /// </summary>
    private const float OverTargets = 0.5f;

    /// <summary>Room for a hop, and a little more: what needs a tap in the air makes its own room.</summary>
    private const float OverFloors = 2.4f;

    /// <summary>Room to clear a wall, a roof or spikes with all of the knife.</summary>
    private const float OverSolids = 1.8f;

    /// <summary>How far ahead and behind the knife what stands there counts, and how its reach falls off.</summary>
    private const float Reach = 6, Slope = 0.5f;

    /// <summary>How fast a knife above the ceiling is eased down to it.</summary>
    private const float EaseDown = 5;

    public static void AddTo(GameScene scene)
    {
        var knife = scene.Get<KnifeMover>();
        knife.Owner.Add(new TrackCeiling
        {
            mover = knife,
            gameOver = Values.GameOver,
            fastTaps = FastTaps,
            fastSeconds = FastSeconds,
            overTargets = OverTargets,
            overFloors = OverFloors,
            overSolids = OverSolids,
            reach = Reach,
            slope = Slope,
            easeDown = EaseDown,
            trackWidth = Track.Width,
            sky = Track.Ceiling,
        });
    }
}
