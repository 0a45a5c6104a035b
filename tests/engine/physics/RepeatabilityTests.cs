/*
 * Plays the same random fight four times at once and demands identical records. Each task has its
 * own Brawl, which drops forty bodies onto a floor and changes them both between steps and from
 * collision callbacks. What the scripts heard and the final matrices make up the record, so a
 * difference in callback order or in a printed matrix value fails the test.
 */
namespace Kerf.Tests;

public class RepeatabilityTests
{
    [Fact]
    public async Task RunsSideBySideEndExactlyAlike()
    {
        var runs = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
        {
            using var brawl = new Brawl();
            return brawl.Fight(seed: 7);
        })));

        // Guards against a fight in which so little happened that equal records would prove
        // nothing.
        Assert.True(runs[0].Count > 1000);
        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }

    /// <summary>A heap of bodies that is meddled with at random, in and out of callbacks.</summary>
    private sealed class Brawl : PhysicsTest
    {
        public List<string> Fight(int seed)
        {
            var random = new Random(seed);
            Floor();
            // ToList places the things once; a lazy sequence would spawn new ones at every pass.
            // The scripts come afterwards because Meddle picks from the finished list.
            var things = Enumerable.Range(0, 40).Select(Thing).ToList();
            foreach (var thing in things)
                thing.Add(new Script { Hit = _ => Meddle() });

            for (var step = 0; step < 300; step++)
            {
                Meddle();
                Steps(1);
            }

            Assert.All(things, thing => Assert.True(float.IsFinite(thing.Position.Length())));
            return [.. things.SelectMany(thing => thing.Require<Script>().Heard.Append($"{thing.WorldMatrix}"))];

            SceneObject Thing(int i) => Place(
                $"{i}",
                new(i % 3 * 0.7f, 1 + i * 0.4f, i % 2 * 0.6f),
                new Body { Continuous = i % 5 == 0 },
                (i % 3) switch
                {
                    0 => Box(1, 0.5f, 1),
                    1 => new CapsuleCollider(),
                    _ => new MeshCollider { Mesh = Disc() },
                });

            void Meddle()
            {
                // Every call draws from the one seeded generator, and some changes draw again when
                // they run. One callback out of order therefore shifts all later draws, which
                // makes a small difference grow.
                var (thing, other) = (things[random.Next(things.Count)], things[random.Next(things.Count)]);
                var (body, collider, mostly) = (thing.Require<Body>(), thing.Require<Collider>(), random.Next(4) > 0);
                // One change is picked and run. mostly is true three times in four, so most bodies
                // stay dynamic, enabled and solid. Parenting falls back to null when the other
                // object is within this one, since that would close a loop.
                Action[] changes =
                [
                    () => body.IsKinematic = !mostly,
                    () => body.Enabled = mostly,
                    () => collider.Enabled = mostly,
                    () => collider.IsTrigger = !mostly,
                    () => thing.Active = mostly,
                    () => thing.LocalScale = new(0.5f + random.NextSingle()),
                    () => (thing.Position, thing.Angles) = (new(0, 2, 0), new(random.Next(360), 0, 0)),
                    () => thing.SetParent(mostly || other.IsWithin(thing) ? null : other),
                    () => thing.GetOrAdd<Joint>().ConnectedBody = other.Require<Body>(),
                    () => thing.Get<Joint>()?.DestroyNow(),
                    () => body.Velocity = Vector3.Up * 4,
                    body.Sleep,
                ];
                changes[random.Next(changes.Length)]();
            }
        }
    }
}
