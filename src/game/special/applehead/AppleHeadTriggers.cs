namespace Kerf.Game;

/// <summary>A zone that says once that the knife has come into it.</summary>
internal abstract class AppleHeadZone : Component
{
    internal Action? triggerEnterEvent;

    public bool _playerEnteredArea { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_playerEnteredArea || other.Body is not { Owner.Tag: Tags.Player })
            return;

        _playerEnteredArea = true;
        triggerEnterEvent?.Invoke();
    }
}

/// <summary>At a chunk's entry: the apples of the chunks before it are banked.</summary>
internal sealed class AppleHeadResetTrigger : AppleHeadZone;

/// <summary>Before a head: it sees the knife coming.</summary>
internal sealed class AppleHeadShockTrigger : AppleHeadZone;
