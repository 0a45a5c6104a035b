namespace Kerf.Game;

/// <summary>
/// The kinder answer to a death: no checkpoint is needed, every death after the first can be undone for a video,
/// and a countdown gives the player time to get ready.
/// </summary>
internal sealed class ReviveMakeoverManager : SingletonMB<ReviveMakeoverManager>
{
    private const int CountFrom = 3;
    private const float GoSeconds = 0.5f;

    /// <summary>The free restart is spent.</summary>
    internal required BoolValue useExtraLifeRw;

    internal required GameEvent onGameFailed;
    internal required GameEvent onExtraLifeRequest;
    internal required CheckPointRestart checkPointRestart;
    internal required KnifeMover mover;
    internal required SceneObject startCheckPoint;
    internal required SceneObject rayBlocker;
    internal required Label counterText;
    internal bool counterActive;

    /// <summary>A knife put back with its blade already in the start would not stick again when it is let go.</summary>
    internal float dropHeight;

    private Quaternion _knifeStartRotation;
    private Vector3 _knifeStartPos;

    public static bool IsFeatureActive => FeatureManager.Config.ReviveMakeover;

    public void OnLevelGenerated()
    {
        if (!IsFeatureActive)
            return;

        (startCheckPoint.Layer, startCheckPoint.Tag) = (Layers.SafeSpot, Tags.SafeSpot);
        _knifeStartRotation = CheckPointRestart.kniferRotation;
        _knifeStartPos = mover.Owner.Position + Vector3.Up * dropHeight;
        useExtraLifeRw.MyValue = false;
    }

    public void OnGameRestartRequest()
    {
        if (!IsFeatureActive)
            checkPointRestart.RestartTOCheckPoint();
        else if (!useExtraLifeRw.Value)
            CallAfter(CheckPointRestart.FreeRestartDelay, InvokedRestart, unscaled: true);
        else if (checkPointRestart.requestedExtraLife)
            CallAfter(CheckPointRestart.AfterVideoDelay, InvokedRestart);
        else
            OfferRevive();
    }

    private void OfferRevive()
    {
        checkPointRestart.requestedExtraLife = true;
        onExtraLifeRequest.RaiseEmpty();
    }

    private void InvokedRestart()
    {
        useExtraLifeRw.MyValue = true;
        var (position, rotation) = checkPointRestart.hasSave
            ? (checkPointRestart.knifePosition, CheckPointRestart.kniferRotation)
            : (_knifeStartPos, _knifeStartRotation);
        checkPointRestart.Revive(position, rotation);
        checkPointRestart.requestedExtraLife = false;
        if (counterActive)
            StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        (rayBlocker.Active, mover.myRigid.IsKinematic) = (true, true);
        for (var count = CountFrom; count > 0; count--)
        {
            counterText.Text = $"{count}";
            yield return Wait.Seconds(1);
        }

        counterText.Text = LocalizationManager.Translate("GO!");
        yield return Wait.RealSeconds(GoSeconds);
        (rayBlocker.Active, mover.myRigid.IsKinematic) = (false, false);
    }
}
