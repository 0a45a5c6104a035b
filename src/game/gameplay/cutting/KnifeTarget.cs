/*
 * Raises an event with itself on start, then turns the first hit into score, particles, callbacks,
 * sound and progress reports. Score chooses between a custom amount, for diamonds and piggybanks,
 * and the plain cut events. The collider, particle and sound components are looked up on creation,
 * and a missing one is passed over.
 */
namespace Kerf.Game;

/// <summary>
/// A thing to cut. It announces itself when it starts, and scores, bursts and sounds once when it is hit.
/// </summary>
internal sealed class KnifeTarget : SoundHost, ITargetable, IConveyable
{
    internal MissionSliceTargetType SliceTargetType;
    internal Material? capMat;
    internal Action? OnCut;

    /// <summary>Keeps its collider when it is hit.</summary>
    internal bool cutBySeparation;

    /// <summary>Counts as cut, but scores nothing.</summary>
    internal bool ignorePopup;

    internal bool UseNewSound, playDefault;

    /// <summary>On a bonus level each target sets the shared <see cref="multiplier"/> to its own score.</summary>
    internal int customScore;

    internal BoolValue? bonusLevelActive;
    internal IntValue? multiplier;

    internal bool diamond;
    internal int diamondScoree = 10;

    internal bool isPiggybank;
    internal int piggybankScore;
    internal IntValue? piggybankMultiplier;

    private ParticleWorker? pWorker;
    private Collider? myCollider;
    private PlaySoundClip? psc;

    public bool used { get; private set; }

    private static GlobalEventHolder Shared => GlobalEventHolder._aInstance;

    public SceneObject GetMyTarget() => Owner;

    public SceneObject GetMyTransform() => Owner;

    public Material? GetMat() => capMat;

    public void PlayCOllision() => OnCut?.Invoke();

    public void Hit()
    {
        if (used)
            return;

        // Set before anything is raised, so a listener that calls Hit again returns at once
        // instead of scoring twice.
        used = true;
        Score();
        pWorker?.PlayParticle();
        OnCut?.Invoke();
        if (!cutBySeparation)
            myCollider?.Destroy();

        DefaultEventcall?.Invoke();
        Sound();
        // An untyped target still scores and sounds, but moves no mission, achievement or
        // community count.
        if (SliceTargetType == MissionSliceTargetType.None)
            return;

        SingularMission.Instance?.ReportCut(SliceTargetType);
        LongTermAchievementManager.Instance?.ReportCut(SliceTargetType);
        CommunityEventsManager.Instance?.Progress(1, isTemporary: true);
    }

    protected override void OnCreate() =>
        (myCollider, pWorker, psc) = (Owner.Get<Collider>(), Owner.Get<ParticleWorker>(), Owner.Get<PlaySoundClip>());

    protected override void OnStart() => Shared.OnItargetableRaise.RaiseITargetable(this);

    private void Score()
    {
        // Written before the events below are raised, so their listeners find this target's value
        // in place.
        if (bonusLevelActive?.Value == true)
            multiplier?.MyValue = customScore;

        if (diamond || isPiggybank)
        {
            // Diamond wins if both flags are set, and a missing multiplier counts as 1. The
            // product is taken as a long and clamped: 2,000,000 times 2,000 gives 2,147,483,647
            // instead of wrapping round.
            var score = diamond
                ? diamondScoree
                : int.CreateSaturating((long)piggybankScore * (piggybankMultiplier?.Value ?? 1));
            Shared.OnTargetCutCustomScore.RaiseIntVector3(score, Owner.Position);
            return;
        }

        Shared.OnTargetCut.RaiseITargetable(this);
        if (!ignorePopup)
            Shared.OnTargetCutPositionMultiplierScenario.RaiseVector3(Owner.Position);
    }

    private void Sound()
    {
        if (!UseNewSound)
            psc?.PlaySound();
        else if (playDefault)
            MyPlaySound?.PlayDefault();
        else
            MyPlaySound?.PlayRandom();
    }
}
