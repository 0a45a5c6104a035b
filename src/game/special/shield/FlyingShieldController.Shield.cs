namespace Kerf.Game;

// The shield itself: put round the knife, spent on a death, and shattered.
internal sealed partial class FlyingShieldController
{
    /// <summary>The knife holder, which the shield follows.</summary>
    internal required SceneObject playerHolder;

    /// <summary>Child 0 is the intact shell and child 1 the effect of its breaking.</summary>
    internal required Template shieldModel;

    internal required Template startBlockReviver;
    internal Vector3 startBlockPositionOffset;

    /// <summary>With the position to restart from.</summary>
    internal required GameEvent checkpointSave;

    internal Action? reviveActions, extraLifeActions, gameFailedActions, shieldBreakActions;

    internal float shieldBreakScale = 1.2f, shieldBreakDelay = 2.1f, breakDisableDelay = 0.5f;
    internal float breakShakeStrength = 1, breakShakeRandomness = 90;
    internal int breakShakeVibrato = 10;
    internal bool breakShakeSnapping, breakShakeFadeout = true;
    internal Ease breakShakeEase = Ease.InOutQuad;

    private SceneObject? _shield, _startReviveBlock;

    /// <summary>The shield protects the knife in this level.</summary>
    private bool _shieldActive;

    /// <summary>The shield was carried over from an earlier level.</summary>
    private bool _autoEnable;

    public bool IsShieldActive() => _shieldActive;

    public void AutoEnable()
    {
        if (!_autoEnable)
            return;

        SetCheckpoint();
        EnableShield();
    }

    public void ReviveExtraLife()
    {
        Log.Info(LogPrefix + "Revive extra life");
        if (_shieldActive)
        {
            ShowReviveBlock();
            reviveActions?.Invoke();
            return;
        }

        Log.Info(LogPrefix + "Extra life");
        extraLifeActions?.Invoke();
    }

    public void ReviveGameFailed()
    {
        Log.Info(LogPrefix + "Revive fail");
        if (_shieldActive)
        {
            reviveActions?.Invoke();
            return;
        }

        Log.Info(LogPrefix + "Failed");
        gameFailedActions?.Invoke();
    }

    public void ShowReviveBlock() => _startReviveBlock?.Active = true;

    /// <summary>Spends the shield, even one that this level has not shown.</summary>
    public void BreakShield()
    {
        shieldAvailable.MyValue = false;
        if (!_shieldActive)
            return;

        _shieldActive = false;
        if (_shield is null)
            return;

        if (_shield.Get<Animator>() is { } animator)
        {
            animator.SetTrigger("Break");
            return;
        }

        var seconds = Config.ShieldScaleDuration + shieldBreakDelay;
        _shield.Children[0].ShakePosition(new(breakShakeStrength), seconds, breakShakeVibrato, breakShakeFadeout)
            .Eased(breakShakeEase);
        _shield.ScaleTo(shieldBreakScale, seconds).Then(() => shieldBreakActions?.Invoke());
    }

    public void ShieldBreakAnimation()
    {
        if (_shield is not { } shield)
            return;

        var shell = shield.Children[0];
        shell.GetInChildren<ParticleEmitter>()?.Stop();
        shell.Active = false;
        shield.Children[1].GetInChildren<ParticleEmitter>()?.Play();
        CallAfter(breakDisableDelay, () => shield.Active = false);
    }

    private void SetCheckpoint()
    {
        var position = playerHolder.Position;
        checkpointSave.RaiseVector3(position);
        _startReviveBlock = startBlockReviver.Instantiate(position + startBlockPositionOffset, Quaternion.Identity);
        _startReviveBlock.Active = false;
    }

    /// <summary>Grown round the knife, then set free of it, so that it follows without turning as the knife flips.</summary>
    private void EnableShield()
    {
        var shield = _shield = shieldModel.Instantiate(playerHolder);
        shield.LocalScale = Vector3.Zero;
        shield.ScaleTo(1, Config.ShieldScaleDuration, Ease.OutBack);
        shield.SetParent(null);
        shield.Add(new LateFollow()).SetTarget(playerHolder);
    }
}
