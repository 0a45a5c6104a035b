namespace Quorvan.Optimization.Kitbase.UIKit;

/// <summary>Plays views one after another, each starting as the one before counts as finished.</summary>
internal sealed class AnimationSequenceController : Component
{
    internal IReadOnlyList<AbstractAnimationView> sequence = [];

    private int index;
    private Promise playPromise = Promise.Resolved();

    /// <summary>Forward it rewinds every view first; backward it begins with the last.</summary>
    public Promise Play(bool forward = true)
    {
        var run = playPromise = new();
        index = forward ? 0 : sequence.Count - 1;
        if (forward)
            Rewind();

        PlayInternal(run, forward);
        return run;
    }

    public void Play(AbstractAnimationView[] views)
    {
        sequence = [.. views];
        Play();
    }

    public void Rewind()
    {
        foreach (var view in sequence)
            view.Rewind();
    }

    private void PlayInternal(Promise run, bool forward)
    {
        if (index < 0 || index >= sequence.Count)
            run.Resolve();
        else
            sequence[index].Play(deactivateOnFinish: false, forward).Then(() => PlayNext(run, forward));
    }

    private void PlayNext(Promise run, bool forward)
    {
        // A run that was replaced must not move the index under the new one.
        if (run != playPromise)
            return;

        index += forward ? 1 : -1;
        PlayInternal(run, forward);
    }
}
