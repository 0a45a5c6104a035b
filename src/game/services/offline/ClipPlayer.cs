/*
 * Loads a clip on Prepare and, once Play has set a start time, picks the frame to show from the
 * time elapsed.
 */
namespace Kerf.Game;

/// <summary>A silent film that loops.</summary>
internal sealed record Clip(IReadOnlyList<Sprite> Frames, float FramesPerSecond);

/// <summary>Shows the <see cref="Clip"/> at a resource path in a picture.</summary>
internal sealed class ClipPlayer(string source, Image picture) : Component
{
    private Clip? clip;
    private float? startedAt;

    public string Source => source;

    public bool IsPrepared => clip is not null;

    public bool HasFailed { get; private set; }

    /// <summary>
    /// A loaded clip is kept on later calls, while a failed load is tried again.
    /// </summary>
    public void Prepare()
    {
        clip ??= Assets.Load<Clip>(source);
        HasFailed = clip is null;
        if (HasFailed)
            Log.Error($"The clip \"{source}\" cannot be loaded.");
    }

    public void Play() => startedAt = Time.UnscaledNow;

    public void Stop() => startedAt = null;

    protected override void OnUpdate()
    {
        // Unscaled time keeps the film moving in a paused game. At 10 frames per second with 8
        // frames, 2.5 seconds gives 25 % 8, frame 1.
        if (clip is not null && startedAt is { } start)
            picture.Sprite = clip.Frames[(int)((Time.UnscaledNow - start) * clip.FramesPerSecond) % clip.Frames.Count];
    }
}
