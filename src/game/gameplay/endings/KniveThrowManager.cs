namespace Kerf.Game;

/// <summary>The ending in which knives gathered along the level are thrown at the ropes that hold a captive.</summary>
internal sealed class KniveThrowManager : SingletonMB<KniveThrowManager>
{
    internal required IntValue ingamescore, extraScore;
    internal required SceneObject _extraThrowCanvas;
    internal required GameEvent OnGameSuccessEvent;

    /// <summary>
    /// These stand at the wheel that the knife has come to. A level may have more than one finish (the coin level
    /// below has its own), and each of their wheels has its own ropes, captive and thrower.
    /// </summary>
    private IReadOnlyList<SceneObject> _ropeHandlers = [];

    private SpinWheelEndgameKnifeControll? _spinWheelEndgameKnifeControll;
    private KnifeThrowCharacter? _currentcharacter;
    private int _knivesLeft = 1;
    private int? _knivesInLevel;
    private bool _gameEnded;

    public int KnivesLeft => _knivesLeft;

    /// <summary>
    /// Any draw is safe: with bounds the wrong way round it is the lower one, and the level has only so many places
    /// for knives. Fewer knives than ropes only make the captive harder to free.
    /// </summary>
    public int KnivesInLevel => _knivesInLevel ??= Rng.Range(Config.MinKnifeInLevel, Config.MaxKnifeInLevel);

    private static KnivesThrowConfig Config => RemoteConfigLoader.KnivesThrowConfig;

    /// <summary>Hangs one of the characters at a wheel, and hides the others.</summary>
    public static KnifeThrowCharacter ChooseCharacter(IReadOnlyList<KnifeThrowCharacter> characters)
    {
        var chosen = Rng.Pick(characters);
        foreach (var character in characters)
            character.Owner.Active = character == chosen;

        return chosen;
    }

    /// <summary>The knife has come to this wheel: its knives are thrown here, and its ropes free its captive.</summary>
    public void Face(SpinWheelEndgameKnifeControll thrower, IReadOnlyList<SceneObject> ropes, KnifeThrowCharacter captive) =>
        (_spinWheelEndgameKnifeControll, _ropeHandlers, _currentcharacter) = (thrower, ropes, captive);

    public void AddKnife()
    {
        _knivesLeft++;
        KnifeCounter.Instance?.Increment();
    }

    public void UseKnife()
    {
        _knivesLeft--;
        KnifeCounter.Instance?.Decrement();
    }

    public void PrepareNextKnife() => _spinWheelEndgameKnifeControll?.OnExtraThrowPlayed();

    /// <summary>The knives have run out.</summary>
    public void ShowExtraThrow()
    {
        if (!_gameEnded && (Config.UseRV ? Kestrum.IsRewardedVideoAvailable() : Kestrum.IsInterstitialAvailable()))
            _extraThrowCanvas.Active = true;
        else
            OnGameSuccessEvent.RaiseEmpty();
    }

    public void AcceptedExtraThrow()
    {
        _extraThrowCanvas.Active = false;
        AddsManager.Instance?.ShowRewardedAd(AddsManager.NewExtraThrow);
    }

    public void RefusedExtraThrow()
    {
        _extraThrowCanvas.Active = false;
        OnGameSuccessEvent.RaiseEmpty();
    }

    /// <summary>A rope has been cut; with the last one the captive is free.</summary>
    public void HandlerDeactivated()
    {
        if (_gameEnded || _ropeHandlers.Any(rope => rope.ActiveInScene))
            return;

        _gameEnded = true;
        _currentcharacter?.FreeTarget();
        var multiplier = RemoteBound.AtLeast(Config, Config.RewardMultiplier, 0);
        ingamescore.MyValue = int.CreateSaturating((long)ingamescore.Value * multiplier);
        extraScore.MyValue = ingamescore.Value;
        OnGameSuccessEvent.RaiseEmpty();
    }

    protected override void OnStart()
    {
        for (var i = 0; i < _knivesLeft; i++)
            KnifeCounter.Instance?.Increment();
    }
}

internal sealed class KnifeThrowCharacter : Component
{
    /// <summary>The knot that it hangs from.</summary>
    internal required SceneObject _center;

    public void FreeTarget()
    {
        _center.Active = false;
        Owner.SetParent(null);
    }
}

/// <summary>A pickup that gives knives to throw.</summary>
internal sealed class AddKnife : Component
{
    internal int Value = 1;
}

/// <summary>Leaves only the way on in the offer, once its extra throw has been taken.</summary>
internal sealed class ExtraThrowPlayed : Component
{
    internal required SceneObject continueButton, extraThrowObject;

    public bool extraPlayed { get; private set; }

    public void ExtraThrowPlayedHandler() =>
        (extraPlayed, continueButton.Active, extraThrowObject.Active) = (true, true, false);
}
