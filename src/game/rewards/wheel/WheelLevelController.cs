namespace Kerf.Game;

/// <summary>The wheel: it deals the prizes to its segments, and stops when the knife sticks in one.</summary>
internal sealed class WheelLevelController : Component
{
    internal required IReadOnlyList<WheelPartHandler> Parts;
    internal required GameEvent OnHitEvent, OnWonEvent;
    internal required Rotate Rotator;

    /// <summary>Shown while the wheel stands still on a prize.</summary>
    internal required SceneObject WinEffect;

    private WheelOfFortuneManager manager = null!;

    public void Setup(WheelOfFortuneManager owner)
    {
        manager = owner;
        WinEffect.Active = false;
        (Rotator.speed, Rotator.eulerAngles) = (owner.Config.RotationSpeed, new(0, 0, owner.Config.RotationAngle));

        var skin = owner.WinPanel.SearchSkinAward();
        foreach (var (segment, part) in Parts.Zip(owner.Config.WheelParts))
        {
            segment.Setup(this, part switch
            {
                { Type: WheelPartType.Coin } => part,
                _ when skin is null => part with { Type = WheelPartType.Coin, ChangedToCoin = true },
                _ => part with { Skin = skin },
            });
        }
    }

    public void OnHit(WheelPart part)
    {
        (WinEffect.Active, Rotator.Enabled) = (true, false);
        manager.OnPrizeWon(part, manager.WinPanel.PrizeOf(part));
        OnHitEvent.RaiseEmpty();
        CallAfter(manager.Config.WonPanelDelay, OnWon, unscaled: true);
    }

    public void OnWon() => OnWonEvent.RaiseEmpty();

    public void LevelRestart()
    {
        (WinEffect.Active, Rotator.Enabled) = (false, true);
        foreach (var segment in Parts)
            segment.ResetBlip();
    }
}

/// <summary>On the top object of the wheel's level.</summary>
internal sealed class WheelHolder : Component
{
    internal required WheelLevelController WheelLevelController;
}
