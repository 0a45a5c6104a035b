namespace Kerf.Game;

/// <summary>
/// The head's face: it blinks, its eyes follow the knife as it comes near, and it smiles, frowns or looks shocked.
/// The knife touching it is the head being cut.
/// </summary>
internal sealed class AppleHeadFacialExpression : Component
{
    private const float TrackedLook = 0.25f;

    /// <summary>Shuts the eyes by a share, from 0 to 1: its rigid parts stand in for a blend shape.</summary>
    internal required Action<float> blink;

    /// <summary>Triggers "Happy", "Sad" and "Shocked".</summary>
    internal required Animator animator;

    /// <summary>How much of the braced pose, over whatever the animator plays, from 0 to 1.</summary>
    internal required Action<float> braceLayer;

    internal Action? headCutEvent;
    internal float blinkDuration = 0.16f, blinkWaitMin = 1.5f, blinkWaitMax = 4;
    internal required Curve blinkCurve;

    /// <summary>The approach: the knife is followed from its near end to its far end.</summary>
    internal required BoxCollider shockCollider;

    internal float lookAtWeight = 1;

    private SceneObject? player;
    private Routine? blinking;
    private bool _isFrowning;
    private bool _isSmiling;

    private static AppleheadConfig Config => RemoteConfigLoader.AppleheadConfig;

    private IEnumerable<EyeLook> Eyes => Owner.GetAllInChildren<EyeLook>(includeInactive: true);

    public void Smile()
    {
        Log.Info("Smile");
        if (_isSmiling || _isFrowning)
            return;

        _isSmiling = true;
        animator.SetTrigger("Happy");
    }

    public void Frown()
    {
        Log.Info("Frown");
        if (_isFrowning)
            return;

        _isFrowning = true;
        animator.SetTrigger("Sad");
    }

    public void StartTracking()
    {
        animator.SetTrigger("Shocked");
        KeepBlinking();
        player = Scenes.FindAllTagged(Tags.Player).FirstOrDefault();
        foreach (var eye in Eyes)
        {
            (eye.Source, eye.Weight) = (player, lookAtWeight);
            eye.Enabled = true;
        }

        StartRoutine(Tracking());
    }

    /// <summary>It blinks from the start, so that it looks alive before the knife is near.</summary>
    protected override void OnStart() => KeepBlinking();

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info($"Trigger: {other.Body?.Owner.Name}");
        if (other.Body is { Owner.Tag: Tags.Player })
            headCutEvent?.Invoke();
    }

    private void KeepBlinking()
    {
        if (blinking?.IsRunning != true)
            blinking = StartRoutine(Blinking());
    }

    private IEnumerator<Wait> Blinking()
    {
        while (true)
        {
            for (var elapsed = 0f; elapsed < blinkDuration; elapsed += Time.Delta)
            {
                blink(blinkCurve.Evaluate(elapsed / blinkDuration));
                yield return Wait.Frame;
            }

            blink(0);
            yield return Wait.Seconds(Rng.Range(blinkWaitMin, blinkWaitMax));
        }
    }

    private IEnumerator<Wait> Tracking()
    {
        var bounds = shockCollider.Bounds;
        while (player is not null)
        {
            var share = (player.Position.Z - bounds.Min.Z) / bounds.Size.Z;
            if (share >= 1)
                break;

            SetLook(float.Lerp(1, TrackedLook, Maths.Clamp01(share)));
            braceLayer(Maths.Clamp01(share));
            yield return Wait.Frame;
        }

        SetLook(TrackedLook);
        StartRoutine(_ResetEyes());
        braceLayer(1);
    }

    private IEnumerator<Wait> _ResetEyes()
    {
        for (var elapsed = 0f; elapsed < Config.EyesResetDuration; elapsed += Time.Delta)
        {
            SetLook(float.Lerp(TrackedLook, 0, elapsed / Config.EyesResetDuration));
            yield return Wait.Frame;
        }

        SetLook(0);
    }

    private void SetLook(float weight)
    {
        foreach (var eye in Eyes)
            eye.Weight = weight;
    }
}
