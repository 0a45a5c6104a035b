namespace Quorvan.Optimisation.Chestroom;

/// <summary>Shows the keys for a moment when one has been collected.</summary>
internal sealed class ChestroomKeysPanel : SlidingPanel
{
    private const float ShownSeconds = 2.85f;
    private const float DropSeconds = 0.35f;

    internal required IReadOnlyList<Image> keyImages;
    internal required SceneObject _particles;

    /// <summary>Where the content is when it is hidden, and when it is shown.</summary>
    internal required Vector2 _outSocket, _inSocket;

    internal float _contentMoveDuration = 0.2f;

    protected override Vector2 HiddenPosition => _outSocket;

    protected override Vector2 ShownPosition => _inSocket;

    protected override float MoveSeconds => _contentMoveDuration;

    public override void Show()
    {
        base.Show();
        foreach (var (slot, key) in keyImages.Index())
            key.Enabled = slot < ChestroomController.KeysCount;
    }

    /// <summary>With the number of keys that the player has now.</summary>
    public void AddKey(int keys)
    {
        Show();
        var key = keyImages[keys - 1];
        key.FadeTo(1, DropSeconds).From(0).After(_contentMoveDuration);
        key.Owner.ScaleTo(1, DropSeconds, Ease.OutElastic).From(new(4)).After(_contentMoveDuration);
        CallAfter(_contentMoveDuration + 0.2f, () => (_particles.Position, _particles.Active) = (key.Owner.Position, true));
        Hide(ShownSeconds);
    }
}
