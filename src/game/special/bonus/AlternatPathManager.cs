namespace Kerf.Game;

/// <summary>
/// Sends the knife down to the coin level that is built far below the level: through the portal, after an
/// interstitial, or from the offer at the finish, after a video.
/// </summary>
internal sealed class AlternatPathManager : SingletonMB<AlternatPathManager>
{
    public const float Depth = 1000;

    internal required FollowMe _obstacleActivator;
    internal required SceneObject _playerHolder;
    internal required SceneObject _playerFollower;
    internal required SceneObject _knifeStart;
    internal required SceneObject _canvasFade;
    internal required WorldHolder _goldWorld;

    /// <summary>Snapped along with the knife, so that it does not sweep a thousand units.</summary>
    internal VirtualCamera? playerCamera;

    private bool used;

    /// <summary>Where the knife was when it was sent down, for a video that was not watched.</summary>
    private (Vector3 Position, Quaternion Rotation) left;

    public event Action? Use;

    /// <summary>The knife stands at the start of the coin level, under its sky.</summary>
    public event Action? Started;

    public bool IsUsed => used;

    /// <summary>The portal's colliders may all report the same touch; only the first counts.</summary>
    public void TriggerAlternativePathInterstitial()
    {
        if (used)
            return;

        InitializeBonusLevel();
        Kestrum.ShowInterstitial(StartBonusLevel, interstitialType: "alternative_path");
    }

    public void TriggerAlternativePathRv(Action<bool>? callback, string rvId)
    {
        InitializeBonusLevel();
        Kestrum.ShowRewardedVideo(watched =>
        {
            if (watched)
                StartBonusLevel();

            callback?.Invoke(watched);
        }, rvId);
    }

    public void InitializeBonusLevel()
    {
        left = (_playerHolder.Position, _playerHolder.Rotation);
        Place(_knifeStart.Position, _knifeStart.Rotation);
        _canvasFade.Active = true;
        used = true;
        Use?.Invoke();
    }

    public void StartBonusLevel()
    {
        _obstacleActivator.Owner.Position += Vector3.Down * Depth;
        Place(_knifeStart.Position, _knifeStart.Rotation);
        _playerHolder.Require<KnifeMover>().Stop();
        _playerHolder.Require<Body>().IsKinematic = true;
        _canvasFade.Active = false;
        SkyBoxChanger.Instance?.ForceSkyBox(_goldWorld.skyBoxSetting);
        Started?.Invoke();
    }

    /// <summary>After a video that was not watched the level ends where the knife had stopped, in plain view.</summary>
    public void ReturnKnife()
    {
        Place(left.Position, left.Rotation);
        _canvasFade.Active = false;
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        (_playerHolder.Position, _playerHolder.Rotation) = (position, rotation);
        _playerFollower.Position = position;
        playerCamera?.Snap();
    }
}
