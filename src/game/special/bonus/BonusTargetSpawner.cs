namespace Kerf.Game;

/// <summary>Turns out the bonus world's targets at a steady beat, from a choice that differs at every visit.</summary>
internal sealed class BonusTargetSpawner : Component
{
    private const int Seeds = 9999;

    internal required Template[] knifeTargets;
    internal required BoolValue gamestarted;

    /// <summary>Seconds from one target to the next.</summary>
    internal float spawnFrequency = 0.5f;

    /// <summary>How many of the templates a visit draws on. One at least is always left out.</summary>
    internal int numberOfTargets = 3;

    internal Action? OnSpawned;

    private Template[] shuffledTarget = [];
    private float frequency;
    private bool stopSpawning;

    public void STOP() => stopSpawning = true;

    protected override void OnStart()
    {
        numberOfTargets = Math.Clamp(numberOfTargets, 0, knifeTargets.Length - 1);
        shuffledTarget = Utility.ShuffleArray([.. knifeTargets], Rng.Range(0, Seeds));
        frequency = Time.Now + spawnFrequency;
    }

    protected override void OnUpdate()
    {
        if (stopSpawning || !gamestarted.Value || Time.Now <= frequency)
            return;

        frequency = Time.Now + spawnFrequency;
        shuffledTarget[Rng.Range(0, Math.Max(1, numberOfTargets))].Instantiate(Owner.Position, Owner.Rotation);
        OnSpawned?.Invoke();
    }
}
