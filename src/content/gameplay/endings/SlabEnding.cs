/*
 * Builds a tower of coloured slabs and offers it as one of the scene's ending variants. Tower
 * makes a Block for each entry of the table and gives them, in table order, to a SlabManager. Each
 * block carries its own score handler, which its EndBlock and its coin listener share. Multiplying
 * and Pulse also serve the wheel of prizes, so a change to them affects both endings.
 */
namespace Kerf.Content;

/// <summary>The usual ending: a tower of slabs, each of which multiplies the score by its number.</summary>
internal static class SlabEnding
{
    private const float Distance = 7;

    private static readonly Vector3 SlabSize = new(Track.Width, 1.35f, 2.6f);
    /// <summary>
    /// One mesh serves all slabs; each block takes a copy of the material in its own colour.
    /// </summary>
    private static readonly Model Slab =
        new(() => Shape.RoundedBox(SlabSize.X, SlabSize.Y, SlabSize.Z, 0.14f, 3).Glossy());

    private static readonly (int Multiplier, Color Color)[] Slabs =
    [
        (2, Color.Hex(0x56C2FF)),
        (3, Color.Hex(0x3FDBB2)),
        (4, Color.Hex(0x86E04A)),
        (5, Color.Hex(0xA77BFF)),
        (7, Color.Hex(0xFF7BC8)),
        (10, Theme.Gold),
    ];

    public static void AddTo(GameScene scene) => scene.EndingVariants.Add(Tower);

    /// <summary>Makes an object multiply the score when the knife finishes in it.</summary>
    public static SlabHandler Multiplying(this SceneObject slab, int multiplier) => slab.Add(new SlabHandler
    {
        myScore = multiplier,
        ingamescore = Values.LevelScore,
        mainScore = Values.Coins,
        extraScore = Values.ExtraScore,
    });

    /// <summary>
    /// Works on a copy of the look, so pass the material the object really wears: only the emission
    /// should differ between the two.
    /// </summary>
    public static BlipManager Pulse(Material look) =>
        new()
        {
            blipToMat = look with
            {
                Emission = new(
            0.4f, 0.4f, 0.35f)
            },
            blipDuration = 3,
            repeatedBlippingSpeed = 12
        };

    private static SceneObject Tower()
    {
        // Half a slab's depth is added because the slab is centred on its origin: the centre lies
        // at 7 + 1.3 = 8.3 and the near face at 7.
        var tower =
            new SceneObject("SlabTower") { LocalPosition = new(0, FinishLine.FloorHeight, Distance + SlabSize.Z / 2) };
        tower.Add(new CheckMyAbTest { abTest = AbValues.UseBaseEnd, secondTest = KnivesThrowEnding.IsOn });
        tower.Add(FinishLine.Winning());
        tower.Add(new SlabManager
        {
            myChildren = [.. Slabs.Select(each => tower.AddChild(Block(each.Multiplier, each.Color)))],
        });
        return tower;
    }

    private static SceneObject Block(int multiplier, Color color)
    {
        var slab = new SceneObject($"Slab x{multiplier}") { Tag = Tags.Finish, Layer = Layers.SafeSpot };
        // The material is read back from the renderer, so that the pulse below starts from this
        // slab's colour and not from the plain one.
        var look = slab.Add(new MeshRenderer(Slab.Mesh, Slab.Material with { Color = color })).Material;
        slab.Add(new BoxCollider());
        slab.Add(Pulse(look));

        // Stands 0.02 off the slab's side, as text lying in the same plane would flicker.
        var label = slab.AddChild("Label", Vector3.Right * (SlabSize.X / 2 + 0.02f));
        label.LocalAngles = new(0, -90, 0);
        var text = label.Add(new WorldText($"x{multiplier}", Lettering.Large.On(color)) { Size = 0.95f });

        var handler = slab.Multiplying(multiplier);
        slab.Add(new EndBlock { _slabHandler = handler, _multiplierLabel = text });
        slab.Add(new GameEventListeners
        {
            Event = Events.CoinCollectionStarted,
            OnRaiseEmpty = handler.OnCoinCollectionStarted,
        });
        return slab;
    }
}
