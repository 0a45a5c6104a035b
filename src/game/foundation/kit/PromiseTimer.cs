namespace Kitbase.Assembly.Tools;

/// <summary>Waits that run on a clock of the owner's: they only advance while it calls <see cref="Update"/>.</summary>
internal sealed class PromiseTimer
{
    private readonly List<(float At, Promise Promise)> waits = [];
    private float now;

    public Promise WaitFor(float seconds)
    {
        var promise = new Promise();
        waits.Add((now + seconds, promise));
        return promise;
    }

    public void Update(float deltaTime)
    {
        now += deltaTime;
        foreach (var due in waits.Where(wait => wait.At <= now).ToList())
        {
            waits.Remove(due);
            due.Promise.Resolve();
        }
    }
}
