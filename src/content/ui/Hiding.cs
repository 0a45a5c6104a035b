namespace Kerf.Content;

/// <summary>
/// Fades out what its object would only half cover, such as the heading of the screen underneath, for as long as
/// it shows. They stay active, so that whatever they are doing goes on unseen; they take no taps meanwhile.
/// </summary>
internal sealed class Hiding(Func<IEnumerable<UiObject>> others) : Component
{
    private readonly List<(CanvasGroup Group, float Alpha, bool Interactable, bool BlocksPointer)> hidden = [];

    protected override void OnEnable()
    {
        Restore();
        foreach (var other in others())
        {
            var group = other.Get<CanvasGroup>() ?? other.Add(new CanvasGroup());
            hidden.Add((group, group.Alpha, group.Interactable, group.BlocksPointer));
            (group.Alpha, group.Interactable, group.BlocksPointer) = (0, false, false);
        }
    }

    protected override void OnDisable() => Restore();

    private void Restore()
    {
        foreach (var (group, alpha, interactable, blocks) in hidden.Where(each => each.Group.Owner.Exists()))
            (group.Alpha, group.Interactable, group.BlocksPointer) = (alpha, interactable, blocks);

        hidden.Clear();
    }
}
