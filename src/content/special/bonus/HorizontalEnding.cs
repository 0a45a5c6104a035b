/*
 * Builds the flat finish and the settings for its slabs. Build makes the hidden end with its row,
 * winning finish, confetti and gate, and hands Settings to the row's HorizontalSlabManager. View
 * is the template for one slab, carried in those settings.
 */
namespace Kerf.Content;

/// <summary>An ending that lies flat: a row of slabs on the finish floor, to come down in the best of.</summary>
internal static class HorizontalEnding
{
    private const float Thickness = 0.9f;

    // One long, and stretched to its length. The row is tipped forward, so a slab's +Z points down.
    private static readonly Model Slab = new(() =>
        Shape.RoundedBox(Track.Width + 0.1f, 1, Thickness, 0.06f, 2).At(0, 0.5f, Thickness / 2).Glossy());

    public static HorizontalBonusEndSettingsModel Settings => Assets.Shared(() => new HorizontalBonusEndSettingsModel
    {
        slabModels =
        [
            new(2, Color.Hex(0x56C2FF)),
            new(3, Color.Hex(0x3FDBB2)),
            new(5, Color.Hex(0xA77BFF)),
            new(10, Color.Hex(0xFF7BC8)),
            new(50, Theme.Gold),
        ],
        slabViewTemplate = new(View),
        minMaxSlabLength = new(1.2f, 2),
        totalLength = 13,
    });

    public static SceneObject Build()
    {
        var end = new SceneObject("HorizontalEnd").Hidden();
        // Once tipped, a slab hangs its thickness below the row, so the extra Thickness rests its
        // underside on the floor.
        var row = end.AddChild("Slabs", Vector3.Up * (FinishLine.FloorHeight + Thickness));
        row.LocalAngles = new(90, 0, 0);
        row.Add(new HorizontalSlabManager { settings = Settings });

        var finish = end.Add(FinishLine.Winning());
        finish.conffeti = end.AddChild(Bursts.Confetti());
        finish.conffeti.LocalPosition = new(-Track.Width / 2, 0, 3);

        var gate = end.AddChild("Gate");
        // Centred on the end's origin, so it reaches one and a half ceilings up and a knife coming
        // in high still crosses it.
        gate.Add(new BoxCollider { Size = new(Track.Width, 3 * Track.Ceiling, 0.5f), IsTrigger = true });
        gate.Add(new PlayCheckpointEffectsTrigger { knifeLayerMask = LayerMask.Of(Layers.Knife) });
        return end;
    }

    private static SceneObject View()
    {
        var view = new SceneObject("Slab");
        var block = view.AddChild(Slab.NewObject("Block"));
        (block.Tag, block.Layer) = (Tags.Finish, Layers.SafeSpot);
        block.Add(new BoxCollider());
        block.Add(SlabEnding.Pulse(Slab.Material));
        block.Add(new GameEventListeners
        {
            Event = Events.CoinCollectionStarted,
            OnRaiseEmpty = block.Multiplying(1).OnCoinCollectionStarted,
        });

        // Beside the block, not under it, so that stretching the block leaves the text
        // undistorted. Back points up once the row is tipped, which holds the text 0.02 clear of
        // the slab's top.
        var label = view.AddChild("Label", Vector3.Back * 0.02f).Add(new WorldText("", Lettering.Large) { Size = 1 });
        view.Add(new SlabView { scaleTransform = block, meshRenderer = block.Require<MeshRenderer>(), text = label });
        return view;
    }
}
