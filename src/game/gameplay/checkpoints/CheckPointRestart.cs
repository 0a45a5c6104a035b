namespace Kerf.Game;

/// <summary>
/// Answers a death: back to the last checkpoint, once for free and once more for a video, or the level is lost.
/// </summary>
internal sealed class CheckPointRestart : Component
{
    public const float FreeRestartDelay = 1;
    public const float AfterVideoDelay = 0.5f;

    public static readonly Quaternion kniferRotation = Quaternion.Euler(160, 0, 0);

    /// <summary>The free restart is spent.</summary>
    internal required BoolValue useRewardAdds;

    internal required BoolValue gameOver;
    internal required GameEvent OnGameFailed;
    internal required GameEvent OnExtraLifeRequest;

    private KnifeMover mover = null!;

    /// <summary>The offer has been made, so later checkpoints do not count.</summary>
    private bool used;

    public Vector3 knifePosition { get; private set; }

    public bool hasSave { get; private set; }

    /// <summary>The offer is open, or was accepted.</summary>
    public bool requestedExtraLife { get; set; }

    public void OnCheckPointReached(Vector3 restartPosition)
    {
        if (!used && !(ReviveMakeoverManager.IsFeatureActive && gameOver.Value))
            (knifePosition, hasSave) = (restartPosition, true);
    }

    /// <summary>Called at a death, and again when the revive video is over.</summary>
    public void RestartTOCheckPoint()
    {
        if (ReviveMakeoverManager.IsFeatureActive)
            ReviveMakeoverManager.Instance?.OnGameRestartRequest();
        else if (!hasSave)
            OnGameFailed.RaiseEmpty();
        else if (!useRewardAdds.Value)
            CallAfter(FreeRestartDelay, InvokedRestart);
        else if (requestedExtraLife)
            CallAfter(AfterVideoDelay, InvokedRestart);
        else if (CheckAddAvailability._aInstance?.IsRewardedVideoAvailable() == true)
            OfferRevive();
        else
            LoseForWantOfVideo();
    }

    /// <summary>
    /// Spends the level's revive without a video, as a shield does: back to the last checkpoint, and the next death
    /// is answered as one after a watched revive.
    /// </summary>
    public void ReviveWithoutVideo()
    {
        if (ReviveMakeoverManager.IsFeatureActive && ReviveMakeoverManager.Instance is { } makeover)
        {
            requestedExtraLife = true;
            makeover.OnGameRestartRequest();
            return;
        }

        (used, requestedExtraLife) = (true, false);
        CallAfter(AfterVideoDelay, InvokedRestart);
    }

    /// <summary>Brings the knife back to life, at rest, at a position.</summary>
    public void Revive(Vector3 position) => Revive(position, kniferRotation);

    public void Revive(Vector3 position, Quaternion rotation)
    {
        (mover.Owner.Position, mover.Owner.Rotation) = (position, rotation);
        gameOver.MyValue = false;
        (mover.myRigid.Velocity, mover.myRigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        mover.Stop();
        Time.Scale = 1;
    }

    protected override void OnCreate() => mover = Scenes.Find<KnifeMover>()!;

    private void OfferRevive()
    {
        (used, requestedExtraLife) = (true, true);
        OnExtraLifeRequest.RaiseEmpty();
    }

    private void LoseForWantOfVideo()
    {
        OnGameFailed.RaiseEmpty();
        ChannelReports.LevelLost();
    }

    private void InvokedRestart()
    {
        useRewardAdds.MyValue = true;
        hasSave = false;
        Revive(knifePosition);
    }
}
