/*
 * Shows the passage from one world to the next, then loads the play scene. Build works out from
 * the player's level which world was just left, dresses the scene in the next one's look, and
 * gives the spawn handler the slabs, the heading and the callback that leads to the knife's hop.
 * The hop's last event and a tap both end in Leave.
 */
namespace Kerf.Content;

/// <summary>
/// Between two worlds: the knife hops from the one to the other, and the game goes on. A tap skips it.
/// </summary>
internal sealed class MapScene : SceneBuilder
{
    private const float Stuck = 0.78f, Lean = 160;

    private static readonly Vector3 Stride = new(0, 1.2f, 6);

    private bool isLeft;

    public static IEnumerable<SceneObject> Build()
    {
        var scene = new MapScene();

        // A bonus level may lie between the world just left and here, and that belongs to none.
        var cleared = Values.PlayerLevel.Value / Math.Max(1, Values.WorldChangeInterval.Value);
        // At level 10 with an interval of 5, two worlds are cleared, so this writes index 1 and
        // the look below comes from index 2, looped. Max keeps a level below the interval from
        // giving -1.
        Values.CurrentWorld.MyValue = Math.Max(0, cleared - 1) % Worlds.Played.Count;

        var look = Worlds.Looks[Worlds.Played.GetLooped(Values.CurrentWorld.Value + 1).world_ID];
        (Atmosphere.Sky, Atmosphere.FogColor) = (look.Sky, look.Sky.Horizon);
        scene.AddRoot(Scenery.Along(look, default, length: 10));
        scene.AddRoot(new SceneObject("Camera") { Position = new(10.5f, 8.4f, -9), Angles = new(20, -37, 0) })
            .Add(new Camera { FieldOfView = 54 });

        var lerper = scene.Add(new MapKnifeLerper { knife = scene.AddKnife() });
        scene.Add(new MapSpawnHandler
        {
            currentWorld = Values.CurrentWorld,
            playerLevel = Values.PlayerLevel,
            worldChangeInterval = Values.WorldChangeInterval,
            worldLevel = scene.AddHeading(),
            allMaps = [.. Worlds.Played.Select(world => SlabsOf(Worlds.Looks[world.world_ID]))],
            yHeightOffset = Stride.Y,
            zDistancetOffset = Stride.Z,
            OnMapSpawned = lerper.StartKnifeMovement,
        });
        scene.Add(new ExitBtnChecker());
        return scene.Finish();
    }

    private static MapsSlabsHolder SlabsOf(WorldLook look) => new(look.Name, [new(() =>
    {
        var slab = new SceneObject(look.Name);
        slab.AddChild(Track.Platform(look, -2, 2, 0));
        slab.AddChild(look.Emblem.NewObject("Emblem", new(-0.75f, 0, 0.9f))).LocalScale = new(0.55f);
        return slab;
    })]);

    private Animator AddKnife()
    {
        var knife = AddRoot(BasicKnives.All[0].Model.NewObject("Knife"));
        knife.LocalScale = new(1.4f);
        var hop = new AnimatorState("Hop", 2.6f, t =>
        {
            // Flight takes the stretch of t from 0.25 to 0.65. Halfway, the arc adds 12 * 0.5 *
            // 0.5 = 3 to the height; at the end it adds nothing, and two full turns have brought
            // the knife back to its lean.
            var flown = Maths.InverseLerp(0.25f, 0.65f, t);
            knife.Position = new Vector3(0.6f, 1.4f * Stuck + 12 * flown * (1 - flown), -0.6f) + Stride * flown;
            knife.Angles = new(Lean + 720 * flown, 0, 0);
        })
        {
            Events = [(1, Leave)],
        };
        // Disabled, so that the hop does not play before the map has been spawned.
        return knife.Add(new Animator(hop) { Enabled = false });
    }

    private Label AddHeading()
    {
        var canvas = AddRoot(Ui.Canvas("Map", order: 0));
        canvas.AddChild(new KitButton("SkipMap", null).Stretched()).OnTap(Leave);
        canvas.AddChild(Ui.Text("Worlds cleared", Lettering.Large, 900).At(Anchor.Top, 0, -216));
        return canvas.AddChild(Ui.Value("WorldNumber", "", Lettering.Logo.In(Theme.Gold)).At(Anchor.Top, 0, -420));
    }

    private void Leave()
    {
        // A tap and the end of the hop can both arrive, and only the first may load the scene.
        if (!isLeft)
            SceneChanges.Restart.LoadPlayScene();

        isLeft = true;
    }
}
