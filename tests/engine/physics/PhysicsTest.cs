/*
 * Builds the scenes of the physics tests and steps them. Place spawns an object with its
 * components and then positions it; Floor and Crate go through it with a Box, and Knife adds two
 * child objects to what it returns. A test sets up its pieces, moves time on with Steps, and reads
 * a Script, which turns engine callbacks into short strings in the order they arrive and can run
 * the test's own code inside those callbacks.
 */
namespace Kerf.Tests;

/// <summary>A bare run, with the pieces that the physics tests build their scenes from.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static SceneObject Place(string name, Vector3 position, params Component[] components)
    {
        var placed = Spawn(name, components);
        placed.Position = position;
        return placed;
    }

    protected static BoxCollider Box(float x, float y, float z) => new() { Size = new(x, y, z) };

    protected static BoxCollider Zone(float size) => new() { Size = new(size), IsTrigger = true };

    /// <summary>A thin floor whose top is at <paramref name="height"/>.</summary>
    protected static SceneObject Floor(float height = 0) =>
        Place("Floor", new(0, height - 0.15f, 0), Box(60, 0.3f, 60));

    protected static Body Crate(Vector3 position, string name = "Crate") =>
        Place(name, position, new Body(), Box(1, 1, 1)).Require<Body>();

    /// <summary>A blade trigger ahead of the origin and a solid handle behind it.</summary>
    protected static Body Knife(Vector3 position)
    {
        // Motion along Y and Z and rotation about X are left free, so the knife stays in the plane
        // that the blade sweeps.
        var body = new Body
        {
            Continuous = true,
            LocalCenterOfMass = Vector3.Zero,
            Constraints = BodyConstraints.PositionX | BodyConstraints.RotationY | BodyConstraints.RotationZ,
        };
        var knife = Place("Knife", position, body);
        // The handle spans z from -1 to -0.1 and the blade from 0.1 to 1.5, which is the reach
        // that the blade tests rely on. The handle must be added first, since SmoothingTests takes
        // the blade as Children[1].
        knife.AddChild("Handle", new(0, 0, -0.55f)).Add(Box(0.15f, 0.2f, 0.9f));
        knife.AddChild("Blade", new(0, 0, 0.8f))
            .Add(new BoxCollider { Size = new(0.04f, 0.1f, 1.4f), IsTrigger = true });
        return body;
    }

    /// <summary>Overwrites a body's rotation every fixed step, and limits its speed, as the game does.</summary>
    protected static void Spin(Body body, float angle, float degreesPerStep)
    {
        body.Owner.Angles = new(angle, 0, 0);
        body.Owner.Add(new Script
        {
            Fixed = () =>
            {
                // The captured parameter holds the running angle, so the first fixed step already
                // shows angle + degreesPerStep.
                body.Owner.Angles = new(angle += degreesPerStep, 0, 0);
                body.Velocity = body.Velocity.ClampLength(25);
            },
        });
    }

    /// <summary>
    /// Indices run in plain order, three to a triangle, and one or two positions left over are
    /// dropped.
    /// </summary>
    protected static Mesh MeshOf(params Vector3[] positions) => new()
    {
        Positions = positions,
        Normals = new Vector3[positions.Length],
        Uvs = new Vector2[positions.Length],
        Submeshes = [[.. Enumerable.Range(0, positions.Length / 3 * 3)]],
    };

    /// <summary>The rims of a round slice, or of the part of one between two angles from forward.</summary>
    protected static Mesh Disc(float from = 0, float to = 360, int points = 48) => MeshOf(
    [
        .. Enumerable.Range(0, points).Select(i => new Vector3(0, i % 2 * 0.15f - 0.075f, 0.8f)
            .TurnedBy(Quaternion.Euler(0, float.Lerp(from, to, i / 2 / (points / 2 - 1f)), 0))),
    ]);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// A frame as long as a fixed step lets tests count physics steps one by one.
    /// </summary>
    protected void Steps(int count) => Frames(count, Time.FixedStep);

    /// <summary>Runs what it is given, and writes down every contact as "what name".</summary>
    protected sealed class Script : Component
    {
        public List<string> Heard { get; } = [];

        public Action? Fixed { get; init; }

        public Action? Update { get; init; }

        public Action<Collider>? Entered { get; init; }

        public Action<Collision>? Hit { get; init; }

        public List<string> Take()
        {
            // The copy has to come before Clear, or the caller would get an emptied list.
            List<string> taken = [.. Heard];
            Heard.Clear();
            return taken;
        }

        protected override void OnFixedUpdate() => Fixed?.Invoke();

        protected override void OnUpdate() => Update?.Invoke();

        protected override void OnTriggerEnter(Collider other)
        {
            // The line is written before the test's code runs, so it stays in the list whatever
            // that code changes.
            Heard.Add($"enter {other.Owner.Name}");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Owner.Name}");

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");

        protected override void OnCollisionEnter(Collision collision)
        {
            Heard.Add($"hit {collision.Collider.Owner.Name}");
            Hit?.Invoke(collision);
        }

        protected override void OnCollisionExit(Collision collision) =>
            Heard.Add($"part {collision.Collider.Owner.Name}");
    }
}
