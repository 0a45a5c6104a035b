/*
 * Keeps the living particles in one list, oldest first: Throw appends, Move ages them and drops
 * the dead, and Draw turns the rest into meshes or camera-facing quads. The late update moves
 * before it throws, so a particle thrown there first moves in the next one. With LocalSpace,
 * positions and velocities are in the object's space, otherwise in the world's, and all three
 * methods must agree on that.
 */
using System.Runtime.InteropServices;

namespace Kerf.Engine;

public sealed partial class ParticleEmitter
{
    private readonly List<Particle> particles = [];
    private readonly SeededRandom random;

    internal override void Draw(WorldDrawList list)
    {
        if (Count == 0)
            return;

        var (space, scale) = LocalSpace ? (Owner.DrawMatrix, MathF.Abs(Owner.Scale.X)) : (Matrix4x4.Identity, 1);
        // One batch serves all the pictures, sorted by the depth of the newest particle; the early
        // return above keeps that index valid.
        if (Look.Picture is { } picture)
            list.Effects.Begin(picture, list.DepthOf(Vector3.Transform(particles[^1].Position, space)));

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var position = Vector3.Transform(particle.Position, space);
            var size = particle.Size * SizeOverLife.Evaluate(life) * scale;
            if (!list.Sees(Bounds.Around(position, new(size * 1.5f))))
                continue;

            var color = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
            var angle = particle.Angle + particle.Spin * particle.Age;
            if (Look.Mesh is { } mesh)
            {
                var tumble = Quaternion.Around(particle.Axis, angle);
                // Meshes take a position relative to the eye; AddPicture takes the world's,
                // because the batches subtract the eye themselves.
                list.Bits.Add(mesh, position - list.View.Position, tumble, size, color);
                continue;
            }

            var facing = list.View.Rotation * Quaternion.Around(Vector3.Forward, angle);
            var (width, height) = (Vector3.Right.TurnedBy(facing) * size, Vector3.Up.TurnedBy(facing) * size);
            list.Effects.AddPicture(position, width, height, EffectVertex.Tint(color, Additive));
        }
    }

    private void Throw(Vector3 origin)
    {
        if (Count >= Capacity)
            return;

        var inBox = new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f);
        var start = random.InsideSphere() * Radius + inBox * Box;
        var velocity = PickDirection() * Pick(Speed);
        // The floor on Lifetime keeps Draw from dividing by zero, and a picture without spin
        // starts upright rather than at a random angle.
        particles.Add(new()
        {
            Position = LocalSpace ? start : origin + start.TurnedBy(Owner.Rotation),
            Velocity = LocalSpace ? velocity : velocity.TurnedBy(Owner.Rotation),
            Lifetime = MathF.Max(0.001f, Pick(Lifetime)),
            Size = Pick(Size),
            Color = random.Pick(Colors),
            Axis = random.InsideSphere(),
            Angle = Look.Mesh is null && Spin == default ? 0 : Pick((0, 360)),
            Spin = Pick(Spin),
        });
    }

    private void Move(float seconds)
    {
        if (Count == 0)
            return;

        var pull = (LocalSpace ? Owner.ToLocalDirection(Vector3.Down) : Vector3.Down) * Gravity * seconds;
        // Exponential, so drag takes the same share however time is cut into frames: a Drag of 2
        // over half a second keeps about 0.37.
        var kept = MathF.Exp(-Drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        var alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            // Closes gaps in place and in order: if the second of three dies, the third moves to
            // slot 1 and two are kept. The write index never passes the one being read.
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    private float Pick((float Min, float Max) range) => random.Range(range.Min, range.Max);

    private Vector3 PickDirection()
    {
        // An even pick of height spreads directions evenly over the sphere's cap: a ConeAngle of
        // 90 gives heights from 0 to 1, and 180 from -1 to 1.
        var height = Pick((MathF.Cos(float.DegreesToRadians(ConeAngle)), 1));
        var (sin, cos) = MathF.SinCos(Pick((0, MathF.Tau)));
        var reach = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        return new(cos * reach, height, sin * reach);
    }

    private struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public float Age, Lifetime, Size, Angle, Spin;
        public Color Color;
    }
}
