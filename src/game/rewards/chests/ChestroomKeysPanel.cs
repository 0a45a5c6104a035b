namespace Quorvan.Optimisation.Chestroom;

/// <summary>Shows the keys for a moment when one has been collected.</summary>
internal sealed class ChestroomKeysPanel : SlidingPanel
{
    private const float ShownSeconds = 2.85f;
    private const float DropSeconds = 0.35f;

    internal required IReadOnlyList<Image> keyImages;
    internal required SceneObject _particles;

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
        key.FadeTo(1, DropSeconds).From(0).After(MoveSeconds);
        key.Owner.ScaleTo(1, DropSeconds, Ease.OutElastic).From(new(4)).After(MoveSeconds);
        CallAfter(MoveSeconds + 0.2f, () => (_particles.Position, _particles.Active) = (key.Owner.Position, true));
        Hide(ShownSeconds);
    }
}
