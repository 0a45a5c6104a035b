/*
 * Gates presses on the tap area and hands them straight to KnifeMover.Go. OnEnable must come
 * first, because it finds the mover and the text that AwaitFirstTap shows. StartListenForTap then
 * opens the gate, and a restart only brings back the wait for a first tap, leaving the gate as it
 * was.
 */
namespace Kerf.Game;

/// <summary>The tap area of a level. Its first tap starts the level, and every tap flips the knife.</summary>
internal sealed class TapLogic : Control
{
    private const float DeafSeconds = 0.5f;

    internal required KnifeStopper KnifeStopper;
    internal required GameEvent LevelStartRequestEvent;
    internal required SceneObject PreStartScreen, InGameScreen, Money;
    internal SceneObject? ShopButton;

    private KnifeMover knifeMover = null!;
    private SceneObject text = null!;
    private float tapDelay;
    private bool startListenForTap;
    private bool initialKick;

    public void StartListenForTap()
    {
        WheelOfFortuneManager.Instance?.EnableCanvas();
        PromoHelper.Hide();
        PreStartScreen.Active = InGameScreen.Active = Money.Active = false;
        ShopButton?.Active = false;
        startListenForTap = true;
        AwaitFirstTap();
    }

    public void DisableTabListening() => startListenForTap = false;

    public void OnRestartLevel()
    {
        KnifeStopper.Owner.Require<KnifeCollisionChecker>().ResetWheelLevel();
        AwaitFirstTap();
    }

    protected override void OnEnable()
    {
        // Presses are ignored for half a second after enabling: enabled at 12.0, the area answers
        // from 12.5.
        tapDelay = Time.Now + DeafSeconds;
        knifeMover = KnifeStopper.Owner.Require<KnifeMover>();
        text = Owner.Children[0];
    }

    protected override void OnPointerDown(Vector2 point)
    {
        // TakesTaps is asked before the level start is raised, so a dead knife, or one without its
        // input, cannot start a level.
        if (!startListenForTap || Time.Now < tapDelay || !KnifeStopper.TakesTaps)
            return;

        if (!initialKick)
        {
            LevelStartRequestEvent.RaiseEmpty();
            (initialKick, text.Active) = (true, false);
        }

        // Whatever started with the level may have taken hold of the knife.
        if (KnifeStopper.TakesTaps)
            knifeMover.Go();
    }

    private void AwaitFirstTap() => (initialKick, text.Active) = (false, true);
}
