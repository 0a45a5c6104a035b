namespace Kerf.Game;

/// <summary>Makes the music player, unless an earlier scene has.</summary>
internal sealed class BackGroundMusicInitializer : Component
{
    private static readonly Vector3 OutOfTheWay = new(0, -400, 0);

    internal required Template BackgroundMusic;

    protected override void OnStart()
    {
        if (Scenes.Find<PersistMe>() is null)
            BackgroundMusic.Instantiate(OutOfTheWay, Quaternion.Identity);
    }
}
