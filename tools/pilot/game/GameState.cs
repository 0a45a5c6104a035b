/*
 * Takes a snapshot of the running game for scripts to report and compare. The phase is not stored
 * but worked out on each read, from the oldest loaded scene, the level's outcome and which named
 * objects are found. Without a KnifeMover the knife is null.
 */
using Kerf.Content;

namespace Kerf.Piloting;

internal enum Phase
{
    Loading,
    Home,
    Playing,
    Won,
    Lost,
}

/// <summary><paramref name="Angle"/> is where the blade points: 0 up, 90 forward, 180 down.</summary>
internal sealed record KnifeState(float[] Position, float[] Velocity, float Angle, bool Stuck)
{
    /// <summary>
    /// Atan2 gives -180 to 180, so a blade pointing backward comes out as -90 and is wrapped to
    /// 270.
    /// </summary>
    public static float AngleOf(SceneObject knife) =>
        Maths.Repeat(float.RadiansToDegrees(MathF.Atan2(knife.Up.Z, knife.Up.Y)), 360);

    public static KnifeState Of(Body body) =>
        new(Numbers(body.Owner.Position), Numbers(body.Velocity), AngleOf(body.Owner), body.IsKinematic);

    private static float[] Numbers(Vector3 vector) => [vector.X, vector.Y, vector.Z];
}

/// <summary>Where the game stands. The level counts from 0.</summary>
internal sealed record GameState(
    string Scene, string Phase, int Level, int Coins, int Score, float Time, float TimeScale, KnifeState? Knife)
{
    /// <summary>
    /// The first arm that holds wins: a curtain still up counts as loading whatever lies behind it,
    /// and a won level stays won even if FailPanel is found.
    /// </summary>
    public static Phase CurrentPhase => SceneName switch
    {
        "map" => Piloting.Phase.Won,
        not "game" => Piloting.Phase.Loading,
        _ when Shows("Curtain/Backdrop") => Piloting.Phase.Loading,
        _ when LevelOutcome.Instance is { IsWon: true } => Piloting.Phase.Won,
        _ when Shows("FailPanel") => Piloting.Phase.Lost,
        _ when Shows("StartArea") => Piloting.Phase.Home,
        _ => Piloting.Phase.Playing,
    };

    private static string SceneName => Scenes.Loaded is [var oldest, ..] ? oldest.Name.ToLowerInvariant() : "loader";

    public static GameState Take() => new(
        SceneName, $"{CurrentPhase}".ToLowerInvariant(), Values.PlayerLevel.Value, Values.Coins.Value,
        Values.LevelScore.Value,
        Engine.Time.Now, Engine.Time.Scale, Scenes.Find<KnifeMover>() is { } knife
            ? KnifeState.Of(knife.myRigid)
            : null);

    private static bool Shows(string path) => Scenes.FindNamed(path) is not null;
}
