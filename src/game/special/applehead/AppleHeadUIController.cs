/*
 * Shows feedback for apple and head cuts, on the screen or in the world as useWorldUI chooses.
 * OnCreate must run first, since it reads the config and finds the world parts that the other
 * methods use. A cut sets its target's scale to one, punches it and starts a routine that shrinks
 * it to zero after a pause, so scale decides what is seen. The coin's routine is kept in one
 * field, so a later cut replaces it instead of running beside it.
 */
namespace Kerf.Game;

/// <summary>
/// What a player sees of the apples: a coin with the bonus when one is cut, a red X when the head is, and a message.
/// It shows either on the screen or in the world, beside the head.
/// </summary>
internal sealed class AppleHeadUIController : Component
{
    internal bool useWorldUI;
    internal required UiObject message, messageFrom, messageTo;
    internal required SceneObject coin, glow, multiplierText, failX, worldUI;

    private Routine? disappearing;
    private AppleheadConfig _config = null!;
    private SceneObject _glowWorld = null!, _xWorld = null!, _multiplierWorld = null!;

    private float Seconds => _config.FeedbackUIAnimateDuration;

    public void AppleCut()
    {
        if (useWorldUI)
        {
            // A shrink or punch still running from the last cut would go on changing the scale
            // after it is set to one.
            Tween.Kill(worldUI);
            worldUI.LocalScale = Vector3.One;
            Punch(worldUI);
            Restart(_CoinDisappearWorld());
            return;
        }

        Tween.Kill(coin);
        // The text's own scale is reset as well, because HeadCut shrinks it apart from the coin.
        multiplierText.LocalScale = coin.LocalScale = Vector3.One;
        Punch(coin);
        Restart(_CoinDisappear());
    }

    public void HeadCut()
    {
        var (x, multiplier) = useWorldUI ? (_xWorld, _multiplierWorld) : (failX, multiplierText);
        Tween.Kill(x);
        x.LocalScale = Vector3.One;
        Punch(x);
        multiplier.ScaleTo(0, Seconds);
        Restart(useWorldUI ? _CoinDisappearWorld() : _CoinDisappear());
        // The X has its own routine outside the shared field, so restarting the coin's wait does
        // not cancel the X's.
        StartRoutine(useWorldUI ? _XDisappearWorld() : _XDisappear());
    }

    public void OnlyHeadCut()
    {
        HeadCut();
        var x = useWorldUI ? _xWorld : failX;
        Tween.Sequence(x).Pause(_config.UICoinDisappearInterval).Append(x.ScaleTo(0, Seconds));
    }

    public void DisplayMessage()
    {
        message.Active = true;
        StartRoutine(_DisplayMessage());
    }

    public void MoveWorldUI(SceneObject target) => worldUI.Position = target.Position;

    public void SetWorldX() => (_multiplierWorld.Active, _glowWorld.Active, _xWorld.Active) = (false, false, true);

    public void ResetWorldX() => (_multiplierWorld.Active, _glowWorld.Active, _xWorld.Active) = (true, true, false);

    protected override void OnCreate()
    {
        var switches = FeatureManager.Config;
        if (!switches.AppleHeadChunk && !switches.AppleHeadEnding)
        {
            Owner.Active = false;
            return;
        }

        _config = RemoteConfigLoader.AppleheadConfig;
        // The world parts are found by position: the first child of worldUI must hold the
        // multiplier, the X and the glow in that order.
        var parts = worldUI.Children[0].Children;
        (_multiplierWorld, _xWorld, _glowWorld) = (parts[0], parts[1], parts[2]);
        coin.LocalScale = worldUI.LocalScale = failX.LocalScale = Vector3.Zero;
    }

    private void Punch(SceneObject target) =>
        target.PunchScale(new Vector3(_config.PunchScale), Seconds, vibrato: 10, elasticity: 1);

    private void Restart(IEnumerator<Wait> routine)
    {
        // Cutting again restarts the wait: with the default 1.5 seconds, cuts at 0 and 1 second
        // let the coin shrink at 2.5, not at 1.5.
        disappearing?.Stop();
        disappearing = StartRoutine(routine);
    }

    private IEnumerator<Wait> _CoinDisappear() => Disappear(coin);

    private IEnumerator<Wait> _CoinDisappearWorld() => Disappear(worldUI);

    private IEnumerator<Wait> _XDisappear() => Disappear(failX);

    private IEnumerator<Wait> _XDisappearWorld() => Disappear(_xWorld);

    private IEnumerator<Wait> Disappear(SceneObject target)
    {
        yield return Wait.Seconds(_config.UICoinDisappearInterval);
        target.ScaleTo(0, Seconds);
    }

    private IEnumerator<Wait> _DisplayMessage()
    {
        var seconds = _config.MessageAnimateDuration;
        message.AnchoredPosition = messageFrom.AnchoredPosition;
        message.SlideTo(messageTo.AnchoredPosition, seconds);
        Fade(1, seconds);
        // The wait covers the slide in as well as the stay: by default 0.5 + 1 = 1.5 seconds pass
        // before the message slides back.
        yield return Wait.Seconds(seconds + _config.MessageStayDuration);

        message.SlideTo(messageFrom.AnchoredPosition, seconds);
        Fade(0, seconds);
    }

    /// <summary>The whole message fades where it has a group, its image otherwise.</summary>
    private void Fade(float alpha, float seconds)
    {
        if (message.Get<CanvasGroup>() is { } group)
            group.FadeTo(alpha, seconds);
        else
            message.Get<Graphic>()?.FadeTo(alpha, seconds);
    }
}
