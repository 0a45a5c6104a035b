/*
 * Throws image flakes upwards at a steady rate, pulls them down and fades them out. Each frame
 * OnUpdate first turns elapsed time into whole flakes, then moves the active ones, so a new flake
 * already moves in its first frame. Flakes are pooled: one whose life is over is deactivated,
 * stays in the list and is taken again by Spawn. The owner's Active flag is what marks a flake as
 * free or in flight.
 */
namespace Kerf.Engine;

/// <summary>
/// Sprites thrown up from its object, drawn with the interface. Emission and gravity may change while it runs, and a
/// generator of its own keeps effects from changing the course of the game.
/// </summary>
public sealed class UiParticles(Sprite sprite) : UiComponent
{
    private readonly List<Flake> flakes = [];
    private readonly SeededRandom random = new(17);
    /// <summary>
    /// The part of a flake carried between frames. At a rate of 40 and frames of 1/60 s, it reaches
    /// 0.67, then 1.33, which throws one flake and keeps 0.33.
    /// </summary>
    private float owed;

    /// <summary>Throws while set.</summary>
    public bool Emitting { get; set; }

    /// <summary>Multiplies <see cref="Gravity"/>.</summary>
    public float GravityModifier { get; set; } = 1;

    /// <summary>Canvas units a second squared, downwards.</summary>
    public float Gravity { get; init; } = 2400;

    public float Rate { get; init; } = 40;

    public (float Min, float Max) Speed { get; init; } = (500, 900);

    public (float Min, float Max) Lifetime { get; init; } = (0.7f, 1.2f);

    public (float Min, float Max) Size { get; init; } = (24, 48);

    /// <summary>The most degrees that a throw leans from up.</summary>
    public float ConeAngle { get; init; } = 50;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public int Count => flakes.Count(flake => flake.Image.Owner.Active);

    protected internal override void OnUpdate()
    {
        Throw(Time.Delta);
        // Move may deactivate the flake it is given but leaves the list alone, so the enumeration
        // stays valid.
        foreach (var flake in flakes.Where(flake => flake.Image.Owner.Active))
            Move(flake, Time.Delta);
    }

    private void Throw(float seconds)
    {
        if (!Emitting)
        {
            owed = 0;
            return;
        }

        for (owed += Rate * seconds; owed >= 1; owed--)
            Spawn();
    }

    private void Spawn()
    {
        var flake = flakes.FirstOrDefault(flake => !flake.Image.Owner.Active) ?? NewFlake();
        var lean = random.Range(-ConeAngle, ConeAngle) * MathF.PI / 180;
        // The lean is measured from up, so sine gives the sideways part: a lean of 0 points to (0,
        // 1).
        flake.Velocity = new Vector2(MathF.Sin(lean), MathF.Cos(lean)) * random.Range(Speed.Min, Speed.Max);
        (flake.Age, flake.Life) = (0, random.Range(Lifetime.Min, Lifetime.Max));
        flake.Image.Color = random.Pick(Colors);
        flake.Image.Owner.SizeDelta = new(random.Range(Size.Min, Size.Max));
        flake.Image.Owner.AnchoredPosition = Vector2.Zero;
        flake.Image.Owner.Active = true;
    }

    private Flake NewFlake()
    {
        var image = Owner.AddChild(new UiObject("Flake")).Add(new Image(sprite));
        var flake = new Flake(image);
        flakes.Add(flake);
        return flake;
    }

    private void Move(Flake flake, float seconds)
    {
        flake.Age += seconds;
        flake.Velocity -= new Vector2(0, Gravity * GravityModifier * seconds);
        var place = flake.Image.Owner;
        place.AnchoredPosition += flake.Velocity * seconds;
        place.LocalAngles = new(0, 0, place.LocalAngles.Z + 240 * seconds);
        // Opaque for the first half of its life, then a linear fade: at three quarters it is 2 *
        // 0.25 = 0.5.
        flake.Image.Alpha = Maths.Clamp01(2 * (1 - flake.Age / flake.Life));
        place.Active = flake.Age < flake.Life;
    }

    private sealed class Flake(Image image)
    {
        public Image Image { get; } = image;

        public Vector2 Velocity { get; set; }

        public float Age { get; set; }

        public float Life { get; set; }
    }
}
