namespace Kerf.Game;

/// <summary>A slab at the finish: the knife that sticks in it multiplies the level's score.</summary>
internal sealed class SlabHandler : Component
{
    internal required IntValue ingamescore;
    internal required IntValue mainScore;
    internal required IntValue extraScore;
    internal int myScore;
    internal OnSlabHit? IAmHit;

    /// <summary>On a wheel the knife turns with the slab, and the wheel all but stops.</summary>
    internal bool stickKnife;

    internal Rotate? wheelRotation;

    private int oldScore;
    private bool calculatedOnce;

    internal delegate void OnSlabHit(SlabHandler slab);

    public bool hit { get; private set; }

    /// <summary>The balance that the hit promises. Paying it is the score manager's job.</summary>
    public int wonScore { get; private set; }

    /// <summary>A second hit works from the same score as the first, so it does not multiply twice.</summary>
    public void SlabHit()
    {
        hit = true;
        TrackingInGameEvents.Instance?.EndMultiplier = myScore;
        IAmHit?.Invoke(this);

        if (!calculatedOnce)
            (oldScore, calculatedOnce) = (ingamescore.Value, true);

        var product = int.CreateSaturating((long)oldScore * myScore);
        (ingamescore.MyValue, extraScore.MyValue) = (product, product);
        wonScore = int.CreateSaturating((long)product + mainScore.Value);
        Blip();
        if (!stickKnife)
            return;

        PlayerWeaponChanger.Instance?.Owner.SetParent(Owner);
        wheelRotation?.speed = 1;
    }

    public void Blip() => Owner.Get<BlipManager>()?.ColorBlippingRepeatedly();

    /// <summary>The winning slab stops calling attention to itself once its coins are on their way.</summary>
    public void OnCoinCollectionStarted()
    {
        if (hit)
            Owner.Get<BlipManager>()?.StopColorBlipRepeatedly();
    }
}
