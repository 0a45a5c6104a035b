/*
 * Builds the scene objects of the catcher's end and joins them to the two components that run it.
 * Build assembles everything under one hidden root: the figure, the rock pile with the chest
 * inside, the TapTapMinigameEnd that takes the taps, and a trigger zone whose
 * TapTapMinigameEndHand refers to that game. The figure's animator waits in Ready, and its "catch"
 * and "swing" triggers move it on. The game must exist before the hand and the tap handler, as
 * both need it.
 */
using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>
/// The catcher's end: a miner stands on the finish floor with a gloved hand out, catches the knife, and swings it
/// at a pile of rock with a chest buried in it. Each swing breaks off rock; a full gauge lays the chest bare.
/// </summary>
internal static class CatcherEnd
{
    /// <summary>
    /// Distances along the track from the end's root: the catch zone comes first, then the pile,
    /// and the catcher stands behind it, turned round to face both.
    /// </summary>
    private const float CatcherZ = 5.6f, PileZ = 3.9f, CatchZ = 1.5f;
    private const float Size = 1.45f;
    private const int Rocks = 9;

    /// <summary>Raised to meet the knife, up over the shoulder, and down on the rock.</summary>
    private const float Reaching = -115, Raised = -200, Struck = -55;

    /// <summary>
    /// Shared by the rocks, the chips and the dust colours, so that debris matches what it breaks
    /// from.
    /// </summary>
    private static readonly Color Stone = Color.Hex(0x8E9BB8);
    private static readonly Color Wood = Color.Hex(0xC98B4E);

    private static readonly Model Head = new(() => Toyfolk.HeadWith(
        Dome(0.44f, 18).Scaled(1, 0.85f, 1).At(0, 0.05f, 0).Painted(Theme.Gold)
        + Torus(0.43f, 0.05f, 18, 6).At(0, 0.07f, 0).Painted(Theme.Gold.Darker(0.15f))
        + Cylinder(0.1f, 0.06f, sides: 10).Turned(90, 0, 0).At(0, 0.25f, 0.38f).Painted(Color.Hex(0xFFF7C2))));

    private static readonly Model Glove = new(() =>
        Sphere(0.2f, 10).Scaled(1, 0.8f, 1.1f).Painted(Theme.Flame)
        + Capsule(0.07f, 0.2f, 8).Turned(0, 0, 60).At(0.16f, 0.06f, 0).Painted(Theme.Flame));

    private static readonly Model Vest = new(() =>
        RoundedBox(0.82f, 0.5f, 0.54f, 0.18f, 2).At(0, 0.27f, 0).Painted(Theme.Flame)
        + RoundedBox(0.84f, 0.06f, 0.56f, 0.02f).At(0, 0.2f, 0).Painted(Color.Hex(0xFFF7C2)));

    /// <summary>
    /// Three kinds, each larger, rounder, taller and paler than the last: kind 0 has radius 0.42
    /// and height scale 0.8, kind 2 has 0.54 and 1.
    /// </summary>
    private static readonly Model[] RockModels =
    [
        .. Enumerable.Range(0, 3).Select(kind => new Model(() =>
            Sphere(0.42f + 0.06f * kind, 6 + kind).Faceted().Scaled(1.1f, 0.8f + 0.1f * kind, 1)
                .Painted(Stone.Lighter(0.08f * kind)))),
    ];

    private static readonly Model ChestBox = new(() =>
        RoundedBox(1.1f, 0.62f, 0.76f, 0.06f, 2).Standing().Painted(Wood)
        + RoundedBox(1.14f, 0.08f, 0.8f, 0.02f).At(0, 0.5f, 0).Solid(Theme.Gold).Metallic()
        + RoundedBox(0.1f, 0.64f, 0.8f, 0.02f).At(0.36f, 0.32f, 0).Mirrored().Solid(Theme.Gold).Metallic()
        + RoundedBox(0.18f, 0.22f, 0.06f, 0.03f).At(0, 0.5f, 0.4f).Solid(Theme.Gold).Metallic());

    /// <summary>A half round, hinged at its back edge: its origin is the hinge.</summary>
    private static readonly Model ChestLid = new(() =>
        Extrude(Outline.Arc(0.38f, 0, 180, 12), 1.1f).Turned(0, 90, 0).Scaled(1, 0.75f, 1).At(0, 0, 0.38f)
            .Painted(Wood).WithRind((0.05f, Wood))
        + Extrude(Outline.Arc(0.41f, 0, 180, 12), 0.1f).Turned(0, 90, 0).Scaled(1, 0.75f, 1).At(0.36f, 0, 0.38f)
            .Mirrored().Solid(Theme.Gold).Metallic());

    /// <summary>
    /// The coin and the chip serve only as particle meshes. Both are one unit across, and the
    /// emitters set their own sizes and colours.
    /// </summary>
    private static readonly Model Coin = new(() => Cylinder(0.5f, 0.16f, sides: 10).Painted(Theme.Gold));
    private static readonly Model Chip = new(() => Sphere(0.5f, 5).Faceted().Painted(Stone));

    public sealed record Parts(SceneObject End, TapTapMinigameEnd Game, TapTapMinigameEndHand Hand);

    public static Parts Build(TapTapScreens screens)
    {
        var end = new SceneObject("TapTapEnd").Hidden();
        var figure = new Toyfolk("Catcher", Theme.Flame.Lighter(0.1f), Color.Hex(0x3B5BA9), Head);
        figure.Body.AddChild(Vest.NewObject("Vest", Vector3.Up * 0.62f));
        // The same hand is given to the catch component as the knife's holder, so glove and knife
        // follow one arm.
        figure.Hand.AddChild(Glove.NewObject("Glove", Vector3.Up * 0.05f));
        // The sideways offset is multiplied by Size to grow with the figure: after the half turn,
        // a point 0.47 out along its own x axis lands on the track's middle, x = 0.
        var catcher = end.AddChild(figure.Root);
        (catcher.LocalPosition, catcher.LocalAngles, catcher.LocalScale) =
            (new(0.47f * Size, FinishLine.FloorHeight, CatcherZ), new(0, 180, 0), new(Size));

        // The pile comes first because the chest, the shine and the dust are all placed relative
        // to it.
        var (pile, rocks) = AddPile(end);
        var (lid, opened) = AddChest(pile);
        var shine = pile.AddChild("Shine").Hidden();
        shine.Add(new SpriteRenderer(Skins.Rays) { FacesCamera = true, Size = 5, Color = Theme.Gold.WithAlpha(0.7f) });

        var game = end.Add(new TapTapMinigameEnd
        {
            _canvas = screens.Tapping,
            _rockPiecesParent = rocks,
            _character = figure.Body,
            _characterAnimator = figure.Body.Add(Moves(figure)),
            _chestTop = lid,
            _chestFX = opened,
            _coinAnim = screens.Coins,
            _coinTarget = screens.CoinGoal,
            _hitFX = pile.AddChild("Dust", Vector3.Up * 0.6f).Add(Dust()),
            _shineFX = shine,
            OnGameSuccess = Events.WinRequested,
            _indicator = screens.Indicator,
            _fillImage = screens.Gauge,
        });
        // Each call of Build subscribes another game to this button, so one set of screens should
        // be built for only once.
        screens.TapButton.Clicked += game.TapButton;

        var catching = end.AddChild(new SceneObject("CatchZone") { Layer = Layers.Pickup });
        // With the size below, the zone reaches from y = -3 to 9 and from z = 0.7 to 2.3, and half
        // a unit past the track on either side, so a knife arriving high or off to one side still
        // meets it.
        catching.LocalPosition = new(0, 3, CatchZ);
        catching.Add(new BoxCollider { Size = new(Track.Width + 1, 12, 1.6f), IsTrigger = true });
        // The mask takes in both blade and handle layers, so whichever part enters first can count
        // as the catch.
        var hand = catching.Add(new TapTapMinigameEndHand
        {
            _knifeHolderCharacter = figure.Hand,
            _knifeLayer = LayerMask.Of(Layers.Knife, Layers.KnifeHandle),
            _tapMinigameEnd = game,
            _cameraLookAt = end.AddChild("LookAt", new(0, 0.6f, PileZ + 0.4f)),
            _character = figure.Body,
        });
        return new(end, game, hand);
    }

    private static (SceneObject Pile, SceneObject Rocks) AddPile(SceneObject end)
    {
        var pile = end.AddChild("Pile", new(0, FinishLine.FloorHeight, PileZ));
        // A parent for rocks alone: the game gets it as its rock pieces, so chest, shine and dust
        // must stay outside it.
        var rocks = pile.AddChild("Rocks");
        for (var i = 0; i < Rocks; i++)
        {
            // From the outside of the heap in, so that the chest shows last.
            var turn = 360f * i / Rocks * 2.3f;
            // Each rock is 360 / 9 * 2.3 = 92 degrees on from the last, so neighbours in the order
            // lie about a quarter turn apart and the heap wears down on all sides.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
            // Rocks 0 to 4 form the wide ring on the floor; 5 to 8 lie closer in and 0.55 higher.
            // The 5 is fixed here and below, so a change to Rocks alters only the inner group.
            var ring = i < 5 ? 0.95f : 0.45f;
            var rock = rocks.AddChild(RockModels[i % RockModels.Length].NewObject($"Rock{i}",
                new(cos * ring, 0.3f + (i < 5 ? 0 : 0.55f), sin * ring * 0.8f)));
            // Uneven steps give rocks of the same model, such as 0, 3 and 6, different faces to
            // the front.
            rock.LocalAngles = new(i * 37, turn, i * 19);
        }

        return (pile, rocks);
    }

    private static (SceneObject Lid, SceneObject Opened) AddChest(SceneObject pile)
    {
        var chest = pile.AddChild(ChestBox.NewObject("Chest"));
        // Turns the lock towards the catch zone and the hinge away from it.
        chest.LocalAngles = new(0, 180, 0);
        // The lid's origin is its hinge, so it sits on the back top edge: 0.62 is the box's height
        // and 0.38 half its depth. Turning the lid about x then opens it without shifting it.
        var lid = chest.AddChild(ChestLid.NewObject("Lid", new(0, 0.62f, -0.38f)));
        // Glow and fountain share this hidden parent, so showing it brings out both.
        var opened = chest.AddChild("Treasure", Vector3.Up * 0.7f).Hidden();
        opened.Add(new SpriteRenderer(Skins.Glow) { FacesCamera = true, Size = 3, Color = Theme.Gold });
        opened.AddChild("Fountain").Add(new ParticleEmitter
        {
            Look = new(Coin.Mesh),
            Rate = 18,
            Burst = 20,
            Colors = [Theme.Gold],
            Speed = (3, 5.5f),
            Size = (0.18f, 0.26f),
            Spin = (200, 500),
            ConeAngle = 30,
            Gravity = 9,
        });
        return (lid, opened);
    }

    /// <summary>
    /// Does not start by itself: each play throws 14 chips at once.
    /// </summary>
    private static ParticleEmitter Dust() => new()
    {
        Look = new(Chip.Mesh),
        PlayOnEnable = false,
        Burst = 14,
        Duration = 0.1f,
        Colors = [Stone, Stone.Lighter(0.3f), Color.White],
        Speed = (2, 4.5f),
        Size = (0.08f, 0.2f),
        Spin = (100, 400),
        Gravity = 9,
    };

    /// <summary>Ready with the glove out, the catch, the wait, and the swing, with a squash where the blow lands.</summary>
    private static Animator Moves(Toyfolk figure)
    {
        // Sets every joint on each call, so nothing lingers from the state before; the default
        // turn of 0, for one, undoes the twist of the catch.
        void Pose(float arm, float other, float stretch, float turn = 0)
        {
            figure.Squash(stretch);
            figure.RightArm.LocalAngles = new(arm, 0, 0);
            figure.LeftArm.LocalAngles = new(other, 0, -12);
            figure.Body.LocalAngles = new(0, turn, 0);
        }

        // Whole sine waves begin and end at zero, so the loop closes without a jump.
        var ready = new AnimatorState("Ready", 1.2f, t =>
            Pose(Reaching + 8 * MathF.Sin(t * MathF.Tau), -20, 1 + 0.03f * MathF.Sin(t * MathF.Tau)))
        { Loops = true };
        var caught = new AnimatorState("Catch", 0.8f, t =>
        {
            // OutBack carries the arm a little past Raised before it settles. At t = 1 the pose is
            // arm -200, other arm -60, no stretch and no turn, just where Hold begins.
            var pull = Ease.OutBack.Evaluate(t);
            Pose(float.Lerp(Reaching, Raised, pull), -20 - 40 * t, 1 - 0.12f * MathF.Sin(t * MathF.PI), 25 * (1 - t));
        })
        { Next = "Hold" };
        var hold = new AnimatorState("Hold", 1, t =>
            Pose(Raised + 6 * MathF.Sin(t * MathF.Tau), -60, 1 + 0.02f * MathF.Sin(t * MathF.Tau)))
        { Loops = true };
        var swing = new AnimatorState("Swing", 0.5f, t =>
        {
            // The blow speeds up to its full reach at t = 0.7, 0.35 seconds in, then eases back to
            // 0, so the arm is at Raised again when Hold takes over. At t = 0.35 it is 0.25, which
            // puts the arm at -163.75.
            var blow = t < 0.7f ? Ease.InQuad.Evaluate(t / 0.7f) : 1 - Ease.OutQuad.Evaluate((t - 0.7f) / 0.3f);
            // Stretches up to 1.1 during the wind-up, stays squashed at 0.86 until just after the
            // blow lands, then returns to 1.
            var stretch = t < 0.3f ? 1 + 0.1f * t / 0.3f : t < 0.8f ? 0.86f : 1;
            Pose(float.Lerp(Raised, Struck, blow), -60 + 30 * blow, stretch);
        })
        { Next = "Hold" };

        // The names here must match those in Next and in the transitions. No transition leads back
        // to Ready: after the catch the figure goes between Hold and Swing.
        return new Animator(ready, caught, hold, swing)
        {
            Transitions = [new("catch", "Catch"), new("swing", "Swing")],
        };
    }
}
