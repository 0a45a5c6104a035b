/*
 * Sorts the blade's contacts by tag and gives each kind its result: a landing, a finish, another
 * throw, a wheel hit, a reward or a dropped rope. Land and Finish both fix the knife with Stick,
 * tell the SafePointReached above the collider, and end in Stab, which hits a slab and raises
 * OnSafeSpotStab. The flags are shared with the handle's bounces: ExitedColiders clears
 * safeSpotTouched and endReported once the blade is clear, while a tap clears only the first of
 * these.
 */
namespace Kerf.Game;

// What the blade lands in.
internal sealed partial class KnifeCollisionChecker
{
    private const int CheckpointScore = 100;

    private int lastCheckPointid;

    /// <summary>A blade in two colliders reports both on every step, but an ending must count once per stick.</summary>
    private bool endReported;

    /// <summary>Called by the blade, after <see cref="CheckCut"/>, for each collider that it comes to touch.</summary>
    public void ReportCut(Collider touched)
    {
        // DiesOn is not just a test: on ground or an obstacle it kills the knife itself.
        if (gameOver.Value || DiesOn(touched))
            return;

        switch (touched.Owner.Tag)
        {
            // Ignored for 0.2 seconds after a tap, so that the knife can leave the floor it is
            // stuck in without landing again at once.
            case Tags.SafeSpot when !safeSpotTouched && !ignoreCollision:
                Land(touched);
                break;
            case Tags.Finish when !endReported:
                endReported = true;
                ReachFinish(touched);
                break;
            // Skips Stick and Stab, so nothing here makes the body kinematic, gives a haptic or
            // hits a slab.
            case Tags.InvisibleFinish when !endReported:
                (endReported, safeSpotTouched) = (true, true);
                stopper.StopKnife();
                SafePointAbove(touched)?.OnCheckPointReached();
                OnSafeSpotStab?.Invoke();
                break;
            case Tags.KnivesThrowTarget when !endReported:
                endReported = true;
                Finish(touched, withEffects: false);
                ThrowAgain();
                break;
            case Tags.WheelPart when touched.Owner.Get<WheelPartHandler>() is { } segment:
                HitWheel(segment);
                break;
            case Tags.FlyingChest:
                FlyingChestManager.Instance?.GiveReward();
                break;
            case Tags.Rope:
                touched.Owner.Active = false;
                KniveThrowManager.Instance?.HandlerDeactivated();
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.AlternativeTp)
            AlternatPathManager.Instance?.TriggerAlternativePathInterstitial();

        if (other.Owner.Tag == Tags.AddKnife)
            PickUpKnives(other.Owner);
    }

    /// <summary>
    /// Under the offer, a level with a portal that was passed by may end in the bonus level instead. A finish floor
    /// that an ending in its place has made a mere floor does not end the level, so it makes no offer.
    /// </summary>
    private void ReachFinish(Collider spot)
    {
        if (AbTestController.Instance?.BonusLevelOffer != true || !EndsLevel(spot))
            Finish(spot, withEffects: !AbTestController.Instance?.HorizontalBonusEnd ?? true);
        else if (BonusLevelOfferController.Instance is { } offer)
            offer.TryShowOffer(LevelGeneration.Instance!.playerLevel.Value - 1, () => Finish(spot, withEffects: true));
        else
            Finish(spot, withEffects: true);
    }

    private static void PickUpKnives(SceneObject pickup)
    {
        for (var i = 0; i < pickup.Require<AddKnife>().Value; i++)
            KniveThrowManager.Instance?.AddKnife();

        pickup.Active = false;
    }

    private static void ThrowAgain()
    {
        // Finish has run by now, and IsWon is set as soon as a win is asked for, so a throw that
        // won the level prepares no other.
        if (KniveThrowManager.Instance is not { } throws || LevelOutcome.Instance is { IsWon: true })
            return;

        if (throws.KnivesLeft > 0)
            throws.PrepareNextKnife();
        else
            throws.ShowExtraThrow();
    }

    /// <summary>
    /// Either kind of listener makes the finish an ending; the cast gives the two members a common
    /// type for the ?? operator.
    /// </summary>
    private static bool EndsLevel(Collider finish) =>
        SafePointAbove(finish) is { } point && (point.OnSafePointReachedEvent ?? (object?)point.OnSafePointReached) is not null;

    private static SafePointReached? SafePointAbove(Collider touched) => touched.Owner.GetInParents<SafePointReached>();

    private void Land(Collider spot)
    {
        Stick();
        SingularMission.Instance?.ReportGroundTouch();
        LongTermAchievementManager.Instance?.ReportGroundTouch();
        // Landing again on the last checkpoint still sticks the knife, but brings no second score.
        if (SafePointAbove(spot) is { } checkpoint && spot.Id != lastCheckPointid)
        {
            lastCheckPointid = spot.Id;
            checkpoint.OnCheckPointReached();
            checkpoint.PlayCheckpointReachedEffects();
            scoreManager?.OnTargetCutCustomScore(CheckpointScore, Owner.Position);
        }

        Stab(spot);
    }

    private void Finish(Collider spot, bool withEffects)
    {
        Stick();
        var finish = SafePointAbove(spot);
        finish?.OnCheckPointReached();
        if (withEffects)
            finish?.PlayCheckpointReachedEffects();

        // Comes after the finish has been reported, because a slab multiplies the score in the
        // frame before the win event.
        Stab(spot);
    }

    private void HitWheel(WheelPartHandler segment)
    {
        // Only the target part stops the knife and ends play; gameOver then blocks further
        // contacts until ResetWheelLevel clears it.
        if (segment.IsTargetPart)
        {
            Stick();
            (ignoreCollision, gameOver.MyValue) = (true, true);
            OnSafeSpotStab?.Invoke();
        }

        segment.Hit();
    }

    private void Stick()
    {
        // Also keeps the handle from bouncing while the blade is stuck.
        safeSpotTouched = true;
        stopper.StopKnife();
        myRigid.IsKinematic = true;
        CallHaptic.aInstance?.HapticMedium();
    }

    private void Stab(Collider spot)
    {
        spot.Owner.Get<SlabHandler>()?.SlabHit();
        OnSafeSpotStab?.Invoke();
    }
}
