namespace Kerf.Content;

/// <summary>
/// While a knife waits to be thrown, marks where on the wheel it would strike, with a dotted line to it, and turns
/// green while a throw would meet one of the spokes that the throw is for.
/// </summary>
internal sealed class StrikeMark : Component
{
    /// <summary>How far ahead of its guard the blade cuts.</summary>
    private const float BladeReach = 0.95f;

    /// <summary>How far to either side of a spoke's middle a throw still meets it: a little inside its edges.</summary>
    private const float SpokeHalfDegrees = 9;

    private const int Dots = 7;
    private const float RingSize = 1.4f, DotSize = 0.14f, Swell = 0.2f;

    private static readonly Color Idle = Color.White.WithAlpha(0.9f);

    /// <summary>White, to be tinted: a ring with four ticks, open in the middle so that what it marks shows.</summary>
    private static readonly Sprite Reticle = Figure.Icon(
        Figure.Circle(50, 50, 32).Stroked(9), Figure.Path("M50 2 V22 M50 78 V98 M2 50 H22 M78 50 H98").Stroked(9));

    private readonly List<SceneObject> dots = [];
    private SpriteRenderer ring = null!;

    internal required SpinWheelEndgameKnifeControll thrower;
    internal required Rotate spin;

    /// <summary>The arms of the wheel that a throw is meant to cut, each pointing along its own up.</summary>
    internal Func<IEnumerable<SceneObject>> spokes = () => [];

    /// <summary>Whether a knife thrown now would meet a spoke.</summary>
    public bool IsOnTarget { get; private set; }

    private float FlightSeconds =>
        (Owner.Position.Z - thrower.knifeHoldPoint.Position.Z - BladeReach) / thrower.knifeFlightSpeed;

    protected override void OnCreate()
    {
        ring = Owner.AddChild("Ring").Add(new SpriteRenderer(Reticle) { FacesCamera = true, Size = RingSize });
        for (var i = 0; i < Dots; i++)
        {
            var dot = Owner.AddChild("Dot");
            dot.Add(new SpriteRenderer(Skins.Circle) { FacesCamera = true, Size = DotSize, Color = Idle });
            dots.Add(dot);
        }
    }

    protected override void OnLateUpdate()
    {
        var aiming = thrower.tapToThrow.Active;
        foreach (var child in Owner.Children)
            child.Active = aiming;

        if (!aiming)
            return;

        IsOnTarget = spokes().Any(spoke => spoke.ActiveInScene && MeetsAfterFlight(spoke));
        ring.Color = IsOnTarget ? Theme.Green : Idle;
        ring.Owner.LocalScale = new(IsOnTarget ? 1 + Swell * (0.5f + MathF.Sin(Time.Now * 18) / 2) : 1);
        LayDots();
    }

    /// <summary>The knife flies straight at the mark, which stands below the hub, where a spoke points at 180°.</summary>
    private bool MeetsAfterFlight(SceneObject spoke) =>
        MathF.Abs(Maths.DeltaAngle(spoke.Angles.Z + spin.speed * FlightSeconds, 180)) < SpokeHalfDegrees;

    private void LayDots()
    {
        var from = thrower.knifeHoldPoint.Position + Vector3.Forward * BladeReach;
        foreach (var (i, dot) in dots.Index())
            dot.Position = Vector3.Lerp(from, Owner.Position, (i + 1f) / (Dots + 1));
    }
}
