/*
 * Shows the collected keys: OnStart fills the slots for keys already held, and KeyPickedUP flies a
 * new one into its slot.
 */
namespace Kerf.Game;

/// <summary>The three slots that collected keys fly into.</summary>
internal sealed class KeyUIHolder : Component
{
    public const string DropAnimation = "UiKeyHolderDropAnimation";

    private const float FlightSeconds = 0.8f;

    internal required IntValue chestKeys;
    internal required IReadOnlyList<UiObject> keysEmpty, keysFilled;
    internal required Animator dropAnimator;
    internal required Camera cam_main;

    public void KeyPickedUP(SceneObject key)
    {
        // The count must already include this key: the second key makes it 2 and goes to slot 1.
        // With a count of 0 the index would be -1.
        var slot = chestKeys.Value - 1;
        keysFilled[slot].Active = true;
        keysFilled[slot].FlyToSlot(cam_main, key.Position, keysEmpty[slot], scale: 2, FlightSeconds)
            .Then(() => dropAnimator.Play(DropAnimation));
    }

    protected override void OnStart()
    {
        foreach (var (slot, key) in keysFilled.Index())
            key.Active = slot < chestKeys.Value;
    }
}
