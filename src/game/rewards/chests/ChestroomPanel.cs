/*
 * Runs the chest room screen from Show to Hide. Show sets up chests, prizes and keys, then starts
 * the idle shaking. Each tap on a closed chest spends a key, opens the next prize and refreshes
 * the buttons, which stay hidden while keys remain. A rewarded video refills the keys and play
 * goes on with the chests still closed. Hide settles the unpaid prizes and lets the end screen
 * continue.
 */
namespace Quorvan.Optimisation.Chestroom;

/// <summary>
/// Nine chests and three keys, and three more for a video. Prizes come in their order, whichever is tapped.
/// </summary>
internal sealed partial class ChestroomPanel : Component
{
    private const float ShakeInterval = 4;

    internal required IReadOnlyList<ChestroomSlot> _chestroomSlots;
    internal required SceneObject _backButton, _noThanksButton, _rvButton, _continueButton;
    internal required IReadOnlyList<Image> _keyImages;
    internal required Template flyingKey;
    internal required SceneObject _content, _gridBody, keysParent, _keysRewardedParticles;

    /// <summary>How long the offer of more keys stands alone, before the ways out appear.</summary>
    internal float leaveDelay = 6;

    private int CurrentChests => _chestroomSlots.Count(slot => !slot.Reedemed);

    public void Show()
    {
        _content.Active = true;
        InitializeChests();
        InitializePrizes();
        InitializeKeys();
        RefreshButtons();
        _gridBody.ScaleTo(1, 0.35f, Ease.OutBack).From(Vector3.Zero).After(0.35f);
        StartRoutine(RandomShake());
        Kestrum.TrackCustomEvent("chestroom_panel_view");
    }

    public void Hide()
    {
        // This also stops coin payments still waiting for their burst, so PayEverythingOpened must
        // follow, or those prizes would stay owed until the next start.
        StopRoutines();
        PayEverythingOpened();
        _content.Active = false;
        ChestroomManager.Instance?.endScreenFeature.DoHide();
    }

    public void OnExitPressed() => Hide();

    public void OnRVPressed()
    {
        if (Kestrum.IsRewardedVideoAvailable())
            Kestrum.ShowRewardedVideo(OnUserRewarded);
    }

    private static void ShowButtonAnimation(SceneObject button, bool isShown, float delay)
    {
        // Animates only a button that was hidden, so a repeated refresh does not restart one
        // already showing. The check has to come before Active is set below.
        if (isShown && !button.Active)
        {
            Tween.Kill(button);
            button.ScaleTo(1, 0.35f, Ease.OutBack).From(Vector3.Zero).After(delay);
        }

        button.Active = isShown;
    }

    private void OnUserRewarded(bool rewarded)
    {
        if (!rewarded)
            return;

        // Three keys fit only on a balance of 0, which is when the video is offered; CollectKey
        // turns down a batch that would pass the limit.
        ChestroomController.Instance?.CollectKey(showSideUI: false, ChestroomController.MostKeys);
        // Switched off first, so that a second video activates the particles afresh.
        _keysRewardedParticles.Active = false;
        _keysRewardedParticles.Active = true;
        // Lights every key image without reading the balance, so it belongs after a refill to the
        // full three.
        InitializeKeys();
        RefreshButtons();
    }

    private void InitializeChests()
    {
        foreach (var (place, slot) in _chestroomSlots.Index())
            slot.Initialize(0.8f + 0.07f * place, OnChestClicked);
    }

    private void InitializeKeys()
    {
        foreach (var (place, key) in _keyImages.Index())
        {
            key.Enabled = true;
            key.Owner.ScaleTo(1, 0.65f, Ease.OutBack).From(Vector3.Zero).After(0.3f + 0.1f * place);
        }
    }

    /// <summary>There is no way out until the keys are spent.</summary>
    private void RefreshButtons()
    {
        // With no keys, 3 or more chests closed and a video ready, the offer shows at once and the
        // ways out wait for leaveDelay. With fewer chests closed or no video, back and continue
        // come without delay. The chest count matters because a video gives three keys, and each
        // needs a chest.
        var isSpent = ChestroomController.KeysCount == 0;
        var offersMore = isSpent && CurrentChests >= ChestroomController.MostKeys && Kestrum.IsRewardedVideoAvailable();
        keysParent.Active = !isSpent;
        ShowButtonAnimation(_rvButton, offersMore, delay: 0);
        ShowButtonAnimation(_noThanksButton, offersMore, leaveDelay);
        ShowButtonAnimation(_backButton, isSpent, offersMore ? leaveDelay : 0);
        ShowButtonAnimation(_continueButton, isSpent && !offersMore, delay: 0);
    }

    private void OnChestClicked(ChestroomSlot slot)
    {
        if (ChestroomController.KeysCount == 0 || slot.Reedemed)
            return;

        ChestroomController.ConsumeKey();
        // Read after the key is spent, the count is the index of the last lit image: going from 3
        // keys to 2 puts out image 2, and the flying key starts there.
        var key = _keyImages[ChestroomController.KeysCount];
        key.Enabled = false;
        OpenNextPrize(slot, flyingKey.Instantiate(key.Owner.Position, parent: _content));
        RefreshButtons();
    }

    private IEnumerator<Wait> RandomShake()
    {
        yield return Wait.Seconds(ShakeInterval);
        // The closed chests are listed anew after each wait, so opened ones drop out, and the loop
        // ends when none is left.
        while (_chestroomSlots.Where(slot => !slot.Reedemed).ToList() is [_, ..] closed)
        {
            Rng.Pick(closed).ShakeAnimation(delay: 0);
            yield return Wait.Seconds(ShakeInterval);
        }
    }
}
