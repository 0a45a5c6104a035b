namespace Kerf.Tests;

/// <summary>
/// Pieces that lie still, but are kept awake by what they touch, as a heap of cut pieces is: the solver holds on to
/// their contacts instead of looking for them again, and must let go as soon as anything moves.
/// </summary>
public sealed class RestingContactTests : PhysicsTest
{
    [Fact]
    public void ARowLyingStillPassesOnAShoveWithoutBeingPushedIntoItself()
    {
        Floor();
        var row = Enumerable.Range(0, 4).Select(i => Crate(new(i * 1.001f, 0.5f, 0), $"{i}")).ToList();
        KeepAwake(row);
        Steps(20);

        Crate(new(-3, 0.5f, 0), "Shover").Velocity = Vector3.Right * 12;
        Steps(60);

        Assert.True(row[^1].Owner.Position.X > 3.2f, $"The last crate is at {row[^1].Owner.Position}.");
        foreach (var (near, far) in row.Zip(row.Skip(1)))
            Assert.InRange(far.Owner.Position.X - near.Owner.Position.X, 0.97f, 5);
    }

    [Fact]
    public void AStillTowerStandsAndSettlesAgainOnWhatIsLeftWhenItsMiddleGoes()
    {
        Floor();
        var tower = Enumerable.Range(0, 3).Select(i => Crate(new(0, 0.5f + i * 1.001f, 0))).ToList();
        KeepAwake(tower);
        Play(1);
        var top = tower[2].Owner.Position;
        Play(3);
        AssertNear(top, tower[2].Owner.Position, 0.002f);

        tower[1].Owner.DestroyNow();
        Play(1.5f);

        Assert.Equal(1.5f, tower[2].Owner.Position.Y, 0.03f);
        Assert.Equal(0.5f, tower[0].Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void SceneryThatArrivesUnderAStillPieceLiftsIt()
    {
        Floor();
        var crate = Crate(new(0, 0.5f, 0));
        KeepAwake([crate]);
        Steps(20);

        Place("Ledge", new(0, 0.15f, 0), Box(3, 0.3f, 3));
        Play(1);

        Assert.Equal(0.8f, crate.Owner.Position.Y, 0.05f);
    }

    [Fact]
    public void StillPiecesStayInTouchUntilOneLeaves()
    {
        Floor();
        var (stays, leaves) = (Crate(new(0, 0.5f, 0), "Stays"), Crate(new(0.995f, 0.5f, 0), "Leaves"));
        var heard = stays.Owner.Add(new Script());
        KeepAwake([stays, leaves]);
        Steps(5);
        Assert.Equal(["hit Floor", "hit Leaves"], heard.Take().Order());

        Play(2);
        Assert.Empty(heard.Take());

        leaves.Velocity = Vector3.Right * 6;
        Play(0.5f);
        Assert.Equal(["part Leaves"], heard.Take());
    }

    /// <summary>Does what a piece that keeps moving does to those that it touches.</summary>
    private static void KeepAwake(List<Body> bodies) =>
        Spawn("Waker", new Script { Fixed = () => bodies.ForEach(body => body.OrNull()?.WakeUp()) });
}
