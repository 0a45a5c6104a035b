namespace Kerf.Content;

/// <summary>
/// What the two thrown endings share: a wheel on a post, the place to throw from, and the view of both.
/// </summary>
internal sealed class ThrowingRange : SceneObject
{
    /// <summary>The mark of where the knife strikes stands this far before the hub, in front of all it carries.</summary>
    private const float MarkBeforeHub = 0.6f;

    private static readonly Vector3 Hub = new(0, 3.2f, 10);
    private static readonly Model Post = new(() =>
        Shape.RoundedBox(0.7f, Hub.Y - FinishLine.FloorHeight, 0.6f, 0.12f).Standing(FinishLine.FloorHeight)
            .Painted(0x93A7CF));

    /// <summary>The knife flies at <paramref name="radius"/> below the hub.</summary>
    public ThrowingRange(string name, SceneObject hint, float radius, float degreesPerSecond) : base(name)
    {
        AddChild(Post.NewObject("Post", Vector3.Forward * (Hub.Z + 0.6f)));
        Wheel = AddChild("Wheel", Hub);
        Spin = Wheel.Add(new Rotate { eulerAngles = Vector3.Forward, speed = degreesPerSecond });

        var view = AddChild(new SceneObject("cmv_EndCam") { LocalPosition = new(3.6f, 4.6f, -3.4f) }.Hidden());
        view.LookAt(Hub + new Vector3(0, -1.3f, -1.4f));

        var zone = AddChild("Zone", new(0, 4, 0.6f));
        zone.Add(new BoxCollider { Size = new(4, 20, 1.2f), IsTrigger = true });
        Thrower = zone.Add(new SpinWheelEndgameKnifeControll
        {
            endCam = view.Add(new VirtualCamera { Priority = 20, FieldOfView = 54 }),
            tapToThrow = hint,
            knifeHoldPoint = AddChild("HoldPoint", new(0, Hub.Y - radius, 4)),
            wheel = Wheel,
            gameOver = Values.GameOver,
            knifeFlightSpeed = 16,
            OnKnifeEnteredTheEnd = view.Show,
        });

        Mark = AddChild("StrikeMark", new(0, Hub.Y - radius, Hub.Z - MarkBeforeHub))
            .Add(new StrikeMark { thrower = Thrower, spin = Spin });

        // A thrown knife stops only when the game is over.
        Add(new GameEventListeners { Event = Events.LevelWon, OnRaiseEmpty = StopKnife });
    }

    public SceneObject Wheel { get; }

    public Rotate Spin { get; }

    public SpinWheelEndgameKnifeControll Thrower { get; }

    public StrikeMark Mark { get; }

    public static UiObject AddHint(GameScene scene) =>
        scene.Hud.AddChild(Ui.Hint("ThrowHint", "Tap to throw!").At(Anchor.Bottom, 0, 280).Hidden());

    public static void StopKnife() => Values.GameOver.MyValue = true;
}
