namespace Kerf.Content;

/// <summary>The chequered floor under every ending, and the wall behind it, so that a miss still wins.</summary>
internal static class FinishLine
{
    public const float FloorHeight = -1.2f;

    private const float Length = 15;
    private const float Square = 1;

    private static readonly Model Chequers = new(() => Shape.Many(3 * (int)Length, i =>
        Shape.RoundedBox(Square, 0.2f, Square, 0.03f).At(i % 3 - 1, -0.06f, i / 3 - (Length - Square) / 2)
            .Painted(i % 2 == 0 ? Color.White : Theme.Navy.Lighter(0.2f))));

    private static readonly Model Backstop = new(() =>
        Shape.RoundedBox(Track.Width, Track.Ceiling + 6, 1.2f, 0.2f, 2).Standing(-2)
            .Striped(Vector3.Up, 17, Color.White, Theme.Sky.Lighter(0.45f)));

    public static Template Template { get; } = new(() =>
    {
        var finish = new SceneObject("FinishLine");
        var floor = finish.AddChild(Track.Platform(Worlds.CurrentLook, 0, Length, FloorHeight));
        floor.Tag = Tags.Finish;
        floor.AddChild(Chequers.NewObject("Chequers"));
        floor.AddChild(Checkpoint.Emblem(Worlds.CurrentLook, 3 - Length / 2));
        floor.Multiplying(1);
        floor.Add(Winning());

        var backstop = floor.AddChild(Backstop.NewObject("Backstop", Vector3.Forward * (Length / 2 + 0.6f)));
        (backstop.Tag, backstop.Layer) = (Tags.Finish, Layers.SafeSpot);
        backstop.Add(new BoxCollider());
        backstop.Multiplying(1);
        backstop.Add(Winning());
        return Celebrating(finish);
    });

    /// <summary>Has a finish throw confetti around the knife when the level is won.</summary>
    public static SceneObject Celebrating(SceneObject finish)
    {
        var confetti = finish.AddChild(Bursts.Confetti());
        finish.Add(new GameEventListeners { Event = Events.LevelWon, OnRaiseEmpty = () => Celebrate(confetti) });
        return finish;
    }

    /// <summary>
    /// Leaves the win to an ending that stands on the floor: the floor still holds the knife, but only that ending,
    /// or the wall behind it, ends the level.
    /// </summary>
    public static void GiveWayTo(string ending)
    {
        Log.Info($"The finish floor gives way to {ending}.");
        foreach (var floor in Scenes.FindAllNamed("FinishLine(Clone)/Platform"))
        {
            floor.Require<SafePointReached>().OnSafePointReachedEvent = null;

            // A slab remembers the score of its first hit, which would undo what the other ending added since.
            floor.Get<SlabHandler>()?.Destroy();
        }
    }

    /// <summary>Belongs on or above every collider that ends the level.</summary>
    public static SafePointReached Winning() => new() { OnSafePointReachedEvent = Events.WinRequested };

    private static void Celebrate(SceneObject confetti) =>
        (confetti.Position, confetti.Active) = (Scenes.Find<KnifeMover>()!.Owner.Position + Vector3.Down, true);
}
