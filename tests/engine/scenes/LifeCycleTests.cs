/*
 * Checks the order and timing of creation, enabling, updates, destruction and scene loads. Probes
 * write "name event" lines into the shared story, and can run a test's own code at an event
 * through On. Tests compare the story before and after frames, because much of the work is put off
 * until a frame runs.
 */
namespace Kerf.Tests;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> story = [];

    private string Story => string.Join(", ", story);

    [Fact]
    public void Everything_is_created_parents_first_before_anything_starts()
    {
        var parent = Probed("parent");
        parent.AddChild(Probed("child"));
        parent.AddChild(Probed("hidden")).Active = false;
        Assert.Empty(story);

        Scenes.Active.Add(parent);
        // A frame of one fixed step makes sure that the fixed callbacks appear in the story too.
        // The hidden child must leave no line at all.
        Frames(1, Time.FixedStep);
        parent.Destroy();
        // Destroy waits for the frame, so the object still exists here. In the next frame the
        // whole tree is disabled before any of it is destroyed.
        Assert.True(parent.Exists());
        Assert.Equal(
            "parent create, parent enable, child create, child enable, parent start, child start, "
            + "parent fixed, child fixed, parent update, child update, parent late, child late", Story);

        Frames(1);
        Assert.EndsWith("parent disable, child disable, parent destroy, child destroy", Story);
        Assert.Null(parent.Children[0].OrNull());
    }

    [Fact]
    public void An_object_that_hides_itself_at_creation_is_enabled_only_when_it_is_shown()
    {
        var panel = Probed("panel");
        panel.Require<Probe>().On["create"] = self => self.Owner.Active = false;
        Scenes.Active.Add(panel);
        Frames(2);
        Assert.Equal("panel create", Story);

        panel.Active = true;
        // No frame has run since the panel was shown: enabling is immediate, and start is still to
        // come.
        Assert.Equal("panel create, panel enable", Story);
    }

    [Fact]
    public void A_crash_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var broken = Scenes.Active.Add(new SceneObject("Level")).AddChild(Probed("Spike"));
        broken.Require<Probe>().On["update"] = _ => throw new InvalidOperationException();
        // Added after the broken object, so its update shows that the exception did not end the
        // frame.
        Scenes.Active.Add(Probed("next"));
        Frames(1);

        Assert.Contains("next update", story);
        Assert.True(Logged.TryDequeue(out var entry));
        Assert.Contains("Level/Spike", entry.Message);
    }

    [Fact]
    public void A_load_waits_for_the_frame_to_end_and_spares_only_what_is_kept()
    {
        var (doomed, kept) = (Spawn("Doomed"), Scenes.Kept.Add(new SceneObject("Kept")));
        // Playing for 1 outlasts the pause of 0.1, so a tween that survived the load would have
        // written its line.
        var pause = Tween.Pause(0.1f).Then(() => story.Add("tween"));
        Scenes.Load(0);
        Assert.Same(doomed, Scenes.FindNamed("Doomed"));

        Play(1);
        Assert.Equal((false, true, false), (doomed.Exists(), kept.Exists(), pause.IsPlaying));
        Assert.Null(Scenes.FindNamed("Doomed"));
        Assert.Equal(1, Scenes.ObjectCount);
        Assert.Empty(story);
    }

    [Fact]
    public void A_held_additive_load_creates_nothing_until_it_is_allowed()
    {
        Scenes.Recipes.Add(new("Second", () => [Probed("second")]));
        var load = Scenes.LoadAdditive(1);
        load.AllowActivation = false;
        Frames(5);
        // The load stops at Built while it is held: frames pass, but the probe hears no create.
        Assert.Equal((SceneLoad.Built, ""), (load.Progress, Story));

        load.AllowActivation = true;
        Frames(1);
        Assert.Equal((true, 2, "Empty"), (load.IsDone, Scenes.Loaded.Count, Scenes.Active.Name));
        Assert.NotNull(Scenes.Find<Probe>());
    }

    [Fact]
    public void A_copy_has_its_own_bindings_and_is_created_where_it_stands()
    {
        List<(SceneObject, Vector3)> created = [];
        var template = new Template(() =>
        {
            var coin = new SceneObject("Coin");
            // The callback captures its own coin. A copy that kept the first coin's closure would
            // record that coin twice, and a late placement would record the wrong position.
            coin.Add(new Probe()).On["create"] = _ => created.Add((coin, coin.Position));
            return coin;
        });

        var first = template.Instantiate(new Vector3(1, 2, 3), parent: Spawn("Purse"));
        var copy = first.Copy();
        Assert.Equal([(first, new(1, 2, 3)), (copy, new(1, 2, 3))], created);
        Assert.Same(first, Scenes.FindNamed("/Purse/Coin(Clone)"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_turns_follow_the_axes()
    {
        var (wheel, knife) = (Spawn("Wheel"), Spawn("Knife"));
        (wheel.Position, wheel.Angles, wheel.LocalScale) = (new(0, 1, 5), new(0, 90, 0), new(2));
        (knife.Position, knife.Angles) = (new(0, 2, 3), new(90, 0, 0));
        knife.SetParent(wheel);

        Assert.True(Vector3.Distance(knife.Position, new(0, 2, 3)) < 1e-5f);
        Assert.True(Vector3.Distance(knife.Up, Vector3.Forward) < 1e-5f);
        // The wheel is scaled by 2, so the knife's local scale has to make up for it to keep the
        // world scale at one.
        Assert.Equal(Vector3.One, knife.Scale);
        // A pitch of 160 is the same turn as a pitch of 20 with yaw and roll at 180, and reads
        // back in that form.
        Assert.Equal(20, Quaternion.Euler(160, 0, 0).Angles.X, 0.01f);
    }

    /// <summary>
    /// The object is not in a scene yet, so its probe stays silent until the test adds it.
    /// </summary>
    private SceneObject Probed(string name) => new SceneObject(name).Add(new Probe(name, story)).Owner;
}
